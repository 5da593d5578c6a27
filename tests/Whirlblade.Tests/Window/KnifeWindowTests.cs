using SkiaSharp;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class KnifeWindowTests
{
    /// <summary>Where grid cell i of the opened knife window is drawn in a 540 x 960 window (half the canvas).</summary>
    private static SKPointI CellCentre(int i)
    {
        // Panel centre (540, 890) on the canvas, the grid 250 below it, the content started 2205 to the right,
        // 25 columns of 210 and two rows of 310.
        var x = 540f + 2205f + (i / 2 + 0.5f) * 210f - 25 * 210f / 2f;
        var y = 890f - 250f + (0.5f - i % 2) * 310f;
        return new SKPointI((int)(x / 2f), (int)((1920f - y) / 2f));
    }

    [WindowFact]
    public void The_knife_window_shows_the_selected_knife_yellow_owned_ones_green_and_locked_ones_by_their_offer()
    {
        using var folder = new TempFolder();
        // Knives 1 (selected), 2 and 5 owned.
        File.WriteAllText(folder.File("preferences.json"),
            """{"ints":{},"strings":{"Save":"{\"Score\":0,\"Coins\":1200,\"UnlockedSwords\":[1,2,5],\"lastActiveSwordID\":1,\"bestScore\":0,\"rewardVideoWatched\":0}"}}""");
        var shot = folder.File("knives.png");

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "60", "--show", "knives", "--screenshot", shot, "--data-dir", folder.Path], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal(Frame.Yellow, FrameOf(bitmap, 1));
        Assert.Equal(Frame.Green, FrameOf(bitmap, 2));
        Assert.Equal(Frame.Green, FrameOf(bitmap, 5));
        Assert.Equal(Frame.Grey, FrameOf(bitmap, 3));
        // Gradient (4) is offered for a video.
        Assert.Equal(Frame.Purple, FrameOf(bitmap, 4));
    }

    private enum Frame { None, Yellow, Green, Grey, Purple }

    /// <summary>The colour of a cell's frame, read along its left edge.</summary>
    private static Frame FrameOf(SKBitmap bitmap, int cell)
    {
        var centre = CellCentre(cell);
        var votes = new Dictionary<Frame, int>();
        for (var dy = -40; dy <= 40; dy += 4)
            for (var dx = -50; dx <= -42; dx++)
            {
                var kind = Classify(bitmap.GetPixel(centre.X + dx, centre.Y + dy));
                votes[kind] = votes.GetValueOrDefault(kind) + 1;
            }
        votes.Remove(Frame.None);
        return votes.Count == 0 ? Frame.None : votes.MaxBy(v => v.Value).Key;
    }

    private static Frame Classify(SKColor c) => (c.Red, c.Green, c.Blue) switch
    {
        var (r, g, b) when r > 180 && g > 160 && b < 90 => Frame.Yellow,
        var (r, g, b) when g > 130 && r < g - 30 && b < g - 60 => Frame.Green,
        var (r, g, b) when r > 140 && b > 140 && g < 90 => Frame.Purple,
        var (r, g, b) when r > 90 && Math.Abs(r - g) < 16 && Math.Abs(g - b) < 24 => Frame.Grey,
        _ => Frame.None,
    };
}
