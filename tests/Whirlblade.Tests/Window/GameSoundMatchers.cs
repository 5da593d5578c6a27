using Whirlblade.Shared;
using Whirlblade.Sound;

namespace Whirlblade.Tests.Window;

/// <summary>
/// Matchers for the game's own sounds. A thrown knife lands a few frames after its whoosh starts, so the throw and
/// the hit overlap in every recording; each is looked for in the band where it is loud and the other is not.
/// </summary>
public static class GameSoundMatchers
{
    public static ClipMatcher For(SoundName name, int recordingRate)
    {
        var clip = SoundBank.Clip(name);
        return name switch
        {
            // The whoosh is band-passed air between 500 Hz and 2.5 kHz; the hit's thud lies below it.
            SoundName.Drop => new ClipMatcher(clip.Samples, clip.SampleRate, recordingRate, fromHz: 500),
            // The thud sweeps down to 95 Hz with wooden partials up to 700 Hz, under the whoosh.
            SoundName.HitTarget => new ClipMatcher(clip.Samples, clip.SampleRate, recordingRate, toHz: 700),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Only the throw and the hit have a telling band here."),
        };
    }
}
