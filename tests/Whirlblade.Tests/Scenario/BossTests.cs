/*
 * Plays runs up to the first boss, at stage five, and checks how it arrives, how its armour turns
 * knives away, what beating it pays and what follows. Many tests take a motionless boss from
 * StillBoss, then either turn a chosen part of the armour towards the knife or switch the armour
 * off to reach the boss. The knife damage a test sets decides how many hits the boss takes.
 * Singletons such as InventoryManager.Instance are read after the harness is built and the run has
 * moved on, because what they hold changes from stage to stage.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class BossTests
{
    [Fact]
    public void Stage_five_is_announced_before_the_boss_and_its_first_knife()
    {
        var harness = new GameHarness();
        harness.StartRun();
        while (harness.Game.step < 4) harness.SkipStage();
        // Read before the target breaks, because the same field describes the boss afterwards.
        var stageFourStrength = InventoryManager.Instance!.activeTargetCharacteristic.strength;
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        harness.SetKnifeDamage(4);
        var hud = InGameUIScript.Instance!;
        Assert.True(harness.Runner.StepUntil(() => hud.BossFight.ActiveSelf, 120));
        // While the announcement shows there is no knife in hand, so nothing can be thrown before
        // the boss is there.
        Assert.Null(harness.Game.activeKnife);

        var bossesMade = 0;
        SceneObject? boss = null;
        // The condition also does the counting: on each check it notes a live target it has not
        // just seen, and it ends the wait only when a knife is ready. The target is looked at
        // first, so a boss that arrives together with the knife still counts. A boss made twice
        // would leave the count at 2.
        Assert.True(harness.Runner.StepUntil(() =>
        {
            if (harness.Game.activeTarget is { IsAlive: true } t && t != boss) { boss = t; bossesMade++; }
            return harness.Game.activeKnife is { IsAlive: true };
        }, 300));
        Assert.False(hud.BossFight.ActiveSelf);
        Assert.Equal(1, bossesMade);
        Assert.Equal(5, harness.Game.step);
        Assert.Equal(1, InventoryManager.Instance.activeTargetCharacteristic.ID);
        // The boss has five times the strength of the target before it, so 12 at stage four gives
        // 60.
        Assert.Equal(5 * stageFourStrength, boss!.GetComponent<Target>()!.Strength);
        Assert.False(hud.Boss.ActiveSelf);
        Assert.Equal(Color.Blue, boss.Transform.Find("Armor")!.SceneObject.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void A_knife_into_the_armour_fails_and_the_next_knife_waits_for_its_ready_event()
    {
        var (harness, boss, armor) = StillBoss();
        // With the middle of a plate facing down, a knife thrown straight up meets armour and not
        // a gap.
        FacePlateDown(armor);
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        harness.Runner.StepUntil(() => harness.Game.lives < 5, 60);

        Assert.Equal(4, harness.Game.lives);
        // Red marks the strike while no knife is in hand. Half a second after the next knife is
        // ready the armour has to be blue again.
        Assert.Equal(Color.Red, armor.SceneObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.Null(harness.Game.activeKnife);
        Assert.Empty(boss.AttachedKnives);
        Assert.True(harness.WaitForKnife(30));
        harness.Runner.StepSeconds(0.5f);
        Assert.Equal(Color.Blue, armor.SceneObject.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void Beating_the_boss_changes_the_background_shows_the_next_boss_and_sends_the_knives_away()
    {
        var (harness, boss, armor) = StillBoss();
        armor.SceneObject.SetActive(false);
        // A third of the strength plus one makes the boss fall on the third hit and not before:
        // with 60 the damage is 21, two hits take 42 and the third brings it to 63.
        harness.SetKnifeDamage(boss.Strength / 3 + 1);
        harness.ThrowAtTarget(-0.8f);
        harness.ThrowAtTarget(0.8f);
        // Copied before the last throw, since the knives have to be followed after the boss they
        // were stuck in is gone.
        var knives = boss.AttachedKnives.ToList();
        harness.ThrowAtTarget(0f);

        Assert.False(boss.SceneObject.IsAlive);
        Assert.Equal(6, harness.Game.step);
        Assert.NotEqual(0, BackgroundManager.Instance!.lastIndex);
        var hud = InGameUIScript.Instance!;
        Assert.Same(InventoryManager.Instance!.BossPrefab(2)!.Preview!.Sprite, hud.Boss.GetComponent<Image>()!.Sprite);
        Assert.True(hud.LevelIndicator.ActiveSelf);
        Assert.True(knives[0].Transform.Mirrored || knives[1].Transform.Mirrored);
        Assert.True(harness.Runner.StepUntil(() => knives.TrueForAll(k => !k.IsAlive), 200));
        // The next stage counts as started only when both a live target and a live knife are
        // there.
        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeTarget is { IsAlive: true } && harness.Game.activeKnife is { IsAlive: true }, 200));
        Assert.Equal(5, harness.Game.lives);
    }

    /// <summary>
    /// Leaves knives falling from a beaten boss and throws the new one straight through them. It
    /// guards against the leaving knives still acting as obstacles, which would cost the player a
    /// life at the start of the next stage.
    /// </summary>
    [Fact]
    public void The_first_knife_after_a_boss_flies_through_the_knives_leaving_it()
    {
        var (harness, boss, armor) = StillBoss();
        armor.SceneObject.SetActive(false);
        harness.SetKnifeDamage(boss.Strength / 3 + 1);
        harness.ThrowAtTarget(-0.5f);
        harness.ThrowAtTarget(0.5f);
        harness.ThrowAtTarget(0f);
        Assert.False(boss.SceneObject.IsAlive);

        Assert.True(harness.WaitForKnife());
        var knife = harness.Game.activeKnife!;
        // Straight up through the middle knife, which is moving down away from where the boss was.
        harness.ThrowAt(new Vector2(0f, 4.5f));
        harness.Runner.StepSeconds(0.2f);

        // A knife that had struck a leaving one would have turned back, so after a fifth of a
        // second its height tells the two cases apart.
        Assert.True(knife.Transform.Position.Y > 0.5f, $"the knife was turned back at {knife.Transform.Position}");
    }

    /// <summary>
    /// One throw can give several failing touches: two plates at once, and then the border.
    /// Together they must cost one life, play one miss sound and bring one new knife.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_knife_that_strikes_the_armour_costs_one_life_however_it_touches_afterwards(bool thenToTheBorder)
    {
        var (harness, boss, armor) = StillBoss();
        // Where two plates of one arc meet, the knife touches both in the same step.
        FaceJunctionDown(armor);
        harness.WaitForKnife();
        var thrown = harness.Game.activeKnife!;
        harness.ThrowAt(new Vector2(0f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => harness.Game.lives < 5, 60));
        // Sends the knife sideways at 40 units a second after the strike, so that it runs into the
        // border while its failure is still being played out.
        if (thenToTheBorder) thrown.GetComponent<RigidBody2D>()!.Velocity = new Vector2(-40f, 0f);
        harness.Runner.StepSeconds(0.6f);

        Assert.Equal(4, harness.Game.lives);
        Assert.False(thrown.IsAlive);
        Assert.Empty(boss.AttachedKnives);
        var knives = new List<SceneObject>();
        // The search by tag covers the whole scene, so a failed knife left behind or a second
        // replacement would show up next to the active one.
        harness.Scene.FindAllWithTag(Whirlblade.Shared.GameTags.Knife, knives);
        Assert.Equal([harness.Game.activeKnife!], knives);
        Assert.Single(harness.Runner.Audio!.Played, name => name == "Miss");
    }

    /// <summary>Every ordinary kind set to one strength, so the boss's is known: five times that.</summary>
    [Theory]
    [InlineData(12, 8)]
    [InlineData(20, 12)]
    public void Beating_the_boss_pays_an_eighth_of_five_times_the_stage_before_rounded_to_even(int strength, int payout)
    {
        // Both cases fall on a half, where the rounding rule decides. A strength of 12 gives a
        // boss of 60, and 60 / 8 = 7.5 goes to 8; a strength of 20 gives 100, and 100 / 8 = 12.5
        // goes to 12, where rounding halves up would give 13.
        var harness = new GameHarness();
        foreach (var record in InventoryManager.Instance!.targets) record.strength = strength;
        harness.StartRun();
        harness.ReachFirstBoss();
        var boss = harness.FreezeTarget();
        boss.Transform.Find("Armor")!.SceneObject.SetActive(false);
        Assert.Equal(5 * strength, boss.Strength);
        // The stages before the boss have already paid, so the payout is measured as a difference
        // from here.
        var (score, coins) = (harness.Game.score, SaveScript.Instance!.GetCoinsFromSave());

        harness.SetKnifeDamage(10000);
        harness.ThrowAtTarget();
        Assert.False(boss.SceneObject.IsAlive);
        Assert.Equal(score + payout, harness.Game.score);
        // The score is checked right after the hit, while the coins are given a little over a
        // second to arrive in the save.
        harness.Runner.StepSeconds(1.2f);
        Assert.Equal(coins + payout, SaveScript.Instance.GetCoinsFromSave());
    }

    [Fact]
    public void The_boss_turns_left_its_armour_turns_right_on_screen_and_a_stuck_knife_does_not_stop_the_boss()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.ReachFirstBoss();
        var boss = harness.Target;
        // Stops the boss from moving about but not from turning, so only rotation is measured.
        boss.MovementComponent.Moves = false;
        var armor = boss.Transform.Find("Armor")!;
        var (body, plates) = (boss.Transform.Rotation, armor.Rotation);

        harness.Runner.StepSeconds(1f);
        Assert.Equal(100f, Turned(body, boss.Transform.Rotation), 1);
        // This is the armour's turn on screen. It hangs under the boss and is carried along by it,
        // so to show 100 degrees to the right it has to turn 200 against the boss.
        Assert.Equal(-100f, Turned(plates, armor.Rotation), 1);

        armor.SceneObject.SetActive(false);
        // Damage of 1 leaves the boss alive, so that the knife stays stuck in it while the turn is
        // measured again.
        harness.SetKnifeDamage(1);
        harness.ThrowAtTarget();
        Assert.Single(boss.AttachedKnives);
        body = boss.Transform.Rotation;
        harness.Runner.StepSeconds(0.5f);
        // The same 100 degrees a second as before, over half a second.
        Assert.Equal(50f, Turned(body, boss.Transform.Rotation), 1);
    }

    [Fact]
    public void The_boss_comes_out_of_the_hud_icon_small_and_grows_to_its_full_size()
    {
        var harness = new GameHarness();
        harness.StartRun();
        while (harness.Game.step < 5) harness.SkipStage();
        var icon = InGameUIScript.Instance!.Boss;
        Vector3 iconAt = default;
        // The icon's place is noted on each check up to the frame where the boss appears, because
        // the icon is hidden by then.
        Assert.True(harness.Runner.StepUntil(() =>
        {
            iconAt = icon.Transform.Position;
            return harness.Game.activeTarget is { IsAlive: true };
        }, 400));
        var boss = harness.Target;
        var sprite = boss.GetComponent<SpriteRenderer>()!;
        var full = boss.MovementComponent.sizeEnd;
        // The full size must be above 2, or the boss would be fully grown before the growth check
        // below.
        Assert.True(full.X > 2f && full.Y > 2f, $"a boss drawn at {full}");

        Assert.True(Vector2.Distance(new Vector2(iconAt.X, iconAt.Y), new Vector2(boss.Transform.Position.X, boss.Transform.Position.Y)) < 0.1f,
            $"the boss appeared at {boss.Transform.Position}, the icon is at {iconAt}");
        Assert.InRange(sprite.Size.X, 1f, 1.2f);
        Assert.False(icon.ActiveSelf);

        // Ten units a second on each side.
        harness.Runner.StepSeconds(0.1f);
        // A tenth of a second at ten units a second adds 1, so a start between 1 and 1.2 ends near
        // 2 to 2.2; the lower bound leaves a little room.
        Assert.InRange(sprite.Size.X, 1.9f, 2.2f);
        Assert.InRange(sprite.Size.Y, 1.9f, 2.2f);
        harness.Runner.StepSeconds(1f);
        Assert.Equal(full, sprite.Size);
    }

    /// <summary>The turn from one rotation to another, in (−180°, 180°].</summary>
    private static float Turned(float from, float to)
    {
        // The remainder keeps its sign, so both ends need correcting: from 170 to −170 the
        // difference is −340, which becomes 20. A turn of more than half a circle between two
        // readings would look like a turn the other way.
        var d = (to - from) % 360f;
        return d > 180f ? d - 360f : d <= -180f ? d + 360f : d;
    }


    [Fact]
    public void Only_the_boss_changes_the_background_and_after_it_the_stage_circles_start_over()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var hud = InGameUIScript.Instance!;
        var lit = new List<Color[]>();
        var backgrounds = new List<int>();
        // Five stages up to the boss and two after it, enough to see the circles begin again.
        // Index i in the lists belongs to stage i + 1.
        for (var stage = 1; stage <= 7; stage++)
        {
            Assert.Equal(stage, harness.Game.step);
            Assert.True(harness.Runner.StepUntil(() => harness.Game.activeTarget is { IsAlive: true }, 400));
            // Copies the colours and not the images, since the same images are recoloured at later
            // stages.
            lit.Add([.. hud.LvlCircleImages.Select(image => image.Color)]);
            backgrounds.Add(BackgroundManager.Instance!.lastIndex);
            if (stage != 5)
            {
                harness.SkipStage();
                continue;
            }
            var boss = harness.FreezeTarget();
            boss.Transform.Find("Armor")!.SceneObject.SetActive(false);
            harness.SetKnifeDamage(10000);
            harness.ThrowAtTarget();
        }

        // At least one circle has to be lit, or the comparisons below could pass on rows that show
        // nothing.
        Assert.Contains(Color.White, lit[0]);
        // Stage six has to look like stage one, and stage seven like stage two.
        Assert.Equal(lit[0], lit[5]);
        Assert.Equal(lit[1], lit[6]);
        Assert.NotEqual(lit[0], lit[1]);
        Assert.All(backgrounds[..5], index => Assert.Equal(backgrounds[0], index));
        Assert.NotEqual(backgrounds[0], backgrounds[5]);
        Assert.Equal(backgrounds[5], backgrounds[6]);
    }

    /// <summary>A run at the first boss with the boss and its armour standing still, for aimed throws.</summary>
    private static (GameHarness Harness, Target Boss, Transform Armor) StillBoss()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.ReachFirstBoss();
        var boss = harness.FreezeTarget();
        var armor = boss.Transform.Find("Armor")!;
        // The armour turns by a rotator of its own, so stopping the boss is not enough to hold it
        // still.
        armor.SceneObject.GetComponent<Components.RotatorComponent>()!.ConstantRotation = false;
        return (harness, boss, armor);
    }

    /// <summary>Turns the armour so that a plate's middle faces straight down, where a knife from below arrives.</summary>
    private static void FacePlateDown(Transform armor)
    {
        var plate = armor.SceneObject.GetComponent<PolygonCollider2D>()!;
        var middle = (plate.Points[0] + plate.Points[3]) / 2f;
        // The angle to the plate's middle is taken from the right-hand axis, and −90 degrees
        // points straight down. For a middle at 30 degrees the armour is turned to −120, which
        // brings it to 30 − 120 = −90.
        var angle = MathHelper.ToDegrees(MathF.Atan2(middle.Y, middle.X));
        armor.LocalRotation = -90f - angle;
    }

    /// <summary>Turns the armour so that the seam between its first two plates faces straight down.</summary>
    private static void FaceJunctionDown(Transform armor)
    {
        var plate = armor.SceneObject.GetComponent<PolygonCollider2D>()!;
        // The seam is the edge between points 2 and 3 of the first plate. If it lies at 60
        // degrees, the armour is turned to −150 and the seam faces down.
        var seam = (plate.Points[2] + plate.Points[3]) / 2f;
        armor.Rotation = -90f - MathHelper.ToDegrees(MathF.Atan2(seam.Y, seam.X));
    }
}
