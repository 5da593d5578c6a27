/*
 * Opens the game's screens in English on a harness built with the desktop host and gathers two
 * kinds of fault: a Chinese, Japanese or Korean character in a shown text, and a text wider than
 * its box. A test builds the game through Hosted, brings a screen up, steps the runner so it can
 * appear, and calls Check, which adds to the fault list kept by _fit. That list is asserted empty
 * only at the end of a test, so one failure names all the misfits met on the way.
 */
using Whirlblade.Automation;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Desktop.Notices;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using BrixPlugins;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;
using Whirlblade.Tests.Desktop;
using Whirlblade.Tests.Scenario;
using Whirlblade.Tests.Text;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Localisation;

/// <summary>Every screen opened in English, with the desktop's host: no text shows a CJK character, and none is wider than its box.</summary>
[Collection(SceneCollection.Name)]
public sealed class EnglishScreensTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the fault list starts empty
    /// each time and Dispose frees that case's text drawer.
    /// </summary>
    private readonly TextFit _fit = new();

    public void Dispose() => _fit.Dispose();

    public static TheoryData<string> Windows => [.. WindowOpener.Names];

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_window_reads_in_english_and_fits(string window)
    {
        // The game has to be built before the window is opened: Open is given only a name, so it
        // acts on whatever game is already running.
        var (harness, _, _) = Hosted();
        Assert.True(WindowOpener.Open(window));
        harness.Runner.StepSeconds(1f);
        Check(harness.Scene, window);
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_knife_and_its_offer_fit_online_and_offline(bool offline)
    {
        var (harness, _, _) = Hosted();
        // Replaced before the window opens, so a reachability check made during opening already
        // finds no network.
        if (offline) harness.Services.App.ReadReachability = () => NetworkReachability.NotReachable;
        WindowOpener.Open("knives");
        harness.Runner.StepSeconds(1f);
        var inventory = InventoryManager.Instance!;
        foreach (var knife in inventory.Swords)
        {
            // Nothing steps between the choice and the check, so the texts are measured just as
            // SetSwordByID leaves them.
            inventory.SetSwordByID(knife.ID);
            Check(harness.Scene, knife.Name.ToString());
        }
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }

    [Fact]
    public void The_run_hud_with_its_combo_and_boss_banner_fits()
    {
        var (harness, _, _) = Hosted();
        // Stages are skipped until step reaches 4, so the loop relies on SkipStage moving step
        // forward.
        harness.StartRun();
        while (harness.Game.step < 4) harness.SkipStage();
        InGameUIScript.Instance!.SetScoreMultiplierText("12");
        InGameUIScript.Instance.ShowBossFightAnim();
        harness.Runner.StepSeconds(0.3f);
        Check(harness.Scene, "run");
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }

    [Fact]
    public void The_hosts_cards_prompts_video_and_notices_fit()
    {
        var (harness, host, _) = Hosted();
        // Going through the enum's values means a new card kind is checked without a change here.
        foreach (var kind in Enum.GetValues<HostCardKind>())
        {
            host.Card!.Show(kind);
            harness.Runner.Step();
            Check(harness.Scene, kind.ToString());
        }
        BrixManager.Create();
        BrixManager.RateApp();
        harness.Runner.StepSeconds(0.3f);
        Check(harness.Scene, "link notice");
        var storage = harness.Scene.Roots.First(root => root.GetComponent<StorageNotice>() is not null).GetComponentInChildren<NoticePanel>()!;
        // The storage messages are shown directly on the panel, so no read or write has to fail
        // first.
        foreach (var key in new[] { TextKey.CannotReadSave, TextKey.CannotSave })
        {
            storage.Show(key);
            harness.Runner.StepSeconds(0.3f);
            Check(harness.Scene, key.ToString());
        }
        // The appended prompt comes from the Chinese table although the game runs in English. The
        // panel must therefore show something other than the string it is handed, or Check reports
        // its characters.
        foreach (var prompt in AdEmpty.RewardTexts.Append(ChineseTexts.Table[TextKey.RewardUnlock]))
        {
            AdEmpty.Instance!.ShowRewardPanel(prompt, () => { });
            harness.Runner.Step();
            Check(harness.Scene, prompt);
        }
        // Answers the last prompt of the loop above, which is still open; that answer is what
        // brings up the video.
        AdEmpty.Instance!.Btn_Yes();
        harness.Runner.Step();
        Check(harness.Scene, "rewarded video");
        harness.Scene.Find("HostOverlay/Video/Skip")!.GetComponent<Button>()!.Click();
        harness.Runner.StepSeconds(0.2f);
        AdEmpty.Instance.ShowLoopDialog();
        harness.Runner.Step();
        Check(harness.Scene, "loop prompt");
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }

    [Fact]
    public void Every_achievement_page_and_the_filled_leaderboard_fit()
    {
        var (harness, _, service) = Hosted();
        var when = new DateTimeOffset(2025, 3, 3, 1, 30, 0, TimeSpan.Zero);
        // Unlocks the achievements at even positions (0, 2, 4 and so on), so that locked and
        // unlocked rows are both measured.
        foreach (var achievement in LocalAchievements.All.Where((_, i) => i % 2 == 0)) service.Record.Unlock(achievement.Id, when);
        // Fills the board to its full length with different seven-digit scores: 9999999, 9999998
        // and so on downwards.
        for (var i = 0; i < LocalGameRecord.BoardLength; i++) service.Record.Post(new LeaderboardEntry(9_999_999 - i, when));
        WindowOpener.Open("achievements");
        harness.Runner.StepSeconds(0.5f);
        // Next is clicked after the last page too, and no check follows that click. Each page is
        // read straight after the click, without a step.
        for (var page = 0; page < AchievementsScreen.PageCount; page++)
        {
            Check(harness.Scene, $"achievements page {page + 1}");
            harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Next")!.GetComponent<Button>()!.Click();
        }
        harness.Scene.Find($"{AchievementsScreen.Name}/{SceneNames.HostScreenClose}")!.GetComponent<Button>()!.Click();
        WindowOpener.Open("leaderboard");
        harness.Runner.StepSeconds(0.5f);
        Check(harness.Scene, "leaderboard");
        Assert.True(_fit.Faults.Count == 0, string.Join(Environment.NewLine, _fit.Faults));
    }

    private static (GameHarness Harness, DesktopHostActivity Host, LocalGameService Service) Hosted() =>
        HostedHarness.Build(new SceneOptions(Language: Language.English), "OPPO");

    /// <summary>Notes every shown text with a CJK character or a line wider than its box.</summary>
    private void Check(Scene scene, string screen)
    {
        // Only a text equal to the whole name is excused; the same name inside a longer text is
        // still a fault. Full-width punctuation counts as well: a comma at U+FF0C is reported like
        // an ideograph.
        var chineseName = LanguageToggle.Names[Language.Chinese];
        foreach (var text in TextFit.ShownTexts(scene))
        {
            // The switch names Chinese in Chinese, so a player who reads only Chinese finds it.
            if (text.Value != chineseName && Cjk.Of(text.Value) is { Length: > 0 } cjk) _fit.Faults.Add($"{screen}: {text.SceneObject.Path} shows '{cjk}' in \"{text.Value}\"");
        }
        // Height is left out here, so a text that is too tall passes; the larger-text tests ask
        // for both.
        _fit.Check(scene, screen);
    }
}
