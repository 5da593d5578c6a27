using Whirlblade.Engine.Platform;

namespace Whirlblade.Gameplay;

/// <summary>
/// Fixes every generator a run draws from, for a replayable run: the stream each scene and every later generator
/// takes its seed from, and the two the run's classes hold from the start (target kinds, movement paths), which take
/// the stream's second and third seeds as they would when first used after the scene's. Called before the scene is
/// built, by the program, the tests and the benchmarks alike.
/// </summary>
public static class RunSeeds
{
    public static void Fix(int seed)
    {
        var stream = new Random(seed);
        _ = stream.Next();
        // Assigning runs the classes' own initialisers first, which draw from the stream: so it is fixed after.
        GameManager.rand = new SeededRandom(stream.Next());
        Components.MovementComponent.rand = new SeededRandom(stream.Next());
        RandomSeeds.Fix(seed);
    }
}
