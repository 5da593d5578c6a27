using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;

namespace Whirlblade.Screens;

/// <summary>Hooks of a window's open and close animations.</summary>
public sealed class WindowAnimatorSupScript : Behaviour
{
    /// <summary>True while the window's close animation is pending or running.</summary>
    public bool IsClosing => GetComponent<Animator>() is { } animator
        && (animator.IsTriggerSet(WindowTriggers.Close) || animator.IsInState(WindowTriggers.Close));

    public void ResetShowTrigger() => GetComponent<Animator>()?.ResetTrigger(WindowTriggers.Show);

    public void ResetCloseTrigger() => GetComponent<Animator>()?.ResetTrigger(WindowTriggers.Close);

    public void OnCloseAnimEnd() => SceneObject.SetActive(false);
}
