/*
 * Guards the game's difficulty in two ways. One test works out from the inventory's strength and
 * damage numbers how many knives a target takes; the others let the Autoplayer bot play from fixed
 * seeds and compare the outcome. KnivesNeeded serves both, so the sum is also checked against real
 * play.
 */
using Whirlblade.Automation;
using Whirlblade.Gameplay;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class BalanceTests
{
    [Fact]
    public void The_starting_knife_needs_three_to_five_knives_on_stage_one_and_stronger_knives_fewer()
    {
        new GameHarness();
        var inventory = InventoryManager.Instance!;
        var starter = inventory.FindKnifeCharacteristic(1)!;
        foreach (var id in new[] { 1, 2 })
        {
            var strength = inventory.targets[id].strength;
            Assert.InRange(KnivesNeeded(strength, starter.Damage), 3, 5);
            foreach (var knife in inventory.Swords.Where(k => k.Damage > starter.Damage))
                Assert.True(KnivesNeeded(strength, knife.Damage) <= KnivesNeeded(strength, starter.Damage));
        }
        // The loop above allows equal counts, as rounding up can hide a small gain in damage. Here
        // at least one stronger knife must really save a throw: strength 10 takes 4 knives at
        // damage 3 but 3 at damage 4.
        Assert.Contains(inventory.Swords, k => KnivesNeeded(inventory.targets[2].strength, k.Damage) < KnivesNeeded(inventory.targets[2].strength, starter.Damage));
    }

    /// <summary>A target breaks at the first knife when that knife's damage covers it; otherwise every knife sticks.</summary>
    private static int KnivesNeeded(int strength, int damage) => strength <= damage ? 1 : (int)Math.Ceiling(strength / (double)damage);

    [Fact]
    public void The_bot_breaks_stage_one_with_the_expected_number_of_knives()
    {
        var harness = new GameHarness(4);
        var bot = Autoplayer.Attach(harness.Scene);
        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeTarget is { IsAlive: true }, 200));
        // Kept in a variable, because the harness moves on to the next target once this one
        // breaks.
        var target = harness.Target;
        var expected = KnivesNeeded(target.Strength, InventoryManager.Instance!.activeKnifeCharacteristic.Damage);
        Assert.True(harness.Runner.StepUntil(() => !target.SceneObject.IsAlive, 1800));
        Assert.Equal(expected, target.AttachedKnives.Count);
        Assert.Equal(0, bot.LivesLost);
    }

    [Fact]
    public void The_bot_beats_the_first_boss_in_most_seeds()
    {
        var wins = 0;
        foreach (var seed in new[] { 11, 12, 13, 14, 15 })
        {
            var harness = new GameHarness(seed);
            Autoplayer.Attach(harness.Scene);
            // Step 6 means that the stage-five boss is beaten. A run that gets no further within
            // 9000 steps simply adds no win, and one such seed in five is tolerated.
            if (harness.Runner.StepUntil(() => harness.Game.step >= 6, 9000)) wins++;
        }
        Assert.True(wins >= 4, $"the bot beat the stage-5 boss in {wins} of 5 seeds");
    }
}
