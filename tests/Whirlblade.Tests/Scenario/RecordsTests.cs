using Microsoft.Xna.Framework;
using Whirlblade.Engine.Input;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using Whirlblade.Shared;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Scenario;

/// <summary>The player's records as the real scene keeps them: what runs did, counted exactly, and the page that shows it.</summary>
[Collection(SceneCollection.Name)]
public class RecordsTests
{
    private const string Page = "Canvas/RecordsWindow/Panel/";

    private static RecordBook Book => RecordKeeper.Instance!.Book;

    private static string Value(GameHarness harness, string row) => harness.Scene.Find(Page + row + "/Value")!.GetComponent<UiText>()!.Value;

    /// <summary>Throws at a stopped target: landings, a knife knocked off the first one, misses past it.</summary>
    [Fact]
    public void Every_knife_thrown_counts_and_only_those_that_landed_count_as_stuck()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        var target = harness.FreezeTarget();
        foreach (var offset in new[] { 0f, 0.8f }) harness.ThrowAtTarget(offset);
        // Straight up again, into the handle of the first knife.
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        harness.Runner.StepSeconds(1f);
        var lives = harness.Game.lives;
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        for (var miss = 0; miss < 2; miss++)
        {
            harness.WaitForKnife();
            harness.ThrowAt(new Vector2(-2.2f, 4.5f));
            harness.Runner.StepSeconds(0.6f);
        }

        Assert.Equal(2, target.AttachedKnives.Count);
        Assert.Equal(GameManager.StartingLives - 3, harness.Game.lives);
        Assert.Equal(lives - 2, harness.Game.lives);
        Assert.Equal((1L, 5L, 2L, 40, 1), (Book.RunsPlayed, Book.KnivesThrown, Book.KnivesStuck, Book.StuckPercent, Book.BestStage));
    }

    /// <summary>
    /// Three combo breaks, then the boss of stage 5 broken, then a game over whose score the count-down turns into
    /// coins: the records hold the stage, the boss's kind, the combo, and exactly the coins the save gained, whether Home
    /// cuts the count-down short (its rest paid at once) or comes after it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(180)]
    public void A_run_leaves_its_stage_boss_combo_and_every_coin_it_paid_in_the_records(int framesBeforeHome)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        var save = SaveScript.Instance!;
        var before = save.GetCoinsFromSave();
        harness.ReachFirstBoss();
        var boss = InventoryManager.Instance!.activeTargetCharacteristic.Name;
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        harness.Runner.StepUntil(() => harness.Game.step == 6 && harness.Game.activeTarget is { IsAlive: true }, 400);
        // Every break so far came while the ring ran, so the combo stands at its highest; the misses below end it.
        var combo = harness.Game.scoreMultiplier;
        harness.LoseAllLives();
        for (var frame = 0; frame < framesBeforeHome; frame++) harness.Runner.Step();
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        harness.Runner.StepSeconds(3f);

        Assert.Contains(boss, RecordBook.BossKinds);
        Assert.Equal(1, Book.BossesBeaten(boss));
        Assert.Equal(1, RecordBook.BossKinds.Sum(Book.BossesBeaten));
        Assert.Equal(6, Book.BestStage);
        Assert.Equal(4, combo);
        Assert.Equal(combo, Book.LongestCombo);
        Assert.True(Book.CoinsEarned > 0);
        Assert.Equal(save.GetCoinsFromSave() - before, Book.CoinsEarned);
    }

    /// <summary>Time played counts while a run is under way and nothing holds it: not under the pause window, in the background, or over game over.</summary>
    [Fact]
    public void Time_played_is_the_run_under_way_and_nothing_else()
    {
        var harness = new GameHarness();
        harness.Runner.StepSeconds(2f);
        harness.StartPlaying();
        var started = Book.SecondsPlayed;
        harness.Runner.StepSeconds(3f);
        PauseMenu.Instance!.Pause();
        harness.Runner.StepSeconds(4f);
        PauseMenu.Instance.Resume();
        harness.Scene.NotifyPause(true);
        // The pause window the focus loss opens is dismissed, so only the background holds the run.
        harness.Runner.Step();
        PauseMenu.Instance.Resume();
        harness.Runner.StepSeconds(5f);
        harness.Scene.NotifyPause(false);
        harness.Runner.StepSeconds(2f);
        var played = Book.SecondsPlayed;
        harness.LoseAllLives();
        var atGameOver = Book.SecondsPlayed;
        harness.Runner.StepSeconds(6f);

        Assert.InRange(started, 0.0, 1.0);
        Assert.InRange(played, 5.0, 5.0 + 1.0);
        Assert.Equal(atGameOver, Book.SecondsPlayed);
    }

    /// <summary>The one switch a replay being watched turns off: nothing of that run is counted, and the next run counts again.</summary>
    [Fact]
    public void A_run_played_while_recording_is_off_counts_nothing()
    {
        var harness = new GameHarness();
        RecordKeeper.Instance!.Recording = false;
        harness.StartPlaying();
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        harness.SkipStage();
        harness.Runner.StepSeconds(2f);
        harness.Click(SceneNames.Canvas + "/Hud/ExitRun");
        harness.Runner.StepSeconds(2f);
        var off = Book.ToJson();
        RecordKeeper.Instance.Recording = true;
        harness.StartPlaying();

        Assert.Equal(new RecordBook().ToJson(), off);
        Assert.Equal(1, Book.RunsPlayed);
    }

    /// <summary>The page by mouse, keys and pad: opened from the start window, left by its close button, Esc and pad B.</summary>
    [Theory]
    [InlineData("close button")]
    [InlineData("Esc or pad B")]
    public void The_records_page_opens_from_the_start_window_and_leaves_back_to_it(string way)
    {
        var harness = new GameHarness();
        var menu = MenuManager.Instance!;
        harness.Click("Canvas/StartWindow/Records");
        Assert.True(MenuManager.IsOpen(menu.RecordsWindow));
        Assert.False(menu.StartWindow.ActiveSelf && MenuManager.IsOpen(menu.StartWindow));

        if (way == "close button") harness.Click(Page + "Back");
        else
        {
            harness.Runner.PressControl(Control.Back);
            harness.Runner.StepSeconds(0.5f);
        }
        harness.Runner.StepSeconds(0.5f);

        Assert.False(menu.RecordsWindow.ActiveSelf);
        Assert.True(MenuManager.IsOpen(menu.StartWindow));
    }

    /// <summary>
    /// Esc a number of frames after a start-window button that opens a window was pressed, from the same frame through
    /// its press, the start window's closing and the new window's opening: one window is open at the end, never none.
    /// </summary>
    [Theory]
    [MemberData(nameof(EscAfterButton))]
    public void Esc_at_any_frame_after_a_start_window_button_leaves_one_window_open(string button, int framesAfter)
    {
        var harness = new GameHarness();
        var menu = MenuManager.Instance!;
        var opened = button == "Records" ? menu.RecordsWindow : menu.SettingsWindow;
        var at = harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find("Canvas/StartWindow/" + button)!.Transform.Position);
        harness.Scene.Pointer.Feed(true, at);
        harness.Runner.Step();
        harness.Scene.Pointer.Feed(false, at);
        for (var frame = 0; frame < framesAfter; frame++) harness.Runner.Step();
        harness.Runner.PressControl(Control.Back);
        harness.Runner.StepSeconds(1.5f);

        Assert.True(MenuManager.IsOpen(menu.StartWindow) ^ MenuManager.IsOpen(opened),
            $"start window open {MenuManager.IsOpen(menu.StartWindow)}, {button} {MenuManager.IsOpen(opened)}");
    }

    public static TheoryData<string, int> EscAfterButton()
    {
        var rows = new TheoryData<string, int>();
        foreach (var button in new[] { "Records", "Settings" })
            for (var frames = 0; frames <= 30; frames += 2) rows.Add(button, frames);
        return rows;
    }

    [Theory]
    [InlineData(Language.Chinese, "—", "0 秒", "0 · 最长 0")]
    [InlineData(Language.English, "—", "0 s", "0 · best 0")]
    public void A_new_player_s_page_reads_as_nothing_yet(Language language, string none, string time, string streak)
    {
        var harness = new GameHarness(options: new SceneOptions(Language: language));
        harness.Click("Canvas/StartWindow/Records");

        Assert.Equal(("0", "0", none, none, "0", "0", time, streak),
            (Value(harness, "Runs"), Value(harness, "Knives"), Value(harness, "Stuck"), Value(harness, "BestStage"), Value(harness, "Combo"), Value(harness, "Coins"),
                Value(harness, "Time"), Value(harness, "Streak")));
        Assert.All(RecordBook.BossKinds, kind => Assert.Equal("0", harness.Scene.Find($"{Page}{kind}/Count")!.GetComponent<UiText>()!.Value));
    }

    /// <summary>Big numbers are grouped, time reads in hours and minutes, and a language switch on the open page re-renders it.</summary>
    [Fact]
    public void The_page_groups_big_numbers_and_follows_the_language()
    {
        var harness = new GameHarness();
        var book = Book;
        for (var i = 0; i < 1234; i++) book.CountThrow();
        for (var i = 0; i < 1000; i++) book.CountStuck();
        book.EarnCoins(1_234_567);
        book.Play(3 * 3600 + 25 * 60 + 9);
        book.CountBoss(TargetName.Jupiter);
        harness.Click("Canvas/StartWindow/Records");
        var zh = (Value(harness, "Knives"), Value(harness, "Stuck"), Value(harness, "Coins"), Value(harness, "Time"));
        LanguageManager.Of(harness.Scene)!.Switch(Language.English);
        harness.Runner.Step();

        Assert.Equal(("1,234", "81%", "1,234,567", "3 小时 25 分钟"), zh);
        Assert.Equal("3 h 25 min", Value(harness, "Time"));
        Assert.Equal("1", harness.Scene.Find($"{Page}{TargetName.Jupiter}/Count")!.GetComponent<UiText>()!.Value);
    }
}
