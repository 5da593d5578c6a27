using System.ComponentModel;
using System.Diagnostics;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop;

/// <summary>Opens a link the game asks for in the user's browser.</summary>
public static class UrlOpener
{
    public static void Open(string url, Log log)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warn($"Not opening '{url}': only web links are opened.");
            return;
        }
        try
        {
            using var process = OperatingSystem.IsLinux()
                ? Process.Start(new ProcessStartInfo("xdg-open", uri.AbsoluteUri) { UseShellExecute = false })
                : OperatingSystem.IsMacOS()
                    ? Process.Start(new ProcessStartInfo("open", uri.AbsoluteUri) { UseShellExecute = false })
                    : Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception e)
        {
            log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
