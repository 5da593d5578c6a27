using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>A program's windows on the current display, found by the process id SDL marks them with, moved as a user would.</summary>
internal static class XDoTool
{
    private const string Tool = "xdotool";

    /// <summary>Minimises them; only a window manager answers that.</summary>
    public static void Minimise(int pid)
    {
        foreach (var window in Windows(pid)) WindowRun.Output(Tool, ["windowminimize", window]);
    }

    /// <summary>Puts them at the display's corner at this size; with no window manager the display does it at once.</summary>
    public static void Resize(int pid, int width, int height)
    {
        foreach (var window in Windows(pid))
            WindowRun.Output(Tool, ["windowmove", window, "0", "0", "windowsize", window, Text(width), Text(height)]);
    }

    /// <summary>Waits until the program has a window.</summary>
    private static string[] Windows(int pid) =>
        WindowRun.Output(Tool, ["search", "--sync", "--pid", Text(pid)]).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
