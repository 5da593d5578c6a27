using System.Numerics;

namespace Whirlblade.Tests.Window;

/// <summary>
/// Finds where a known clip sounds inside a recording by normalised cross-correlation: the clip is resampled to the
/// recording's rate, both are limited to the clip's telling band, and every offset is scored by the cosine between
/// the clip and the stretch of recording under it. The score ignores loudness (the mixer's gain and panning), is
/// near 1 only where the clip itself sounds, stays low for other sounds and noise, and is 0 in silence.
/// </summary>
public sealed class ClipMatcher
{
    /// <summary>A score at or above this means the clip sounds there.</summary>
    public const double Found = 0.8;

    /// <summary>Below this RMS a stretch of recording counts as silence: no score, not a division by almost nothing.</summary>
    private const double SilenceRms = 1e-4;

    private const int Chunk = 4096;

    private readonly float[] _template;
    private readonly double _templateNorm;
    private readonly int _rate;
    private readonly double _fromHz;
    private readonly double _toHz;

    /// <param name="fromHz">Cut below this (0: keep the lows).</param>
    /// <param name="toHz">Cut above this (0: keep the highs).</param>
    public ClipMatcher(float[] clip, int clipRate, int recordingRate, double fromHz = 0, double toHz = 0)
    {
        _rate = recordingRate;
        _fromHz = fromHz;
        _toHz = toHz;
        _template = Band(Resample(clip, clipRate, recordingRate));
        _templateNorm = Math.Sqrt(Dot(_template, _template));
        if (_templateNorm == 0) throw new ArgumentException("The clip is silent in that band: nothing to look for.", nameof(clip));
    }

    /// <summary>The best-scoring offset (in samples of <paramref name="recording"/>) and its score in [-1, 1].</summary>
    public (int Offset, double Score) Best(float[] recording)
    {
        var mono = Band(recording);
        var n = _template.Length;
        var lags = mono.Length - n + 1;
        if (lags <= 0) return (0, 0);
        var energy = new double[mono.Length + 1];
        for (var i = 0; i < mono.Length; i++) energy[i + 1] = energy[i] + mono[i] * (double)mono[i];
        var floor = SilenceRms * SilenceRms * n;
        var gate = new object();
        var best = (Offset: 0, Score: 0.0);
        // Each worker keeps its own best and merges once, so the inner loop stays free of locks.
        Parallel.For(0, (lags + Chunk - 1) / Chunk, () => (Offset: 0, Score: 0.0), (chunk, _, local) =>
        {
            var end = Math.Min(lags, (chunk + 1) * Chunk);
            for (var lag = chunk * Chunk; lag < end; lag++)
            {
                var window = energy[lag + n] - energy[lag];
                if (window <= floor) continue;
                var score = Dot(mono.AsSpan(lag, n), _template) / (_templateNorm * Math.Sqrt(window));
                if (score > local.Score) local = (lag, score);
            }
            return local;
        }, local =>
        {
            lock (gate)
                if (local.Score > best.Score || local.Score == best.Score && local.Offset < best.Offset) best = local;
        });
        return best;
    }

    /// <summary>Interleaved frames folded to one channel: the mean of the channels.</summary>
    public static float[] ToMono(float[] interleaved, int channels)
    {
        var mono = new float[interleaved.Length / channels];
        for (var f = 0; f < mono.Length; f++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++) sum += interleaved[f * channels + c];
            mono[f] = sum / channels;
        }
        return mono;
    }

    /// <summary>
    /// Linear interpolation, starting <paramref name="startFraction"/> of a source sample in: plenty for finding sounds
    /// whose energy sits well below the Nyquist rate.
    /// </summary>
    public static float[] Resample(float[] samples, int fromRate, int toRate, double startFraction = 0)
    {
        var length = Math.Max(0, (int)((samples.Length - 1 - startFraction) * toRate / fromRate) + 1);
        var result = new float[length];
        for (var i = 0; i < length; i++)
        {
            var at = startFraction + i * (double)fromRate / toRate;
            var k = (int)at;
            result[i] = k + 1 < samples.Length ? samples[k] + (samples[k + 1] - samples[k]) * (float)(at - k) : samples[k];
        }
        return result;
    }

    /// <summary>Two one-pole stages at each edge (12 dB per octave): the same filter on clip and recording keeps them aligned.</summary>
    private float[] Band(float[] samples)
    {
        var result = (float[])samples.Clone();
        for (var stage = 0; stage < 2; stage++)
        {
            if (_fromHz > 0) OnePole(result, _fromHz, highPass: true);
            if (_toHz > 0) OnePole(result, _toHz, highPass: false);
        }
        return result;
    }

    private void OnePole(float[] samples, double cutoffHz, bool highPass)
    {
        var k = 1 - Math.Exp(-2 * Math.PI * cutoffHz / _rate);
        var low = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            low += k * (samples[i] - low);
            samples[i] = highPass ? samples[i] - (float)low : (float)low;
        }
    }

    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        var i = 0;
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        double total = Vector.Sum(sum);
        for (; i < a.Length; i++) total += a[i] * b[i];
        return total;
    }
}
