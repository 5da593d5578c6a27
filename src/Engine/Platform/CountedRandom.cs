namespace Whirlblade.Engine.Platform;

/// <summary>
/// A seeded <see cref="Random"/> that counts the samples it has drawn, so it can be rebuilt where it stood. A seeded
/// Random draws one sample for a range up to int.MaxValue wide and two for a wider one.
/// </summary>
internal sealed class CountedRandom
{
    private readonly Random _random;

    public CountedRandom(RandomState state)
    {
        _random = new Random(state.Seed);
        Seed = state.Seed;
        for (var i = 0L; i < state.Draws; i++) _random.Next();
        Draws = state.Draws;
    }

    public int Seed { get; }
    public long Draws { get; private set; }

    public RandomState State => new(Seed, Draws);

    public int Next(int minInclusive, int maxExclusive)
    {
        Draws += (long)maxExclusive - minInclusive <= int.MaxValue ? 1 : 2;
        return _random.Next(minInclusive, maxExclusive);
    }
}
