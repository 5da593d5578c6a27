/*
 * Synthesises mono-style sample buffers for knife sounds by layering decaying sines, partials and
 * filtered noise. Each method allocates its own buffer, fills it and returns it, and the static
 * tables are only read, so calls share no changing state. The two methods with a take use it to
 * index the tables and to vary the noise seed, so it must run from 0 to Takes - 1.
 */
namespace Whirlblade.Sound;

/// <summary>Recipes for the knife's physical sounds: wood, metal, breaking and flight.</summary>
internal static class ImpactEffects
{
    private static readonly Partial[] _wood = [new(1, 0.5f), new(2.3, 0.35f, 0.7), new(3.9, 0.2f, 0.5)];

    // Free-bar ratios plus a slightly detuned twin of the fundamental, which beats like struck plate.
    private static readonly Partial[] _metal =
    [
        new(1, 1), new(1.013, 0.6f), new(2.76, 0.7f, 0.7), new(3.54, 0.35f, 0.6),
        new(5.40, 0.45f, 0.5), new(6.93, 0.2f, 0.4), new(8.93, 0.3f, 0.35),
    ];

    // Each variant of the frequent sounds is another blow: body, grain and bite a little apart, as no two are alike.
    private static readonly double[] _hitBody = [95, 104, 88];
    private static readonly double[] _hitWood = [180, 199, 166];
    private static readonly double[] _hitBite = [1800, 2300, 1450];
    private static readonly double[] _dropLength = [0.18, 0.2, 0.165];
    private static readonly double[] _dropSweep = [2000, 2500, 1650];

    /// <summary>How many takes the frequent sounds (hit, throw, coin) have.</summary>
    public const int Takes = 3;

    public static float[] HitTarget(int take)
    {
        var samples = Pcm.Allocate(0.12);
        var body = new Oscillator();
        for (int i = 0; i < samples.Length; i++)
        {
            double t = Pcm.Time(i);
            // Assigns rather than adds, so this loop must run before the tone and noise layers.
            // For take 0 the pitch falls from 205 towards 95.
            samples[i] = body.Sine(_hitBody[take] + 110 * Math.Exp(-t / 0.012)) * (float)Envelope.Hit(t, 0.001, 0.03);
        }
        Tones.Add(samples, new Note(0, _hitWood[take], 0.018), _wood);
        var noise = new Noise(37 + 101 * (uint)take);
        noise.Burst(samples, Biquad.BandPass(_hitBite[take], 0.8), 0, 0.004, 0.6f);
        noise.Burst(samples, Biquad.LowPass(600, 0.7), 0, 0.012, 0.5f);
        return samples;
    }

    public static float[] HitArmor()
    {
        var samples = Pcm.Allocate(0.3);
        // The detuned twin lands near 628 against 620, so the pair beats about eight times a
        // second.
        Tones.Add(samples, new Note(0, 620, 0.08), _metal);
        new Noise(41).Burst(samples, Biquad.BandPass(5000, 1), 0, 0.003, 0.8f);
        return samples;
    }

    public static float[] Destroy()
    {
        var samples = Pcm.Allocate(0.5);
        var noise = new Noise(53);
        noise.Burst(samples, Biquad.BandPass(2500, 0.6), 0, 0.02, 1);
        noise.Burst(samples, Biquad.BandPass(6000, 0.8), 0, 0.006, 0.6f);
        var boom = new Oscillator();
        var debris = new Biquad();
        double grain = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = Pcm.Time(i);
            double fall = Math.Exp(-t / 0.12);
            // Fragments land ever more sparsely and duller as they scatter.
            debris.TuneBandPass(3500 * Math.Pow(0.1, t / 0.45), 1.5);
            // Decays per sample, not per second: a grain halves in about 115 samples, whatever the
            // sample rate.
            grain *= 0.994;
            // Dividing by the sample rate makes this about 400 grains a second at first, thinning
            // with the fall. The maximum keeps a weak grain from cutting a louder one short.
            if (noise.Uniform() < 400 * fall / SoundBank.SampleRate)
                grain = Math.Max(grain, noise.Range(0.2, 1));
            // The 0.15 leaves a faint bed between grains, and the rubble stays silent for the
            // first 8 ms.
            float rubble = debris.Process(noise.Next()) * (float)((grain + 0.15) * fall * Envelope.Hit(t - 0.008, 0.004, 1));
            samples[i] += rubble + 0.9f * boom.Sine(40 + 50 * Math.Exp(-t / 0.05)) * (float)Envelope.Hit(t, 0.002, 0.12);
        }
        return samples;
    }

    public static float[] Drop(int take)
    {
        double length = _dropLength[take];
        var samples = Pcm.Allocate(length);
        var noise = new Noise(67 + 101 * (uint)take);
        var air = new Biquad();
        for (int i = 0; i < samples.Length; i++)
        {
            double t = Pcm.Time(i);
            // Take 0 sweeps from 500 up to 2500 at mid-length and back.
            air.TuneBandPass(500 + _dropSweep[take] * Math.Sin(Math.PI * t / length), 2.5);
            // The swell reaches zero 5 ms before the buffer ends, so the sound does not stop on a
            // click.
            samples[i] = air.Process(noise.Next()) * (float)Envelope.Swell(t, 0.07, length - 0.005);
        }
        return samples;
    }
}
