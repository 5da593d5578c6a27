/*
 * Checks the size and place of the game's window: on a first start, after a restart with stored
 * values, and while it is moved, switched to full screen and shrunk. The size is read from the
 * screenshot a run saves, as the picture is as large as the window. Shot does this for whole runs
 * on a display of a given size, while the last test drives a live window with xdotool.
 */
using SkiaSharp;
using Whirlblade.Desktop;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class WindowSizeTests
{
    [WindowFact]
    public void On_a_768_pixel_high_screen_the_first_window_leaves_room_for_the_title_bar()
    {
        using var folder = new TempFolder();
        var shot = folder.File("shot.png");
        var info = HostProcess.StartInfo(true, ["--frames", "5", "--screenshot", shot, "--data-dir", folder.Path], folder.Path, screen: "1366x768");

        var run = HostProcess.Run(info);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.InRange(bitmap.Height, 600, 768 - 40);
        // Compared by cross-multiplying, so no rounding hides an error: 405 x 720 passes, as both
        // sides are 6480.
        Assert.Equal(bitmap.Width * 16, bitmap.Height * 9);
    }

    [WindowFact]
    public void The_first_window_takes_its_share_of_the_display_and_a_restart_opens_it_as_it_was_left()
    {
        using var folder = new TempFolder();
        // A data folder of its own makes each of these a first start. The height is about 84% of
        // the display's, and 864 * 9 / 16 gives the width of 486.
        Assert.Equal((486, 864), Shot(folder, "1280x1024", "first-small"));
        Assert.Equal((1026, 1824), Shot(folder, "3840x2160", "first-large"));

        // Shot passes the same folder for the name "restart", so the program finds the preferences
        // written here.
        var data = Directory.CreateDirectory(folder.File("restart")).FullName;
        var preferences = Path.Combine(data, "preferences.json");
        File.WriteAllText(preferences, """{"ints":{"WindowWidth":600,"WindowHeight":900,"WindowX":100,"WindowY":50,"WindowFullScreen":1}}""");
        Assert.Equal((1920, 1080), Shot(folder, "1920x1080", "restart"));
        // Full screen is left as it was, and so is the window it goes back to.
        Assert.Equal(new WindowState(new(600, 900), new(100, 50), true), WindowState.Read(Open(preferences)));

        var stored = Open(preferences);
        stored.SetInt(WindowState.FullScreenKey, 0);
        stored.Save();
        // The next run is another process that reads the file, so the write has to be finished
        // before it starts.
        Assert.True(stored.Flush(HostProcess.Timeout));
        Assert.Equal((600, 900), Shot(folder, "1920x1080", "restart"));
        Assert.Equal(new WindowState(new(600, 900), new(100, 50), false), WindowState.Read(Open(preferences)));
    }

    private static Preferences Open(string path) => Preferences.Open(path, new Log(_ => { }));

    /// <summary>The size of the window a run on a display of <paramref name="screen"/> opens, with its data in the folder named.</summary>
    private static (int Width, int Height) Shot(TempFolder folder, string screen, string data)
    {
        // Both restart runs use the same name, so the second picture replaces the first; each is
        // read before the next run starts.
        var shot = folder.File($"{data}-{screen}.png");
        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "3", "--screenshot", shot, "--data-dir", folder.File(data)], folder.Path, screen));
        Assert.True(run.ExitCode == 0, run.ToString());
        using var bitmap = SKBitmap.Decode(shot);
        return (bitmap.Width, bitmap.Height);
    }

    [RealPointerFact]
    public void The_window_is_held_to_its_least_size_and_full_screen_and_back_puts_it_where_it_was()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var shot = folder.File("small.png");
        (int X, int Y) before = default, after = default;

        RealInputWindowTests.Run(display, folder, "start", shot, window =>
        {
            display.XDoTool("windowmove", window.Id, "150", "60");
            Thread.Sleep(300);
            // The place is read back rather than taken as 150, 60, so the later comparison rests
            // on where the window really is.
            before = At(RealInputWindowTests.Geometry(display, window.Id));
            // With no window manager the keyboard goes to the window under the pointer, so the
            // pointer has to be inside it before F11 is pressed.
            display.XDoTool("mousemove", $"{before.X + window.Width / 2}", $"{before.Y + 40}");
            // Two presses, one into full screen and one back; the pause after each lets the window
            // settle before it is touched or measured again.
            foreach (var _ in new[] { "on", "off" })
            {
                display.XDoTool("keydown", "F11", "sleep", "0.12", "keyup", "F11");
                Thread.Sleep(1000);
            }
            after = At(RealInputWindowTests.Geometry(display, window.Id));
            // Asks for less than the least size; the screenshot, decoded once the run is over,
            // shows what the window was held to.
            display.XDoTool("windowsize", window.Id, "300", "300");
            Thread.Sleep(1000);
        });

        Assert.Equal(before, after);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.True(bitmap.Width >= WindowSizer.LeastSize.X && bitmap.Height >= WindowSizer.LeastSize.Y, $"the window was let shrink to {bitmap.Width} x {bitmap.Height}");
    }

    private static (int X, int Y) At((int X, int Y, int Width, int Height, string Id) geometry) => (geometry.X, geometry.Y);
}
