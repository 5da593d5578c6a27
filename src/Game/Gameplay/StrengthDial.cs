namespace Whirlblade.Gameplay;

/// <summary>
/// The share of a target's strength that a gauge shows: it eases towards what is left instead of jumping, and a
/// paler trace of each loss lingers a moment before it drains after it. Stepped in scaled time by the gauge.
/// </summary>
public sealed class StrengthDial
{
    /// <summary>Share of the remaining gap the shown value closes per second (an exponential ease-out).</summary>
    private const float FollowRate = 12f;

    /// <summary>How long the trace of a loss stays put before it drains, seconds; hits while it drains do not hold it again.</summary>
    private const float TraceHold = 0.3f;

    /// <summary>The trace drains more slowly than the shown value, so the loss reads as a separate step.</summary>
    private const float TraceRate = 6f;

    /// <summary>Closer than this the value settles exactly where it goes.</summary>
    private const float Settle = 0.002f;

    private float _goal = 1f;
    private float _hold;

    /// <summary>The share shown now, 0 to 1.</summary>
    public float Shown { get; private set; } = 1f;

    /// <summary>The share the trace of the latest losses still covers; never less than <see cref="Shown"/>.</summary>
    public float Trace { get; private set; } = 1f;

    /// <summary>The share of strength left out of the strength at the start; a target not yet set up shows whole.</summary>
    public static float Share(Target target) =>
        target.InitialStrength > 0 ? Math.Clamp(target.Strength / (float)target.InitialStrength, 0f, 1f) : 1f;

    /// <summary>Shows a share at once, without easing: for a gauge that starts on a new target.</summary>
    public void Reset(float share)
    {
        _goal = Shown = Trace = Math.Clamp(share, 0f, 1f);
        _hold = 0f;
    }

    /// <summary>Called once per frame with the share left and the frame's scaled delta.</summary>
    public void Step(float share, float delta)
    {
        share = Math.Clamp(share, 0f, 1f);
        if (share < _goal && Trace <= Shown) _hold = TraceHold;
        _goal = share;
        Shown = Approach(Shown, share, FollowRate, delta);
        if (_hold > 0f) _hold -= delta;
        else Trace = Approach(Trace, Shown, TraceRate, delta);
        Trace = MathF.Max(Trace, Shown);
    }

    private static float Approach(float from, float to, float rate, float delta)
    {
        var next = to + (from - to) * MathF.Exp(-rate * delta);
        return MathF.Abs(next - to) < Settle ? to : next;
    }
}
