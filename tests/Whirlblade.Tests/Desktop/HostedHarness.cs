using Whirlblade.Desktop.Notices;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Scenes;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

/// <summary>The real scene with the desktop host around it, as the window builds it: the stand-in host (with the ad placeholders unless asked otherwise) and its pages, the local game service and the storage notice, stepped once.</summary>
internal static class HostedHarness
{
    public static (GameHarness Harness, DesktopHostActivity Host, LocalGameService Service) Build(SceneOptions? options = null, string store = "VIVO", HostAds ads = HostAds.Placeholders,
        Preferences? preferences = null)
    {
        var host = new DesktopHostActivity(new Log(_ => { }), store, ads, pages: true);
        var service = new LocalGameService(null, offline: false, new FixedClock(new DateTimeOffset(2025, 3, 3, 1, 30, 0, TimeSpan.Zero)));
        var harness = new GameHarness(options: options, gameService: service, host: host, store: store, preferences: preferences);
        host.Attach(harness.Scene);
        service.Attach(harness.Scene);
        StorageNotice.Build(harness.Scene);
        harness.Runner.Step();
        return (harness, host, service);
    }
}
