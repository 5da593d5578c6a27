/*
 * Checks the rules that shape a run by comparing the game's answers with tables of inputs and
 * expected values. Boss numbers and break-up turns come from a single call, while the other tests
 * build a GameHarness and, for movement, start a run so that a target with a movement component
 * exists. The kind of target and its path vary from draw to draw, so those tests repeat the draw
 * and judge what came up as a whole. The controllers sit in static slots shared by the scene
 * tests, which is why the class joins the scene collection.
 */
using Components;
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Services;

namespace Whirlblade.Tests.Scenario;

/// <summary>The tables of the run: boss numbers, target kinds per stage, paths and speeds, break-up turns, reward answers.</summary>
[Collection(SceneCollection.Name)]
public class RulesTests
{
    /// <summary>
    /// Stages 5 to 80 have one row for each step of five. The stages 0, 7 and 500 have no boss
    /// entry of their own and are expected to give 9, the same number as stages 75 and 80.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(15, 2)]
    [InlineData(20, 3)]
    [InlineData(25, 3)]
    [InlineData(30, 4)]
    [InlineData(35, 5)]
    [InlineData(40, 5)]
    [InlineData(45, 6)]
    [InlineData(50, 6)]
    [InlineData(55, 7)]
    [InlineData(60, 7)]
    [InlineData(65, 8)]
    [InlineData(70, 8)]
    [InlineData(75, 9)]
    [InlineData(80, 9)]
    [InlineData(500, 9)]
    [InlineData(0, 9)]
    [InlineData(7, 9)]
    public void Boss_numbers_follow_the_stage(int stage, int boss) =>
        Assert.Equal(boss, new GameHarness().Game.SetBossIndex(stage));

    /// <summary>
    /// Up to stage 79 the rows fit lowest = stage / 5 + 1 in whole numbers, with highest one above
    /// it: stage 44 gives 8 + 1 = 9 and 10. The rows past stage 80 expect the wide range 0 to 9
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(4, 1, 2)]
    [InlineData(6, 2, 3)]
    [InlineData(9, 2, 3)]
    [InlineData(14, 3, 4)]
    [InlineData(44, 9, 10)]
    [InlineData(76, 16, 17)]
    [InlineData(79, 16, 17)]
    [InlineData(81, 0, 9)]
    [InlineData(501, 0, 9)]
    public void Each_ordinary_stage_draws_its_kinds(int stage, int lowest, int highest)
    {
        var harness = new GameHarness();
        var seen = new HashSet<int>();
        // Both ends of the range must turn up at least once, so the draw is repeated. If ten kinds
        // were equally likely, 200 draws would miss a given one less than once in a million runs.
        for (var i = 0; i < 200; i++)
        {
            harness.Game.step = stage;
            harness.Game.SetActiveTarget();
            seen.Add(InventoryManager.Instance!.activeTargetCharacteristic.ID);
        }
        Assert.Equal(lowest, seen.Min());
        Assert.Equal(highest, seen.Max());
    }

    /// <summary>
    /// Speed does not simply climb with the level: 29 expects 5.3 but 31 drops to 4.5. Level 10, a
    /// boss stage, gets a slow 1.2 and only two path types.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 2)]
    [InlineData(2, 2f, 2)]
    [InlineData(4, 3f, 3)]
    [InlineData(7, 3.2f, 5)]
    [InlineData(11, 3.5f, 5)]
    [InlineData(29, 5.3f, 5)]
    [InlineData(31, 4.5f, 5)]
    [InlineData(10, 1.2f, 2)]
    public void Paths_and_speeds_follow_the_stage(int level, float speed, int typesAllowed)
    {
        var harness = new GameHarness();
        harness.StartRun();
        var movement = harness.Target.MovementComponent;
        var seen = new HashSet<MovementType>();
        for (var i = 0; i < 40; i++)
        {
            movement.Moves = false;
            movement.Setup(level);
            Assert.Equal(speed, movement.MovementSpeed, 4);
            // The allowed types are the first values of the enum, so with three types allowed the
            // number must be 0, 1 or 2.
            Assert.InRange((int)movement.MovementType, 0, typesAllowed - 1);
            seen.Add(movement.MovementType);
        }
        // Every type the stage allows comes up.
        Assert.Equal(typesAllowed, seen.Count);
    }

    [Fact]
    public void A_zig_zag_steps_one_unit_and_lands_exactly_on_each_edge()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var movement = harness.Target.MovementComponent;
        movement.Setup(1);
        // Setup chooses a path of its own, so the type, bounds and starting point are put in place
        // after it; set earlier, they could be overwritten.
        movement.movementType = MovementType.ZigZag;
        movement.screen = new Vector3(3.2f, 3.5f, 0f);
        movement.left = true;
        movement.finishPoint = new Vector3(-3.2f, 2f, 0f);
        var xs = new List<float>();
        for (var i = 0; i < 16; i++)
        {
            movement.SetMovementCoordinates();
            xs.Add(MathF.Round(movement.FinishPoint.X, 3));
            // The height stays in the upper half of the bound: 3.5 / 2 = 1.75 up to 3.5.
            Assert.InRange(movement.FinishPoint.Y, 1.75f, 3.5f);
        }
        // From 2.8 a full step would reach 3.8, past the edge at 3.2, so the point stops at 3.2
        // and the next step goes back to 2.2. The left edge mirrors this.
        Assert.Equal([-2.2f, -1.2f, -0.2f, 0.8f, 1.8f, 2.8f, 3.2f, 2.2f, 1.2f, 0.2f, -0.8f, -1.8f, -2.8f, -3.2f, -2.2f, -1.2f], xs);
    }

    /// <summary>
    /// An angle below zero counts as the same angle within the full circle: -10 equals 350, and
    /// both give 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(45f, 0)]
    [InlineData(90f, 5)]
    [InlineData(100f, 5)]
    [InlineData(200f, 3)]
    [InlineData(315f, 1)]
    [InlineData(350f, 7)]
    [InlineData(-10f, 7)]
    public void A_break_up_turns_the_fragment_directions_by_the_table(float rotation, int offset) =>
        Assert.Equal(offset, DestructibleComponent.TurnOffset(rotation));

    [Theory]
    [InlineData(MovementType.RightLeft)]
    [InlineData(MovementType.Between2Points)]
    public void A_side_to_side_path_turns_at_each_edge_and_starts_each_leg_where_the_last_ended(MovementType type)
    {
        var harness = new GameHarness();
        harness.StartRun();
        var movement = harness.Target.MovementComponent;
        // Level 1 picks between two path types, so Setup is repeated until the wanted one comes
        // up.
        do
        {
            movement.Moves = false;
            movement.Setup(1);
        } while (movement.MovementType != type);
        movement.MovementSpeed = 40f;
        var (sx, sy) = (movement.screen.X, movement.screen.Y);
        var height = movement.StartPoint.Y;
        var legs = new List<(Vector3 Start, Vector3 Finish)> { (movement.StartPoint, movement.FinishPoint) };
        for (var frame = 0; frame < 600 && legs.Count < 6; frame++)
        {
            harness.Runner.Step();
            // A changed start point marks a new leg. The raised speed lets six legs fit into the
            // 600 frames.
            if (movement.StartPoint != legs[^1].Start) legs.Add((movement.StartPoint, movement.FinishPoint));
        }

        Assert.Equal(6, legs.Count);
        Assert.Equal(sx, Math.Abs(legs[0].Start.X), 3);
        for (var i = 0; i < legs.Count; i++)
        {
            var (start, finish) = legs[i];
            Assert.Equal(-start.X, finish.X, 3);
            Assert.InRange(finish.Y, sy / 2f, sy);
            // Only the RightLeft path must keep its height; the other may finish each leg at a new
            // one within the upper half.
            if (type == MovementType.RightLeft) Assert.Equal(height, finish.Y);
            if (i > 0) Assert.Equal(legs[i - 1].Finish, start);
        }
    }
}
