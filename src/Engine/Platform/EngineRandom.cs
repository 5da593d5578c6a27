namespace Whirlblade.Engine.Platform;

/// <summary>The engine's global generator: float ranges include both ends, integer ranges exclude the top.</summary>
public sealed class EngineRandom
{
    private readonly CountedRandom _random;

    public EngineRandom(int seed) : this(new RandomState(seed, 0))
    {
    }

    /// <summary>A generator put back where <paramref name="state"/> says another one stood.</summary>
    public EngineRandom(RandomState state) => _random = new CountedRandom(state);

    public RandomState State => _random.State;

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        // 2^24 + 1 equally spaced steps so that max itself can come out.
        var unit = _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * unit;
    }

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
