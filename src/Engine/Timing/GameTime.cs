namespace Whirlblade.Engine.Timing;

/// <summary>
/// The scene's clocks. Scaled time drives gameplay and stops at time scale 0; the unscaled clock
/// keeps running for the host's own overlays.
/// </summary>
public sealed class GameTime
{
    /// <summary>A long frame (a stall, a breakpoint) counts as at most this many seconds.</summary>
    public const float MaximumDelta = 1f / 10f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game clock in seconds.</summary>
    public float Now { get; private set; }

    public float UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float realDelta)
    {
        UnscaledDeltaTime = Math.Clamp(realDelta, 0f, MaximumDelta);
        DeltaTime = UnscaledDeltaTime * Math.Max(0f, TimeScale);
        Now += DeltaTime;
        UnscaledNow += UnscaledDeltaTime;
        FrameCount++;
    }
}
