using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;

namespace Whirlblade.Screens;

/// <summary>Hooks of a window's open and close animations.</summary>
public sealed class WindowAnimatorSupScript : Behaviour
{
    public void ResetShowTrigger() => GetComponent<Animator>()?.ResetTrigger("Show");

    public void ResetCloseTrigger() => GetComponent<Animator>()?.ResetTrigger("Close");

    public void OnCloseAnimEnd() => SceneObject.SetActive(false);
}
