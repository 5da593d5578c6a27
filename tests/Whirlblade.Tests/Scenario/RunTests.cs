using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class RunTests
{
    [Fact]
    public void A_fresh_run_starts_at_stage_one_with_five_lives_and_a_target_of_id_one_or_two()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var game = harness.Game;
        Assert.Equal((1, 5, 0, 0), (game.step, game.lives, game.score, game.scoreMultiplier));
        Assert.Contains(InventoryManager.Instance!.activeTargetCharacteristic.ID, new[] { 1, 2 });
        Assert.NotNull(game.activeTarget);
        Assert.DoesNotContain(harness.Lines, l => l.StartsWith("error"));
    }
}
