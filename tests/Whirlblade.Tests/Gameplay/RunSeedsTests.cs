/*
 * Proves that RunSeeds.Fix makes a run repeatable, first by comparing draws and then by searching
 * the game assembly for generators held in static fields. The generators are static, so the class
 * shares the scene collection, and RandomSeeds.Unfix ends the fixed sequence afterwards.
 */
using System.Reflection;
using Whirlblade.Engine.Platform;
using Whirlblade.Gameplay;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Gameplay;

/// <summary>One seed fixes every generator a run draws from, whatever was drawn before.</summary>
[Collection(SceneCollection.Name)]
public class RunSeedsTests
{
    [Fact]
    public void A_fixed_seed_replays_every_generator_whatever_ran_before()
    {
        RunSeeds.Fix(9);
        var first = Draw();
        // These extra draws move each generator on, so the second Fix has to reset them all for
        // the results to match.
        _ = GameManager.rand.Next(0, 100);
        _ = Components.MovementComponent.rand.Next(0, 100);
        _ = RandomSeeds.Next();

        RunSeeds.Fix(9);
        var again = Draw();
        RunSeeds.Fix(10);
        var other = Draw();
        RandomSeeds.Unfix();

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>A generator a class keeps for itself would escape a replay unless the entry point fixes it too.</summary>
    [Fact]
    public void Every_generator_a_class_of_the_game_keeps_is_one_the_entry_point_fixes()
    {
        var kept = typeof(GameManager).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(SeededRandom) || field.FieldType == typeof(EngineRandom) || field.FieldType == typeof(Random))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .Order();

        // A new static generator fails here until it is listed; give it a seed in RunSeeds.Fix
        // before adding its name.
        Assert.Equal(["GameManager.rand", "MovementComponent.rand"], kept);
    }

    private static (int Kinds, int Paths, int Scene) Draw() =>
        (GameManager.rand.Next(0, 1_000_000), Components.MovementComponent.rand.Next(0, 1_000_000), new EngineRandom(RandomSeeds.Next()).Range(0, 1_000_000));
}
