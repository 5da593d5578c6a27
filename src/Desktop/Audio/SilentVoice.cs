using System.Diagnostics;
using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>A voice that plays nothing but counts as playing for its clip's length on the real clock, as a heard one would.</summary>
public sealed class SilentVoice(AudioClip clip) : TimedVoice(clip)
{
    private static readonly long Start = Stopwatch.GetTimestamp();

    protected override double Now => Stopwatch.GetElapsedTime(Start).TotalSeconds;
}
