/*
 * Calls the static operations of BrixManager and BrixSupport against a running game and watches
 * the log, the link notice and the host's hooks. A link operation needs the facade that Create
 * puts in mc_this; it then asks the configuration in m_adUnitData for the address and either hands
 * it to App.OpenUrl or shows the notice. Tests replace OpenUrl and Quit with recorders, so no
 * browser opens and the test process goes on. The two slots are static and are emptied when the
 * scene unloads, so these tests run in the scene collection.
 */
using Whirlblade.Localisation;
using BrixPlugins;
using Whirlblade.Engine.Core;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Plugin;

[Collection(SceneCollection.Name)]
public class BrixManagerTests
{
    private const string CreatedLine = "warning: Create _BrixManager ...";

    /// <summary>
    /// Pairs each operation with the line OtherExtra logs when asked for that link, so the log
    /// shows whether the operation got as far as the matching getter.
    /// </summary>
    public static TheoryData<string, Action> LinkOperations => new()
    {
        { "Go to your rate", BrixManager.RateApp },
        { "Go to your site", BrixManager.OpenSite },
        { "Go to more games", BrixManager.MoreGames },
    };

    [Fact]
    public void Create_makes_one_facade_and_a_second_call_changes_nothing()
    {
        var harness = new GameHarness();
        Assert.Null(BrixManager.mc_this);

        Assert.True(BrixManager.Create());
        var facade = BrixManager.mc_this;
        Assert.False(BrixManager.Create());
        // Runs a frame before the checks, so a second facade would have had its chance to start
        // and take over the slot.
        harness.Runner.Step();

        Assert.NotNull(facade);
        Assert.Same(facade, BrixManager.mc_this);
        Assert.Equal(BrixManager.ResourceName, facade.SceneObject.Name);
        Assert.Single(harness.Scene.Roots, root => root.Name == BrixManager.ResourceName);
        Assert.Single(harness.Lines, line => line == CreatedLine);
    }

    [Theory]
    [MemberData(nameof(LinkOperations))]
    public void Links_before_create_do_nothing_and_after_it_tell_the_player_the_desktop_has_none(string logged, Action operation)
    {
        var harness = new GameHarness(keepLog: true);
        var opened = Opened(harness);

        operation();
        // Without a facade the operation stops before it asks the configuration, so even the
        // getter's log line is missing.
        Assert.Empty(opened);
        Assert.DoesNotContain(logged, harness.Lines);

        BrixManager.Create();
        operation();

        Assert.Empty(opened);
        Assert.Contains(logged, harness.Lines);
        Assert.Equal(ChineseTexts.Table[TextKey.LinkUnavailable], BrixManager.mc_this!.linkNotice.Showing);
    }

    [Fact]
    public void The_notice_goes_away_on_its_own_while_the_game_time_is_stopped()
    {
        var harness = new GameHarness();
        BrixManager.Create();
        // Stops scaled time, so the notice can only run out if it counts real frame time.
        harness.Scene.Time.TimeScale = 0f;

        BrixManager.RateApp();
        // Looks 0.2 seconds before the notice should end and then, 0.3 seconds later, 0.1 seconds
        // after it, so the length of a single frame doesn't decide the result.
        harness.Runner.StepSeconds(BrixManager.LinkNoticeSeconds - 0.2f);
        Assert.NotNull(BrixManager.mc_this!.linkNotice.Showing);
        harness.Runner.StepSeconds(0.3f);

        Assert.Null(BrixManager.mc_this.linkNotice.Showing);
    }

    [Theory]
    [InlineData("https://example.org/games", "https://example.org/games")]
    [InlineData("http://example.org/a b\"c", "http://example.org/a%20b%22c")]
    [InlineData("market://details?id=com.whirlblade.game", null)]
    [InlineData("itms-apps://itunes.apple.com/app/id1234567890", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.org", null)]
    [InlineData("", null)]
    public void Only_web_links_reach_the_opener_and_any_other_gets_the_notice(string link, string? expected)
    {
        var harness = new GameHarness();
        var opened = Opened(harness);
        BrixManager.Create();
        // Takes the place of the desktop's OtherExtra, whose links are empty, so that OpenSite
        // reads the link of this row.
        BrixManager.m_adUnitData = harness.Scene.CreateObject("Links").AddComponent(new FixedLinks(link));

        BrixManager.OpenSite();

        Assert.Equal(expected is null ? [] : [expected], opened);
        // The notice shows exactly when nothing was opened, never together with an opened link.
        Assert.Equal(expected is null, BrixManager.mc_this!.linkNotice.Showing is not null);
    }

    [Fact]
    public void An_opener_that_fails_costs_nothing_but_a_warning_and_the_notice()
    {
        var harness = new GameHarness();
        // The exception must not escape from MoreGames; its message ends up in the warning.
        harness.Services.App.OpenUrl = _ => throw new InvalidOperationException("no browser");
        BrixManager.Create();
        BrixManager.m_adUnitData = harness.Scene.CreateObject("Links").AddComponent(new FixedLinks("https://example.org/"));

        BrixManager.MoreGames();

        Assert.Contains("warning: Could not open https://example.org/: no browser", harness.Lines);
        Assert.NotNull(BrixManager.mc_this!.linkNotice.Showing);
    }

    [Fact]
    public void Without_a_configuration_the_links_only_show_the_notice()
    {
        var harness = new GameHarness();
        var opened = Opened(harness);
        BrixManager.Create();
        harness.Scene.Destroy(harness.Scene.Find("AdUnitData")!);
        // The step lets the destruction finish. The check after it makes sure that the slot is
        // empty, or the test would go through OtherExtra instead.
        harness.Runner.Step();
        Assert.Null(BrixManager.m_adUnitData);

        BrixManager.RateApp();

        Assert.Empty(opened);
        Assert.NotNull(BrixManager.mc_this!.linkNotice.Showing);
    }

    [Fact]
    public void Exit_asks_and_yes_quits_through_the_facade_which_the_prompt_created()
    {
        var harness = new GameHarness();
        var quits = 0;
        harness.Services.App.Quit = () => quits++;
        Assert.Null(BrixManager.mc_this);

        harness.Click("Canvas/StartWindow/Exit");
        // Opening the prompt already creates the facade, as Yes quits through it, but nothing
        // quits until Yes is pressed.
        Assert.True(MenuManager.Instance!.QuitPrompt.IsOpen);
        Assert.NotNull(BrixManager.mc_this);
        Assert.Equal(0, quits);
        harness.Click("Canvas/QuitDialog/Button_Yes");

        Assert.Equal(1, quits);
    }

    [Fact]
    public void The_prompt_opened_directly_quits_too()
    {
        var harness = new GameHarness();
        var quits = 0;
        harness.Services.App.Quit = () => quits++;

        // Opens the prompt without the Exit button, to show that Yes doesn't depend on that click
        // for its way to the quit hook.
        Automation.WindowOpener.Open("quit");
        harness.Click("Canvas/QuitDialog/Button_Yes");

        Assert.Equal(1, quits);
    }

    [Fact]
    public void The_operations_that_do_nothing_take_any_argument_before_and_after_create()
    {
        var harness = new GameHarness();
        var opened = Opened(harness);
        // The first round runs without a facade and the second with the one created at the end of
        // the first. The arguments include nulls, negative numbers, NaN and an enum value made by
        // a cast, none of which may throw.
        for (var round = 0; round < 2; round++)
        {
            BrixManager.AppTryExit();
            BrixManager.BannerShow();
            BrixManager.BannerHide();
            BrixManager.BannerSetGravity((BrixManager.BannerGravity)99);
            BrixManager.BannerSetBackground(true);
            BrixManager.BannerSetBackgroundColor(new(float.NaN, -1f, 2f, 0f));
            BrixManager.InterstitialShow();
            BrixManager.InterstitialSetPeriod(int.MinValue);
            BrixManager.RewardShow(null, null, null, null);
            BrixManager.ToastShow(-5, null);
            BrixManager.PopupsShow(null, null, null, null);
            BrixManager.PopupsShow("", "", "", "", "");
            BrixManager.PopupsShow(null, "t", null, "y", null, "l");
            BrixSupport.InterstitialShow();
            BrixManager.Create();
            harness.Scene.NotifyPause(true);
        }
        harness.Runner.Step();

        Assert.Empty(opened);
        Assert.DoesNotContain(harness.Lines, line => line.StartsWith("error", StringComparison.Ordinal));
        Assert.Null(BrixManager.mc_this!.linkNotice.Showing);
    }

    [Fact]
    public void AdsHide_switches_the_ads_flag_off_only_when_asked_to_and_for_good()
    {
        // Needs the static flag to be true on entry. Passing false leaves it as it is, both before
        // and after it was switched off, so false is no way to turn the ads back on.
        BrixSupport.AdsHide(false);
        Assert.True(BrixSupport.m_isAds);

        BrixSupport.AdsHide(true);
        BrixSupport.AdsHide(false);

        Assert.False(BrixSupport.m_isAds);
    }

    [Fact]
    public void Unloading_the_scene_empties_the_facade_and_configuration_slots()
    {
        var harness = new GameHarness();
        BrixManager.Create();
        // Makes sure both slots are filled before the unload, or the null checks below would prove
        // nothing.
        Assert.IsType<OtherExtra>(BrixManager.m_adUnitData);

        harness.Scene.Unload();

        Assert.Null(BrixManager.mc_this);
        Assert.Null(BrixManager.m_adUnitData);
    }

    /// <summary>
    /// Returns a list that goes on filling as links are opened, so call it before the operation
    /// under test. It replaces whatever opener the harness had.
    /// </summary>
    private static List<string> Opened(GameHarness harness)
    {
        var opened = new List<string>();
        harness.Services.App.OpenUrl = opened.Add;
        return opened;
    }
}
