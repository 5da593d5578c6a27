using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>
/// Plays the glow over the background that says a combo runs: pulsing, or steady with reduced motion, since a pulse
/// over the whole screen is the kind of motion the setting turns off. Follows the setting as it changes.
/// </summary>
public sealed class ComboGlow : Behaviour
{
    /// <summary>The glow's two controllers, with the same states and booleans; filled in where the glow is built.</summary>
    public AnimatorController? Pulsing;

    public AnimatorController? Steady;

    private Animator? _animator;

    /// <summary>Right from the start, so the animator never runs a frame without its controller.</summary>
    protected override void Awake() => Choose();

    protected override void Update() => Choose();

    // Changing the controller keeps the booleans, so a combo running when the setting changes goes on glowing.
    private void Choose()
    {
        var wanted = GameSettings.MotionReduced ? Steady : Pulsing;
        if ((_animator ??= GetComponent<Animator>()) is { } animator && animator.Controller != wanted) animator.Controller = wanted;
    }
}
