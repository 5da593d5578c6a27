using SkiaSharp;
using Whirlblade.Gameplay;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Window;

/// <summary>The real window during a break's shake: the world's picture moves, the HUD's pixels do not.</summary>
[Collection(WindowCollection.Name)]
public class ImpactWindowTests
{
    // At seed 3 the bot breaks its third target on this frame, so that break's shake has begun; the two breaks before it
    // held the world, and so put it off, by their frames.
    private const int Frame = 264;
    private const int BreaksBefore = 2;

    [WindowFact]
    public void A_breaks_shake_moves_the_world_and_leaves_the_hud_as_it_was()
    {
        using var folder = new TempFolder();
        var still = Shot(folder, "still", reduced: true, Frame);
        // Each break held the world for a few frames, so its picture stands where the other's did that much earlier.
        var shaken = Shot(folder, "shaken", reduced: false, Frame + BreaksBefore * GameManager.BreakHoldSteps);

        using var one = SKBitmap.Decode(still);
        using var two = SKBitmap.Decode(shaken);
        // The top bar (coins, stage, score, home) and the lives row are the HUD; the target's top edge, shaken, reaches
        // just under them.
        Assert.Equal(0, Differing(one, two, 0f, 0.15f));
        Assert.InRange(Differing(one, two, 0.15f, 0.5f), 2000, int.MaxValue);
    }

    private static string Shot(TempFolder folder, string name, bool reduced, int frame)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.Path, name)).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.json"), $"{{\"ints\":{{\"{GameSettings.ReducedMotionKey}\":{(reduced ? 1 : 0)}}},\"strings\":{{}}}}");
        var shot = Path.Combine(folder.Path, name + ".png");
        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--autoplay", "--seed", "3", "--frames", $"{frame}", "--no-ads", "--screenshot", shot, "--data-dir", data], folder.Path));
        Assert.True(run.ExitCode == 0 && File.Exists(shot), run.ToString());
        return shot;
    }

    private static int Differing(SKBitmap one, SKBitmap two, float top, float bottom)
    {
        var count = 0;
        for (var y = (int)(top * one.Height); y < (int)(bottom * one.Height); y++)
            for (var x = 0; x < one.Width; x++)
                if (one.GetPixel(x, y) != two.GetPixel(x, y)) count++;
        return count;
    }
}
