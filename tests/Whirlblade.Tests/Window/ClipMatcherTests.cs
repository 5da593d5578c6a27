using Whirlblade.Shared;
using Whirlblade.Sound;

namespace Whirlblade.Tests.Window;

/// <summary>The matcher on made-up recordings laid out like the wave writer's: float stereo at 48 kHz.</summary>
public class ClipMatcherTests
{
    private const int Rate = 48000;

    public static TheoryData<SoundName, string> Elsewhere => new()
    {
        { SoundName.Drop, "silence" }, { SoundName.HitTarget, "silence" },
        { SoundName.Drop, "other sounds" }, { SoundName.HitTarget, "other sounds" },
        { SoundName.Drop, "noise" }, { SoundName.HitTarget, "noise" },
        { SoundName.Drop, "tones" }, { SoundName.HitTarget, "tones" },
    };

    [Theory]
    [InlineData(SoundName.Drop, SoundName.HitTarget, 0.02)]       // the hit lands on the whoosh
    [InlineData(SoundName.HitTarget, SoundName.Drop, -0.05)]      // the whoosh is still sounding under the hit
    public void Finds_the_clip_where_it_sounds_under_the_other_sound_of_a_throw(SoundName sought, SoundName partner, double partnerDelay)
    {
        var recording = Background("hiss", sought);
        const double at = 1.2371;
        Add(recording, sought, at, 0.6f, 0.8f);
        Add(recording, partner, at + partnerDelay, 0.9f, 0.5f);

        var (offset, score) = GameSoundMatchers.For(sought, Rate).Best(ClipMatcher.ToMono(recording, 2));

        Assert.InRange(score, ClipMatcher.Found, 1.0);
        Assert.InRange(offset, (int)(at * Rate) - 1, (int)(at * Rate) + 2);
    }

    [Theory]
    [MemberData(nameof(Elsewhere))]
    public void Does_not_find_the_clip_where_it_does_not_sound(SoundName sought, string background)
    {
        var recording = ClipMatcher.ToMono(Background(background, sought), 2);

        var (_, score) = GameSoundMatchers.For(sought, Rate).Best(recording);

        Assert.InRange(score, -1.0, background == "silence" ? 0.0 : ClipMatcher.Found - 0.2);
    }

    /// <summary>Three seconds of stereo without <paramref name="absent"/>.</summary>
    private static float[] Background(string kind, SoundName absent)
    {
        var recording = new float[3 * Rate * 2];
        var random = new Random(5);
        switch (kind)
        {
            case "other sounds":
                // Every other effect of the game, densely and overlapping, at different loudness and panning.
                var others = Enum.GetValues<SoundName>().Where(n => n != absent).ToArray();
                for (var i = 0; i < 24; i++) Add(recording, others[i % others.Length], 0.11 * i + 0.0137 * (i % 5), 0.3f + 0.05f * (i % 7), 0.2f + 0.08f * (i % 8));
                break;
            case "noise":
            case "hiss":
                var level = kind == "noise" ? 0.3f : 0.003f;
                for (var i = 0; i < recording.Length; i++) recording[i] = level * (float)(random.NextDouble() * 2 - 1);
                break;
            case "tones":
                // Sines at the pitches of the thud and the whoosh, beating slowly.
                for (var f = 0; f < recording.Length / 2; f++)
                {
                    var t = f / (double)Rate;
                    var v = 0.3f * (float)(Math.Sin(2 * Math.PI * 150 * t) + Math.Sin(2 * Math.PI * 1203 * t) * Math.Sin(2 * Math.PI * 3 * t));
                    recording[2 * f] = recording[2 * f + 1] = v;
                }
                break;
        }
        return recording;
    }

    /// <summary>Mixes a game clip in at a time that falls between samples, panned as the mixer would.</summary>
    private static void Add(float[] stereo, SoundName name, double atSeconds, float gain, float pan)
    {
        var clip = SoundBank.Clip(name);
        var start = atSeconds * Rate;
        var first = (int)Math.Ceiling(start);
        // The clip's sample that falls on the first recording sample.
        var lead = (first - start) * clip.SampleRate / Rate;
        var samples = ClipMatcher.Resample(clip.Samples, clip.SampleRate, Rate, lead);
        for (var i = 0; i < samples.Length && 2 * (first + i) + 1 < stereo.Length; i++)
        {
            stereo[2 * (first + i)] += gain * (1 - pan) * samples[i];
            stereo[2 * (first + i) + 1] += gain * pan * samples[i];
        }
    }
}
