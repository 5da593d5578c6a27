namespace Whirlblade.Sound;

/// <summary>Recipes for the pitched interface sounds.</summary>
internal static class ToneEffects
{
    /// <summary>
    /// For a 1046.5 Hz note with decay 0.08 s, the last partial sounds at about 4395 Hz and decays
    /// in 0.02 s, so the brightness goes first.
    /// </summary>
    private static readonly Partial[] _bell = [new(1, 1), new(2, 0.35f, 0.6), new(3, 0.12f, 0.4), new(4.2, 0.05f, 0.25)];
    private static readonly Partial[] _softBell = [new(1, 1), new(2, 0.18f, 0.5), new(3, 0.04f, 0.4)];
    private static readonly Partial[] _coin = [new(1, 1), new(3, 0.3f, 0.7), new(5, 0.12f, 0.5)];
    private static readonly Partial[] _glint = [new(1, 1)];

    // C6 E6 G6 C7: a major arpeggio reads as "reward" at a glance.
    private static readonly Note[] _unlockNotes =
        [new(0, 1046.5, 0.08, 0.7f), new(0.07, 1318.5, 0.08, 0.8f), new(0.14, 1568.0, 0.08, 0.9f), new(0.21, 2093.0, 0.1)];

    // G5 then C6 and E6 struck together: brighter than a stage's two notes, softer than an unlock's run.
    private static readonly Note[] _achievementNotes =
        [new(0, 784.0, 0.09, 0.6f), new(0.11, 1046.5, 0.16, 0.75f), new(0.11, 1318.5, 0.16, 0.55f)];

    /// <summary>
    /// G5 then C6, a rising fourth.
    /// </summary>
    private static readonly Note[] _nextStepNotes = [new(0, 784.0, 0.06, 0.8f), new(0.09, 1046.5, 0.055)];

    // B5 then E6, and two more takes a fourth apart (C6 F6, A5 D6); the second note dies out before the end so the
    // loop seam is silent.
    private static readonly Note[][] _coinNotes =
    [
        [new(0, 987.8, 0.025, 0.8f), new(0.045, 1318.5, 0.024)],
        [new(0, 1046.5, 0.024, 0.8f), new(0.042, 1396.9, 0.023)],
        [new(0, 880.0, 0.026, 0.8f), new(0.048, 1174.7, 0.025)],
    ];

    public static float[] Button()
    {
        var samples = Pcm.Allocate(0.06);
        var body = new Oscillator();
        for (int i = 0; i < samples.Length; i++)
        {
            double t = Pcm.Time(i);
            // The pitch drops from 1280 Hz towards 380 Hz. The loop overwrites the buffer, so the
            // noise click has to come after it.
            samples[i] = body.Sine(380 + 900 * Math.Exp(-t / 0.008)) * (float)Envelope.Hit(t, 0.001, 0.011);
        }
        new Noise(11).Burst(samples, Biquad.BandPass(3200, 1.2), 0, 0.0015, 0.35f);
        return samples;
    }

    public static float[] Unlock()
    {
        var samples = Pcm.Allocate(0.6);
        Tones.Add(samples, _unlockNotes, _bell);
        var noise = new Noise(23);
        for (int k = 0; k < 14; k++)
        {
            // The latest start, 0.46 s, leaves 0.14 s, nearly eight decays of a glint, before the
            // buffer ends.
            double start = noise.Range(0.18, 0.46);
            // Later glints are quieter: 0.3 at 0.18 s, down to 0.06 at 0.46 s.
            float fading = (float)(0.3 * (1 - (start - 0.18) / 0.35));
            Tones.Add(samples, new Note(start, noise.Range(3500, 7000), 0.018, fading), _glint);
        }
        return samples;
    }

    public static float[] Achievement()
    {
        var samples = Pcm.Allocate(0.7);
        Tones.Add(samples, _achievementNotes, _bell);
        return samples;
    }

    public static float[] NextStep()
    {
        var samples = Pcm.Allocate(0.3);
        Tones.Add(samples, _nextStepNotes, _softBell);
        return samples;
    }

    public static float[] CollectCoins(int take)
    {
        var samples = Pcm.Allocate(0.15);
        Tones.Add(samples, _coinNotes[take], _coin);
        return samples;
    }

    public static float[] Miss()
    {
        var samples = Pcm.Allocate(0.25);
        // Two oscillators keep separate phases, so the 1.2% detuning at the Saw calls makes them
        // drift and beat.
        Oscillator low = new(), high = new();
        var dull = Biquad.LowPass(700, 0.9);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = Pcm.Time(i);
            double pitch = 105 + 35 * Math.Exp(-t / 0.08);
            float buzz = low.Saw(pitch, 2500) + high.Saw(pitch * 1.012, 2500);
            // Swings the level between 0.7 and 1, 28 times a second.
            double wobble = 1 - 0.3 * (0.5 + 0.5 * Math.Sin(2 * Math.PI * 28 * t));
            // The gate closes at 0.24 s, 10 ms before the buffer ends.
            samples[i] = dull.Process(buzz) * (float)(wobble * Envelope.Gate(t, 0.01, 0.17, 0.07));
        }
        return samples;
    }
}
