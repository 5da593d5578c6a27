/*
 * Opens the desktop's own achievements and leaderboard screens over the settings window and checks
 * what they show and which presses they take. Open builds a harness around a local game service
 * with a fixed clock; progress is then made through GooglePlayServices, as the game does it, and
 * read back from the texts on screen. Static instances are shared here too, hence the scene
 * collection. Paths are looked up in the scene by name, so renaming an object in a screen breaks
 * these tests.
 */
using Whirlblade.Engine.Input;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

[Collection(SceneCollection.Name)]
public class ServiceScreensTests
{
    private const string Settings = "Canvas/SettingsWindow/Panel/";

    /// <summary>
    /// The service goes into the harness first and is attached to its scene before any click, since
    /// it shows its screens there. The clock stands at 01:30 UTC, which the achievements screen
    /// prints as 09:30, eight hours on.
    /// </summary>
    private static (GameHarness Harness, LocalGameService Service) Open()
    {
        var service = new LocalGameService(null, offline: false, new FixedClock(new DateTimeOffset(2025, 3, 3, 1, 30, 0, TimeSpan.Zero)));
        var harness = new GameHarness(gameService: service);
        service.Attach(harness.Scene);
        harness.Click("Canvas/StartWindow/Settings");
        return (harness, service);
    }

    /// <summary>
    /// Rows the scene does not find are left out, so a page with fewer entries gives a shorter
    /// list.
    /// </summary>
    private static string[] Names(GameHarness harness) =>
        [.. Enumerable.Range(0, AchievementsScreen.RowsPerPage)
            .Select(i => harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Row{i}"))
            .Where(row => row is not null)
            .Select(row => row!.Transform.Find("Name")!.SceneObject.GetComponent<Whirlblade.Engine.UI.Text>()!.Value)];

    [Fact]
    public void The_achievements_screen_pages_through_every_achievement_and_shows_when_one_was_unlocked()
    {
        var (harness, service) = Open();
        GooglePlayServices.Instance!.UnlockAchievement(GPGSIds.achievement_500_score);
        harness.Click(Settings + "Achievements");

        var seen = new List<string>(Names(harness));
        // Starts at 1 because the first page has already been read; Next is pressed once less than
        // there are pages.
        for (var page = 1; page < AchievementsScreen.PageCount; page++)
        {
            harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Next")!.GetComponent<Button>()!.Click();
            seen.AddRange(Names(harness));
        }

        // Comparing whole sequences catches a missing, repeated or misplaced achievement at a page
        // boundary.
        Assert.Equal(LocalAchievements.All.Select(a => a.Name), seen);
        // Three presses lead from the last page back to the first as long as there are no more
        // than four pages; the row checks below depend on being there.
        harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Previous")!.GetComponent<Button>()!.Click();
        harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Previous")!.GetComponent<Button>()!.Click();
        harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Previous")!.GetComponent<Button>()!.Click();
        var status = harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Row1/Status")!.GetComponent<Whirlblade.Engine.UI.Text>()!;
        Assert.Equal("已解锁 2025-03-03 09:30", status.Value);
        Assert.Equal("未解锁", harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Row0/Status")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Single(service.Record.Unlocked);
    }

    [Fact]
    public void A_counted_achievement_shows_how_far_along_the_game_said_it_is()
    {
        var (harness, _) = Open();
        // Three apples of 150 are 2 percent, which the screen has to turn back into "3 / 150".
        for (var i = 0; i < 3; i++) GooglePlayServices.Instance!.CheckDestroyedTarget(Whirlblade.Shared.TargetName.Apple);
        harness.Click(Settings + "Achievements");
        // The position in the full list gives both places: divided by the rows per page it is the
        // number of pages to turn, and the remainder is the row. With six rows, for example, index
        // 13 would be row 1 after two turns.
        var index = LocalAchievements.All.ToList().FindIndex(a => a.Id == GPGSIds.achievement_150_apples);
        for (var page = 0; page < index / AchievementsScreen.RowsPerPage; page++) harness.Click($"{AchievementsScreen.Name}/Panel/Next");

        var row = $"{AchievementsScreen.Name}/Panel/Row{index % AchievementsScreen.RowsPerPage}/";
        Assert.Equal("3 / 150", harness.Scene.Find(row + "Status")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.True(harness.Scene.Find(row + "Progress")!.ActiveSelf);
        // A run's own ladders, on the first page, have no count to show.
        for (var page = 0; page < index / AchievementsScreen.RowsPerPage; page++) harness.Click($"{AchievementsScreen.Name}/Panel/Previous");
        Assert.Equal("未解锁", harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Row0/Status")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        // The bar is reached through the row's own transform because it exists but is switched
        // off.
        Assert.False(harness.Scene.Find($"{AchievementsScreen.Name}/Panel/Row0")!.Transform.Find("Progress")!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Neither simple conversion fits all cases: 99.99999 percent of 1000 is 999.9999, which
    /// rounding would show as the goal itself, while cutting off decimals could lose one where 7 /
    /// 45 comes back a hair under 7.
    /// </summary>
    [Theory]
    [InlineData(2.0, 150, "3 / 150")]
    [InlineData(100.0 * 149 / 150, 150, "149 / 150")]
    [InlineData(100.0 * 7 / 45, 45, "7 / 45")]
    [InlineData(99.99999, 1000, "999 / 1000")]
    public void A_count_reads_back_from_its_share_and_never_shows_the_goal_before_it_is_reached(double percent, int of, string shown) =>
        Assert.Equal(shown, AchievementsScreen.Count(percent, of));

    /// <summary>A page button with no page that way takes no press and looks it: dimmed, and left out of the keys' focus.</summary>
    [Fact]
    public void Previous_on_the_first_page_and_next_on_the_last_are_dimmed_and_take_no_press()
    {
        var (harness, _) = Open();
        harness.Click(Settings + "Achievements");
        // Looks the button up anew on each call, so the state read is the one after the latest
        // page turn.
        Button PageButton(string name) => harness.Scene.Find($"{AchievementsScreen.Name}/Panel/{name}")!.GetComponent<Button>()!;
        // With a single page both buttons would be off and the checks below could not tell them
        // apart.
        Assert.True(AchievementsScreen.PageCount > 1);

        Assert.Equal((false, true), (PageButton("Previous").Interactable, PageButton("Next").Interactable));
        Assert.NotEqual(Microsoft.Xna.Framework.Color.White, PageButton("Previous").GetComponent<Whirlblade.Engine.UI.Image>()!.Color);
        harness.Click($"{AchievementsScreen.Name}/Panel/Previous");
        // The page index is still 0, so the press on the dimmed button did nothing.
        Assert.Equal(0, harness.Scene.Find(AchievementsScreen.Name)!.GetComponentInChildren<AchievementsScreen>()!.Page);

        for (var page = 1; page < AchievementsScreen.PageCount; page++) harness.Click($"{AchievementsScreen.Name}/Panel/Next");

        Assert.Equal((true, false), (PageButton("Previous").Interactable, PageButton("Next").Interactable));
        Assert.Equal(Microsoft.Xna.Framework.Color.White, PageButton("Previous").GetComponent<Whirlblade.Engine.UI.Image>()!.Color);
        Assert.DoesNotContain(PageButton("Next"), harness.Scene.Focus.Reachable());
    }

    [Fact]
    public void Esc_closes_the_screen_and_leaves_the_settings_window_open()
    {
        var (harness, _) = Open();
        harness.Click(Settings + "Leaderboards");
        // Fetched while the screen is open, because it is examined again after it has closed.
        var screen = harness.Scene.Find(LeaderboardScreen.Name)!;

        // A frame passes between press and release so that the press is seen; the release makes
        // the later Feed a fresh press.
        harness.Scene.Controls.Feed(Control.Back, true);
        harness.Runner.Step();
        harness.Scene.Controls.Feed(Control.Back, false);
        harness.Runner.StepSeconds(0.5f);

        Assert.False(screen.ActiveSelf);
        Assert.True(MenuManager.Instance!.SettingsWindow.ActiveSelf);
        harness.Scene.Controls.Feed(Control.Back, true);
        harness.Runner.Step();
        harness.Scene.Controls.Feed(Control.Back, false);
        // The window does not have to vanish at once; it has up to 60 frames to close.
        Assert.True(harness.Runner.StepUntil(() => !MenuManager.Instance.SettingsWindow.ActiveSelf, 60));
    }

    [Fact]
    public void The_open_screen_takes_presses_meant_for_the_window_under_it_and_opens_while_time_is_stopped()
    {
        var (harness, _) = Open();
        // Set before the screen opens: its panel must still grow to full scale, so the opening
        // cannot run on scaled time.
        harness.Scene.Time.TimeScale = 0f;
        GooglePlayServices.Instance!.ShowLeaderboards();
        harness.Runner.StepSeconds(0.5f);
        var screen = harness.Scene.Find(LeaderboardScreen.Name)!;
        Assert.Equal(1f, screen.Transform.Find("Panel")!.LocalScale.X);
        Assert.True(screen.Transform.Find("Panel/Empty")!.SceneObject.ActiveSelf);
        harness.Scene.Time.TimeScale = 1f;

        // Under the backdrop: the settings window's Back button.
        harness.Click(Settings + "Back");
        Assert.True(screen.ActiveSelf);
        // The window is still open, so its Back button never received the press.
        Assert.True(MenuManager.Instance!.SettingsWindow.ActiveSelf);

        harness.Click(LeaderboardScreen.Name + "/Close");
        Assert.False(screen.ActiveSelf);
    }
}
