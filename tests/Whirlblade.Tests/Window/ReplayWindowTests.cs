using SkiaSharp;
using Whirlblade.Replays;

namespace Whirlblade.Tests.Window;

/// <summary>--replay FILE: a kept run plays back in the window, changing nothing; a damaged file is refused before any window.</summary>
[Collection(WindowCollection.Name)]
public class ReplayWindowTests
{
    /// <summary>The bot's first run of a seed, kept by a headless session in a folder of its own.</summary>
    private static string KeptRun(TempFolder folder)
    {
        var data = folder.File("bot");
        var run = HostProcess.Run(HostProcess.StartInfo(false, ["--headless", "--autoplay", "--seed", "4", "--frames", "12000", "--data-dir", data], folder.Path));
        Assert.True(run.ExitCode == 0, run.ToString());
        var kept = Path.Combine(data, "replays", ReplayShelf.BestName(1));
        Assert.True(File.Exists(kept), $"the bot's session kept no replay. {run}");
        return kept;
    }

    [WindowFact]
    public void A_replay_file_plays_in_the_window_under_its_controls_and_keeps_nothing()
    {
        using var folder = new TempFolder();
        var replay = KeptRun(folder);
        var data = folder.File("viewer");
        var shot = folder.File("shot.png");

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--replay", replay, "--frames", "600", "--screenshot", shot, "--data-dir", data, "--lang", "en"], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("out of step", run.Output, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Combine(data, "replays")) && Directory.EnumerateFileSystemEntries(Path.Combine(data, "replays")).Any());
        using var bitmap = SKBitmap.Decode(shot);
        // The Faster pill, orange, in the middle of the bar along the bottom.
        var faster = bitmap.GetPixel(bitmap.Width / 2 - 60, bitmap.Height - 55);
        Assert.True(faster.Red > 200 && faster.Green is > 110 and < 190 && faster.Blue < 90, $"no Faster button where it stands: {faster}");
    }

    [WindowFact]
    public void A_damaged_replay_file_is_refused_in_a_sentence_before_a_window_opens()
    {
        using var folder = new TempFolder();
        var replay = KeptRun(folder);
        var bytes = File.ReadAllBytes(replay);
        bytes[bytes.Length / 2] ^= 0x01;
        File.WriteAllBytes(replay, bytes);

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--replay", replay, "--frames", "600", "--data-dir", folder.File("viewer"), "--lang", "en"], folder.Path));

        Assert.Equal(2, run.ExitCode);
        Assert.Equal("Whirlblade: That replay file is damaged, so it cannot be played.", Assert.Single(run.Lines));
    }
}
