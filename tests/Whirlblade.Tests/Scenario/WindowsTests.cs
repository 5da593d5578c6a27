/*
 * Drives the menu through its buttons and the Back and Submit controls, and checks which window is
 * showing, what was saved and what the hud says. A test builds a GameHarness, which sets up the
 * scene, clicks scene paths on it and steps its Runner to let time pass, then reads the outcome
 * from the static Instance of MenuManager, InGameUIScript or SaveScript. Those instances belong to
 * the running scene, so the harness has to be made before they are read. Saved state is passed in
 * as Preferences when a test needs a particular start.
 */
using Whirlblade.Engine.Input;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

/// <summary>
/// The tests read static instances that a new harness replaces, so they share one xUnit collection
/// with the other scene tests: classes in the same collection do not run in parallel.
/// </summary>
[Collection(SceneCollection.Name)]
public class WindowsTests
{
    private const string Settings = "Canvas/SettingsWindow/Panel/";

    [Fact]
    public void The_settings_window_signs_in_opens_the_privacy_policy_and_takes_the_service_buttons_without_a_service()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Settings");
        var status = InGameUIScript.Instance!.SignInText.GetComponent<Whirlblade.Engine.UI.Text>()!;
        // Emptied first, so the text checked below can only have been written by the clicks that
        // follow.
        status.Value = "";

        harness.Click(Settings + "SignIn");
        harness.Click(Settings + "Achievements");
        harness.Click(Settings + "Leaderboards");
        harness.Click(Settings + "Privacy");

        Assert.Equal("未连接", status.Value);
        Assert.Contains("YinSiZhengCe", harness.Host.Calls);
        Assert.DoesNotContain(harness.Lines, line => line.StartsWith("error:", StringComparison.Ordinal));
        harness.Click(Settings + "Back");
        // The window need not be gone on the click itself; the scene is stepped until it is
        // inactive, with 60 as the limit.
        Assert.True(harness.Runner.StepUntil(() => !MenuManager.Instance!.SettingsWindow.ActiveSelf, 60));
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
    }

    [Fact]
    public void The_shop_is_reached_from_the_knife_window_sells_nothing_and_leads_back_to_it()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Knives");
        harness.Click("Canvas/InventoryWindow/Panel/Shop");
        Assert.True(harness.Runner.StepUntil(() => !MenuManager.Instance!.InventoryWindow.ActiveSelf, 60));
        // Cleared only after the knife window has gone, so the sounds of the clicks that led here
        // are not counted. The list below then has to hold the one press on Medium and nothing
        // more.
        harness.Runner.Audio!.ClearRecord();

        harness.Click("Canvas/PurchasesWindow/Panel/Medium");

        Assert.Equal(0, SaveScript.Instance!.GetCoinsFromSave());
        Assert.Equal(["Button"], harness.Runner.Audio.Played);
        harness.Click("Canvas/PurchasesWindow/Panel/Back");
        Assert.True(MenuManager.Instance!.InventoryWindow.ActiveSelf);
    }

    [Fact]
    public void Exit_asks_first_and_only_yes_quits()
    {
        var harness = new GameHarness();
        var quits = 0;
        harness.Services.App.Quit = () => quits++;
        var exit = harness.Scene.Find("Canvas/StartWindow/Exit")!.GetComponent<Button>()!;

        // Pressed twice on the component with no step in between: the second press must neither
        // close the prompt nor quit. The counter proves it, still 0 after No and exactly 1 after
        // Yes.
        exit.Click();
        exit.Click();
        harness.Runner.StepSeconds(0.3f);
        Assert.True(MenuManager.Instance!.QuitPrompt.IsOpen);
        harness.Click("Canvas/QuitDialog/Button_No");
        Assert.False(MenuManager.Instance.QuitPrompt.IsOpen);
        Assert.Equal(0, quits);

        harness.Click("Canvas/StartWindow/Exit");
        harness.Click("Canvas/QuitDialog/Button_Yes");
        Assert.Equal(1, quits);
    }

    [Fact]
    public void Esc_backs_out_of_each_window_and_asks_to_quit_on_the_start_window_and_enter_plays()
    {
        var harness = new GameHarness();
        var menu = MenuManager.Instance!;
        // Presses Back or Submit, then lets half a second pass so that the window change has
        // settled before the next check or key.
        void Key(bool back)
        {
            harness.Runner.PressControl(back ? Control.Back : Control.Submit);
            harness.Runner.StepSeconds(0.5f);
        }

        harness.Click("Canvas/StartWindow/Knives");
        harness.Click("Canvas/InventoryWindow/Panel/Shop");
        harness.Runner.StepSeconds(0.3f);
        Key(back: true);
        Assert.True(menu.InventoryWindow.ActiveSelf);
        Assert.False(menu.PurchasesWindow.ActiveSelf);
        Key(back: true);
        Assert.False(menu.InventoryWindow.ActiveSelf);
        Key(back: true);
        Assert.True(menu.QuitPrompt.IsOpen);
        // With the prompt open, Back answers it instead of asking again. The start window is then
        // free to take Submit as play.
        Key(back: true);
        Assert.False(menu.QuitPrompt.IsOpen);

        Key(back: false);
        Assert.Equal(1, harness.Game.step);
        Assert.NotNull(harness.Game.activeKnife);
    }

    /// <summary>Where each window's buttons lead: the clicks in turn, then the one window left in sight.</summary>
    [Theory]
    [InlineData("Start", new string[0])]
    [InlineData("Settings", new[] { "Canvas/StartWindow/Settings" })]
    [InlineData("Start", new[] { "Canvas/StartWindow/Settings", Settings + "Back" })]
    [InlineData("Inventory", new[] { "Canvas/StartWindow/Knives" })]
    [InlineData("Start", new[] { "Canvas/StartWindow/Knives", "Canvas/InventoryWindow/Panel/Back" })]
    [InlineData("Purchases", new[] { "Canvas/StartWindow/Knives", "Canvas/InventoryWindow/Panel/Shop" })]
    [InlineData("Inventory", new[] { "Canvas/StartWindow/Knives", "Canvas/InventoryWindow/Panel/Shop", "Canvas/PurchasesWindow/Panel/Back" })]
    public void Each_button_leads_to_its_own_window_and_closes_the_one_it_is_on(string shown, string[] clicks)
    {
        var harness = new GameHarness();
        var menu = MenuManager.Instance!;
        // GameOver is listed although no case expects it, so that its showing up would fail the
        // comparison at the end.
        var windows = new Dictionary<string, Whirlblade.Engine.Core.SceneObject>
        {
            ["Start"] = menu.StartWindow,
            ["Settings"] = menu.SettingsWindow,
            ["Inventory"] = menu.InventoryWindow,
            ["Purchases"] = menu.PurchasesWindow,
            ["GameOver"] = menu.GameOverWindow,
        };

        foreach (var click in clicks)
        {
            harness.Click(click);
            harness.Runner.StepSeconds(1f);
        }

        // Compares the whole list of active windows, so a case fails when none is left or when the
        // old one stays open beside the new. For Knives, Shop, Back the list must be just
        // Inventory.
        Assert.Equal([shown], windows.Where(w => w.Value.ActiveSelf).Select(w => w.Key));
    }

    [Fact]
    public void The_start_window_opens_with_the_saved_balance_and_best_score()
    {
        var preferences = Whirlblade.Engine.Storage.Preferences.InMemory();
        // Stored before the harness exists, because the scene reads its save as it starts. Coins
        // 150000 must come out as "150,000", and bestScore 77 in the best score line.
        preferences.SetString(SaveScript.SaveKey, "{\"Score\":0,\"Coins\":150000,\"UnlockedSwords\":[1],\"lastActiveSwordID\":1,\"bestScore\":77,\"rewardVideoWatched\":0}");

        _ = new GameHarness(preferences: preferences);

        var hud = InGameUIScript.Instance!;
        Assert.Equal("150,000", hud.coinsText.Value);
        Assert.Equal("分数 77", hud.bestScoreInStartText.Value);
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
        var menu = MenuManager.Instance;
        Assert.All(new[] { menu.SettingsWindow, menu.InventoryWindow, menu.PurchasesWindow, menu.GameOverWindow }, w => Assert.False(w.ActiveSelf, w.Path));
    }

    [Fact]
    public void Leaving_a_run_writes_what_it_earned_at_once()
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Damage this high lets a single throw break the target, which is frozen so the throw
        // cannot miss it.
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        harness.Runner.StepSeconds(2f);
        var coins = SaveScript.Instance!.GetCoinsFromSave();
        // Guards the check below, which would prove little if the run had earned nothing.
        Assert.True(coins > 0);

        harness.Click("Canvas/Hud/ExitRun");

        // Looks in the stored text, not in SaveScript's own copy, with no step after the click.
        // The closing comma keeps 5 from matching 50.
        Assert.Contains($"\"Coins\":{coins},", harness.Services.Preferences.GetString(SaveScript.SaveKey));
    }

    [Fact]
    public void Leaving_a_run_just_after_a_break_leaves_nothing_of_it_on_the_start_window()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        harness.ThrowAtTarget();

        // Left with no wait after the throw, unlike the test above. The two seconds come
        // afterwards, so whatever the break still had under way has time to leave something behind
        // before the scene is searched.
        harness.Click("Canvas/Hud/ExitRun");
        harness.Runner.StepSeconds(2f);

        var left = new List<Whirlblade.Engine.Core.SceneObject>();
        harness.Scene.FindAllWithTag(GameTags.Knife, left);
        harness.Scene.FindAllWithTag(GameTags.Target, left);
        Assert.Empty(left);
        Assert.Equal(0, harness.Game.buffer.Transform.ChildCount);
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
        Assert.All(InGameUIScript.Instance!.RunOnly, element => Assert.False(element.ActiveSelf, element.Path));
        // A fresh run must start from step 1 with a living target, so leaving early has not
        // spoiled the next start.
        harness.StartRun();
        Assert.Equal(1, harness.Game.step);
        Assert.True(harness.Game.activeTarget is { IsAlive: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_coins_button_is_there_only_for_developers(bool debugCoins)
    {
        var harness = new GameHarness(options: new SceneOptions(debugCoins));

        Assert.Equal(debugCoins, harness.Scene.Find("Canvas/StartWindow/DebugCoins") is not null);
        // Without the option there is no button to click, so that case ends with the check that it
        // is absent.
        if (!debugCoins) return;
        harness.Click("Canvas/StartWindow/DebugCoins");
        Assert.Equal(100000, SaveScript.Instance!.GetCoinsFromSave());
        Assert.Equal("100,000", InGameUIScript.Instance!.coinsText.Value);
    }

    [Theory]
    [InlineData("VIVO", 255)]
    [InlineData("MI", 0)]
    public void The_loading_picture_is_tinted_by_the_store_and_gives_way_to_the_start_window(string store, int shade)
    {
        var harness = new GameHarness(store: store);
        var picture = harness.Scene.Find("LoadingCanvas/LoadingImage")!;
        // Alpha is set to 255 before comparing, so only the tint counts and not how far the
        // picture has faded. VIVO expects 255 in each channel, which leaves the picture's own
        // colours, and MI expects 0, which is black.
        Assert.Equal(new Color(shade, shade, shade), picture.GetComponent<Image>()!.Color with { A = 255 });
        Assert.False(picture.GetComponent<Image>()!.RaycastTarget);

        harness.Runner.StepSeconds(1f);

        Assert.False(picture.ActiveSelf);
    }
}
