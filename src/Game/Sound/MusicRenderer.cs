/*
 * Turns a MusicPiece into the samples of one loop pass, and builds the separate one-shot sting.
 * Render walks the bars and their eighths in order, and each instrument method adds its sound to
 * the same LoopBuffer, which wraps a tail that runs past the end back to the start. One seeded
 * Noise serves all the drum hits, so adding, dropping or reordering a hit changes the noise of
 * those after it. Mastering scales the finished sum, so within a piece the amplitudes matter only
 * relative to each other.
 */
namespace Whirlblade.Sound;

/// <summary>Plays a piece's parts into one pass of its loop, and the short sting of a new best.</summary>
internal static class MusicRenderer
{
    private static readonly Partial[] _pluck = [new(1, 1), new(2, 0.4f, 0.6), new(3, 0.15f, 0.4)];
    private static readonly Partial[] _bass = [new(1, 1), new(2, 0.5f, 0.7), new(3, 0.25f, 0.5), new(4, 0.1f, 0.4)];
    private static readonly Partial[] _bell = [new(1, 1), new(2, 0.35f, 0.6), new(3, 0.12f, 0.4), new(4.2, 0.05f, 0.25)];

    // Up and down the chord, the octave on top: 0-2 are the chord's notes, 3 the root an octave up.
    private static readonly int[] _arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];

    // A4 C#5 E5 A5, then the chord struck together: a major lift out of the run's minor.
    private static readonly Note[] _sting =
    [
        new(0, 440.0, 0.12, 0.6f), new(0.09, 554.4, 0.12, 0.7f), new(0.18, 659.3, 0.12, 0.8f), new(0.27, 880.0, 0.3),
        new(0.27, 554.4, 0.3, 0.5f), new(0.27, 659.3, 0.3, 0.5f),
    ];

    public const double StingSeconds = 1.4;

    public static int Length(MusicPiece piece) => Pcm.Index(piece.Seconds);

    public static float[] Render(MusicPiece piece)
    {
        var loop = new LoopBuffer(new float[Length(piece)]);
        var noise = new Noise(71);
        double beat = piece.Beat;
        for (int bar = 0; bar < piece.Chords.Length; bar++)
        {
            var chord = piece.Chords[bar];
            double start = bar * MusicPiece.BeatsPerBar * beat;
            if (piece.Parts.HasFlag(MusicParts.Pad))
                foreach (var note in chord)
                    Pad(loop, start, MusicPiece.BeatsPerBar * beat, Hz(note), 0.12f);
            for (int eighth = 0; eighth < 2 * MusicPiece.BeatsPerBar; eighth++)
            {
                double at = start + eighth * beat / 2;
                bool onBeat = eighth % 2 == 0;
                if (piece.Parts.HasFlag(MusicParts.Arpeggio))
                {
                    // The table holds one step per eighth, so a four-beat bar needs its eight
                    // entries. For the chord 57, 60, 64 the line comes out as 69, 72, 76, 81, 76,
                    // 72, 76, 72 once the extra octave is added.
                    int step = _arpeggio[eighth];
                    int note = step < 3 ? chord[step] : chord[0] + 12;
                    Struck(loop, at, Hz(note + 12), 0.18, onBeat ? 0.3f : 0.22f, _pluck);
                }
                if (piece.Parts.HasFlag(MusicParts.Bass))
                    Struck(loop, at, Hz(chord[0] - 24), 0.09, onBeat ? 0.55f : 0.35f, _bass);
                Drums(loop, noise, piece.Parts, eighth, at, beat);
            }
        }
        return Mastering.FinishLoop(loop.Samples);
    }

    /// <summary>
    /// Returned without mastering, unlike Render's result: MusicBank runs Mastering.Finish on it,
    /// whose edge fades suit a clip that plays once.
    /// </summary>
    public static float[] Sting()
    {
        var samples = Pcm.Allocate(StingSeconds);
        Tones.Add(samples, _sting, _bell);
        return samples;
    }

    private static void Drums(LoopBuffer loop, Noise noise, MusicParts parts, int eighth, double at, double beat)
    {
        bool drive = parts.HasFlag(MusicParts.Drive);
        // Drive only adds to Beat, so without Beat nothing plays. On eighth 2, the second beat, a
        // snare sounds, and a kick joins it only with Drive.
        if (!parts.HasFlag(MusicParts.Beat)) return;
        int beatInBar = eighth / 2;
        if (eighth % 2 == 0 && (drive || beatInBar % 2 == 0)) Kick(loop, at);
        if (eighth % 2 == 0 && beatInBar % 2 == 1) Snare(loop, noise, at);
        Hat(loop, noise, at, eighth % 2 == 0 ? 0.12f : 0.08f);
        if (drive) Hat(loop, noise, at + beat / 4, 0.06f);
    }

    /// <summary>
    /// The 12.0 keeps the division fractional; whole-number division would snap every note to an
    /// octave of A. Note 57 gives 440 * 2^-1 = 220 Hz.
    /// </summary>
    private static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    private static void Struck(LoopBuffer loop, double at, double frequency, double decay, float amplitude, ReadOnlySpan<Partial> timbre)
    {
        int first = Pcm.Index(at);
        foreach (var partial in timbre)
        {
            double f = frequency * partial.Ratio, d = decay * partial.Decay;
            // Runs for eight decay constants, by which an exponential is down to about 0.0003, so
            // the cut leaves no audible click.
            int count = Pcm.Index(0.002 + d * 8);
            for (int i = 0; i < count; i++)
            {
                double t = Pcm.Time(i);
                loop.Add(first + i, (float)(amplitude * partial.Amplitude * Envelope.Hit(t, 0.002, d) * Math.Sin(2 * Math.PI * f * t)));
            }
        }
    }

    /// <summary>Two slightly detuned sines that swell in and ring into the next bar, so chords overlap rather than cut.</summary>
    private static void Pad(LoopBuffer loop, double at, double length, double frequency, float amplitude)
    {
        const double attack = 0.4, release = 0.8;
        int first = Pcm.Index(at), count = Pcm.Index(length + release);
        for (int i = 0; i < count; i++)
        {
            double t = Pcm.Time(i);
            double level = amplitude * Envelope.Gate(t, attack, length - 0.2, release);
            // The factor 1.004 makes the pair beat slowly: at 220 Hz the second sine is at 220.88
            // Hz, so they drift in and out of phase about 0.88 times a second.
            loop.Add(first + i, (float)(level * (Math.Sin(2 * Math.PI * frequency * t) + 0.6 * Math.Sin(2 * Math.PI * frequency * 1.004 * t))));
        }
    }

    private static void Kick(LoopBuffer loop, double at)
    {
        // The pitch falls from 135 Hz towards 45 Hz, so the phase is accumulated; a sine of
        // frequency times t would bend wrongly as the frequency changes. Oscillator is a mutable
        // struct, so it must stay in a writable local, or its phase would not advance.
        var body = new Oscillator();
        int first = Pcm.Index(at), count = Pcm.Index(0.3);
        for (int i = 0; i < count; i++)
        {
            double t = Pcm.Time(i);
            loop.Add(first + i, 0.8f * body.Sine(45 + 90 * Math.Exp(-t / 0.03)) * (float)Envelope.Hit(t, 0.001, 0.09));
        }
    }

    private static void Snare(LoopBuffer loop, Noise noise, double at)
    {
        var snap = Biquad.BandPass(1800, 0.7);
        var body = new Oscillator();
        int first = Pcm.Index(at), count = Pcm.Index(0.25);
        for (int i = 0; i < count; i++)
        {
            double t = Pcm.Time(i);
            float value = 0.5f * snap.Process(noise.Next()) * (float)Envelope.Hit(t, 0.001, 0.05)
                + 0.3f * body.Sine(190) * (float)Envelope.Hit(t, 0.001, 0.04);
            loop.Add(first + i, value);
        }
    }

    private static void Hat(LoopBuffer loop, Noise noise, double at, float amplitude)
    {
        // A hit draws 3,528 noise values whatever its amplitude, so changing only the loudness
        // leaves later hits as they were.
        var air = Biquad.BandPass(8000, 1.5);
        int first = Pcm.Index(at), count = Pcm.Index(0.08);
        for (int i = 0; i < count; i++)
            loop.Add(first + i, amplitude * air.Process(noise.Next()) * (float)Envelope.Hit(Pcm.Time(i), 0.0005, 0.012));
    }
}
