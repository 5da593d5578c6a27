/*
 * Drives the records page through the menu: with nothing kept, no button or heading shows, and
 * after a bot has played one daily challenge the best, last and daily buttons all do. That single
 * run fills all three places, so the Daily playback is compared with the result read from the last
 * run's file.
 */
using Whirlblade.Automation;
using Whirlblade.Replays;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Replays;

/// <summary>The records page offers the best, the last and the best daily run while each is kept, and plays the one pressed.</summary>
[Collection(SceneCollection.Name)]
public class RecordsWatchTests
{
    private const string KeptRuns = "Canvas/RecordsWindow/Panel/KeptRuns/";

    /// <summary>
    /// Asks for activity in the whole hierarchy, so a button under a hidden parent counts as not
    /// offered, as does one that is not found.
    /// </summary>
    private static bool Offered(GameHarness harness, string button) => harness.Scene.Find(KeptRuns + button) is { ActiveInHierarchy: true };

    [Fact]
    public void Each_kept_run_is_offered_once_kept_and_the_daily_best_plays_the_daily_run()
    {
        var harness = new GameHarness(seed: 9);
        harness.Click("Canvas/StartWindow/Records");
        Assert.False(Offered(harness, "Best") || Offered(harness, "Last") || Offered(harness, "Daily"));
        Assert.False(Offered(harness, "Heading"), "the kept runs' heading stands over no run to watch");
        // Gives Canvas/RecordsWindow/Panel/Back, the button beside the KeptRuns group.
        harness.Click(KeptRuns.Replace("Panel/KeptRuns/", "Panel/Back", StringComparison.Ordinal));
        Assert.True(harness.Runner.StepUntil(() => MenuManager.Instance!.StartWindow.ActiveSelf, 120));

        harness.Runner.StepSeconds(1f);
        harness.Click("Canvas/StartWindow/Daily");
        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeKnife is { IsAlive: true }, 120) && harness.Game.dailyRun, "the daily challenge did not start");
        var bot = Autoplayer.Attach(harness.Scene);
        Assert.True(harness.Runner.StepUntil(() => harness.Services.Replays.Read(ReplayShelf.LastName) is not null, 36000), "the daily run never ended");
        harness.Scene.Destroy(bot.SceneObject);
        // The replay can be on the shelf before the start window is back, and the Records button
        // pressed below belongs to that window.
        Assert.True(harness.Runner.StepUntil(() => MenuManager.Instance!.StartWindow.ActiveSelf, 600));
        harness.Runner.StepSeconds(1.5f);
        var daily = ReplayFile.Read(harness.Services.Replays.Read(ReplayShelf.LastName)!, out _, out _)!;
        // The date in the start marks the kept run as a daily one.
        Assert.NotNull(daily.Start.DailyDate);

        harness.Click("Canvas/StartWindow/Records");
        Assert.True(Offered(harness, "Best") && Offered(harness, "Last") && Offered(harness, "Daily") && Offered(harness, "Heading"));
        harness.Click(KeptRuns + "Daily");
        var player = ReplayPlayer.Instance!;
        Assert.True(player.Watching);
        Assert.False(MenuManager.Instance!.RecordsWindow.ActiveSelf);
        Assert.True(harness.Runner.StepUntil(() => player.Ended, 36000));
        Assert.Equal(daily.Result, player.Played);
    }
}
