using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Services;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The desktop's stand-in for the phone's host application. It declares the store it was started for and answers
/// every ad call with a placeholder the player can close: a card at the bottom edge (one at a time), a banner strip,
/// a page, or the rewarded video. Without ad placeholders every rewarded video is watched at once.
/// </summary>
/// <param name="store">What the host's "platformName" holds.</param>
/// <param name="placeholders">False for --no-ads and the bot's runs: no ad is shown.</param>
/// <param name="pages">False for the bot's runs, which no one reads: the pages stay shut too.</param>
public sealed class DesktopHostActivity(Log log, string store, bool placeholders, bool pages) : IHostActivity
{
    private Scene? _scene;
    private RewardedVideoOverlay? _video;
    private HostCard? _card;
    private BannerStrip? _banner;
    private HostPage? _page;

    public HostCard? Card => _card;
    public BannerStrip? Banner => _banner;
    public HostPage? Page => _page;

    /// <summary>
    /// Builds the placeholders' objects in the scene, hidden, and opens the app the way a phone host does: the splash,
    /// with the banner under it once the splash has gone.
    /// </summary>
    public void Attach(Scene scene)
    {
        _scene = scene;
        if (pages) _page = HostPage.Build(scene);
        if (!placeholders) return;
        _banner = BannerStrip.Build(scene);
        _card = HostCard.Build(scene);
        _video = RewardedVideoOverlay.Build(scene);
        _card.Show(HostCardKind.Splash);
        _banner.Show();
    }

    public void Call(string method, params string[] arguments)
    {
        if (_scene is null) return;
        log.Debug($"host: {method}");
        if (method is "MoreExciting" or "ADShowMobileType" or "YinSiZhengCe")
        {
            OpenPage(_scene, method);
            return;
        }
        if (!placeholders)
        {
            // The answer arrives like a message from the host: on the game's thread, before the next frame's work.
            if (method == "ADShowReward") _scene.Post(() => AdEmpty.Instance?.ReceiveRewardFromAndroid(AdEmpty.RewardAnswer));
            return;
        }
        switch (method)
        {
            case "ADShowReward":
                _video!.Show();
                break;
            case "ADShowKaiPing":
                _card!.Show(HostCardKind.Splash);
                break;
            case "ADShowChaPing":
                _card!.Show(HostCardKind.Interstitial);
                break;
            case "ADShowNative" or "ADShowNative_IntervalTime" or "ADShowNative_IntervalNumber":
                _card!.Show(HostCardKind.Native);
                break;
            case "ADShowQuit":
                _card!.Show(HostCardKind.Quit);
                break;
            case "DestroyNativeAd":
                if (_card!.Showing == HostCardKind.Native) _card.Close();
                break;
            case "ADShowBanner":
                _banner!.Show();
                break;
            case "DisableShowBanner":
                _banner!.Disable();
                break;
            case "EnableShowBanner":
                _banner!.Enable();
                break;
            case "SignOutOnlyAccount":
                // A desktop player has no account to leave.
                break;
            default:
                log.Debug($"host: no such method {method}");
                break;
        }
    }

    /// <summary>The pages are not ads: they open with or without ad placeholders.</summary>
    private void OpenPage(Scene scene, string method)
    {
        switch (method)
        {
            case "MoreExciting":
                _page?.Show(HostPageTexts.MoreExcitingTitle, HostPageTexts.MoreExciting);
                break;
            case "ADShowMobileType":
                _page?.Show(HostPageTexts.DeviceTypeTitle, HostPageTexts.DeviceType(store, (int)scene.ScreenSize.X, (int)scene.ScreenSize.Y));
                break;
            default:
                _page?.Show(HostPageTexts.PrivacyTitle, HostPageTexts.Privacy(scene.Preferences.FilePath));
                break;
        }
    }

    public string? GetStaticString(string field) => field == "platformName" ? store : null;
}
