/*
 * Lets a bot play until its run is kept as the best, puts a higher score with no run above it on
 * the board, and checks that Watch stands only beside the entry whose run is kept. Pressing it
 * must close the leaderboard and play the run to the result read from its file.
 */
using Whirlblade.Automation;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Replays;
using Whirlblade.Services;
using Whirlblade.Tests.Desktop;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Replays;

/// <summary>The leaderboard offers Watch beside an entry whose run is kept, and plays that run.</summary>
[Collection(SceneCollection.Name)]
public class LeaderboardWatchTests
{
    [Fact]
    public void An_entry_with_a_kept_run_offers_Watch_and_plays_it_and_one_without_offers_nothing()
    {
        var (harness, _, service) = HostedHarness.Build();
        var bot = Autoplayer.Attach(harness.Scene);
        Assert.True(harness.Runner.StepUntil(() => harness.Services.Replays.Read(ReplayShelf.BestName(1)) is not null, 36000), "the bot's run was not kept");
        // The bot goes before the leaderboard opens, so that it cannot play on while the screen is
        // in use.
        harness.Scene.Destroy(bot.SceneObject);
        harness.Runner.Step(60);
        var kept = ReplayFile.Read(harness.Services.Replays.Read(ReplayShelf.BestName(1))!, out _, out _)!;
        // An older score on the board, from before any run was kept.
        service.ReportScore(kept.Result.Score + 1000, GPGSIds.leaderboard_score, _ => { });
        harness.Runner.Step();

        GooglePlayServices.Instance!.ShowLeaderboards();
        harness.Runner.StepSeconds(0.5f);
        var rows = LeaderboardScreen.Name + "/Panel/Row";
        // The reported score is 1000 above the kept one, so it takes row 0 and the kept run row 1.
        // The pattern also counts a button that is not found as not offered.
        Assert.False(harness.Scene.Find(rows + "0/Watch") is { ActiveInHierarchy: true });
        Assert.Equal(kept.Result.Score.ToString(System.Globalization.CultureInfo.InvariantCulture), harness.Scene.Find(rows + "1/Score")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        harness.Click(rows + "1/Watch");

        Assert.False(harness.Scene.Find(LeaderboardScreen.Name) is { ActiveSelf: true });
        Assert.True(ReplayPlayer.Instance!.Watching);
        Assert.True(harness.Runner.StepUntil(() => ReplayPlayer.Instance.Ended, 36000));
        Assert.Equal(kept.Result, ReplayPlayer.Instance.Played);
    }
}
