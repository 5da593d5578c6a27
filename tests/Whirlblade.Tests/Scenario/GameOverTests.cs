/*
 * Plays runs to their last life in the headless scene and checks what follows: the game-over
 * window, the count-down that turns score into coins, the ad requests, the log, and the ways out
 * through Home or a rewarded video. Each test builds a GameHarness, starts a run, sets the score
 * or skips stages, then loses the lives by throwing past a stopped target. The count-down drains
 * Game.score itself, so a test that needs the score or the coin balance reads it before the lives
 * are lost. Coins reach the balance some time after the score is at zero, hence the extra steps
 * before the balance is checked.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

/// <summary>
/// The harness and the controllers' Instance slots are static, and xUnit does not run tests of one
/// collection in parallel, so two scenes never compete for them here.
/// </summary>
[Collection(SceneCollection.Name)]
public class GameOverTests
{
    /// <summary>
    /// Follows one game over from end to end. The score is set to 20 after the skipped stages,
    /// whose breaks add points of their own, and the coins are read after them too, so the
    /// difference at the end is the count-down's pay alone.
    /// </summary>
    [Fact]
    public void The_last_life_opens_the_game_over_window_and_the_score_counts_down_into_coins()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.SkipStage();
        harness.SkipStage();
        harness.Game.score = 20;
        var coins = SaveScript.Instance!.GetCoinsFromSave();
        harness.LoseAllLives();

        var menu = MenuManager.Instance!;
        Assert.True(menu.GameOverWindow.ActiveSelf);
        // A knife still waits under the window, but touch is off, so taps cannot throw it.
        Assert.NotNull(harness.Game.activeKnife);
        Assert.False(Whirlblade.Gameplay.TouchManagerScript.Instance!.Enabled);
        Assert.Contains("ADShowChaPing", harness.Host.Calls);
        // The save already holds the balance from before the count-down's coins have landed.
        Assert.Contains("\"Coins\":" + coins, harness.Services.Preferences.GetString(SaveScript.SaveKey));

        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(1.5f);
        // 20 points drain one a frame, releasing a coin at points 1 and 17, and one more at the end.
        Assert.Equal(coins + 3, SaveScript.Instance.GetCoinsFromSave());
        // The window ends on the run's score, which the count-down drained.
        Assert.Equal("20", InGameUIScript.Instance!.scoreInGOWText.Value);
        Assert.Contains("CollectCoins", harness.Runner.Audio!.Played);
    }

    /// <summary>
    /// A run begins at stage 1, so two skipped stages put it on stage 3, and both the window's
    /// label and the run's own must say so.
    /// </summary>
    [Fact]
    public void The_game_over_window_names_the_stage_the_run_ended_on()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.SkipStage();
        harness.SkipStage();
        Assert.Equal(3, harness.Game.step);

        harness.LoseAllLives();

        var hud = InGameUIScript.Instance!;
        Assert.Equal("关卡 3", hud.stageInGOWText.Value);
        Assert.Equal("关卡 3", hud.StageText.Value);
    }

    /// <summary>
    /// Covers three steps: a first run sets the best score, a shorter run must not lower it, and a
    /// new scene over the same preferences must read it back.
    /// </summary>
    [Fact]
    public void The_best_score_is_the_highest_run_score_shown_on_the_start_window_and_kept_after_a_restart()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.SkipStage();
        harness.SkipStage();
        var best = harness.Game.score;
        Assert.True(best > 0);
        // The best score follows the run while it is still being played, before any game over.
        Assert.Equal(best, SaveScript.Instance!.GetBestScore());
        harness.LoseAllLives();
        harness.Runner.StepSeconds(3f);
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        Assert.Equal("分数 " + best, InGameUIScript.Instance!.bestScoreInStartText.Value);
        harness.Runner.StepSeconds(1f);

        // A shorter run leaves it as it was.
        harness.StartRun();
        harness.SkipStage();
        // Guards the check below: only a lower score can show that the best one is kept.
        Assert.True(harness.Game.score < best);
        harness.LoseAllLives();
        harness.Runner.StepSeconds(3f);
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        Assert.Equal(best, SaveScript.Instance.GetBestScore());

        // Building a second harness unloads the first scene, so SaveScript.Instance is read again
        // below and belongs to the new one.
        _ = new GameHarness(preferences: harness.Services.Preferences);

        Assert.Equal(best, SaveScript.Instance!.GetBestScore());
        Assert.Equal("分数 " + best, InGameUIScript.Instance!.bestScoreInStartText.Value);
    }

    /// <summary>A coin leaves at the first point and at every sixteenth after it, and one more when the score is gone.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    [InlineData(32, 3)]
    [InlineData(33, 4)]
    public void The_count_down_pays_a_coin_per_started_sixteen_points_and_one_at_the_end(int score, int paid)
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Set before the lives are lost, as the count-down starts from this value. With 33 points,
        // coins leave at points 1, 17 and 33 and one more at the end, which makes 4; with 0 points
        // only the last one is paid.
        harness.Game.score = score;
        var coins = SaveScript.Instance!.GetCoinsFromSave();

        harness.LoseAllLives();
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(2f);

        Assert.Equal(coins + paid, SaveScript.Instance.GetCoinsFromSave());
        Assert.Equal(0, harness.Game.score);
    }

    /// <summary>Home before the count-down ends, and a new run at once: the rest of the score is paid, not dropped.</summary>
    [Fact]
    public void Leaving_before_the_count_down_ends_pays_what_the_rest_of_the_score_would_have_paid()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.Game.score = 400;
        var coins = SaveScript.Instance!.GetCoinsFromSave();
        harness.LoseAllLives();
        harness.Runner.StepSeconds(1.5f);
        // Proves that Home is pressed midway: some points have drained and some are left.
        Assert.InRange(harness.Game.score, 1, 399);

        harness.Click("Canvas/GameOverWindow/Panel/Home");
        harness.Runner.StepSeconds(0.2f);
        harness.StartRun();
        // Gives the coins time to land. 400 / 16 = 25 coins and the one at the end make the 26
        // expected below, whichever part was paid before leaving.
        harness.Runner.StepSeconds(2f);

        // 400 points pay a coin for each started sixteen and one at the end, as a count-down run to its end does.
        Assert.Equal(coins + 26, SaveScript.Instance.GetCoinsFromSave());
        Assert.Equal(0, harness.Game.score);
        Assert.Equal(MyCalculatingClass.FormattingNumValue(SaveScript.Instance.GetCoinsFromSave()), InGameUIScript.Instance!.coinsText.Value);
    }

    /// <summary>
    /// Plays two runs in the same scene, because the second shows that the sound can loop again
    /// after it was stopped.
    /// </summary>
    [Fact]
    public void The_coin_sound_loops_through_the_count_down_stops_after_it_and_loops_again_at_the_next_one()
    {
        var harness = new GameHarness();
        var sound = SoundManager.Instance!;
        for (var run = 0; run < 2; run++)
        {
            harness.StartRun();
            harness.Game.score = 90;
            harness.LoseAllLives();
            Assert.True(harness.Runner.StepUntil(() => sound.CollectCoinsSS!.IsPlaying, 60));

            // Longer than one pass of the clip, with points still draining.
            harness.Runner.StepSeconds(0.6f);
            // Points must be left here, or silence on the next line would be right and the check
            // would prove nothing.
            Assert.True(harness.Game.score > 0);
            Assert.True(sound.CollectCoinsSS!.IsPlaying, $"the coin sound stopped mid count-down in run {run + 1}");

            Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
            harness.Runner.StepSeconds(0.5f);
            Assert.False(sound.CollectCoinsSS.IsPlaying, $"the coin sound went on after the count-down of run {run + 1}");
            // The next pass begins with Play, which is on the start window, so the run has to be
            // left through Home first.
            harness.Click("Canvas/GameOverWindow/Panel/Home");
            harness.Runner.StepSeconds(1f);
        }
    }

    /// <summary>The window asks for one as it opens and the count-down for another as it starts; nothing asks again.</summary>
    [Fact]
    public void A_game_over_asks_for_one_interstitial_as_the_window_opens_one_as_the_count_down_starts_and_no_more()
    {
        var harness = new GameHarness(store: "VIVO");
        harness.StartRun();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        // With one life left, a single miss ends the run. The throw is made by hand because
        // LoseAllLives steps on for 0.4 seconds after each throw, and the requests are to be
        // counted as soon as the window is active.
        harness.Game.lives = 1;
        harness.Game.score = 40;
        harness.WaitForKnife();
        // Requests made before the throw are subtracted, so Asked counts only those of the game
        // over.
        var before = harness.Host.Calls.Count(call => call == "ADShowChaPing");
        int Asked() => harness.Host.Calls.Count(call => call == "ADShowChaPing") - before;

        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        Assert.True(harness.Runner.StepUntil(() => MenuManager.Instance!.GameOverWindow.ActiveSelf, 120));
        // Both requests have been made by the time the window is seen active; the same count after
        // the drain shows that neither its end nor the second after it asks again.
        Assert.Equal(2, Asked());

        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(1f);
        Assert.Equal(2, Asked());
    }

    /// <summary>
    /// Calls Fail directly on the waiting knife, since touch is off and no tap could throw it.
    /// Lives must stay at 0 and not go below, and the same knife must still be waiting.
    /// </summary>
    [Fact]
    public void A_fail_while_the_game_over_window_waits_takes_no_life_and_opens_nothing()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.LoseAllLives();
        var requests = harness.Host.Calls.Count(call => call == "ADShowChaPing");
        var waiting = harness.Game.activeKnife!;

        waiting.GetComponent<Whirlblade.Gameplay.Knife>()!.Fail();
        harness.Runner.StepSeconds(0.5f);

        Assert.Equal(0, harness.Game.lives);
        Assert.Equal("0", InGameUIScript.Instance!.failNumText.Value);
        Assert.Equal(requests, harness.Host.Calls.Count(call => call == "ADShowChaPing"));
        Assert.Same(waiting, harness.Game.activeKnife);
    }

    [Fact]
    public void Once_the_ad_bridge_has_started_a_run_to_game_over_writes_no_debug_lines()
    {
        var harness = new GameHarness();
        // Drops the lines written while the scene was built, so only those of the run are judged.
        harness.Lines.Clear();
        harness.StartRun();
        harness.Game.score = 20;
        harness.LoseAllLives();
        Assert.True(harness.Runner.StepUntil(() => harness.Game.score == 0, 200));
        harness.Runner.StepSeconds(1f);

        // Warnings and errors are let through; a line with any other start fails the test.
        Assert.DoesNotContain(harness.Lines, l => !l.StartsWith("warning: ") && !l.StartsWith("error: "));
    }

    /// <summary>
    /// With 20 points the delay logged is 1.5 / 20 = 0.075, so the line reads "Delay:0.075". With 0
    /// points there is nothing to divide by, and no delay line may appear.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    public void A_kept_log_labels_every_number_of_the_count_down(int score, bool logsDelay)
    {
        var harness = new GameHarness(keepLog: true);
        harness.StartRun();
        harness.Game.score = score;
        harness.LoseAllLives();
        harness.Runner.StepUntil(() => harness.Game.score == 0, 200);
        harness.Runner.StepSeconds(1f);

        Assert.Single(harness.Lines, l => l.StartsWith("Transfer took:"));
        Assert.Equal(logsDelay, harness.Lines.Contains("Delay:" + (1.5f / 20).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // A line that parses as a number on its own is a value without its label, and "Infinity"
        // would come from dividing by a score of zero.
        Assert.DoesNotContain(harness.Lines, l => l.Contains("Infinity") || float.TryParse(l, System.Globalization.CultureInfo.InvariantCulture, out _));
    }

    /// <summary>A continue needs a video, and a video needs the network.</summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    [InlineData(NetworkReachability.NotReachable, false)]
    public void The_continue_button_is_offered_only_with_a_network(NetworkReachability network, bool offered)
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Swapped in during the run, so the button must go by the network as it is at game over,
        // not at launch.
        harness.Services.App.ReadReachability = () => network;

        harness.LoseAllLives();

        Assert.True(MenuManager.Instance!.GameOverWindow.ActiveSelf);
        // The pattern is false for null as well as for an inactive object, so a button that Find
        // does not return counts as not offered.
        Assert.Equal(offered, harness.Scene.Find("Canvas/GameOverWindow/Panel/Continue") is { ActiveInHierarchy: true });
        Assert.True(harness.Scene.Find("Canvas/GameOverWindow/Panel/Home") is { ActiveInHierarchy: true });
    }

    /// <summary>
    /// Takes the whole way back into a run: the count-down ends, Continue opens the prompt, Yes
    /// asks for the video, and only the host's reward answer restores the lives.
    /// </summary>
    [Fact]
    public void Continue_through_a_watched_video_gives_five_lives_on_the_same_stage()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.SkipStage();
        harness.LoseAllLives();
        var stage = harness.Game.step;
        harness.Runner.StepUntil(() => harness.Game.score == 0, 200);
        harness.Runner.StepSeconds(0.5f);

        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        var prompt = harness.Scene.Find("AdEmpty/CustomCanvas/Panel/RewardDialog")!;
        Assert.Equal("观看视频复活", prompt.Transform.Find("Text_Dialog")!.SceneObject.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        // Pressing Continue gives nothing by itself.
        Assert.Equal(0, harness.Game.lives);
        // The prompt's canvas sits below the bridge's object, not at the root, and still draws above the windows.
        var drawn = new DrawList();
        drawn.Gather(harness.Scene);
        var order = drawn.FrontCanvases.Select(c => c.SceneObject.Name).ToList();
        // The lower bound of 0 fails if the main canvas is not in the list, where IndexOf gives
        // -1; the upper bound demands that it comes before the prompt's canvas.
        Assert.InRange(order.IndexOf(SceneNames.Canvas), 0, order.IndexOf("CustomCanvas") - 1);

        // The answer has to be in place before Yes is clicked, because that click is what asks the
        // host for the video.
        harness.Host.AnswerReward = _ => harness.Scene.Post(() => AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward"));
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");
        harness.Runner.StepSeconds(0.5f);

        Assert.Equal(5, harness.Game.lives);
        Assert.Equal(stage, harness.Game.step);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.True(Whirlblade.Gameplay.TouchManagerScript.Instance!.Enabled);
        Assert.NotNull(harness.Game.activeKnife);
        Assert.False(prompt.ActiveSelf);
        // The window may still be closing when the lives are back, so it gets up to 60 more
        // frames.
        Assert.True(harness.Runner.StepUntil(() => !MenuManager.Instance!.GameOverWindow.ActiveSelf, 60));
    }

    /// <summary>
    /// Checks that a failed reward leaves the player at the game-over window with no lives and time
    /// running at normal speed, and that Home from there clears the field of knives and targets.
    /// </summary>
    [Fact]
    public void A_skipped_video_keeps_the_game_over_window_and_home_returns_to_the_start()
    {
        var harness = new GameHarness();
        var hud = InGameUIScript.Instance!;
        // Checked before the run as well as during it, so that the last check compares with a
        // state known to hold at launch.
        Assert.All(hud.RunOnly, element => Assert.False(element.ActiveSelf, element.Path));
        harness.StartRun();
        Assert.All(hud.RunOnly, element => Assert.True(element.ActiveSelf, element.Path));
        harness.SkipStage();
        harness.LoseAllLives();
        harness.Runner.StepUntil(() => harness.Game.score == 0, 200);
        harness.Runner.StepSeconds(0.5f);

        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        harness.Host.AnswerReward = _ => harness.Scene.Post(() => AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward fail: skipped"));
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");
        harness.Runner.StepSeconds(0.3f);
        Assert.Equal(0, harness.Game.lives);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.True(MenuManager.Instance!.GameOverWindow.ActiveSelf);

        harness.Click("Canvas/GameOverWindow/Panel/Home");
        harness.Runner.StepSeconds(0.5f);
        Assert.True(MenuManager.Instance.StartWindow.ActiveSelf);
        Assert.False(MenuManager.Instance.GameOverWindow.ActiveSelf);
        var left = new List<SceneObject>();
        harness.Scene.FindAllWithTag(GameTags.Knife, left);
        harness.Scene.FindAllWithTag(GameTags.Target, left);
        Assert.Empty(left);
        Assert.Equal("分数 " + SaveScript.Instance!.GetBestScore(), InGameUIScript.Instance!.bestScoreInStartText.Value);
        // The start window looks as it did at launch; the run's counters keep their last values until the next Play.
        Assert.All(hud.RunOnly, element => Assert.False(element.ActiveInHierarchy, element.Path));
        Assert.Equal(2, harness.Game.step);
    }
}
