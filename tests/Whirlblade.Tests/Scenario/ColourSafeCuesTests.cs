/*
 * Checks in a headless scene that what the game shows by tint can also be told by shape. Each test
 * builds its own GameHarness, drives the game through it and then reads the live scene objects.
 * The stage circles are compared by sprite as well as colour, the inventory cells by which rim
 * object is active, and the strength ring by the place and rotation of its head. The HUD and
 * inventory are reached through static Instance properties, so a harness has to be built before
 * either is read.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

/// <summary>What the tints tell is told by shape too: the stage circles, the browsed knife's cell, the strength ring's end.</summary>
[Collection(SceneCollection.Name)]
public class ColourSafeCuesTests
{
    [Fact]
    public void A_reached_stage_circle_is_a_full_disc_and_one_not_yet_reached_a_ring_up_to_the_boss_and_in_the_next_run()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var hud = InGameUIScript.Instance!;
        // Were both sprites one object, the sprite check in AssertCircles would pass for lit and
        // unlit circles alike.
        Assert.NotSame(hud.CircleReached, hud.CircleOpen);
        for (var stage = 1; stage <= 5; stage++)
        {
            Assert.Equal(stage, harness.Game.step);
            // Stages 1 to 4 light circles 0 to 3; the boss stage shows all four reached.
            AssertCircles(hud, Math.Min(stage, 4), $"stage {stage}");
            if (stage < 5) harness.SkipStage();
        }
        harness.Game.EndGame();
        harness.Game.StartGame();
        harness.Runner.StepSeconds(0.5f);
        AssertCircles(hud, 1, "the next run");
    }

    private static void AssertCircles(InGameUIScript hud, int reached, string when)
    {
        for (var i = 0; i < 4; i++)
        {
            var circle = hud.LvlCircleImages[i];
            var lit = i < reached;
            // The colour is checked beside the sprite, so shape is an addition to the tint and not
            // a replacement for it.
            Assert.True(lit ? circle.Color == Color.White : circle.Color == Color.Red, $"{when}, circle {i}: {circle.Color}");
            Assert.Same(lit ? hud.CircleReached : hud.CircleOpen, circle.Sprite);
        }
    }

    [Fact]
    public void Only_the_browsed_knife_s_cell_has_the_inner_rim_owned_or_locked()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Knives");
        var inventory = InventoryManager.Instance!;
        // Cell 1 comes up twice, so the rim must leave a cell when another is browsed and return
        // when it is browsed again.
        foreach (var position in new[] { 2, 1, 7, 1 })
        {
            harness.Click($"Canvas/InventoryWindow/Panel/Grid/Content/{position}");
            var withRim = Enumerable.Range(0, inventory.SwordsCount)
                .Where(i => inventory.SwordIconsBorder[i].Transform.Find(SceneNames.BrowsedRim) is { SceneObject.ActiveInHierarchy: true })
                .ToArray();
            Assert.Equal([position], withRim);
        }
    }

    [Fact]
    public void The_ring_s_head_marks_where_what_is_left_ends_and_is_gone_while_the_ring_is_whole()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        var ring = target.Transform.Find(SceneNames.StrengthRing)!.SceneObject.GetComponent<StrengthRing>()!;
        harness.Runner.Step();
        Assert.False(ring.Head.Enabled);

        var strength = target.Strength;
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => target.Strength < strength, 120));
        harness.Runner.StepSeconds(1.5f);

        var left = target.Strength / (float)target.InitialStrength;
        // Keeps the head well away from twelve o'clock, where a nearly full and a nearly empty
        // ring would give almost the same angle.
        Assert.InRange(left, 0.05f, 0.95f);
        Assert.True(ring.Head.Enabled);
        // Clockwise from twelve o'clock by the share left, on the ring's middle line, lying across the band.
        var offset = ring.Head.Transform.Position - ring.Transform.Position;
        // With X passed first, Atan2 measures clockwise from straight up: an offset of (1, 0)
        // gives a quarter turn, while (-1, 0) gives minus a quarter, which the next line turns
        // into three quarters.
        var clockwise = MathF.Atan2(offset.X, offset.Y);
        if (clockwise < 0f) clockwise += MathHelper.TwoPi;
        Assert.Equal(left * MathHelper.TwoPi, clockwise, 1e-3f);
        Assert.Equal(ring.HeadRadius, new Vector2(offset.X, offset.Y).Length(), 1e-3f);
        Assert.InRange(ring.HeadRadius, 1f, 1.25f);
        var along = MathHelper.ToRadians(ring.Head.Transform.Rotation);
        // The first vector is the head's own up axis after its rotation. Its dot product with the
        // outward direction is 1 only when the two point the same way, so the head must stand
        // radially.
        Assert.Equal(0f, Vector2.Dot(new Vector2(-MathF.Sin(along), MathF.Cos(along)), Vector2.Normalize(new Vector2(offset.X, offset.Y))) - 1f, 1e-3f);
    }
}
