/*
 * Mixes struck notes into a caller's sample buffer. Each note becomes one decaying sine per
 * partial, added to what the buffer already holds, so repeated calls layer sounds.
 */
namespace Whirlblade.Sound;

/// <summary>Additive synthesis of struck notes: chimes, coins and, with inharmonic ratios, metal.</summary>
internal static class Tones
{
    private const double Attack = 0.002;

    public static void Add(float[] buffer, ReadOnlySpan<Note> notes, ReadOnlySpan<Partial> timbre)
    {
        foreach (var note in notes)
            Add(buffer, note, timbre);
    }

    public static void Add(float[] buffer, Note note, ReadOnlySpan<Partial> timbre)
    {
        int start = Pcm.Index(note.Start);
        foreach (var partial in timbre)
        {
            double frequency = note.Frequency * partial.Ratio;
            // A sine above half the sample rate would fold back as a false lower pitch, so
            // partials past 45% are dropped.
            if (frequency > SoundBank.SampleRate * 0.45)
                continue;
            double decay = note.Decay * partial.Decay;
            // The tail ends nine decays after the attack, or at the buffer's end.
            int end = Math.Min(buffer.Length, start + Pcm.Index(Attack + decay * 9));
            for (int i = start; i < end; i++)
            {
                double t = Pcm.Time(i - start);
                double level = note.Amplitude * partial.Amplitude * Envelope.Hit(t, Attack, decay);
                buffer[i] += (float)(level * Math.Sin(2 * Math.PI * frequency * t));
            }
        }
    }
}
