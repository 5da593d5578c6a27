namespace Whirlblade.Engine.Platform;

/// <summary>A class-owned integer generator; <see cref="Next(int,int)"/> excludes the upper bound.</summary>
public sealed class SeededRandom
{
    private readonly CountedRandom _random;

    public SeededRandom(int seed) : this(new RandomState(seed, 0))
    {
    }

    /// <summary>A generator put back where <paramref name="state"/> says another one stood.</summary>
    public SeededRandom(RandomState state) => _random = new CountedRandom(state);

    public SeededRandom() : this(RandomSeeds.Next())
    {
    }

    public RandomState State => _random.State;

    public int Next(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}
