using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>Tells, before any window is made, whether there is a display to open one on.</summary>
public static class DisplayCheck
{
    private const uint SdlVideo = 0x20;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SubSystem(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void QuitSubSystem(uint flags);

    /// <summary>False on Linux when the environment names neither an X server nor a Wayland compositor.</summary>
    public static bool HasDisplay() => !OperatingSystem.IsLinux() || NamesDisplay(Environment.GetEnvironmentVariable);

    /// <summary>True when the environment names an X server or a Wayland compositor.</summary>
    public static bool NamesDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>
    /// True when SDL can open the display it was given. A game that could not make its window asks this to tell a
    /// display that is not there (no server) from one without the graphics the game needs.
    /// </summary>
    public static bool CanOpenDisplay()
    {
        if (!SdlLibrary.TryGet<SubSystem>("SDL_InitSubSystem", out var init) || !SdlLibrary.TryGet<QuitSubSystem>("SDL_QuitSubSystem", out var quit)) return false;
        if (init(SdlVideo) != 0) return false;
        quit(SdlVideo);
        return true;
    }
}
