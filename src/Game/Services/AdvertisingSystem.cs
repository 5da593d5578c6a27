using Whirlblade.Engine.Platform;

namespace Whirlblade.Services;

/// <summary>
/// The calls into the host application, one per ad the host can show. Each writes its log line first, then calls
/// the host's method of that name; a missing host or a failing call changes nothing and play goes on.
/// </summary>
public static class AdvertisingSystem
{
    public static void ADShowKaiPing(AppServices app, Log log) => Call(app, log, "ADShowKaiPing", "ADShowKaiPing");

    public static void ADShowBanner(AppServices app, Log log) => Call(app, log, "ADShowBanner", "ADShowBanner");

    public static void ADShowReward(AppServices app, Log log, string award) => Call(app, log, "ADShowReward", "ADShowReward:" + award, award);

    public static void ADShowNative(AppServices app, Log log) => Call(app, log, "ADShowNative", "ADShowNative");

    public static void ADShowNative_IntervalTime(AppServices app, Log log) => Call(app, log, "ADShowNative_IntervalTime", "ADShowNative_IntervalTime");

    public static void ADShowNative_IntervalNumber(AppServices app, Log log) => Call(app, log, "ADShowNative_IntervalNumber", "ADShowNative_IntervalNumber");

    public static void ADShowChaPing(AppServices app, Log log) => Call(app, log, "ADShowChaPing", "ADShowChaPing");

    public static void ADShowQuit(AppServices app, Log log) => Call(app, log, "ADShowQuit", null);

    /// <summary>The host's method has a shorter name than the bridge's operation; the log keeps the operation's.</summary>
    public static void ADShowMoreExciting(AppServices app, Log log) => Call(app, log, "MoreExciting", "ADShowMoreExciting");

    public static void ADShowMobileType(AppServices app, Log log) => Call(app, log, "ADShowMobileType", "ADShowMobileType");

    public static void YinSiZhengCe(AppServices app, Log log) => Call(app, log, "YinSiZhengCe", "YinSiZhengCe");

    public static void SignOutOnlyAccount(AppServices app, Log log) => Call(app, log, "SignOutOnlyAccount", null);

    public static void DisableShowBanner(AppServices app, Log log) => Call(app, log, "DisableShowBanner", "DisableShowBanner");

    public static void EnableShowBanner(AppServices app, Log log) => Call(app, log, "EnableShowBanner", "EnableShowBanner");

    /// <summary>The host names it after destroying the ad; the log names it after closing it.</summary>
    public static void DestroyNativeAd(AppServices app, Log log) => Call(app, log, "DestroyNativeAd", "CloseNativeAd");

    /// <summary>The platform name the host declares, or null without a host or when it cannot be read.</summary>
    public static string? ReadPlatformName(AppServices app, Log log)
    {
        try
        {
            return app.Host?.GetStaticString("platformName");
        }
        catch (Exception e)
        {
            log.Debug("platformName could not be read: " + e.Message);
            return null;
        }
    }

    private static void Call(AppServices app, Log log, string method, string? logLine, params string[] arguments)
    {
        if (logLine is not null) log.Debug(logLine);
        try
        {
            app.Host?.Call(method, arguments);
        }
        catch (Exception e)
        {
            // The host's failures must never stop play; the line helps whoever debugs the host.
            log.Debug($"{method} failed in the host: {e.Message}");
        }
    }
}
