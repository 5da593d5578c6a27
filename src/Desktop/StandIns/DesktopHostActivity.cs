using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Localisation;
using Whirlblade.Services;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The desktop's stand-in for the phone's host application. It declares the store it was started for, opens its
/// pages, and answers a rewarded video with a short wait. Only when asked for placeholders does it answer the other ad
/// calls with a card at the bottom edge (one at a time) or a banner strip the player can close.
/// </summary>
/// <param name="store">What the host's "platformName" holds.</param>
/// <param name="ads">What shows for the ad calls.</param>
/// <param name="pages">False for the bot's runs, which no one reads: the pages stay shut too.</param>
public sealed class DesktopHostActivity(Log log, string store, HostAds ads, bool pages) : IHostActivity
{
    private Scene? _scene;
    private RewardedVideoOverlay? _video;

    public HostCard? Card { get; private set; }
    public BannerStrip? Banner { get; private set; }
    public HostPage? Page { get; private set; }

    /// <summary>
    /// Builds the placeholders' objects in the scene, hidden, and opens the app the way a phone host does: the splash,
    /// with the banner under it once the splash has gone.
    /// </summary>
    public void Attach(Scene scene)
    {
        _scene = scene;
        if (pages) Page = HostPage.Build(scene);
        if (ads == HostAds.None) return;
        _video = RewardedVideoOverlay.Build(scene);
        if (ads != HostAds.Placeholders) return;
        Banner = BannerStrip.Build(scene);
        Card = HostCard.Build(scene);
        Card.Show(HostCardKind.Splash);
        Banner.Show();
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
        if (method == "ADShowReward")
        {
            // The answer arrives like a message from the host: on the game's thread, before the next frame's work.
            if (_video is null) _scene.Post(() => AdEmpty.Instance?.ReceiveRewardFromAndroid(AdEmpty.RewardAnswer));
            else _video.Show();
            return;
        }
        if (method == "SignOutOnlyAccount") return; // A desktop player has no account to leave.
        // The bridge's rules have run by now; a desktop without placeholders draws nothing for the ad.
        if (Card is null || Banner is null) return;
        switch (method)
        {
            case "ADShowKaiPing":
                Card.Show(HostCardKind.Splash);
                break;
            case "ADShowChaPing":
                Card.Show(HostCardKind.Interstitial);
                break;
            case "ADShowNative" or "ADShowNative_IntervalTime" or "ADShowNative_IntervalNumber":
                Card.Show(HostCardKind.Native);
                break;
            case "ADShowQuit":
                Card.Show(HostCardKind.Quit);
                break;
            case "DestroyNativeAd":
                if (Card.Showing == HostCardKind.Native) Card.Close();
                break;
            case "ADShowBanner":
                Banner.Show();
                break;
            case "DisableShowBanner":
                Banner.Disable();
                break;
            case "EnableShowBanner":
                Banner.Enable();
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
                Page?.Show(TextKey.MoreExciting, HostPageTexts.MoreExciting);
                break;
            case "ADShowMobileType":
                Page?.Show(TextKey.DeviceType, language => HostPageTexts.DeviceType(store, (int)scene.ScreenSize.X, (int)scene.ScreenSize.Y, language));
                break;
            default:
                Page?.Show(TextKey.PrivacyPolicy, language => HostPageTexts.Privacy(scene.Preferences.FilePath, language));
                break;
        }
    }

    public string? GetStaticString(string field) => field == "platformName" ? store : null;
}
