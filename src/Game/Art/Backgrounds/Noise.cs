namespace Whirlblade.Art.Backgrounds;

/// <summary>Seeded value noise, so every run paints the same skyline and the same stars.</summary>
internal static class Noise
{
    /// <summary>A repeatable number in [0, 1) for an integer lattice point.</summary>
    public static float Hash(int x, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 374761393u + (uint)seed * 668265263u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Smoothly interpolated noise along one axis, in [0, 1).</summary>
    public static float Value(float x, int seed)
    {
        int i = (int)MathF.Floor(x);
        float t = x - i;
        t = t * t * (3f - 2f * t);
        return Hash(i, seed) + (Hash(i + 1, seed) - Hash(i, seed)) * t;
    }

    /// <summary>Layered value noise in [0, 1): big swells with finer detail on top.</summary>
    public static float Fractal(float x, int seed, int octaves)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(x, seed + o * 1013) * amplitude;
            total += amplitude;
            x *= 2.03f;
            amplitude *= 0.5f;
        }
        return sum / total;
    }

    /// <summary>Layered noise folded into sharp crests, in [0, 1): mountain ranges rather than hills.</summary>
    public static float Ridged(float x, int seed, int octaves)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            float crest = 1f - MathF.Abs(Value(x, seed + o * 1013) * 2f - 1f);
            sum += crest * crest * amplitude;
            total += amplitude;
            x *= 2.1f;
            amplitude *= 0.45f;
        }
        return sum / total;
    }
}
