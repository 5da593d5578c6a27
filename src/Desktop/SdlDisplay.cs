using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// What SDL says about the window's display: whether the swap waits for vertical retrace, the refresh rate, and the
/// area left free by the desktop's panels; and the window's least size, told to SDL. Elsewhere than Linux, or where
/// SDL cannot be asked, the answers are "unknown" and the least size is left to the window's own checks.
/// </summary>
public static class SdlDisplay
{
    private const string Sdl = "libSDL2-2.0.so.0";

    /// <summary>Called now and then by a normal run; "no vsync, refresh unknown" paces to the fallback rate.</summary>
    public static (bool VsyncInEffect, int RefreshHz) Sync(IntPtr window) => Ask(() =>
    {
        var vsync = GetSwapInterval() != 0;
        var refresh = GetCurrentDisplayMode(GetWindowDisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;
        return (vsync, refresh);
    }, (false, 0));

    /// <summary>The size of the window's display without the desktop's panels; empty when unknown.</summary>
    public static Microsoft.Xna.Framework.Point UsableSize(IntPtr window) => Ask(() =>
        GetDisplayUsableBounds(GetWindowDisplayIndex(window), out var area) == 0 ? new Microsoft.Xna.Framework.Point(area.Width, area.Height) : default,
        default(Microsoft.Xna.Framework.Point));

    /// <summary>Asks the system to let the window be resized no smaller than <paramref name="least"/>.</summary>
    public static void SetMinimumSize(IntPtr window, Microsoft.Xna.Framework.Point least) => Ask(() =>
    {
        SetWindowMinimumSize(window, least.X, least.Y);
        return true;
    }, false);

    private static T Ask<T>(Func<T> question, T unknown)
    {
        if (!OperatingSystem.IsLinux()) return unknown;
        try
        {
            return question();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return unknown;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Area
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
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

    [DllImport(Sdl, EntryPoint = "SDL_SetWindowMinimumSize")]
    private static extern void SetWindowMinimumSize(IntPtr window, int width, int height);

    [DllImport(Sdl, EntryPoint = "SDL_GL_GetSwapInterval")]
    private static extern int GetSwapInterval();

    [DllImport(Sdl, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static extern int GetWindowDisplayIndex(IntPtr window);

    [DllImport(Sdl, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int GetDisplayUsableBounds(int displayIndex, out Area area);

    [DllImport(Sdl, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static extern int GetCurrentDisplayMode(int displayIndex, out DisplayMode mode);
}
