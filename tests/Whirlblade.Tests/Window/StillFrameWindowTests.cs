using System.Globalization;
using SkiaSharp;
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Window;

/// <summary>
/// The pause window over a frozen run: once nothing under it changes, a frame draws the kept picture of what stands
/// still and what moves over it, not every layer of the run again, and looks as the frame drawn layer by layer did.
/// </summary>
[Collection(WindowCollection.Name)]
public class StillFrameWindowTests
{
    // Long past the window's opening: every frame from here on stands still.
    private const int Settled = 200;

    // Drawn into the kept picture, a texture's filtered edge may round one level the other way.
    private const int ToleranceLevels = 1;

    // The kept picture is one view; what may be drawn over it (the pause panel, its buttons and the focus brackets)
    // a little over half of another. Drawn layer by layer, the paused frame fills six and a half.
    private const float MostFillPaused = 1.75f;

    [WindowTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_pause_window_drawn_from_the_kept_picture_looks_as_drawn_layer_by_layer(string language)
    {
        using var folder = new TempFolder();
        var fills = Fills(Counted(folder, language, Settled, null));
        Assert.All(fills[^20..], fill => Assert.InRange(fill, 0f, MostFillPaused));
        // The last frame that filled more is the one that made the kept picture, the first to draw what the frame
        // before it drew layer by layer: that one is the picture to match (frames count from 1).
        var drawn = Array.FindLastIndex(fills, fill => fill > MostFillPaused);
        Assert.InRange(drawn, 2, Settled - 20);
        Assert.True(fills[drawn - 1] > MostFillPaused, $"Frame {drawn} was not drawn layer by layer.");
        var (layered, kept) = (folder.File("layered.png"), folder.File("kept.png"));
        Counted(folder, language, drawn, layered);
        Counted(folder, language, Settled, kept);

        using var one = SKBitmap.Decode(layered);
        using var two = SKBitmap.Decode(kept);
        Assert.Equal((one.Width, one.Height), (two.Width, two.Height));
        var worst = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), two.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }
        Assert.True(worst <= ToleranceLevels, $"A pixel of the kept frame differs from the layered one by {worst} levels.");
    }

    [RealPointerFact]
    public void The_focus_brackets_pulse_over_the_kept_picture_of_a_paused_run()
    {
        using var folder = new TempFolder();
        var (still, focused) = (folder.File("still.png"), folder.File("focused.png"));
        using var display = new VirtualDisplay();

        var before = Fills(RealInputWindowTests.Run(display, folder, "pause", still, _ => { }, "--report-frames"));
        var after = Fills(RealInputWindowTests.Run(display, folder, "pause", focused, window =>
        {
            display.XDoTool("mousemove", $"{window.X + window.Width / 2}", $"{window.Y + 20}");
            display.XDoTool("keydown", "Down", "sleep", "0.12", "keyup", "Down", "sleep", "0.2");
        }, "--report-frames"));

        Assert.All(before[^30..], fill => Assert.Equal(1f, fill));
        // Each frame's brackets are their own (they pulse), drawn over the kept run and dim alone.
        Assert.All(after[^30..], fill => Assert.InRange(fill, 1.001f, MostFillPaused));
        Assert.True(RealInputWindowTests.Changed(still, focused, 0.2f, 0.8f) > 0.001, "No focus brackets were drawn over the pause window.");
    }

    private static HostRun Counted(TempFolder folder, string language, int frames, string? shot)
    {
        var data = folder.File($"data-{frames}-{shot is null}");
        string[] screenshot = shot is null ? [] : ["--screenshot", shot];
        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--show", "pause", "--lang", language, "--frames", $"{frames}", "--report-frames", "--no-ads", "--seed", "4", "--data-dir", data, .. screenshot], folder.Path));
        Assert.True(run.ExitCode == 0 && (shot is null || File.Exists(shot)), run.ToString());
        return run;
    }

    private static float[] Fills(HostRun run)
    {
        var line = run.Lines.Single(l => l.StartsWith(FrameReport.FillsPrefix, StringComparison.Ordinal));
        return [.. line[FrameReport.FillsPrefix.Length..].Split(' ').Select(f => float.Parse(f, CultureInfo.InvariantCulture))];
    }
}
