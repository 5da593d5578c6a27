/*
 * Drives the real windows by clicks and checks what reaches the Android host or appears on screen
 * for each store. InSettings opens the settings window and hands back a harness whose call list is
 * empty, so a test sees only its own click.
 */
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.AdBridge;

/// <summary>Where a player meets the bridge: the settings window's links, the quit prompt, the OPPO-only badge.</summary>
[Collection(SceneCollection.Name)]
public class PlatformPlacesTests
{
    private static GameHarness InSettings(string? store = null, bool keepLog = false)
    {
        var harness = new GameHarness(store: store, keepLog: keepLog);
        // Time is stepped before and after the click so that each window is ready for the next
        // one.
        harness.Runner.StepSeconds(1f);
        harness.Click("Canvas/StartWindow/Settings");
        harness.Runner.StepSeconds(0.6f);
        harness.Host.Calls.Clear();
        return harness;
    }

    [Theory]
    [InlineData("Privacy", "YinSiZhengCe")]
    [InlineData("MoreExciting", "MoreExciting")]
    public void The_settings_links_open_the_hosts_pages(string link, string method)
    {
        var harness = InSettings();
        harness.Click($"Canvas/SettingsWindow/Panel/{link}");
        Assert.Equal([method], harness.Host.Calls);
    }

    [Theory]
    [InlineData("OPPO", true)]
    [InlineData("VIVO", false)]
    [InlineData("MI", false)]
    public void The_store_badge_shows_on_OPPO_only(string store, bool shown)
    {
        // The log is kept because "成功设置" is written exactly where the badge is missing.
        var harness = InSettings(store, keepLog: true);
        Assert.Equal(shown, harness.Scene.Find("Canvas/SettingsWindow/Panel/StoreBadge") is not null);
        Assert.Equal(!shown, harness.Lines.Contains("成功设置"));
    }

    [Fact]
    public void Asking_to_quit_asks_the_host_for_its_quit_ad()
    {
        var harness = new GameHarness();
        harness.Runner.StepSeconds(1f);
        harness.Click("Canvas/StartWindow/Exit");
        // Contains, not Equal: calls made while the scene started were not cleared here.
        Assert.Contains("ADShowQuit", harness.Host.Calls);
    }
}
