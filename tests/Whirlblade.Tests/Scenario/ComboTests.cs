/*
 * Plays short runs in a headless scene to pin down the combo counter and the shrinking ring that
 * limits it. Most tests freeze the target, set harness.Game.scoreMultiplier straight to the value
 * next to a threshold, make one throw and read the result, which saves playing up to that count.
 * The ring tests throw nothing and only let time pass. GameManager, save and inventory state
 * belong to the newest harness, so each test builds its own before touching them.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

/// <summary>The combo counter: what each hit in a row pays, when the background glows and when a thrown knife trails.</summary>
[Collection(SceneCollection.Name)]
public class ComboTests
{
    /// <summary>Every target is worth 2 in score and coins, so the combo's share of the coins stands out.</summary>
    private const int TargetStrength = 16;
    private const int Payout = 2;

    [Fact]
    public void Each_combo_hit_in_a_row_pays_its_count_at_once_and_as_many_again_in_flying_coins()
    {
        var harness = new GameHarness();
        // Set before the run starts, so that the targets it brings out have this strength.
        foreach (var record in InventoryManager.Instance!.targets) record.strength = TargetStrength;
        harness.StartPlaying();
        // Far above the target's strength of 16, so a single hit breaks it and each pass of the
        // loop counts exactly one hit.
        harness.SetKnifeDamage(10000);
        var save = SaveScript.Instance!;

        for (var m = 1; m <= 3; m++)
        {
            var target = harness.FreezeTarget();
            // The hit only counts towards the combo while the ring is still running, so this rules
            // out a ring that timed out before the throw.
            Assert.True(target.GetComponent<HitCircleScript>()!.Active);
            var coins = save.GetCoinsFromSave();
            harness.WaitForKnife();
            harness.ThrowAt(new Vector2(0f, 2.5f));
            Assert.True(harness.Runner.StepUntil(() => !target.SceneObject.IsAlive, 60));

            Assert.Equal(m, harness.Game.scoreMultiplier);
            Assert.Equal("X" + m, InGameUIScript.Instance!.scoreMultiplierText.Value);
            // The flying coins are still on their way; only the combo's own share is in.
            Assert.Equal(coins + m, save.GetCoinsFromSave());
            harness.Runner.StepSeconds(1.2f);
            // The combo's share has now come in twice, beside the target's own payout: for the
            // second hit that is 2 at once, 2 more in flight and 2 for the target, 6 in all.
            Assert.Equal(coins + 2 * m + Payout, save.GetCoinsFromSave());

            // The next pass freezes a target and throws a knife, so both replacements must be
            // alive first.
            Assert.True(harness.Runner.StepUntil(() => harness.Game.activeTarget is { IsAlive: true } && harness.Game.activeKnife is { IsAlive: true }, 240));
        }
        // Three broken targets moved the run on to stage 4, and no life was lost on the way.
        Assert.Equal(4, harness.Game.step);
        Assert.Equal(5, harness.Game.lives);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_fifth_combo_hit_lights_the_background_and_a_miss_puts_it_out(int before, bool lit)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        // Off to the right, so that the later throw to the upper left passes the target and counts
        // as a miss.
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        var background = harness.Game.background.GetComponent<Animator>()!;
        // One hit adds one, so 3 ends at 4, just short of the glow, and 4 ends at 5, where it
        // lights.
        harness.Game.scoreMultiplier = before;

        harness.ThrowAtTarget();
        Assert.Equal(before + 1, harness.Game.scoreMultiplier);
        Assert.Equal(lit, background.GetBool(AnimatorParameters.Combo));

        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        // The lost life is the sign that the miss has been counted; the combo and the glow are
        // read only after it.
        Assert.True(harness.Runner.StepUntil(() => harness.Game.lives == 4, 60));
        Assert.Equal(0, harness.Game.scoreMultiplier);
        Assert.False(background.GetBool(AnimatorParameters.Combo));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_combo_glow_pulses_and_with_reduced_motion_holds_one_faint_level(bool reducedAtStart, bool reduced)
    {
        var harness = new GameHarness(preferences: GameHarness.ReducedMotion(reducedAtStart));
        harness.StartPlaying();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        var glow = harness.Game.background.GetComponent<Whirlblade.Engine.UI.Image>()!;
        Assert.Equal(0, glow.Color.A);
        harness.Game.scoreMultiplier = 4;

        harness.ThrowAtTarget();
        // Changed after the glow was lit, so the rows where the two flags differ show that a
        // running glow follows the new setting and not the one it began with.
        GameSettings.Instance!.SetReducedMotion(reduced);
        // One step for the new setting to reach the glow, so that no shade from before the change
        // gets into the set.
        harness.Runner.Step();
        // A set keeps each alpha once: a steady glow leaves one entry over the 72 frames, a
        // pulsing one leaves several.
        var shades = new HashSet<byte>();
        for (var frame = 0; frame < 72; frame++)
        {
            harness.Runner.Step();
            shades.Add(glow.Color.A);
        }

        Assert.True(harness.Game.background.GetComponent<Animator>()!.GetBool(AnimatorParameters.Combo));
        // Without this, a glow that stayed invisible would also count as one steady level.
        Assert.DoesNotContain((byte)0, shades);
        Assert.Equal(reduced, shades.Count == 1);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_knife_thrown_at_five_combo_hits_or_more_draws_a_trail(int multiplier, bool trail)
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.Game.scoreMultiplier = multiplier;

        // Aimed away from the target, so no hit changes the count; what decides the trail is the
        // count at the moment of the throw.
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));

        Assert.True(knife.Thrown);
        Assert.Equal(trail, knife.TransformKnife.Find(SceneNames.Trail)!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_ring_shrinks_step_by_step_and_times_out_only_at_its_end_size()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var ring = harness.FreezeTarget().GetComponent<HitCircleScript>()!;
        var size = ring.circle.GetComponent<Whirlblade.Engine.Rendering.SpriteRenderer>()!;
        // Rounded and not cut off, because the float division can land just under a whole number
        // and lose a step.
        var steps = (int)MathF.Round((ring.startSize - ring.finishSize) / ring.deltaSize);
        harness.Game.scoreMultiplier = 3;

        // The run's start already took a few of the steps.
        harness.Runner.StepSeconds((steps - 4) * ring.deltaTime);
        Assert.True(ring.Active);
        // The lower bound is half a step above the end size, so the last shrink has not happened;
        // the upper bound proves that at least four have.
        Assert.InRange(size.Size.X, ring.finishSize + ring.deltaSize / 2f, ring.startSize - 4 * ring.deltaSize);
        Assert.Equal(3, harness.Game.scoreMultiplier);

        // Seven more step lengths cover the four held back with room to spare, so the ring must
        // have run out, which also ends the combo.
        harness.Runner.StepSeconds(7 * ring.deltaTime);
        Assert.False(ring.Active);
        Assert.False(ring.circle.ActiveSelf);
        Assert.Equal(0, harness.Game.scoreMultiplier);
    }

    /// <summary>
    /// Each ring speed lasts its own length in seconds, to within a step: a shrink that waited from the step that saw it
    /// rounded up to whole steps, so speeds between two step lengths all lasted the longer one.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.098f)]
    [InlineData(0.09f)]
    [InlineData(0.084f)]
    [InlineData(0.07f)]
    [InlineData(0.052f)]
    public void A_ring_lasts_its_shrinks_times_its_step_in_seconds(float deltaTime)
    {
        var harness = new GameHarness();
        harness.StartRun();
        var ring = harness.FreezeTarget().GetComponent<HitCircleScript>()!;
        ring.deltaTime = deltaTime;
        // Comes after the new deltaTime, so that the ring starts over from its full size at this
        // speed and the time measured below covers every shrink.
        ring.Setup();
        var size = ring.circle.GetComponent<Whirlblade.Engine.Rendering.SpriteRenderer>()!;
        var shrinks = 0;
        // Counted by repeated float subtraction and not by division, so rounding near the end size
        // is counted too. From 3 to 1 by 0.5 it makes 4 shrinks.
        for (var w = ring.startSize; w > ring.finishSize; w -= ring.deltaSize) shrinks++;
        var time = harness.Scene.Time;
        var started = time.Now;

        Assert.True(harness.Runner.StepUntil(() => !ring.Active, 600));

        // The ring may not end early, and may end late by one simulation step at most, with a
        // small allowance for float error in the clock.
        Assert.InRange(time.Now - started, shrinks * deltaTime, shrinks * deltaTime + Whirlblade.Engine.Timing.GameTime.StepSeconds + 1e-4f);
    }
}
