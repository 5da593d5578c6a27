using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>Hooks of a window's open and close animations.</summary>
public sealed class WindowAnimatorSupScript : Behaviour
{
    /// <summary>True while the window's close animation is pending or running, and no show is pending to turn it back.</summary>
    public bool IsClosing => GetComponent<Animator>() is { } animator && !animator.IsTriggerSet(AnimatorParameters.Show)
        && (animator.IsTriggerSet(AnimatorParameters.Close) || animator.IsInState(AnimatorParameters.Close));

    public void ResetShowTrigger() => GetComponent<Animator>()?.ResetTrigger(AnimatorParameters.Show);

    public void ResetCloseTrigger() => GetComponent<Animator>()?.ResetTrigger(AnimatorParameters.Close);

    public void OnCloseAnimEnd() => SceneObject.SetActive(false);
}
