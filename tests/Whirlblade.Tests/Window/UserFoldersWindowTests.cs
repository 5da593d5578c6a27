namespace Whirlblade.Tests.Window;

/// <summary>
/// The real program started from a scratch working folder with a fresh home folder, as on a new account: progress and
/// pictures go where the system says, the folders are made, and nothing lands in the working folder.
/// </summary>
[Collection(WindowCollection.Name)]
public class UserFoldersWindowTests
{
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_and_pictures_go_to_the_users_folders_made_when_missing(bool xdg)
    {
        using var folder = new TempFolder();
        var (home, working) = (folder.File("home"), folder.File("working"));
        Directory.CreateDirectory(home);
        Directory.CreateDirectory(working);
        var info = HostProcess.StartInfo(true, ["--frames", "30"], working);
        info.Environment["HOME"] = home;
        info.Environment["XDG_DATA_HOME"] = xdg ? folder.File("xdg-data") : null;
        info.Environment["XDG_CACHE_HOME"] = xdg ? folder.File("xdg-cache") : null;

        var run = HostProcess.Run(info);

        Assert.True(run.ExitCode == 0, run.ToString());
        var data = xdg ? folder.File("xdg-data") : Path.Combine(home, ".local", "share");
        var cache = xdg ? folder.File("xdg-cache") : Path.Combine(home, ".cache");
        Assert.True(File.Exists(Path.Combine(data, "whirlblade", "preferences.json")), run.ToString());
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(cache, "whirlblade", "pictures"), "*.rgba"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(working));
    }

    [WindowFact]
    public void Without_a_home_folder_the_game_plays_in_memory_says_so_once_and_keeps_nothing()
    {
        using var folder = new TempFolder();
        var info = HostProcess.StartInfo(true, ["--frames", "30"], folder.Path);
        info.Environment["HOME"] = folder.File("no-such-home");
        info.Environment["XDG_DATA_HOME"] = null;
        info.Environment["XDG_CACHE_HOME"] = null;

        var run = HostProcess.Run(info);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Lines, line => line.StartsWith("warning: There is no folder to keep the preferences in", StringComparison.Ordinal));
        // The sound library may make the home folder for its own settings (PulseAudio does); the game keeps nothing there.
        var kept = Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToArray();
        Assert.DoesNotContain(kept, name => name is "preferences.json" or "gameservice.json" or "whirlblade.lock" || name!.EndsWith(".rgba", StringComparison.Ordinal));
    }
}
