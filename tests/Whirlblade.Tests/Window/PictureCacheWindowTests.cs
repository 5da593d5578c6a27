/*
 * Runs the program with temporary folders and checks through log lines, screenshots and files how
 * it uses its picture cache. The three runs of the first test share one cache and depend on their
 * order: the first fills it, the second reads it, and the third meets it after its files have been
 * cut short.
 */
namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class PictureCacheWindowTests
{
    private const string Frames = "40";

    [WindowFact]
    public void A_warm_start_paints_nothing_and_shows_the_same_frame_and_a_damaged_cache_paints_again()
    {
        using var folder = new TempFolder();
        var cache = folder.File("cache");

        var cold = Run(folder, cache, "cold.png");
        var warm = Run(folder, cache, "warm.png");
        // Dropping the last byte leaves each file present but one byte short. If the cold run had
        // stored no pictures folder, listing it would throw here.
        foreach (var file in Directory.GetFiles(Path.Combine(cache, "pictures"), "*.rgba")) File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        var damaged = Run(folder, cache, "damaged.png");

        Assert.Contains(cold.Lines, line => line.Contains("0 read from the picture cache", StringComparison.Ordinal));
        Assert.Contains(warm.Lines, line => line.Contains("pictures: 0 painted", StringComparison.Ordinal));
        Assert.DoesNotContain(warm.Lines, line => line.StartsWith("warning: Picture cache", StringComparison.Ordinal));
        // One warning is expected for the whole run, however many files were cut.
        Assert.Single(damaged.Lines, line => line.StartsWith("warning: Picture cache", StringComparison.Ordinal));
        // Comparing PNG files byte for byte works only because the runs share the seed and the
        // frame count.
        Assert.Equal(File.ReadAllBytes(folder.File("cold.png")), File.ReadAllBytes(folder.File("warm.png")));
        Assert.Equal(File.ReadAllBytes(folder.File("cold.png")), File.ReadAllBytes(folder.File("damaged.png")));
    }

    [WindowFact]
    public void A_run_with_its_own_data_folder_writes_no_cache_in_the_users_folders()
    {
        using var folder = new TempFolder();
        var home = folder.File("home");
        Directory.CreateDirectory(home);
        var info = HostProcess.StartInfo(true, ["--frames", Frames, "--data-dir", folder.File("data")], folder.Path);
        // The temporary folder's own name contains "whirlblade", so the search below compares
        // paths relative to this home; absolute ones would always match.
        info.Environment["HOME"] = home;
        info.Environment["XDG_CACHE_HOME"] = Path.Combine(home, ".cache");

        var run = HostProcess.Run(info);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Mesa keeps its own shader cache there; nothing of the game's may be beside it.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(home, "*", SearchOption.AllDirectories), path => Path.GetRelativePath(home, path).Contains("whirlblade", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The runs also share a data folder, so a later one starts from what the earlier one saved
    /// there.
    /// </summary>
    private static HostRun Run(TempFolder folder, string cache, string shot)
    {
        var run = HostProcess.Run(HostProcess.StartInfo(true,
            ["--frames", Frames, "--seed", "4", "--screenshot", folder.File(shot), "--data-dir", folder.File("data"), "--cache-dir", cache, "--log"], folder.Path));
        Assert.True(run.ExitCode == 0, run.ToString());
        return run;
    }
}
