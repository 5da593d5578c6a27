namespace Whirlblade.Engine.Platform;

/// <summary>A class-owned integer generator; <see cref="Next(int,int)"/> excludes the upper bound.</summary>
public sealed class SeededRandom
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);

    public SeededRandom() : this(RandomSeeds.Next())
    {
    }

    public int Next(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}
