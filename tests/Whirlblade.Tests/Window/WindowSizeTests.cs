/*
 * Opens the game on a virtual screen 768 pixels high and reads the window's size from its
 * screenshot.
 */
using SkiaSharp;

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
        // Cross-multiplying tests the 9:16 shape without rounding: 405 x 720 gives 6480 on both
        // sides. Within the limit of 728, 720 is the tallest exact fit.
        Assert.Equal(bitmap.Width * 16, bitmap.Height * 9);
    }
}
