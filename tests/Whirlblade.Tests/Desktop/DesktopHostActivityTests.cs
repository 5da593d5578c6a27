using Whirlblade.Localisation;
using Microsoft.Xna.Framework;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Scenes;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

[Collection(SceneCollection.Name)]
public class DesktopHostActivityTests
{
    /// <summary>
    /// The host has to exist before the harness, which takes it as an argument, and can be attached
    /// only afterwards, when there is a scene. The one step lets the attached objects start before
    /// a test looks at them. Without a log list the host's lines are dropped.
    /// </summary>
    private static (GameHarness Harness, DesktopHostActivity Host) Hosted(string store = "VIVO", HostAds ads = HostAds.Placeholders, bool pages = true,
        List<string>? log = null)
    {
        var host = new DesktopHostActivity(new Log(line => log?.Add(line)), store, ads, pages);
        var harness = new GameHarness(host: host);
        host.Attach(harness.Scene);
        harness.Runner.Step();
        return (harness, host);
    }

    /// <summary>
    /// Taps are given in screen coordinates while scene objects hold world positions, so the main
    /// camera converts between them. The result is valid for the moment of the call: ask again
    /// after anything has moved.
    /// </summary>
    private static Vector2 ScreenOf(SceneObject ui) => ui.Scene.MainCamera!.WorldToScreen(ui.Transform.Position);

    [Theory]
    [InlineData("VIVO", platformName.VIVO)]
    [InlineData("MI", platformName.MI)]
    [InlineData("OPPO", platformName.OPPO)]
    public void The_host_declares_the_store_it_was_started_for(string store, platformName detected)
    {
        var (_, host) = Hosted(store);
        Assert.Equal(store, host.GetStaticString("platformName"));
        // A name the host does not know gives null rather than an exception or an empty string.
        Assert.Null(host.GetStaticString("currentActivity"));
        Assert.Equal(detected, AdEmpty.CurrentPlatform);
    }

    [Fact]
    public void The_app_opens_with_the_splash_which_goes_by_itself_and_leaves_the_banner()
    {
        var (harness, host) = Hosted();
        Assert.Equal(HostCardKind.Splash, host.Card!.Showing);
        Assert.True(host.Banner!.Showing);
        // The extra tenth of a second puts the clock clearly past the splash's end, so the result
        // does not hang on how the frames add up.
        harness.Runner.StepSeconds(HostCard.SplashSeconds + 0.1f);
        Assert.Null(host.Card.Showing);
        Assert.True(host.Banner.Showing);
    }

    [Theory]
    [InlineData("VIVO", HostCardKind.Interstitial)]
    [InlineData("OPPO", HostCardKind.Native)]
    public void A_game_over_asks_twice_and_shows_one_card_of_its_stores_kind(string store, HostCardKind kind)
    {
        var (harness, host) = Hosted(store);
        harness.Runner.StepSeconds(HostCard.SplashSeconds + 0.1f);
        harness.StartRun();
        // Starting a run brings up a native card under either store. It is closed here, or the
        // check after the game over could be met by this older card, above all for OPPO, where
        // both are of the native kind.
        Assert.Equal(HostCardKind.Native, host.Card!.Showing);
        host.Card.Close();

        harness.Game.lives = 0;
        harness.Game.TryContinue();
        harness.Runner.StepSeconds(1f);

        Assert.Equal(kind, host.Card.Showing);
        // However often a card is asked for, the scene must hold a single HostCards root; a second
        // one would mean that cards pile up instead of replacing each other.
        Assert.Single(harness.Scene.Roots, r => r.Name == "HostCards");
    }

    [Fact]
    public void A_card_closes_by_itself_on_the_unscaled_clock_while_the_game_is_paused()
    {
        var (harness, host) = Hosted();
        // The splash is still up at this point, and the new request takes its place at once.
        host.Call("ADShowChaPing");
        harness.Scene.Time.TimeScale = 0f;
        // With the time scale at 0, scaled time stands still, so a card counting it would never
        // close. The two waits look half a second before CardSeconds and half a second after it.
        harness.Runner.StepSeconds(HostCard.CardSeconds - 0.5f);
        Assert.Equal(HostCardKind.Interstitial, host.Card!.Showing);
        harness.Runner.StepSeconds(1f);
        Assert.Null(host.Card.Showing);
    }

    [Fact]
    public void A_card_stays_below_the_waiting_knife_and_its_close_button_is_no_throw()
    {
        var (harness, host) = Hosted();
        harness.Runner.StepSeconds(HostCard.SplashSeconds + 0.1f);
        harness.StartRun();
        harness.WaitForKnife();
        var knife = harness.Game.activeKnife!;
        var card = harness.Scene.Find("HostCards/Card")!.GetComponent<RectTransform>()!;
        // Along the whole blade, tip to pommel, and a little to each side.
        for (var y = -0.85f; y <= 0.85f; y += 0.05f)
            for (var x = -0.2f; x <= 0.2f; x += 0.1f)
                Assert.False(card.Contains(knife.Transform.Position + new Vector3(x, y, 0f)), $"the card covers the knife at ({x}, {y})");

        var close = harness.Scene.Find("HostCards/Card/Close")!;
        // The tap goes in by screen position, as a player's would, so it could reach both the
        // button and the throwing input. The checks below show that the button alone takes it.
        harness.Runner.TapScreen(ScreenOf(close));
        harness.Runner.Step(3);

        Assert.Null(host.Card!.Showing);
        Assert.Same(knife, harness.Game.activeKnife);
        // A throw would set the blade moving, so its velocity is checked as well as its identity.
        Assert.Equal(Vector2.Zero, knife.GetComponent<Whirlblade.Engine.Physics.RigidBody2D>()!.Velocity);
    }

    [Fact]
    public void A_card_takes_no_press_outside_its_close_button()
    {
        var (harness, host) = Hosted();
        var badge = harness.Scene.Find("HostCards/Card/Badge")!;
        // The badge lies on the card but is no button: a tap there must not close it. The title is
        // checked the other way, by asking the UI which button it would press at that point.
        harness.Runner.TapScreen(ScreenOf(badge));
        harness.Runner.Step(2);
        Assert.Equal(HostCardKind.Splash, host.Card!.Showing);
        Assert.Null(harness.Scene.Ui.ButtonAt(ScreenOf(harness.Scene.Find("HostCards/Card/Title")!)));
    }

    [Fact]
    public void Closing_the_native_ad_and_switching_banners_off_and_on()
    {
        var (_, host) = Hosted();
        host.Call("ADShowChaPing");
        // DestroyNativeAd closes a native card and no other kind, so the interstitial stays. The
        // next request replaces it with a native card, and then the same call leaves nothing
        // showing.
        host.Call("DestroyNativeAd");
        Assert.Equal(HostCardKind.Interstitial, host.Card!.Showing);
        host.Call("ADShowNative_IntervalNumber");
        host.Call("DestroyNativeAd");
        Assert.Null(host.Card.Showing);

        // While banners are disabled a request to show one has no effect. Enabling them brings the
        // banner back without a further request.
        host.Call("DisableShowBanner");
        host.Call("ADShowBanner");
        Assert.False(host.Banner!.Showing);
        host.Call("EnableShowBanner");
        Assert.True(host.Banner.Showing);
        host.Call("ADShowQuit");
        Assert.Equal(HostCardKind.Quit, host.Card.Showing);
    }

    [Theory]
    [InlineData("VIVO", "host: ADShowChaPing")]
    [InlineData("OPPO", "host: ADShowNative")]
    public void By_default_the_phones_ads_draw_nothing_though_the_bridge_still_asks_by_its_stores_rules(string store, string gameOverCall)
    {
        // The list collects the host's log lines, which are the sole trace of an ad request in
        // this mode, since nothing is drawn for it.
        var log = new List<string>();
        var (harness, host) = Hosted(store, HostAds.Rewards, log: log);
        Assert.Null(host.Card);
        Assert.Null(host.Banner);
        Assert.Null(harness.Scene.Find("HostCards"));
        Assert.Null(harness.Scene.Find("HostBanner"));

        harness.StartRun();
        harness.LoseAllLives();
        harness.Runner.StepSeconds(1f);
        Assert.Contains(gameOverCall, log);
        // Calls the host directly as well, so that a request the game did not happen to make is
        // also shown to draw nothing.
        foreach (var call in new[] { "ADShowKaiPing", "ADShowBanner", "ADShowNative", "ADShowChaPing", "ADShowQuit", "DestroyNativeAd" }) host.Call(call);
        harness.Runner.Step();
        Assert.Null(harness.Scene.Find("HostCards"));

        // The rewarded offer keeps its wait: the continue is the overlay's to grant.
        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");
        Assert.NotNull(harness.Scene.Find("HostOverlay"));
        // Lives stay at 0 while the overlay plays; the reward arrives once
        // RewardedVideoOverlay.Length has passed, with half a second to spare.
        Assert.Equal(0, harness.Game.lives);
        harness.Runner.StepSeconds(RewardedVideoOverlay.Length + 0.5f);
        Assert.Equal(GameManager.StartingLives, harness.Game.lives);
    }

    [Fact]
    public void Without_ads_nothing_shows_and_a_continue_is_granted_at_once()
    {
        var (harness, host) = Hosted(ads: HostAds.None);
        Assert.Null(host.Card);
        Assert.Null(harness.Scene.Find("HostOverlay"));
        harness.StartRun();
        harness.Game.lives = 0;
        harness.Game.TryContinue();
        harness.Runner.Step();

        // The callback is the reward itself. One step is enough for it to have run, where the
        // Rewards mode would first play the overlay; the time scale must be 1 again, so the game
        // is not left paused.
        AdEmpty.Instance!.ShowRewardPanel("", () => harness.Game.Continue());
        harness.Runner.Step();

        Assert.Equal(GameManager.StartingLives, harness.Game.lives);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
    }

    [Fact]
    public void The_privacy_page_says_where_progress_lives_and_a_bots_run_opens_no_page()
    {
        var (harness, host) = Hosted(ads: HostAds.None);
        AdEmpty.Instance!.YinSiZhengCe();
        Assert.Equal(ChineseTexts.Table[TextKey.PrivacyPolicy], host.Page!.Showing);
        // The harness keeps its preferences in memory.
        Assert.Contains("只保存在内存中", host.Page.Body);
        harness.Scene.Find("HostPages/Page/Close")!.GetComponent<Button>()!.Click();
        Assert.Null(host.Page.Showing);

        // With pages off the host has no Page object at all, so Page is null here, whereas a
        // closed page is an object whose Showing is null.
        var (_, bot) = Hosted(ads: HostAds.None, pages: false);
        AdEmpty.Instance!.ADShowMoreExciting();
        Assert.Null(bot.Page);
    }

    [Theory]
    [InlineData(Language.Chinese, "更多精彩", "飞刀旋风怎么玩：", new[] { "点击飞刀上方", "空格", "连击", "首领", "刀具", "F11" })]
    [InlineData(Language.English, "More fun", "How to play Whirlblade:", new[] { "Click above the knife", "Space", "combos", "boss", "knives", "F11" })]
    public void The_more_fun_page_opened_from_the_settings_opens_with_how_to_play(Language language, string title, string opening, string[] told)
    {
        var (harness, host) = Hosted(ads: HostAds.None);
        // The language is switched before the page opens, so this covers the text made for that
        // language on opening, not the translation of a page already on screen.
        LanguageManager.Instance!.Switch(language);
        Whirlblade.Automation.WindowOpener.Open("settings");
        harness.Runner.StepSeconds(0.5f);
        harness.Runner.TapScreen(ScreenOf(harness.Scene.Find("Canvas/SettingsWindow/Panel/MoreExciting")!));
        harness.Runner.Step(2);

        Assert.Equal(title, host.Page!.Showing);
        Assert.StartsWith(opening + "\n", host.Page.Body);
        Assert.All(told, words => Assert.Contains(words, host.Page.Body));
    }

    [Theory]
    [InlineData(Language.Chinese, "· 也可以按J投掷，A/D 或左右键移动瞄准点\n", "· Esc 或 K 暂停，F11 切换全屏")]
    [InlineData(Language.English, "· Or press J; A/D or the arrow keys aim\n", "· Esc or K pauses, F11 switches full screen")]
    public void The_more_fun_page_names_the_keys_the_player_bound(Language language, string throwLine, string pauseLine)
    {
        var (harness, host) = Hosted(ads: HostAds.None);
        LanguageManager.Instance!.Switch(language);
        // Throw and Pause are rebound while the aiming keys are left alone. The expected lines
        // therefore name J and K beside the unchanged A/D, and Esc still pauses next to the bound
        // key.
        Whirlblade.Progress.KeyBindings.Instance!.Bind(Whirlblade.Engine.Input.Control.Throw, "J");
        Whirlblade.Progress.KeyBindings.Instance.Bind(Whirlblade.Engine.Input.Control.Pause, "K");
        Whirlblade.Automation.WindowOpener.Open("settings");
        harness.Runner.StepSeconds(0.5f);
        harness.Runner.TapScreen(ScreenOf(harness.Scene.Find("Canvas/SettingsWindow/Panel/MoreExciting")!));
        harness.Runner.Step(2);

        Assert.Contains(throwLine, host.Page!.Body);
        Assert.Contains(pauseLine, host.Page.Body);
    }

    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void The_more_fun_page_fits_its_panel_with_the_longest_key_names_bound(Language language)
    {
        var (harness, host) = Hosted(ads: HostAds.None);
        LanguageManager.Instance!.Switch(language);
        var bindings = Whirlblade.Progress.KeyBindings.Instance!;
        // These long names all land in the page's lines about keys, which makes those lines about
        // as wide as they get. TextFit gathers what does not fit in Faults, so an empty list means
        // the page holds them.
        bindings.Bind(Whirlblade.Engine.Input.Control.Throw, "NumPad0");
        bindings.Bind(Whirlblade.Engine.Input.Control.Left, "RightControl");
        bindings.Bind(Whirlblade.Engine.Input.Control.Right, "RightShift");
        bindings.Bind(Whirlblade.Engine.Input.Control.Pause, "LeftControl");
        AdEmpty.Instance!.ADShowMoreExciting();
        harness.Runner.Step();

        using var fit = new Whirlblade.Tests.Localisation.TextFit();
        fit.Check(harness.Scene, host.Page!.Showing!);
        Assert.Empty(fit.Faults);
    }

    [Theory]
    [InlineData("Privacy")]
    [InlineData("MoreExciting")]
    public void Esc_closes_a_page_opened_from_the_settings_and_leaves_the_settings_window_open(string link)
    {
        var (harness, host) = Hosted(ads: HostAds.None);
        Whirlblade.Automation.WindowOpener.Open("settings");
        harness.Runner.StepSeconds(0.5f);
        harness.Runner.TapScreen(ScreenOf(harness.Scene.Find($"Canvas/SettingsWindow/Panel/{link}")!));
        harness.Runner.Step(2);
        Assert.NotNull(host.Page!.Showing);

        // One press must be used up by the topmost page. If it also reached the menu below, the
        // settings window would close or the quit prompt would open; the second that follows gives
        // either time to show.
        harness.Runner.PressControl(Whirlblade.Engine.Input.Control.Back);
        harness.Runner.StepSeconds(1f);

        Assert.Null(host.Page.Showing);
        Assert.True(Whirlblade.Screens.MenuManager.IsOpen(Whirlblade.Screens.MenuManager.Instance!.SettingsWindow));
        Assert.False(Whirlblade.Screens.MenuManager.Instance.QuitPrompt.IsOpen);
    }

    /// <summary>
    /// A line takes as many characters as fit and breaks after the last separator among them. With
    /// 24, "/home/player/.local/" is 20 long and adding "share/" would make 26, so the break comes
    /// there. Where a stretch has no separator it is cut at the length itself: ten letters at 4
    /// give 4, 4 and 2.
    /// </summary>
    [Theory]
    [InlineData("/home/player/.local/share/whirlblade/preferences.json", 24, "/home/player/.local/\nshare/whirlblade/\npreferences.json")]
    [InlineData("short.json", 24, "short.json")]
    [InlineData("abcdefghij", 4, "abcd\nefgh\nij")]
    public void Long_paths_break_after_a_separator(string path, int length, string wrapped) =>
        Assert.Equal(wrapped, HostPageTexts.Wrap(path, length));

    [Fact]
    public void The_privacy_page_names_the_file_in_use()
    {
        // The text is built directly from a path, because the harness has no preferences file to
        // name. With a path given, the wording about memory must be absent.
        var text = HostPageTexts.Privacy("/data/w/preferences.json");
        Assert.Contains("/data/w/preferences.json", text);
        Assert.DoesNotContain("内存", text);
    }
}
