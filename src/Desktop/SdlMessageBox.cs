using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// A small notice in a window of the system's own, through SDL; it needs no game window and waits until the player
/// closes it. Where SDL cannot show one, nothing is shown.
/// </summary>
public static class SdlMessageBox
{
    /// <summary>The sign the notice shows, as SDL numbers them.</summary>
    public enum Kind : uint
    {
        Error = 0x10,
        Information = 0x40,
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    /// <summary>Shows the notice and returns once it is closed; false when it could not be shown.</summary>
    public static bool Show(string title, string message, Kind kind) =>
        SdlLibrary.TryGet<ShowSimpleMessageBox>("SDL_ShowSimpleMessageBox", out var show) && show((uint)kind, title, message, IntPtr.Zero) == 0;
}
