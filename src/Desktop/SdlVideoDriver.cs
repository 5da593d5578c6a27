using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// Keeps SDL to the displays the environment names. Left to itself, SDL falls back to its offscreen driver when
/// the named display cannot be reached, and the game would run on, invisible, instead of saying what is wrong.
/// </summary>
public static class SdlVideoDriver
{
    private const string Variable = "SDL_VIDEODRIVER";

    /// <summary>Called before the window is made. A driver the user chose is left alone.</summary>
    public static void KeepToNamedDisplays()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return;
        var drivers = Choose(Environment.GetEnvironmentVariable);
        // SDL reads the C environment, which Environment.SetEnvironmentVariable does not change on Linux.
        if (drivers.Length > 0) _ = SetEnvironment(Variable, drivers, 0);
    }

    /// <summary>The drivers to try, in SDL's own order: X11 when DISPLAY is named, then Wayland when WAYLAND_DISPLAY is.</summary>
    public static string Choose(Func<string, string?> environment)
    {
        var x11 = !string.IsNullOrEmpty(environment("DISPLAY"));
        var wayland = !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
        return (x11, wayland) switch
        {
            (true, true) => "x11,wayland",
            (true, false) => "x11",
            (false, true) => "wayland",
            _ => "",
        };
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
