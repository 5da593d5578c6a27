using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Gameplay;

/// <summary>
/// Fixes every generator a run draws from, for a replayable run: the stream each scene and every later generator
/// takes its seed from, and the two the run's classes hold from the start (target kinds, movement paths), which take
/// the stream's second and third seeds as they would when first used after the scene's. <see cref="Fix"/> is called
/// before the scene is built, by the program, the tests and the benchmarks alike; the daily challenge and a replay fix the same
/// generators inside a built scene, and puts the ordinary ones back when an ordinary run starts.
/// </summary>
public static class RunSeeds
{
    private static (EngineRandom Scene, SeededRandom Targets, SeededRandom Paths)? _ordinary;

    public static void Fix(int seed)
    {
        _ordinary = null;
        var stream = new Random(seed);
        // The scene built next takes the stream's first seed itself, through RandomSeeds.
        _ = stream.Next();
        FixRunClasses(stream);
        RandomSeeds.Fix(seed);
    }

    /// <summary>Seeds the scene's play generator and the run's classes for a daily challenge, keeping the ordinary ones.</summary>
    public static void FixDaily(Scene scene, int seed)
    {
        _ordinary ??= (scene.Random, GameManager.rand, Components.MovementComponent.rand);
        var stream = new Random(seed);
        scene.Random = new EngineRandom(stream.Next());
        FixRunClasses(stream);
    }

    /// <summary>Puts the scene's play generator and the run's classes where a kept run's began, keeping the ordinary ones.</summary>
    public static void FixFrom(Scene scene, RandomState play, RandomState targets, RandomState paths)
    {
        _ordinary ??= (scene.Random, GameManager.rand, Components.MovementComponent.rand);
        scene.Random = new EngineRandom(play);
        GameManager.rand = new SeededRandom(targets);
        Components.MovementComponent.rand = new SeededRandom(paths);
    }

    /// <summary>Puts back the generators a daily challenge took the place of; nothing when none did.</summary>
    public static void RestoreOrdinary(Scene scene)
    {
        if (_ordinary is not { } kept) return;
        (scene.Random, GameManager.rand, Components.MovementComponent.rand) = kept;
        _ordinary = null;
    }

    private static void FixRunClasses(Random stream)
    {
        // Assigning runs the classes' own initialisers first, which draw from the stream: so it is fixed after.
        GameManager.rand = new SeededRandom(stream.Next());
        Components.MovementComponent.rand = new SeededRandom(stream.Next());
    }
}
