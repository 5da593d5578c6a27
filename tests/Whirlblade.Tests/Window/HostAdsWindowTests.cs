/*
 * Runs the built program in a virtual display and checks which ad card, if any, it draws along the
 * bottom of the window. Each test starts the program several times through Run, which leaves a
 * screenshot behind and returns the exit code and output. The exit codes are asserted before any
 * picture is read, so a failed start reports the program's own output. HueAround then reduces a
 * spot of the picture to one coarse hue through Classify, and the tests compare that hue.
 */
using SkiaSharp;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class HostAdsWindowTests
{
    // In a 540 x 960 window (half the canvas): the card's centre line, a bare stretch of its body, its badge.
    private const int CardLine = 921;
    private static readonly SKPointI Body = new(400, CardLine);
    /// <summary>
    /// HueAround reads 14 pixels each way, so this spot covers x 46 to 74 and y 909 to 937, inside
    /// the window.
    /// </summary>
    private static readonly SKPointI Badge = new(60, 923);

    private enum Hue { Other, Light, Dark, Green, Blue }

    /// <summary>
    /// The runs of one test share a data directory, so each shot needs its own file name.
    /// </summary>
    private static HostRun Run(TempFolder folder, string shot, params string[] arguments) =>
        HostProcess.Run(HostProcess.StartInfo(true, [.. arguments, "--screenshot", shot, "--data-dir", folder.Path], folder.Path));

    [WindowFact]
    public void The_app_opens_with_no_ad_card_and_only_the_placeholders_option_draws_one_along_the_bottom()
    {
        using var folder = new TempFolder();
        var byDefault = folder.File("default.png");
        var placeholders = folder.File("placeholders.png");
        var without = folder.File("no-ads.png");

        var first = Run(folder, byDefault, "--frames", "30");
        var second = Run(folder, placeholders, "--frames", "30", "--ad-placeholders");
        var third = Run(folder, without, "--frames", "30", "--no-ads");

        Assert.True(first.ExitCode == 0, first.ToString());
        Assert.True(second.ExitCode == 0, second.ToString());
        Assert.True(third.ExitCode == 0, third.ToString());
        // The card's body is light, so dark here means the bare background shows.
        Assert.Equal(Hue.Dark, HueAround(byDefault, Body));
        Assert.Equal(Hue.Light, HueAround(placeholders, Body));
        Assert.Equal(Hue.Dark, HueAround(without, Body));
    }

    [WindowFact]
    public void Under_OPPO_the_game_overs_interstitials_are_native_cards()
    {
        using var folder = new TempFolder();
        var oppo = folder.File("oppo.png");
        var vivo = folder.File("vivo.png");

        var oppoRun = Run(folder, oppo, "--frames", "60", "--show", "game-over", "--store", "OPPO", "--log", "--ad-placeholders");
        var vivoRun = Run(folder, vivo, "--frames", "60", "--show", "game-over", "--log", "--ad-placeholders");

        Assert.True(oppoRun.ExitCode == 0, oppoRun.ToString());
        // Lines is an array, so this needs a whole trimmed line equal to the text; a line that
        // merely contains it does not count.
        Assert.Contains("OPPO平台插屏自动转化为原生", oppoRun.Lines);
        Assert.Contains("host: ADShowNative", oppoRun.Lines);
        Assert.DoesNotContain("host: ADShowChaPing", oppoRun.Lines);
        Assert.Equal(Hue.Green, HueAround(oppo, Badge));

        Assert.True(vivoRun.ExitCode == 0, vivoRun.ToString());
        Assert.Contains("host: ADShowChaPing", vivoRun.Lines);
        Assert.Equal(Hue.Blue, HueAround(vivo, Badge));
    }

    /// <summary>The commonest hue in a small square around a point, white glyph strokes and edges outvoted.</summary>
    private static Hue HueAround(string png, SKPointI at)
    {
        using var bitmap = SKBitmap.Decode(png);
        var votes = new Dictionary<Hue, int>();
        for (var dy = -14; dy <= 14; dy += 2)
            for (var dx = -14; dx <= 14; dx += 2)
            {
                var hue = Classify(bitmap.GetPixel(at.X + dx, at.Y + dy));
                votes[hue] = votes.GetValueOrDefault(hue) + 1;
            }
        // Dropping Other first lets a minority decide: of the 225 samples, 25 green ones beat 200
        // unclassified.
        votes.Remove(Hue.Other);
        return votes.Count == 0 ? Hue.Other : votes.MaxBy(v => v.Value).Key;
    }

    /// <summary>
    /// The order of the arms matters: (205, 250, 205) also meets the green test but counts as
    /// Light.
    /// </summary>
    private static Hue Classify(SKColor c) => (c.Red, c.Green, c.Blue) switch
    {
        var (r, g, b) when r > 200 && g > 200 && b > 200 => Hue.Light,
        var (r, g, b) when r < 110 && g < 110 && b < 110 => Hue.Dark,
        var (r, g, b) when g > 130 && r < g - 40 && b < g - 40 => Hue.Green,
        var (r, g, b) when b > 170 && r < b - 80 && g < b - 30 => Hue.Blue,
        _ => Hue.Other,
    };
}
