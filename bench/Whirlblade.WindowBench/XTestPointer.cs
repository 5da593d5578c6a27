using System.Runtime.InteropServices;

namespace Whirlblade.WindowBench;

/// <summary>
/// The real pointer of the current X display, moved and pressed through the XTest extension, as a mouse would: the
/// press reaches the program as any press does, and the bench knows the moment it was made to the microsecond.
/// </summary>
internal sealed class XTestPointer : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xtst = "libXtst.so.6";

    private readonly IntPtr _display;

    public XTestPointer()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("The X display could not be opened for the pointer.");
    }

    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XFlush(_display);
    }

    /// <summary>The first button, down or up; the request is on its way to the server when this returns.</summary>
    public void Button(bool down)
    {
        XTestFakeButtonEvent(_display, 1, down, 0);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport(X11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(X11)]
    private static extern int XFlush(IntPtr display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(Xtst)]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [DllImport(Xtst)]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, [MarshalAs(UnmanagedType.Bool)] bool isPress, ulong delay);
}
