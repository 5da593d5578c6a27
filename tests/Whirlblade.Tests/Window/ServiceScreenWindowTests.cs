/*
 * Seeds the local game service's file with one unlocked achievement, has the program draw its
 * achievements screen, and reads the screenshot for gold around two icons. The file must be
 * written before the run, in the same folder that is passed as the data folder.
 */
using SkiaSharp;
using Whirlblade.Desktop.StandIns;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class ServiceScreenWindowTests
{
    [WindowFact]
    public void The_achievements_screen_shows_an_unlocked_achievement_gold_and_a_locked_one_grey()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(LocalGameServiceFile.FileName),
            """{"achievements":{"achievement_250_score":"2025-03-01T10:15:00.0000000+00:00"},"leaderboard":[]}""");
        var shot = folder.File("achievements.png");

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "60", "--show", "achievements", "--screenshot", shot, "--data-dir", folder.Path], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        using var bitmap = SKBitmap.Decode(shot);
        // Rows 0 and 1 of the first page, their icons at the left of a 540 x 960 window (half the canvas).
        Assert.True(GoldPixels(bitmap, 87, 247) > 100, "the first row's trophy is not gold");
        // The squares do not overlap: the first covers y 227 to 267, this one 280 to 320.
        Assert.Equal(0, GoldPixels(bitmap, 87, 300));
    }

    /// <summary>
    /// Counts over a 41 x 41 square, 1681 pixels, so the centre must lie at least 20 pixels inside
    /// the picture. A grey has equal channels and cannot have red above 180 with blue below 120.
    /// </summary>
    private static int GoldPixels(SKBitmap bitmap, int x, int y)
    {
        var count = 0;
        for (var dy = -20; dy <= 20; dy++)
            for (var dx = -20; dx <= 20; dx++)
            {
                var c = bitmap.GetPixel(x + dx, y + dy);
                if (c.Red > 180 && c.Green > 140 && c.Blue < 120) count++;
            }
        return count;
    }
}
