using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// A small notice in a window of the system's own, through the SDL library that MonoGame brings; it needs no game
/// window and waits until the player closes it. Where SDL cannot show one, nothing is shown.
/// </summary>
public static class SdlMessageBox
{
    private const uint Information = 0x40;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    /// <summary>Shows the notice and returns once it is closed; false when it could not be shown.</summary>
    public static bool Show(string title, string message)
    {
        if (!NativeLibrary.TryLoad(SdlName(), typeof(Microsoft.Xna.Framework.Game).Assembly, null, out var sdl)) return false;
        if (!NativeLibrary.TryGetExport(sdl, "SDL_ShowSimpleMessageBox", out var export)) return false;
        return Marshal.GetDelegateForFunctionPointer<ShowSimpleMessageBox>(export)(Information, title, message, IntPtr.Zero) == 0;
    }

    /// <summary>SDL as MonoGame ships it for this system; found the way MonoGame's own natives are.</summary>
    private static string SdlName() =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
}
