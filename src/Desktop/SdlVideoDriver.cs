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
        if (!OperatingSystem.IsLinux() || NativeEnvironment.IsSet(Variable)) return;
        var drivers = Choose(Environment.GetEnvironmentVariable);
        if (drivers.Length > 0) NativeEnvironment.Set(Variable, drivers);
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
}
