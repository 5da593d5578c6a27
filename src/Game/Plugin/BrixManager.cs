using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Localisation;
using Whirlblade.Shared;

namespace BrixPlugins;

/// <summary>
/// The static facade of the maker's ad and support plug-in. Only creation, the three store links and quitting act;
/// its ad, toast and pop-up operations accept anything and do nothing.
/// </summary>
public sealed class BrixManager : Behaviour
{
    /// <summary>The resource the facade's object is made from, and the object's name.</summary>
    public const string ResourceName = "_BrixManager";

    public enum BannerGravity
    {
        Top = 0,
        Bottom = 1,
        TopLeft = 2,
        TopRight = 3,
        BottomLeft = 4,
        BottomRight = 5,
        ApplyFromSite = 6,
    }

    /// <summary>The one facade; empty until <see cref="Create"/> runs.</summary>
    public static BrixManager? mc_this;

    /// <summary>The configuration the links come from; the scene assigns it.</summary>
    public static AdUnitData? m_adUnitData;

    /// <summary>How long the notice of a link that cannot be opened on the desktop stays.</summary>
    public const float LinkNoticeSeconds = 2.5f;

    /// <summary>Tells the player when a link cannot be opened here; part of the facade's object.</summary>
    public Whirlblade.Screens.NoticePanel linkNotice = null!;

    /// <summary>Makes the facade once; false, changing nothing, when it already exists or cannot be made.</summary>
    public static bool Create()
    {
        if (mc_this is not null) return false;
        var created = ResourceFolder.Instantiate(ResourceName);
        if (created is null) return false;
        if (created.GetComponent<BrixManager>() is not { } facade)
        {
            created.Scene.Log.Warn($"The resource '{ResourceName}' has no {nameof(BrixManager)}; the plug-in stays off.");
            created.Scene.Destroy(created);
            return false;
        }
        created.Name = ResourceName;
        // The game has one scene, so the object already lasts as long as the app.
        mc_this = facade;
        facade.Init();
        facade.Scene.Log.Warn("Create _BrixManager ...");
        return true;
    }

    public static void RateApp() => OpenLink(static data => data.GetUrlRate());

    public static void OpenSite() => OpenLink(static data => data.GetUrlSite());

    public static void MoreGames() => OpenLink(static data => data.GetUrlMoreGames());

    /// <summary>Quits through the host, so the quit notice saves progress first.</summary>
    public static void AppExit() => mc_this?.Scene.App.Quit();

    /// <summary>The plug-in's own quit offer; the game asks with its own prompt instead.</summary>
    public static void AppTryExit()
    {
    }

    public void Init()
    {
    }

    protected override void OnApplicationPause(bool _isPause)
    {
    }

    public static void BannerShow()
    {
    }

    public static void BannerHide()
    {
    }

    public static void BannerSetGravity(BannerGravity _gravity)
    {
    }

    public static void BannerSetBackground(bool _isShow)
    {
    }

    /// <summary>Red, green, blue and alpha from 0 to 1.</summary>
    public static void BannerSetBackgroundColor(Vector4 _color)
    {
    }

    public static void InterstitialShow()
    {
    }

    public static void InterstitialSetPeriod(int _interstitialPeriodShow)
    {
    }

    /// <summary>Would call <paramref name="_methodCallback"/> on the object with "True" or "False", the key and the value; never does here.</summary>
    public static void RewardShow(SceneObject? _parentObj, string? _methodCallback, string? _rewardKey, string? _rewardValue)
    {
    }

    public static void ToastShow(int _showTime, string? _message)
    {
    }

    public static void PopupsShow(string? _callBackParams, string? _title, string? _mess, string? _butYes)
    {
    }

    public static void PopupsShow(string? _callBackParams, string? _title, string? _mess, string? _butYes, string? _butNo)
    {
    }

    public static void PopupsShow(string? _callBackParams, string? _title, string? _mess, string? _butYes, string? _butNo, string? _butLaiter)
    {
    }

    protected override void OnDestroy()
    {
        if (mc_this == this) mc_this = null;
    }

    private static void OpenLink(Func<AdUnitData, string> link)
    {
        if (mc_this is { } facade) facade.Open(m_adUnitData is { } data ? link(data) : "");
    }

    /// <summary>Only web links leave the game; anything else (none configured, a store scheme) gets the player's notice.</summary>
    private void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Scene.Log.Debug($"Link '{link}' is not opened: only web links are.");
            linkNotice.Show(TextKey.LinkUnavailable);
            return;
        }
        try
        {
            Scene.App.OpenUrl(uri.AbsoluteUri);
        }
        catch (Exception e)
        {
            Scene.Log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
            linkNotice.Show(TextKey.LinkUnavailable);
        }
    }
}
