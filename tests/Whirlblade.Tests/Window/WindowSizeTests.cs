using SkiaSharp;
using Whirlblade.Desktop;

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
        Assert.Equal(bitmap.Width * 16, bitmap.Height * 9);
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
            before = At(RealInputWindowTests.Geometry(display, window.Id));
            display.XDoTool("mousemove", $"{before.X + window.Width / 2}", $"{before.Y + 40}");
            foreach (var _ in new[] { "on", "off" })
            {
                display.XDoTool("keydown", "F11", "sleep", "0.12", "keyup", "F11");
                Thread.Sleep(1000);
            }
            after = At(RealInputWindowTests.Geometry(display, window.Id));
            display.XDoTool("windowsize", window.Id, "300", "300");
            Thread.Sleep(1000);
        });

        Assert.Equal(before, after);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.True(bitmap.Width >= WindowSizer.LeastSize.X && bitmap.Height >= WindowSizer.LeastSize.Y, $"the window was let shrink to {bitmap.Width} x {bitmap.Height}");
    }

    private static (int X, int Y) At((int X, int Y, int Width, int Height, string Id) geometry) => (geometry.X, geometry.Y);
}
