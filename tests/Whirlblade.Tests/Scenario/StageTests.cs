/*
 * Tests what happens within a stage: knives stick, clash or miss, targets lose strength and break,
 * combos count, and score and coins are paid. The usual path is to build a GameHarness, start a
 * run, hold the target still with FreezeTarget, throw, and step the runner until the outcome can
 * be read. Values a test needs to control, such as target strength, are written into the
 * InventoryManager records before the run starts, while knife damage is set after it. Coins and
 * knives take time to land or vanish, so several checks come only after some further seconds.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class StageTests
{
    [Fact]
    public void Knives_stick_lower_the_strength_and_the_last_one_breaks_the_target()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        var strength = target.Strength;
        var damage = InventoryManager.Instance!.activeKnifeCharacteristic.Damage;
        // The division is done in doubles because whole numbers would round down: strength 10 with
        // damage 4 needs 3 knives, not 2.
        var needed = (int)Math.Ceiling(strength / (double)damage);

        harness.ThrowAtTarget(-0.6f);
        Assert.Equal(strength - damage, target.Strength);
        Assert.Single(target.AttachedKnives);
        var stuck = target.AttachedKnives[0];
        Assert.Same(target.Transform, stuck.Transform.Parent);
        // A stuck knife hangs under the target and moves with it, so its own body must no longer
        // be simulated.
        Assert.False(stuck.GetComponent<RigidBody2D>()!.Simulated);

        // The offsets keep the blades apart, since a knife that meets a stuck one is knocked away.
        // With the first throw they allow for up to six knives.
        float[] offsets = [0.6f, 0f, -0.3f, 0.3f, -0.9f];
        for (var i = 1; i < needed; i++) harness.ThrowAtTarget(offsets[i - 1]);

        Assert.False(target.SceneObject.IsAlive);
        Assert.Equal(2, harness.Game.step);
        Assert.Equal(5, harness.Game.lives);
        Assert.All(target.AttachedKnives, k => Assert.True(k.GetComponent<Knife>()!.destroy));
        // When the target breaks, its knives must not vanish with it: each is either gone already
        // or has been moved under the game's buffer object.
        Assert.All(target.AttachedKnives, k => Assert.True(!k.IsAlive || k.Transform.Parent == harness.Game.buffer.Transform));
        harness.Runner.StepSeconds(3f);
        Assert.All(target.AttachedKnives, k => Assert.False(k.IsAlive));
        // Checked again after the knives are gone, so that clearing them away is shown not to
        // count as misses.
        Assert.Equal(5, harness.Game.lives);
    }

    [Fact]
    public void A_knife_that_alone_breaks_the_target_flies_on_and_costs_no_life()
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Far more damage than the target has strength, so a single knife is enough.
        harness.SetKnifeDamage(1000);
        var target = harness.FreezeTarget();
        harness.ThrowAtTarget();
        Assert.False(target.SceneObject.IsAlive);
        Assert.Empty(target.AttachedKnives);
        harness.Runner.StepSeconds(1f);
        Assert.Equal(5, harness.Game.lives);
        Assert.Equal(2, harness.Game.step);
        Assert.NotNull(harness.Game.activeTarget);
    }

    /// <summary>
    /// An eighth of each strength ends in a half, which goes to the even neighbour: 4 gives 0.5 and
    /// pays 0, 12 gives 1.5 and pays 2, 20 gives 2.5 and pays 2, 28 gives 3.5 and pays 4.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 2)]
    [InlineData(20, 2)]
    [InlineData(28, 4)]
    public void A_broken_target_pays_an_eighth_of_its_strength_rounded_to_even(int strength, int payout)
    {
        var harness = new GameHarness();
        // Set before the run starts, so that the first target is already made with this strength.
        foreach (var record in InventoryManager.Instance!.targets) record.strength = strength;
        harness.StartRun();
        harness.SetKnifeDamage(1000);
        harness.FreezeTarget();
        var coins = SaveScript.Instance!.GetCoinsFromSave();
        harness.ThrowAtTarget();
        Assert.Equal(payout, harness.Game.score);
        Assert.Equal(payout.ToString(System.Globalization.CultureInfo.InvariantCulture), InGameUIScript.Instance!.scoreText.Value);
        Assert.Equal(payout, SaveScript.Instance.GetBestScore());
        harness.Runner.StepSeconds(1.5f);
        // The one throw may also be a combo hit, which pays coins but no score. With strength 12
        // the balance then grows by 2 + 2 = 4, while the score shows 2.
        Assert.Equal(coins + payout + ComboCoins(harness), SaveScript.Instance.GetCoinsFromSave());
    }

    /// <summary>
    /// A first combo hit pays two coins in all. The multiplier tells whether the throw was one.
    /// </summary>
    private static int ComboCoins(GameHarness harness) => harness.Game.scoreMultiplier == 1 ? 2 : 0;

    [Fact]
    public void A_knife_while_the_ring_shrinks_is_a_combo_hit_and_a_second_knife_is_not()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        var ring = target.GetComponent<HitCircleScript>()!;
        // The ring has to be shrinking when the first knife lands, or the hit would not count as a
        // combo.
        Assert.True(ring.Active);
        var coins = SaveScript.Instance!.GetCoinsFromSave();

        harness.ThrowAtTarget(-0.5f);
        Assert.Equal(1, harness.Game.scoreMultiplier);
        Assert.False(ring.Active);
        Assert.False(ring.circle.ActiveSelf);
        // One coin is in the save at once and the second arrives a little later, which is why the
        // last check of this test waits and expects two.
        Assert.Equal(coins + 1, SaveScript.Instance.GetCoinsFromSave());
        Assert.Equal("X1", InGameUIScript.Instance!.scoreMultiplierText.Value);

        harness.ThrowAtTarget(0.5f);
        // The first hit switched the ring off, so the second knife leaves the multiplier at 1.
        Assert.Equal(1, harness.Game.scoreMultiplier);
        harness.Runner.StepSeconds(1.2f);
        Assert.Equal(coins + 2, SaveScript.Instance.GetCoinsFromSave());
    }

    [Fact]
    public void A_ring_that_runs_out_resets_the_combo_counter()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var ring = harness.FreezeTarget().GetComponent<HitCircleScript>()!;
        // The counter and the background's flag are set by hand, so that their return to 0 and
        // false can be seen.
        harness.Game.scoreMultiplier = 7;
        harness.Game.background.GetComponent<Animator>()!.SetBool("Combo", true);
        Assert.True(harness.Runner.StepUntil(() => !ring.Active, 600));
        Assert.Equal(0, harness.Game.scoreMultiplier);
        Assert.False(harness.Game.background.GetComponent<Animator>()!.GetBool("Combo"));
    }

    [Fact]
    public void A_miss_after_a_combo_hit_clears_the_combo_counter()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.ThrowAtTarget();
        // Without a combo to lose, the zero after the miss would show nothing.
        Assert.Equal(1, harness.Game.scoreMultiplier);

        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        harness.Runner.StepSeconds(0.5f);

        Assert.Equal(4, harness.Game.lives);
        Assert.Equal(0, harness.Game.scoreMultiplier);
    }

    [Fact]
    public void A_knife_that_reaches_a_border_costs_a_life_and_the_next_knife_waits_at_once()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        harness.Runner.StepSeconds(0.5f);
        Assert.Equal(4, harness.Game.lives);
        Assert.NotNull(harness.Game.activeKnife);
        // Index 4 is the fifth icon, the one painted when the lives drop from five to four.
        Assert.Equal(InGameUIScript.Instance!.FailNumPaintColor, InGameUIScript.Instance.IconElemImages[4].Color);
        Assert.Contains("Miss", harness.Runner.Audio!.Played);
    }

    [Fact]
    public void Stuck_knives_rest_outside_the_physics_until_a_knife_is_thrown()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        harness.ThrowAtTarget(-0.4f);
        harness.ThrowAtTarget(0.4f);
        var stuck = target.AttachedKnives.Select(k => k.GetComponent<BoxCollider2D>()!).ToList();
        Assert.Equal(2, stuck.Count);
        // Stuck blades have their colliders off while no knife is in flight. The throw below must
        // turn them on again, or the flying knife would pass through them instead of clashing.
        Assert.All(stuck, blade => Assert.False(blade.Enabled));

        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 4.5f));
        harness.Runner.Step();

        Assert.All(stuck, blade => Assert.True(blade.Enabled));
    }

    [Fact]
    public void A_knife_thrown_before_its_appear_animation_ends_is_not_offered_again_in_flight()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        // The reference is taken before the throw because activeKnife is expected to be null
        // afterwards. There is no WaitForKnife here: the knife has to leave while it is still
        // appearing.
        var knife = harness.Game.activeKnife!;
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        harness.Runner.StepSeconds(0.15f);

        // The speed shows that the knife is still flying, so the empty activeKnife is not just the
        // result of a finished throw.
        Assert.True(knife.GetComponent<RigidBody2D>()!.Velocity.Length() > 1f);
        Assert.Null(harness.Game.activeKnife);
    }

    [Fact]
    public void A_knife_waiting_at_the_launch_point_meets_nothing()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.WaitForKnife();
        // Position is a value, so this keeps the place where the knife stood before the box fell.
        var knife = harness.Game.activeKnife!.Transform.Position;
        var falling = harness.Scene.CreateObject("Falling");
        falling.Transform.Position = knife + new Vector3(0f, 1.6f, 0f);
        falling.AddComponent<RigidBody2D>();
        falling.AddComponent(new BoxCollider2D { Size = new Vector2(0.6f, 0.3f) });
        harness.Runner.StepSeconds(0.8f);

        // The box starts 1.6 above the knife and must end more than 1 below it, which it can only
        // do by passing through. The knife must not have been pushed either.
        Assert.True(falling.Transform.Position.Y < knife.Y - 1f, $"stopped at {falling.Transform.Position}");
        Assert.Equal(knife, harness.Game.activeKnife!.Transform.Position);
    }

    [Fact]
    public void A_knife_thrown_into_a_stuck_knife_is_knocked_away_with_a_flash_and_fails()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        harness.ThrowAtTarget();
        Assert.Single(target.AttachedKnives);
        harness.WaitForKnife();
        // Aimed along the line of the first knife, so that the second meets it instead of the
        // target.
        harness.ThrowAt(new Vector2(0f, 2.5f));
        var flashes = InGameUIScript.Instance!.ClashFlashes;
        Assert.True(harness.Runner.StepUntil(() => Array.Exists(flashes, f => f.SceneObject.ActiveSelf), 30), "no flash where the knives met");
        harness.Runner.StepSeconds(1f);
        Assert.Single(target.AttachedKnives);
        Assert.Equal(4, harness.Game.lives);
    }

    /// <summary>Sticks one knife in the stopped target, turns the target to the angle and throws a second knife at the offset beside the first.</summary>
    private static (GameHarness Harness, Knife Knife) ThrowBesideStuckKnife(float angle, float offset)
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.FreezeTarget();
        harness.ThrowAtTarget();
        target.Transform.Rotation = angle;
        harness.Runner.Step();
        harness.WaitForKnife();
        // Read after the turn, because the stuck knife is carried round with the target. The throw
        // is then aimed beside the place it has now.
        var stuck = target.AttachedKnives[0].Transform.Position;
        harness.ThrowAt(new Vector2(stuck.X + offset, stuck.Y));
        harness.Runner.Step();
        // The newest throw is last in the list.
        return (harness, harness.Game.thrownKnives[^1]);
    }

    /// <summary>Thrown past a stuck knife turned to each angle, at offsets across its handle: glancing clashes included.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(90f)]
    [InlineData(300f)]
    [InlineData(345f)]
    public void A_knife_knocked_away_by_a_stuck_one_is_gone_within_a_second_and_a_miss_costs_one_life(float angle)
    {
        // The bound lies a little above 0.6 because adding 0.1 again and again gathers rounding
        // error, which could otherwise drop the last offset.
        for (var offset = -0.6f; offset <= 0.61f; offset += 0.1f)
        {
            // Each offset gets a game of its own, so the lives start at five and no knife from an
            // earlier throw is in the way.
            var (harness, knife) = ThrowBesideStuckKnife(angle, offset);
            var flashes = InGameUIScript.Instance!.ClashFlashes;
            // No flash within 30 steps means that the knives did not clash at this offset, so
            // there is nothing to judge.
            if (!harness.Runner.StepUntil(() => Array.Exists(flashes, f => f.SceneObject.ActiveSelf), 30)) continue;

            var left = harness.Runner.StepUntil(() => !knife.InFlight, 60);

            Assert.True(left, $"at {angle}° and offset {offset:0.0} the knife is still in the air a second after the clash, at {knife.TransformKnife.Position}");
            // Knocked onto the target's face it may still land there; otherwise the miss costs its one life.
            Assert.True(knife.Failed ? harness.Game.lives == 4 : knife.targetTouched && harness.Game.lives == 5,
                $"at {angle}° and offset {offset:0.0}: failed {knife.Failed}, landed {knife.targetTouched}, lives {harness.Game.lives}");
        }
    }

    /// <summary>
    /// Thrown beside a stuck knife turned to each angle, at offsets across its handle: a knife that brushes the handle
    /// and goes on into the target lands there, in the same step or the next, and its clash is not one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(45f)]
    [InlineData(90f)]
    [InlineData(315f)]
    [InlineData(340f)]
    public void A_clash_flashes_only_for_a_knife_the_stuck_one_turns_away_never_for_one_that_lands(float angle)
    {
        for (var offset = -0.5f; offset <= 0.51f; offset += 0.05f)
        {
            var (harness, knife) = ThrowBesideStuckKnife(angle, offset);
            var flashes = InGameUIScript.Instance!.ClashFlashes;
            var flashed = false;
            for (var frame = 0; frame < 120 && knife.InFlight; frame++)
            {
                harness.Runner.Step();
                // A flash may be over before the knife comes to rest, so one seen at any step of
                // the flight is remembered.
                flashed |= Array.Exists(flashes, f => f.SceneObject.ActiveSelf);
            }

            Assert.False(knife.InFlight, $"at {angle}° and offset {offset:0.00} the knife is still in the air");
            // The comparison works both ways: a knife that lands must not have flashed, and one
            // that fails must have.
            Assert.True(flashed == knife.Failed, $"at {angle}° and offset {offset:0.00}: flashed {flashed}, landed {knife.targetTouched}");
        }
    }

    [Fact]
    public void The_stage_circles_light_up_and_the_hud_shows_the_upcoming_boss()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var hud = InGameUIScript.Instance!;
        Assert.Equal(1, hud.ActiveStep);
        Assert.Equal(Color.White, hud.LvlCircleImages[0].Color);
        // Stage 1 is the active one and shows white; the next circle, not reached yet, is still
        // red.
        Assert.Equal(Color.Red, hud.LvlCircleImages[1].Color);
        Assert.Same(InventoryManager.Instance!.BossPrefab(1)!.Preview!.Sprite, hud.Boss.GetComponent<Image>()!.Sprite);
        Assert.Equal("关卡 1", hud.StageText.Value);
    }

    /// <summary>
    /// The host is not asked to hold every target's break-up from the start: each stage names what its target will
    /// bring (its pieces; a boss, announced first, also its armour) when the stage is chosen.
    /// </summary>
    [Fact]
    public void Each_stage_names_its_target_s_break_up_and_a_boss_its_armour_before_they_show()
    {
        var harness = new GameHarness();
        var named = new List<Whirlblade.Engine.Rendering.Sprite>();
        // Subscribed before the run starts, since the first target is named as soon as its stage
        // is chosen.
        harness.Scene.ShowingSoon += named.AddRange;
        // A snapshot of the pictures the scene holds before the run, used below to show that the
        // first target's pieces were not among them.
        var held = Whirlblade.Desktop.Drawing.SceneRenderer.AllPictures(harness.Scene).ToHashSet();

        harness.StartRun();
        var first = InventoryManager.Instance!.activeTargetCharacteristic.Name;
        Assert.Equal(Whirlblade.Art.Targets.TargetArt.Fragments(first, boss: false).Select(p => p.Sprite), named);
        Assert.DoesNotContain(named, held.Contains);

        // Cleared so that the pieces of the first target are not mistaken for the boss's. The
        // stages on the way to the boss add their own names, so from here the checks ask only
        // whether the boss's pictures are contained.
        named.Clear();
        harness.ReachFirstBoss();
        var boss = InventoryManager.Instance.activeTargetCharacteristic.Name;
        Assert.Contains(Whirlblade.Art.Targets.TargetArt.BossArmor(boss), named);
        Assert.Contains(Whirlblade.Art.Targets.TargetArt.Fragments(boss, boss: true)[0].Sprite, named);
    }

    /// <summary>A knife that alone uses up a target with nothing stuck in it flies on; otherwise every knife sticks, the last one too.</summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(4, 4, 0)]
    [InlineData(5, 4, 2)]
    [InlineData(8, 4, 2)]
    [InlineData(10, 4, 3)]
    public void A_target_takes_knives_until_its_strength_is_used_up(int strength, int damage, int stuck)
    {
        var harness = new GameHarness();
        foreach (var record in InventoryManager.Instance!.targets) record.strength = strength;
        harness.StartRun();
        harness.SetKnifeDamage(damage);
        var target = harness.FreezeTarget();
        float[] offsets = [-0.6f, 0.6f, 0f];
        // Where no knife sticks, one still has to be thrown to break the target.
        var throws = Math.Max(stuck, 1);
        for (var i = 0; i < throws; i++)
        {
            // Checked before each throw, so a target that breaks too early is reported with the
            // number of the knife.
            Assert.True(target.SceneObject.IsAlive, $"broken before knife {i + 1}");
            harness.ThrowAtTarget(offsets[i]);
        }

        Assert.False(target.SceneObject.IsAlive);
        Assert.Equal(stuck, target.AttachedKnives.Count);
        Assert.Equal(2, harness.Game.step);
        harness.Runner.StepSeconds(3f);
        Assert.Equal(5, harness.Game.lives);
        Assert.DoesNotContain(harness.Game.thrownKnives, k => k.SceneObject.IsAlive);
    }

    [Fact]
    public void An_ordinary_target_turns_left_until_the_first_knife_touches_it_then_stands_still()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var target = harness.Target;
        // Only the travel is stopped here; the turning has to go on, as it is what the test
        // measures.
        target.MovementComponent.Moves = false;
        target.Transform.Position = new Vector3(0f, 2.5f, 0f);
        var before = target.Transform.Rotation;
        harness.Runner.StepSeconds(0.5f);
        // Half a second turns the target by 100 degrees. Adding 360 and taking the remainder keeps
        // this true across the full circle: from 320 to 60 gives 60 - 320 + 360 = 100.
        Assert.Equal(100f, (target.Transform.Rotation - before + 360f) % 360f, 1);

        harness.ThrowAtTarget();
        Assert.Single(target.AttachedKnives);
        before = target.Transform.Rotation;
        harness.Runner.StepSeconds(0.5f);
        // Compared without tolerance, because a target hit by a knife must not turn at all.
        Assert.Equal(before, target.Transform.Rotation);
    }
}
