/*
 * Starts the boss animation and hides the level indicator when the banner begins, then hides the
 * banner and creates a knife when it ends.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Screens;

namespace Whirlblade.Gameplay;

/// <summary>Hooks of the boss-fight banner's animation.</summary>
public sealed class ShowBossFightScript : Behaviour
{
    public void AnimStart()
    {
        InGameUIScript.Instance!.SetBossAnimation();
        InGameUIScript.Instance.LevelIndicatorActive(false);
    }

    public void OnAnimEnd()
    {
        SceneObject.SetActive(false);
        GameManager.Instance!.CreateKnife();
    }
}
