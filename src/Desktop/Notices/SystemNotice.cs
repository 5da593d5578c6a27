using System.ComponentModel;
using System.Diagnostics;

namespace Whirlblade.Desktop.Notices;

/// <summary>
/// A notice in a window of the system's own, which waits until the player closes it. On Linux the desktop's dialog
/// program draws it where there is one (zenity, kdialog), with the desktop's fonts: SDL's own X11 box draws only what
/// the X server's core fonts hold, which on most systems has no Chinese. Elsewhere, and where neither is found, SDL's.
/// </summary>
public static class SystemNotice
{
    public static void Show(string title, string message, SdlMessageBox.Kind kind)
    {
        if (OperatingSystem.IsLinux() && Dialogs(title, message, kind).Any(Shown)) return;
        SdlMessageBox.Show(title, message, kind);
    }

    private static IEnumerable<ProcessStartInfo> Dialogs(string title, string message, SdlMessageBox.Kind kind)
    {
        var error = kind == SdlMessageBox.Kind.Error;
        // No markup: a folder's name is shown as it is.
        yield return Dialog("zenity", error ? "--error" : "--info", "--no-markup", "--title", title, "--text", message);
        yield return Dialog("kdialog", "--title", title, error ? "--error" : "--msgbox", message);
    }

    private static ProcessStartInfo Dialog(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        return info;
    }

    /// <summary>False when the program is not there, or could not show its window.</summary>
    private static bool Shown(ProcessStartInfo dialog)
    {
        try
        {
            using var process = Process.Start(dialog)!;
            process.WaitForExit();
            // 0 is closed with OK and 1 closed another way; anything else is a dialog that never showed.
            return process.ExitCode is 0 or 1;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
