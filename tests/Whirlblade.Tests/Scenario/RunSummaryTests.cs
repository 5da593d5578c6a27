/*
 * Plays runs to their end and reads what the game-over window says about score, best and coins.
 * Most tests go through EndRunWithScore, which starts a run, breaks a stage, sets the score and
 * loses the lives. After that the score counts down to zero while coins are paid into the save, so
 * tests of the final coins first wait for score zero and then a little longer for the last coins
 * to land. The continue tests check that the score of a run survives both the count-down and the
 * continue.
 */
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>What the game-over window tells of the run beside its count-down.</summary>
[Collection(SceneCollection.Name)]
public class RunSummaryTests
{
    /// <summary>
    /// Looked up through the static MenuManager.Instance on each read, so a harness must have been
    /// built before it is used.
    /// </summary>
    private static RunSummary Summary => MenuManager.Instance!.GameOverWindow.GetComponent<RunSummary>()!;

    /// <summary>Stage breaks pay score; a given score stands in for more of them.</summary>
    private static int EndRunWithScore(GameHarness harness, int score)
    {
        harness.StartRun();
        harness.SkipStage();
        harness.Game.score = score;
        // Taken before the lives run out, because the end of the run starts paying coins into the
        // save. The caller subtracts it to find what the run earned.
        var coins = harness.Game.coinsAtRunStart;
        harness.LoseAllLives();
        return coins;
    }

    /// <summary>With reduced motion the window says the same, without the burst of stars over it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_beats_the_best_says_so_with_a_burst_and_keeps_its_score_and_coins_in_sight(bool reduced)
    {
        var harness = new GameHarness(preferences: GameHarness.ReducedMotion(reduced));
        var startCoins = EndRunWithScore(harness, 20);
        var summary = Summary;

        Assert.True(summary.NewBest);
        Assert.Equal(ChineseTexts.Table[TextKey.NewBest], summary.bestLine.Value);
        Assert.Equal(!reduced, summary.burst.IsPlaying);
        var stars = summary.burst.Transform;
        // IsPlaying alone would not show whether stars are on screen, so the star objects under
        // the burst are checked as well.
        Assert.Equal(!reduced, Enumerable.Range(0, stars.ChildCount).Any(i => stars.GetChild(i).SceneObject.ActiveSelf));
        Assert.Contains("Unlock", harness.Runner.Audio!.Played);

        // The score is the counter that runs down, so zero means the last points have been turned
        // into coins. Those may still be flying, hence the further two seconds before the save is
        // read.
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(2f);
        var earned = SaveScript.Instance!.GetCoinsFromSave() - startCoins;
        Assert.Equal("20", InGameUIScript.Instance!.scoreInGOWText.Value);
        Assert.Equal("本局得分 20", summary.scoreLine.Value);
        Assert.Equal($"金币 +{earned}", summary.coinsLine.Value);
        // The sum is not fixed here because the broken stage can add coins of its own; 17 points
        // alone already pay three.
        Assert.True(earned >= 3, $"only {earned} coins were paid in");
    }

    [Fact]
    public void The_coins_line_counts_only_what_this_run_paid_in_not_the_balance_it_began_with()
    {
        var harness = new GameHarness();
        // Added before the run starts, so the 500 belongs to the opening balance. The save must
        // end at 500 + 3 = 503 while the line shows only the 3.
        SaveScript.Instance!.AddCoins(500);
        harness.StartRun();
        harness.Game.score = 17;
        harness.LoseAllLives();
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(2f);

        // 17 points pay three coins.
        Assert.Equal(503, SaveScript.Instance.GetCoinsFromSave());
        Assert.Equal("金币 +3", Summary.coinsLine.Value);
    }

    [Fact]
    public void The_coins_count_up_as_they_land()
    {
        var harness = new GameHarness();
        EndRunWithScore(harness, 40);
        var seen = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            harness.Runner.Step();
            // Only changes of the text are recorded. Three or more different texts show that the
            // line passes through values between its first and its last.
            if (seen.Count == 0 || seen[^1] != Summary.coinsLine.Value) seen.Add(Summary.coinsLine.Value);
        }
        Assert.True(seen.Count >= 3, $"the coins line took only {string.Join(", ", seen)}");
    }

    [Fact]
    public void A_run_below_the_best_shows_the_best_without_a_burst()
    {
        var harness = new GameHarness();
        EndRunWithScore(harness, 20);
        harness.Runner.StepSeconds(3f);
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        harness.Runner.StepSeconds(1f);
        // Played keeps the sounds of the first run too, and that run did set a best. The count is
        // taken here so that the second run can be shown to add none.
        var sounds = harness.Runner.Audio!.Played.Count(s => s == "Unlock");

        EndRunWithScore(harness, 5);

        Assert.False(Summary.NewBest);
        Assert.False(Summary.burst.IsPlaying);
        Assert.Equal($"最高分 {SaveScript.Instance!.GetBestScore()}", Summary.bestLine.Value);
        Assert.Equal(sounds, harness.Runner.Audio.Played.Count(s => s == "Unlock"));
    }

    [Fact]
    public void A_continued_run_counts_the_score_it_had_before_the_continue_and_the_next_run_starts_afresh()
    {
        var harness = new GameHarness();
        EndRunWithScore(harness, 20);
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(0.5f);
        harness.ContinueThroughVideo();
        harness.Runner.StepSeconds(0.5f);
        Assert.Equal(0, harness.Game.score);

        harness.Game.score = 7;
        harness.LoseAllLives();
        // The score field had counted down to zero before the continue, so the window has to add
        // the earlier part itself: 20 + 7 = 27.
        Assert.Equal("本局得分 27", Summary.scoreLine.Value);
        Assert.True(Summary.NewBest);

        harness.Runner.StepSeconds(3f);
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        harness.Runner.StepSeconds(1f);
        EndRunWithScore(harness, 5);
        // A total carried over from the run before would show 32 here instead of 5.
        Assert.Equal("本局得分 5", Summary.scoreLine.Value);
    }

    [Fact]
    public void A_continue_before_the_count_down_ends_keeps_the_rest_of_the_score_in_play_and_pays_nothing_twice()
    {
        var harness = new GameHarness();
        // The score is large enough that the count-down is still under way a second later, when
        // the continue comes.
        EndRunWithScore(harness, 400);
        harness.Runner.StepSeconds(1f);
        harness.ContinueThroughVideo();
        var kept = harness.Game.score;
        Assert.InRange(kept, 1, 399);
        // The coins already flying land; no more leave the score.
        harness.Runner.StepSeconds(2f);
        var coins = SaveScript.Instance!.GetCoinsFromSave();
        harness.Runner.StepSeconds(3f);

        Assert.Equal(kept, harness.Game.score);
        Assert.Equal(coins, SaveScript.Instance.GetCoinsFromSave());
        Assert.False(SoundManager.Instance!.CollectCoinsSS!.Loop);
        harness.LoseAllLives();
        // Nothing was scored after the continue, so the total is still 400, however much of it had
        // been turned into coins by then.
        Assert.Equal("本局得分 400", Summary.scoreLine.Value);
    }
}
