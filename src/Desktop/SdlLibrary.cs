using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>SDL as MonoGame ships it for this system, found the way MonoGame's own natives are; its functions by name.</summary>
public static class SdlLibrary
{
    private static readonly Lazy<IntPtr> Handle = new(() =>
        NativeLibrary.TryLoad(Name(), typeof(Microsoft.Xna.Framework.Game).Assembly, null, out var sdl) ? sdl : IntPtr.Zero);

    /// <summary>The SDL function of that name as a delegate of type <typeparamref name="T"/>; false where SDL or the function is missing.</summary>
    public static bool TryGet<T>(string function, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? call) where T : Delegate
    {
        call = null;
        if (Handle.Value == IntPtr.Zero || !NativeLibrary.TryGetExport(Handle.Value, function, out var export)) return false;
        call = Marshal.GetDelegateForFunctionPointer<T>(export);
        return true;
    }

    private static string Name() =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
}
