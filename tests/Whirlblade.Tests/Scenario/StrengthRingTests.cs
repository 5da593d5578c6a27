/*
 * Follows the strength ring around a target: its Fill eases down to the remaining share after a
 * hit, while its Loss part lags behind as a trace. The tests stop the runner on the exact frame of
 * a hit to catch the easing in progress, then step on until both parts have settled. They also
 * check that the ring dies with its target and does not turn with it.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class StrengthRingTests
{
    [Fact]
    public void The_ring_eases_down_to_what_is_left_after_each_hit_and_goes_with_the_target_when_it_breaks()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        var ring = RingOf(target);
        harness.Runner.Step();
        Assert.Equal(1f, ring.Fill.FillAmount);
        Assert.Equal(1f, ring.Fill.FillAmount);

        var damage = InventoryManager.Instance!.activeKnifeCharacteristic.Damage;
        var hits = (int)Math.Ceiling(target.InitialStrength / (double)damage);
        // The loop below needs at least two hits that leave the target whole, since the last one
        // is thrown separately.
        Assert.True(hits >= 3, $"a target of {target.InitialStrength} takes {hits} knives");
        float[] offsets = [-0.6f, 0.6f, 0f, -0.3f, 0.3f, -0.9f, 0.9f];
        for (var hit = 0; hit < hits - 1; hit++)
        {
            var before = ring.Fill.FillAmount;
            var strength = target.Strength;
            harness.WaitForKnife();
            harness.ThrowAt(new Vector2(offsets[hit], 2.5f));
            // Stops on the very frame in which the strength falls, so the fill can be caught at
            // the start of its way down.
            Assert.True(harness.Runner.StepUntil(() => target.Strength < strength, 120));

            // For example, 15 left of 20 gives 0.75; from a full ring the fill must then lie
            // between 0.76 and 0.999 on this frame.
            var left = target.Strength / (float)target.InitialStrength;
            // The frame of the hit starts the way down but does not jump to the end of it.
            Assert.InRange(ring.Fill.FillAmount, left + 0.01f, before - 0.001f);
            var previous = ring.Fill.FillAmount;
            harness.Runner.Step();
            Assert.InRange(ring.Fill.FillAmount, left, previous - 0.001f);
            harness.Runner.StepSeconds(1.5f);
            // Compared without tolerance: the easing must end on the value itself, not merely come
            // close.
            Assert.Equal(left, ring.Fill.FillAmount);
            Assert.Equal(left, ring.Fill.FillAmount);
            Assert.Equal(left, ring.Loss.FillAmount);
        }

        // The last hit stands outside the loop because it breaks the target, leaving no share to
        // measure.
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(offsets[hits - 1], 2.5f));
        Assert.True(harness.Runner.StepUntil(() => !target.SceneObject.IsAlive, 120));
        Assert.False(ring.SceneObject.IsAlive);
        Assert.Equal(2, harness.Game.step);
    }

    [Fact]
    public void A_hit_leaves_a_pale_trace_that_waits_then_drains_after_the_ring()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        var ring = RingOf(target);
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => target.AttachedKnives.Count == 1, 120));

        harness.Runner.StepSeconds(0.2f);
        // After 0.2 seconds the trace has not begun to drain, though the fill is already below
        // full.
        Assert.Equal(1f, ring.Loss.FillAmount);
        Assert.True(ring.Fill.FillAmount < 1f);
        harness.Runner.StepSeconds(1.5f);
        Assert.Equal(ring.Fill.FillAmount, ring.Loss.FillAmount);
    }

    [Fact]
    public void The_ring_travels_with_a_turning_target_but_stays_upright()
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Not frozen, unlike in the other tests, because the target has to be turning.
        var target = harness.Target;
        var ring = RingOf(target);
        harness.Runner.StepSeconds(0.7f);

        // The third argument is a tolerance: the target must have turned by more than one degree,
        // or an upright ring would prove nothing.
        Assert.NotEqual(0f, target.Transform.Rotation, 1f);
        Assert.Equal(0f, ring.Transform.Rotation, 1e-3f);
        Assert.Equal(target.Transform.Position, ring.Transform.Position);
    }

    /// <summary>
    /// The ring is a child of the target, so it inherits position and rotation, and staying upright
    /// means its own turn must cancel the parent's.
    /// </summary>
    private static StrengthRing RingOf(Target target) =>
        target.Transform.Find(SceneNames.StrengthRing)!.SceneObject.GetComponent<StrengthRing>()!;
}
