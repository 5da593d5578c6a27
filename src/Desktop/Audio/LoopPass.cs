namespace Whirlblade.Desktop.Audio;

/// <summary>Where the pass of a looping sound that is sounding now ends: passes follow each other from the start.</summary>
public static class LoopPass
{
    /// <param name="started">When the sound started, on the voice's clock.</param>
    /// <param name="length">One pass.</param>
    /// <param name="now">The moment asked about, not before <paramref name="started"/>.</param>
    public static TimeSpan EndAfter(TimeSpan started, TimeSpan length, TimeSpan now)
    {
        if (length <= TimeSpan.Zero) return now;
        var passes = Math.Floor((now - started) / length) + 1;
        return started + length * passes;
    }
}
