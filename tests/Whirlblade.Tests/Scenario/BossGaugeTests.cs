/*
 * Follows the boss's strength gauge on the HUD through one run: hidden on the ordinary stages and
 * during the banner, full when the boss is there, draining after a hit and hidden again after the
 * win. The steps build on each other, so their order matters. Knife damage is set high to end a
 * stage at once and low to leave the boss standing.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class BossGaugeTests
{
    [Fact]
    public void The_hud_gauge_shows_only_while_a_boss_is_up_and_drains_with_its_strength()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var gauge = InGameUIScript.Instance!.LevelIndicator.GetComponentInChildren<BossStrengthGauge>()!;
        while (harness.Game.step < 4)
        {
            harness.Runner.Step();
            Assert.False(gauge.Gauge.ActiveSelf);
            harness.SkipStage();
        }
        // Stage four is ended by a real throw instead of SkipStage, so that the test can stop
        // while the banner is up.
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        Assert.True(harness.Runner.StepUntil(() => InGameUIScript.Instance.BossFight.ActiveSelf, 120));
        // The banner announces the boss; until the boss itself is there, there is nothing to show.
        Assert.False(gauge.Gauge.ActiveSelf);

        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeKnife is { IsAlive: true }, 300));
        harness.Runner.Step();
        Assert.True(gauge.Gauge.ActiveSelf);
        Assert.Equal(1f, gauge.Fill.FillAmount);

        harness.SetKnifeDamage(3);
        var boss = harness.FreezeTarget();
        // Out of the way, so every knife lands in the boss itself.
        boss.Transform.Find(SceneNames.Armor)!.SceneObject.SetActive(false);
        var strength = boss.Strength;
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        Assert.True(harness.Runner.StepUntil(() => boss.Strength < strength, 120));
        var left = boss.Strength / (float)boss.InitialStrength;
        // Just after the hit the fill is on its way: already below full, but still above the
        // boss's true share of strength.
        Assert.InRange(gauge.Fill.FillAmount, left + 0.01f, 0.999f);
        // After this time both the fill and the loss bar must have come to rest exactly on that
        // share.
        harness.Runner.StepSeconds(1.5f);
        Assert.Equal(left, gauge.Fill.FillAmount);
        Assert.Equal(left, gauge.Loss.FillAmount);
        Assert.True(gauge.Gauge.ActiveInHierarchy);

        harness.SetKnifeDamage(10000);
        harness.ThrowAtTarget(0.6f);
        Assert.False(boss.SceneObject.IsAlive);
        Assert.Equal(6, harness.Game.step);
        Assert.False(gauge.Gauge.ActiveSelf);
        // Waits once more, in case a late update brings the gauge back.
        harness.Runner.StepSeconds(1.5f);
        Assert.False(gauge.Gauge.ActiveSelf);
    }
}
