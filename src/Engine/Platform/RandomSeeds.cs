namespace Whirlblade.Engine.Platform;

/// <summary>
/// Where every generator takes its seed. Fixed with <see cref="Fix"/> (a replayable run), otherwise from the clock.
/// </summary>
public static class RandomSeeds
{
    private static Random? _fixed;
    private static readonly Lock Gate = new();

    public static void Fix(int seed)
    {
        lock (Gate) _fixed = new Random(seed);
    }

    public static void Unfix()
    {
        lock (Gate) _fixed = null;
    }

    public static int Next()
    {
        lock (Gate) return _fixed?.Next() ?? Environment.TickCount;
    }
}
