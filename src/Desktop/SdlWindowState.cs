using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>Whether the window is minimised, as SDL knows it on every system; MonoGame only says it is inactive.</summary>
public static class SdlWindowState
{
    private const uint Minimised = 0x40;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint GetWindowFlags(IntPtr window);

    private static readonly GetWindowFlags? Flags = SdlLibrary.TryGet<GetWindowFlags>("SDL_GetWindowFlags", out var flags) ? flags : null;

    /// <summary>True while the window is minimised; false where SDL cannot say.</summary>
    public static bool IsMinimised(IntPtr window) => Flags is not null && (Flags(window) & Minimised) != 0;
}
