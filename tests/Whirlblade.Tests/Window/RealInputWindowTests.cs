using System.Globalization;
using SkiaSharp;

namespace Whirlblade.Tests.Window;

/// <summary>
/// The real program under a real pointer and real keys (xdotool on a display of the test's own): what headless tests,
/// which feed the input seam directly, cannot see.
/// </summary>
[Collection(WindowCollection.Name)]
public class RealInputWindowTests
{
    // Enough frames to outlast the window's start and the input: a still window draws from its kept picture, so a
    // frame can take well under a millisecond.
    private const string Frames = "15000";

    [RealPointerFact]
    public void Dragging_the_knife_grid_with_the_real_pointer_scrolls_it()
    {
        using var folder = new TempFolder();
        var (still, dragged) = (folder.File("still.png"), folder.File("dragged.png"));
        using var display = new VirtualDisplay();

        Run(display, folder, "knives", still, _ => { });
        Run(display, folder, "knives", dragged, window =>
        {
            // Across the grid's lower row, from right to left, a button held all the way.
            var (x, y) = (window.X + window.Width * 3 / 4, window.Y + window.Height * 57 / 100);
            display.XDoTool("mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.15");
            for (var step = 1; step <= 12; step++) display.XDoTool("mousemove", $"{x - step * window.Width / 24}", $"{y}", "sleep", "0.05");
            display.XDoTool("mouseup", "1");
        });

        var (grid, elsewhere) = (Changed(still, dragged, 0.50f, 0.62f), Changed(still, dragged, 0.05f, 0.20f));
        Assert.True(grid > 0.2, $"The grid did not move under the drag: {grid:P0} of its pixels changed.");
        Assert.True(elsewhere < 0.02, $"{elsewhere:P0} of the picture above the grid changed.");
    }

    [RealPointerFact]
    public void Real_keys_move_the_focus_and_open_a_window()
    {
        using var folder = new TempFolder();
        var (start, settings) = (folder.File("start.png"), folder.File("settings.png"));
        using var display = new VirtualDisplay();

        Run(display, folder, "start", start, _ => { });
        Run(display, folder, "start", settings, window =>
        {
            // Keyboard focus follows the pointer where no window manager gives it.
            display.XDoTool("mousemove", $"{window.X + window.Width / 2}", $"{window.Y + 20}");
            foreach (var key in new[] { "Down", "Down", "Return" }) display.XDoTool("keydown", key, "sleep", "0.12", "keyup", key, "sleep", "0.2");
        });

        Assert.True(Changed(start, settings, 0.2f, 0.8f) > 0.3, "The keys opened no window over the start window.");
    }

    /// <summary>One counted run of the program on the display, with <paramref name="act"/> done once its window is up.</summary>
    internal static HostRun Run(VirtualDisplay display, TempFolder folder, string show, string shot, Action<(int X, int Y, int Width, int Height, string Id)> act,
        params string[] more)
    {
        var data = folder.File("data-" + Path.GetFileNameWithoutExtension(shot));
        using var program = HostProcess.Start(display.Program(["--show", show, "--frames", Frames, "--screenshot", shot, "--data-dir", data, "--no-ads", .. more], folder.Path), out var output);
        var id = display.XDoTool("search", "--sync", "--onlyvisible", "--name", "^Whirlblade$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        // The scene is up once the first save is on disk.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, "preferences.json")), HostProcess.Timeout));
        Thread.Sleep(500);
        act(Geometry(display, id) with { Id = id });
        Assert.False(program.HasExited, "The run ended before the input was done: it needs more frames.");
        var run = HostProcess.WaitForExit(program, output);
        Assert.True(run.ExitCode == 0, run.ToString());
        return run;
    }

    internal static (int X, int Y, int Width, int Height, string Id) Geometry(VirtualDisplay display, string window)
    {
        var values = display.XDoTool("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"], window);
    }

    /// <summary>The share of pixels in a band of the picture (from the top, as shares of its height) that differ clearly.</summary>
    internal static double Changed(string before, string after, float top, float bottom)
    {
        using var one = SKBitmap.Decode(before);
        using var two = SKBitmap.Decode(after);
        int all = 0, changed = 0;
        for (var y = (int)(top * one.Height); y < (int)(bottom * one.Height); y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), two.GetPixel(x, y));
                all++;
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60) changed++;
            }
        }
        return (double)changed / all;
    }
}
