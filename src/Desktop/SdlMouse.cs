using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop;

/// <summary>
/// The mouse's position in the window as SDL's own events left it. MonoGame asks the system for the pointer instead,
/// and under X that answer stands still while a button is held (the press's implicit grab): a drag never moved.
/// </summary>
public static class SdlMouse
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint GetMouseState(out int x, out int y);

    private static readonly GetMouseState? Read = SdlLibrary.TryGet<GetMouseState>("SDL_GetMouseState", out var read) ? read : null;

    /// <summary>Where the mouse is in the window's pixels (origin top left); <paramref name="fallback"/> where SDL cannot say.</summary>
    public static Vector2 Position(Vector2 fallback)
    {
        if (Read is null) return fallback;
        Read(out var x, out var y);
        return new Vector2(x, y);
    }
}
