using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>What SDL says about the window's display: whether the swap waits for vertical retrace, and the refresh rate.</summary>
public static class DisplaySync
{
    private const string Sdl = "libSDL2-2.0.so.0";

    /// <summary>
    /// Called now and then by a normal run. Elsewhere than Linux, or where SDL cannot be asked, it answers "no vsync,
    /// refresh unknown", which paces to the fallback rate.
    /// </summary>
    public static (bool VsyncInEffect, int RefreshHz) Read(IntPtr window)
    {
        if (!OperatingSystem.IsLinux()) return (false, 0);
        try
        {
            var vsync = GetSwapInterval() != 0;
            var refresh = GetCurrentDisplayMode(GetWindowDisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;
            return (vsync, refresh);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return (false, 0);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
    }

    [DllImport(Sdl, EntryPoint = "SDL_GL_GetSwapInterval")]
    private static extern int GetSwapInterval();

    [DllImport(Sdl, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static extern int GetWindowDisplayIndex(IntPtr window);

    [DllImport(Sdl, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static extern int GetCurrentDisplayMode(int displayIndex, out DisplayMode mode);
}
