/*
 * Runs the program against a data folder that is already in use, was left by a killed copy, or
 * cannot be locked. The tests learn that a copy is up by waiting for its preferences file, and
 * only then start the next one or kill the first. What the folder holds afterwards is judged from
 * its entries, in the first test by comparing two snapshots. Processes are ended before the
 * temporary folder around them is deleted.
 */
using System.Diagnostics;
using Whirlblade.Desktop;
using Whirlblade.Localisation;

namespace Whirlblade.Tests.Window;

/// <summary>Two real programs on one data folder: the second says so and ends without touching a file.</summary>
[Collection(WindowCollection.Name)]
public class OneCopyPerFolderTests
{
    [WindowTheory]
    [InlineData(null, "--frames", "30")]
    [InlineData(null, "--headless", "--autoplay", "--frames", "600")]
    [InlineData("en", "--frames", "30")]
    public void A_second_copy_on_the_folder_says_so_in_the_players_language_and_ends_touching_nothing(string? stored, params string[] line)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var preferences = Path.Combine(data, HostOptions.PreferencesFileName);
        // Kept for the wait below: a file that differs from this text has been rewritten by the
        // first copy. When it is null, the file's mere existence ends the wait, as no text equals
        // null.
        var chosen = stored is null ? null : "{\"strings\": {\"Language\": \"" + stored + "\"}}";
        Directory.CreateDirectory(data);
        if (chosen is not null) File.WriteAllText(preferences, chosen);
        // The frame count must outlast the whole second run; the last assertion checks that it
        // did.
        using var first = HostProcess.Start(HostProcess.StartInfo(true, ["--frames", "100000", "--data-dir", data], folder.Path), out var said);
        try
        {
            // Started, the first copy has written its preferences (over the chosen language's file, keeping the choice).
            Assert.True(SpinWait.SpinUntil(() => File.Exists(preferences) && File.ReadAllText(preferences) != chosen, HostProcess.Timeout), $"The first copy never started:\n{said}");
            // Taken only after the first copy has written its preferences, since a write of its
            // own between the two snapshots would fail the comparison.
            var before = Snapshot(data);

            // The first argument decides whether a display is needed: a line that begins with
            // "--headless" passes false, one that begins with "--frames" passes true.
            var second = HostProcess.Run(HostProcess.StartInfo(line[0] != "--headless", [.. line, "--data-dir", data], folder.Path));

            Assert.True(second.ExitCode == Program.ExitAlreadyRunning, second.ToString());
            var language = stored is null ? Language.Chinese : Texts.Codes[stored];
            Assert.Equal(Texts.Format(TextKey.StartAlreadyRunning, language, data), Assert.Single(second.Lines));
            Assert.Equal(before, Snapshot(data));
            Assert.False(first.HasExited, $"The first copy ended:\n{said}");
        }
        finally
        {
            // The game can run as a child of the process started here, so killing that one alone
            // could leave it running in a folder about to be deleted.
            first.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The system holds the lock, so a copy that was killed leaves none behind.</summary>
    [LinuxFact]
    public void A_killed_copy_leaves_no_lock_behind()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        // So many frames that the copy cannot finish by itself before it is killed.
        using (var killed = HostProcess.Start(HostProcess.StartInfo(false, ["--headless", "--autoplay", "--frames", "100000000", "--data-dir", data], folder.Path), out _))
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, HostOptions.PreferencesFileName)), HostProcess.Timeout));
            killed.Kill();
            // The lock goes when the process has ended, so the next copy must not start earlier.
            killed.WaitForExit();
        }

        var next = HostProcess.Run(HostProcess.StartInfo(false, ["--headless", "--autoplay", "--frames", "60", "--data-dir", data], folder.Path));

        Assert.True(next.ExitCode == 0, next.ToString());
        Assert.DoesNotContain(Texts.Format(TextKey.StartAlreadyRunning, Language.Chinese, data), next.Output);
    }

    /// <summary>A bot's copy that cannot lock its folder says why once, plays its frames and writes none of its files there.</summary>
    [LinuxFact]
    public void A_copy_that_cannot_lock_the_folder_says_why_plays_on_and_writes_nothing_there()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        // A link to a target that does not exist takes the lock file's name. The folder itself
        // stays writable, so finding only the link in it afterwards shows that the program held
        // back, not that its writes failed.
        File.CreateSymbolicLink(Path.Combine(data, DataFolderLock.FileName), folder.File("gone"));

        var run = HostProcess.Run(HostProcess.StartInfo(false, ["--headless", "--autoplay", "--frames", "600", "--data-dir", data], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        // Exactly one line may match; other output is allowed beside it.
        Assert.Single(run.Lines, line => line.StartsWith($"Whirlblade cannot lock the data folder {data}, ", StringComparison.Ordinal));
        Assert.Equal([Path.Combine(data, DataFolderLock.FileName)], Directory.GetFileSystemEntries(data));
        Assert.DoesNotContain("   at ", run.Output);
    }

    /// <summary>Every entry with its length and time of last change.</summary>
    private static string[] Snapshot(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(entry => $"{entry} {new FileInfo(entry).Length} {File.GetLastWriteTimeUtc(entry):O}")];
}
