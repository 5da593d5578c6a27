/*
 * Plays the daily challenge from its button on the start window and checks its seeding, its limit
 * of one run a day and the status line about it. StartDaily begins a run, and Draws samples the
 * generators so that two runs can be compared. A FixedClock sets the day, while a Preferences
 * object passed on to a second harness plays the part of a restart. The generators and manager
 * instances are static, so a run's draws have to be read before the next harness is built.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Storage;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using Whirlblade.Tests.Desktop;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Scenario;

/// <summary>The daily challenge from the start window: seeded by the local date, once a day, no continue, its score kept apart.</summary>
[Collection(SceneCollection.Name)]
public class DailyChallengeTests
{
    private const string DailyButton = "Canvas/StartWindow/Daily";
    private const string StatusLine = "Canvas/StartWindow/DailyStatus";
    private const string LeaveRun = "Canvas/Hud/ExitRun";
    /// <summary>
    /// A day's score is kept under the prefix followed by year, month and day as digits; this is
    /// the day the harness's default clock stands on.
    /// </summary>
    private const string TodayScoreKey = DailyChallenge.ScoreKeyPrefix + "20270104";

    private static void StartDaily(GameHarness harness)
    {
        harness.Click(DailyButton);
        // Waits for a live knife, since the click alone does not show that the run has begun; a
        // refused challenge fails here with a clear message.
        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeKnife is { IsAlive: true }, 120), "the daily challenge did not start");
        Assert.True(harness.Game.dailyRun);
    }

    /// <summary>The first stage's target and the next draw of every generator the run takes its targets, paths and scatter from.</summary>
    private static (string Kind, int Kinds, int Paths, float Scene) Draws(GameHarness harness) =>
        (InventoryManager.Instance!.activeTargetCharacteristic.Name.ToString(), GameManager.rand.Next(0, 1_000_000),
            Components.MovementComponent.rand.Next(0, 1_000_000), harness.Scene.Random.Range(0f, 1f));

    private static string Line(GameHarness harness) => harness.Scene.Find(StatusLine)!.GetComponent<UiText>()!.Value;

    [Fact]
    public void One_date_plays_the_same_run_whatever_the_machine_seeded_and_another_date_plays_another()
    {
        var first = new GameHarness(seed: 11);
        StartDaily(first);
        // Takes a number from each generator, so runs compare only if sampled at the same point
        // and equally often. Taken now, because the next harness shares the static generators.
        var onOneMachine = Draws(first);

        var second = new GameHarness(seed: 12);
        StartDaily(second);
        var onAnother = Draws(second);

        // Has the first run's machine seed, so the date is the only difference between the two.
        var nextDay = new GameHarness(seed: 11, clock: new FixedClock(GameHarness.DefaultNow.AddDays(1)));
        StartDaily(nextDay);

        Assert.Equal(onOneMachine, onAnother);
        Assert.NotEqual(onOneMachine, Draws(nextDay));
    }

    [Fact]
    public void An_ordinary_run_after_a_daily_one_draws_what_it_would_have_drawn_without_it()
    {
        var plain = new GameHarness(seed: 5);
        plain.StartRun();
        var ordinary = Draws(plain);

        var afterDaily = new GameHarness(seed: 5);
        StartDaily(afterDaily);
        // Lets the daily run play on for a second, so that anything it left behind in the
        // generators would show in the ordinary run after it.
        afterDaily.Runner.StepSeconds(1f);
        afterDaily.Click(LeaveRun);
        afterDaily.StartRun();

        Assert.False(afterDaily.Game.dailyRun);
        Assert.Equal(ordinary, Draws(afterDaily));
    }

    [Theory]
    [InlineData(Language.Chinese, "今日挑战已完成 {0} · 近七日最佳 {0}", "今日已挑战，明天再来")]
    [InlineData(Language.English, "Today's challenge done: {0} · 7-day best {0}", "Played today: come back tomorrow")]
    public void A_daily_game_over_offers_no_continue_pays_coins_and_keeps_its_score_for_its_day_apart_from_the_save(Language language, string done, string refused)
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: language));
        StartDaily(harness);
        // The stage is skipped only once the start window has gone.
        harness.Runner.StepUntil(() => !MenuManager.Instance!.StartWindow.ActiveSelf);
        // A cleared stage gives the run a score above zero, so the checks on the kept score cannot
        // pass on an empty value.
        harness.SkipStage();
        harness.LoseAllLives();

        var score = harness.Game.RunScore;
        Assert.True(score > 0);
        Assert.True(MenuManager.Instance!.GameOverWindow.ActiveSelf);
        // Also holds when the button does not exist at all, as the pattern fails on null.
        Assert.False(harness.Scene.Find("Canvas/GameOverWindow/Panel/Continue") is { ActiveInHierarchy: true });
        Assert.Equal(score, preferences.GetInt(TodayScoreKey));
        // The save text is searched for the word, so daily results may be kept only under
        // preference keys of their own.
        Assert.DoesNotContain("Daily", preferences.GetString(SaveScript.SaveKey));

        harness.Click("Canvas/GameOverWindow/Panel/Home");
        Assert.True(SaveScript.Instance!.GetCoinsFromSave() > harness.Game.coinsAtRunStart);
        // Both places take the same number, because today's run is the only one in the week and so
        // is also its best.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, done, score), Line(harness));

        harness.Runner.StepSeconds(1f);
        harness.Click(DailyButton);
        // The button is pressed a second time on the same day: no run starts, the start window
        // stays and a notice gives the reason.
        Assert.False(harness.Game.activeKnife is { IsAlive: true });
        Assert.True(MenuManager.IsOpen(MenuManager.Instance.StartWindow));
        Assert.Equal(refused, DailyChallenge.Instance!.refusedNotice.Showing);
    }

    /// <summary>Played on the 4th at noon in the player's zone (UTC+8); the clock then says another time.</summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(13, true)]
    [InlineData(-24, false)]
    [InlineData(-24 * 400, false)]
    public void The_daily_challenge_opens_again_only_on_a_later_local_date(int hoursLater, bool open)
    {
        var preferences = Preferences.InMemory();
        var clock = new FixedClock(GameHarness.DefaultNow);
        var harness = new GameHarness(preferences: preferences, clock: clock);
        StartDaily(harness);
        harness.Runner.StepSeconds(1f);
        // The run is left and not finished, yet it still uses up the day.
        harness.Click(LeaveRun);

        // From noon, 6 hours on is the same evening and 13 hours on is one in the morning of the
        // next day, although the UTC date has not changed yet. A clock set back a day or 400 days
        // gives a different date but not a later one, so the challenge stays shut.
        clock.Now = GameHarness.DefaultNow.AddHours(hoursLater);
        var restarted = new GameHarness(preferences: preferences, clock: clock);
        restarted.Click(DailyButton);

        // Exactly one of the two must happen: either the notice shows or a run starts.
        Assert.Equal(!open, DailyChallenge.Instance!.refusedNotice.Showing is not null);
        Assert.Equal(open, restarted.Game.activeKnife is { IsAlive: true });
    }

    /// <summary>
    /// Beside a damaged value the others still read: a kept score of the 2nd, and one of eight days back that is out of
    /// the week's best.
    /// </summary>
    [Theory]
    [InlineData(20271399, 0, "Today's challenge is open · 7-day best 40")]
    [InlineData(-3, 0, "Today's challenge is open · 7-day best 40")]
    [InlineData(20270104, -50, "Today's challenge done: 0 · 7-day best 40")]
    public void A_damaged_daily_value_falls_back_alone(int lastPlayed, int todayScore, string line)
    {
        var preferences = Preferences.InMemory();
        // Two days back, so it counts towards the week's best in every row, whatever is wrong with
        // the other values.
        preferences.SetInt(DailyChallenge.ScoreKeyPrefix + "20270102", 40);
        preferences.SetInt(DailyChallenge.ScoreKeyPrefix + "20261227", 900);
        // Month 13 and day 99 make no date, and neither does -3, so both read as never played and
        // leave the challenge open.
        preferences.SetInt(DailyChallenge.LastPlayedKey, lastPlayed);
        // A score of -50 on a day that was played reads as 0, while the day itself still counts as
        // done.
        preferences.SetInt(TodayScoreKey, todayScore);

        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: Language.English));

        Assert.Equal(line, Line(harness));
    }
}
