using System.ComponentModel;
using System.Diagnostics;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop;

/// <summary>Opens a link the game asks for in the user's browser.</summary>
public static class UrlOpener
{
    public static void Open(string url, Log log)
    {
        if (WebLink(url) is not { } uri)
        {
            log.Warn($"Not opening '{url}': only web links are opened.");
            return;
        }
        try
        {
            // Windows hands a web link to the default browser by its file association; no command line is built.
            using var process = Process.Start(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : Opener(OperatingSystem.IsMacOS() ? "open" : "xdg-open", uri));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }

    /// <summary>The link when it is a whole http or https address, else null: nothing else is handed to the opener.</summary>
    public static Uri? WebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;

    /// <summary>The desktop's opener started directly with the link as its one argument, so nothing in it is parsed.</summary>
    internal static ProcessStartInfo Opener(string program, Uri uri)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        return info;
    }
}
