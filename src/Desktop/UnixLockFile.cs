using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Whirlblade.Desktop;

/// <summary>
/// An exclusive lock on whatever stands at a path, taken without waiting: opened non-blocking, since .NET's own open
/// of a named pipe waits for a writer that never comes. The lock is the system's, on the file the path leads to.
/// </summary>
internal static class UnixLockFile
{
    public const int NoSuchEntry = 2;
    public const int AccessDenied = 13;

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC: a child the game starts (a browser) must not inherit, and so keep, the lock.
    private static readonly int OpenFlags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    /// <summary>The held file, or null with the errno of the open or the lock that failed.</summary>
    public static SafeFileHandle? TryLock(string path, out int errno)
    {
        var fd = Open(path, OpenFlags);
        if (fd < 0)
        {
            errno = Marshal.GetLastPInvokeError();
            return null;
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (Lock(fd, LockExclusive | LockNonBlocking) == 0)
        {
            errno = 0;
            return handle;
        }
        errno = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return null;
    }

    // Without O_CREAT the call passes no mode, so none of the variable arguments that some systems pass differently.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int fd, int operation);
}
