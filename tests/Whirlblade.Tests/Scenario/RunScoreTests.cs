using Whirlblade.Engine.Input;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>
/// The run's score is one number wherever it shows: the HUD, the game-over window's account and the best it compares
/// with, the best kept in the record, the start window's best and the leaderboard.
/// </summary>
[Collection(SceneCollection.Name)]
public class RunScoreTests
{
    /// <summary>Every target pays 4 points when it breaks.</summary>
    private const int TargetStrength = 32;
    private const int Payout = 4;

    private static InGameUIScript Hud => InGameUIScript.Instance!;
    private static RunSummary Summary => MenuManager.Instance!.GameOverWindow.GetComponent<RunSummary>()!;

    private static (GameHarness Harness, RecordingGameService Service) Start()
    {
        var service = new RecordingGameService();
        var harness = new GameHarness(gameService: service);
        foreach (var record in InventoryManager.Instance!.targets) record.strength = TargetStrength;
        harness.StartPlaying();
        return (harness, service);
    }

    [Fact]
    public void A_continued_run_counts_its_whole_score_as_its_account_its_best_the_start_window_s_best_and_its_post()
    {
        var (harness, service) = Start();
        harness.SkipStage();
        harness.LoseAllLives();
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(0.5f);
        harness.ContinueThroughVideo();
        harness.Runner.StepSeconds(0.5f);
        Assert.Equal($"{Payout}", Hud.scoreText.Value);

        harness.SkipStage();
        Assert.Equal($"{2 * Payout}", Hud.scoreText.Value);
        harness.LoseAllLives();

        Assert.Equal($"本局得分 {2 * Payout}", Summary.scoreLine.Value);
        Assert.True(Summary.NewBest);
        Assert.Equal(2 * Payout, SaveScript.Instance!.GetBestScore());
        Assert.Equal([Payout, 2 * Payout], service.Scores.Select(post => post.Score));
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(0.5f);
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        Assert.Equal($"分数 {2 * Payout}", Hud.bestScoreInStartText.Value);
    }

    /// <summary>Left by the HUD's house button or by the pause window's Home, with a new best scored on the way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_left_in_the_middle_shows_its_best_on_the_start_window_and_posts_it(bool fromPause)
    {
        var (harness, service) = Start();
        harness.SkipStage();

        if (fromPause)
        {
            harness.Runner.PressControl(Control.Pause);
            harness.Runner.StepSeconds(0.5f);
            harness.Click("Canvas/PauseWindow/Panel/Home");
        }
        else
        {
            harness.Click("Canvas/Hud/ExitRun");
        }
        harness.Runner.StepSeconds(0.5f);

        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
        Assert.Equal($"分数 {Payout}", Hud.bestScoreInStartText.Value);
        Assert.Equal([Payout], service.Scores.Select(post => post.Score));
    }
}
