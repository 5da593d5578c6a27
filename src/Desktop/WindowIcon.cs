using System.Runtime.InteropServices;
using Whirlblade.Art;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop;

/// <summary>
/// The game's icon on its window (title bar, task bar, window switcher), painted from the same drawing as the packages'
/// icon files (and kept in the picture cache like every other picture, so a start with a filled cache needs no painting
/// library before its first frame) and handed to SDL; where SDL cannot take it, the window keeps the system's default.
/// </summary>
public static class WindowIcon
{
    /// <summary>Pixels square: sharp in a task bar, small to paint.</summary>
    public const int Size = 128;

    // SDL_PIXELFORMAT_ABGR8888: on a little-endian machine, the bytes red, green, blue, alpha, as painted.
    private const uint ByteOrderRgba = 0x16762004;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateSurface(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetIcon(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeSurface(IntPtr surface);

    /// <summary>The icon as a picture: one pixel a unit, so no view scales it.</summary>
    public static readonly Sprite Picture = new("WindowIcon", Size, Size, 1f, (_, _) => Paint());

    /// <summary>The icon's pixels with straight alpha, as a window icon wants them; painted on any thread.</summary>
    private static SpritePixels Paint()
    {
        var pixels = SkiaPainter.Paint(AppIconPainter.Size, AppIconPainter.Size, AppIconPainter.Paint, Size, Size);
        var rgba = pixels.Rgba;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            if (alpha is 0 or 255) continue;
            for (var c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, rgba[i + c] * 255 / alpha);
        }
        return pixels;
    }

    /// <summary>Puts the icon on the window; false when SDL could not take it.</summary>
    public static bool Set(IntPtr window, SpritePixels icon)
    {
        if (!BitConverter.IsLittleEndian || !SdlLibrary.TryGet<CreateSurface>("SDL_CreateRGBSurfaceWithFormatFrom", out var create)
            || !SdlLibrary.TryGet<SetIcon>("SDL_SetWindowIcon", out var set) || !SdlLibrary.TryGet<FreeSurface>("SDL_FreeSurface", out var free)) return false;
        var pinned = GCHandle.Alloc(icon.Rgba, GCHandleType.Pinned);
        try
        {
            var surface = create(pinned.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, ByteOrderRgba);
            if (surface == IntPtr.Zero) return false;
            // SDL copies the pixels for the window.
            set(window, surface);
            free(surface);
            return true;
        }
        finally
        {
            pinned.Free();
        }
    }
}
