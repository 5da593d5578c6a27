using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>A program's windows on the current display, found by the process id SDL marks them with, moved as a user would.</summary>
internal static class XDoTool
{
    private const string Tool = "xdotool";
    private const int Searches = 10;
    private static readonly TimeSpan BetweenSearches = TimeSpan.FromMilliseconds(200);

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

    /// <summary>
    /// Waits until the program has a window. A search that meets a window going as it looks (the graphics library's
    /// short-lived ones at start) fails with BadWindow; the next one finds the window that stays.
    /// </summary>
    private static string[] Windows(int pid)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return WindowRun.Output(Tool, ["search", "--sync", "--pid", Text(pid)]).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            }
            catch (InvalidOperationException) when (attempt < Searches)
            {
                Thread.Sleep(BetweenSearches);
            }
        }
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
