using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop;

/// <summary>
/// What SDL says about the displays and the window's own: whether the swap waits for vertical retrace, the refresh
/// rate, each display's area, the part the desktop's panels leave free and its scale; and the window's least size,
/// told to SDL. Where SDL cannot be asked, the answers are "unknown" and the least size is left to the window's own checks.
/// </summary>
public static class SdlDisplay
{
    /// <summary>The dots per inch of a display at a scale of 1.</summary>
    public const float UnscaledDpi = 96;

    /// <summary>
    /// Scales come in steps of this: systems offer them so, and a display whose inches are a little off (X reports a
    /// virtual screen at 100 dpi) keeps a scale of 1.
    /// </summary>
    public const float ScaleStep = 0.25f;

    /// <summary>Called now and then by a normal run; "no vsync, refresh unknown" paces to the fallback rate.</summary>
    public static (bool VsyncInEffect, int RefreshHz) Sync(IntPtr window)
    {
        var vsync = SwapInterval is not null && SwapInterval() != 0;
        var refresh = DisplayIndex is not null && CurrentMode is not null && CurrentMode(DisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;
        return (vsync, refresh);
    }

    /// <summary>The display the window is on; -1 when unknown.</summary>
    public static int Index(IntPtr window) => DisplayIndex?.Invoke(window) ?? -1;

    /// <summary>Every display SDL knows of, in its order; none when unknown.</summary>
    public static IReadOnlyList<DisplayArea> Displays()
    {
        var displays = new List<DisplayArea>();
        if (Count is null || Bounds is null || UsableBounds is null) return displays;
        for (var index = 0; index < Count(); index++)
        {
            if (Bounds(index, out var bounds) != 0 || UsableBounds(index, out var usable) != 0) continue;
            var scale = Dpi is not null && Dpi(index, out var diagonal, out _, out _) == 0 && diagonal > 0 ? Scale(diagonal) : 1;
            displays.Add(new DisplayArea(bounds.ToRectangle(), usable.ToRectangle(), scale));
        }
        return displays;
    }

    public static float Scale(float dpi) => MathF.Round(dpi / UnscaledDpi / ScaleStep) * ScaleStep;

    /// <summary>Asks the system to let the window be resized no smaller than <paramref name="least"/>.</summary>
    public static void SetMinimumSize(IntPtr window, Point least) => MinimumSize?.Invoke(window, least.X, least.Y);

    [StructLayout(LayoutKind.Sequential)]
    private struct Area
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;

        public readonly Rectangle ToRectangle() => new(X, Y, Width, Height);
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

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetWindowMinimumSize(IntPtr window, int width, int height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetSwapInterval();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWindowDisplayIndex(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetNumVideoDisplays();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayArea(int displayIndex, out Area area);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayDpi(int displayIndex, out float diagonal, out float horizontal, out float vertical);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetCurrentDisplayMode(int displayIndex, out DisplayMode mode);

    private static readonly SetWindowMinimumSize? MinimumSize = Find<SetWindowMinimumSize>("SDL_SetWindowMinimumSize");
    private static readonly GetSwapInterval? SwapInterval = Find<GetSwapInterval>("SDL_GL_GetSwapInterval");
    private static readonly GetWindowDisplayIndex? DisplayIndex = Find<GetWindowDisplayIndex>("SDL_GetWindowDisplayIndex");
    private static readonly GetNumVideoDisplays? Count = Find<GetNumVideoDisplays>("SDL_GetNumVideoDisplays");
    private static readonly GetDisplayArea? Bounds = Find<GetDisplayArea>("SDL_GetDisplayBounds");
    private static readonly GetDisplayArea? UsableBounds = Find<GetDisplayArea>("SDL_GetDisplayUsableBounds");
    private static readonly GetDisplayDpi? Dpi = Find<GetDisplayDpi>("SDL_GetDisplayDPI");
    private static readonly GetCurrentDisplayMode? CurrentMode = Find<GetCurrentDisplayMode>("SDL_GetCurrentDisplayMode");

    private static T? Find<T>(string name) where T : Delegate => SdlLibrary.TryGet<T>(name, out var call) ? call : null;
}
