using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// The Windows program has no console of its own (a double-click opens none); started from a terminal, it writes its
/// lines (help, version, the headless summary, errors) to that terminal instead. Output sent to a file or pipe needs
/// nothing: it is inherited as it is.
/// </summary>
public static class WindowsConsole
{
    private const int ParentProcess = -1;

    /// <summary>Attaches to the console of the process that started this one, if it has one; nothing elsewhere.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [DllImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool AttachConsole(int processId);
}
