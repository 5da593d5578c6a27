using Whirlblade.Progress;
using Whirlblade.Shared;
using Whirlblade.Sound;

namespace Whirlblade.Tests.Window;

/// <summary>
/// Matchers for the game's own sounds. A thrown knife lands a few frames after its whoosh starts, so the throw and
/// the hit overlap in every recording; each is looked for in the band where it is loud and the other is not.
/// </summary>
public static class GameSoundMatchers
{
    /// <summary>How much of each take is matched: long enough to tell it from other sounds, short enough not to drift.</summary>
    private const double Opening = 0.1;

    public static SoundSearch For(SoundName name, int recordingRate)
    {
        var (fromHz, toHz) = name switch
        {
            // The whoosh is band-passed air between 500 Hz and 2.5 kHz; the hit's thud lies below it.
            SoundName.Drop => (500.0, 0.0),
            // The thud sweeps down to 95 Hz with wooden partials up to 700 Hz, under the whoosh.
            SoundName.HitTarget => (0.0, 700.0),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Only the throw and the hit have a telling band here."),
        };
        var matchers = new List<ClipMatcher>();
        foreach (var take in SoundBank.Takes(name))
        {
            var opening = take.Samples[..Math.Min(take.Samples.Length, (int)(Opening * take.SampleRate))];
            // Played faster, a clip's samples go by at a higher rate.
            foreach (var rate in SoundSearch.Rates(SoundVariation.PitchSpread))
                matchers.Add(new ClipMatcher(opening, (int)Math.Round(take.SampleRate * rate), recordingRate, fromHz, toHz));
        }
        return new SoundSearch(matchers);
    }
}
