/*
 * Runs the real install and uninstall shell scripts as child processes against a temporary home
 * folder and looks at the files they leave. Package assembles a small package from the
 * repository's scripts and menu entry template, with a stub in place of the game; HomeIn makes the
 * home; Run starts a program with HOME pointing there. The package lies beside the home and not in
 * it, so whatever turns up in the home was put there by a script or by the test itself.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Whirlblade.Tests.Text;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Packaging;

/// <summary>
/// The Linux installer and uninstaller run in a made-up home, on a package whose game is a small script: the menu
/// entry starts the installed program under any home a menu entry can name, odd homes are refused with nothing
/// written, and the uninstaller removes only what was installed.
/// </summary>
[SupportedOSPlatform("linux")]
public class InstallerTests
{
    /// <summary>
    /// The names hold spaces, quotes, shell operators, wildcards and non-ASCII letters, which break
    /// a script or a menu entry that does not quote its paths.
    /// </summary>
    [LinuxTheory]
    [InlineData("a home")]
    [InlineData("it's mine")]
    [InlineData("semi;colon & amp")]
    [InlineData("(brackets) *star* ~tilde #hash")]
    [InlineData("飞刀 旋风")]
    public void The_menu_entry_starts_the_installed_game_under_any_home(string name)
    {
        using var folder = new TempFolder();
        var home = HomeIn(folder, name);

        var install = Run(home, Path.Combine(Package(folder), "install.sh"));

        Assert.True(install.ExitCode == 0, install.Output);
        // The entry is parsed back into words and must give just one, the program's path. Left
        // unquoted, the name "a home" would split it into a word ending in "/a" and another
        // starting with "home/.local".
        var command = DesktopEntryCommand.Of(Path.Combine(home, ".local", "share", "applications", "whirlblade.desktop"));
        Assert.Equal([Path.Combine(home, ".local", "opt", "whirlblade", "game", "Whirlblade")], command);
        Assert.Equal("the game started", Run(home, command[0]).Output.Trim());
    }

    /// <summary>
    /// Each name holds a character with a meaning of its own inside an Exec value, or a line break,
    /// which would end the value early.
    /// </summary>
    [LinuxTheory]
    [InlineData("quote\"d")]
    [InlineData("dollar$HOME")]
    [InlineData("per%cent")]
    [InlineData("back\\slash")]
    [InlineData("back`tick")]
    [InlineData("line\nbreak")]
    public void A_home_a_menu_entry_cannot_name_safely_is_refused_with_nothing_written(string name)
    {
        using var folder = new TempFolder();
        var home = HomeIn(folder, name);

        var install = Run(home, Path.Combine(Package(folder), "install.sh"));

        Assert.NotEqual(0, install.ExitCode);
        Assert.Contains("Whirlblade is not installed", install.Output);
        // Folders are listed as well as files, so even an empty .local left behind fails the test.
        Assert.Empty(Directory.GetFileSystemEntries(home));
    }

    [LinuxTheory]
    [InlineData("install.sh")]
    [InlineData("uninstall.sh")]
    public void A_folder_of_someone_elses_in_the_games_place_is_left_alone(string script)
    {
        using var folder = new TempFolder();
        var home = HomeIn(folder, "a home");
        // A file the game never installs, in the folder where the game would go, stands for
        // somebody else's property. Both scripts must stop with an error and leave it as the only
        // file in the home.
        var theirs = Path.Combine(home, ".local", "opt", "whirlblade", "notes.txt");
        WriteFile(theirs, "mine");

        var run = Run(home, Path.Combine(Package(folder), script));

        Assert.NotEqual(0, run.ExitCode);
        Assert.Equal([theirs], Directory.GetFiles(home, "*", SearchOption.AllDirectories));
    }

    [LinuxFact]
    public void The_uninstaller_removes_what_was_installed_and_keeps_progress_and_the_files_of_others()
    {
        using var folder = new TempFolder();
        var home = HomeIn(folder, "a home");
        Run(home, Path.Combine(Package(folder), "install.sh"));
        var data = Path.Combine(home, ".local", "share");
        var progress = Path.Combine(data, "whirlblade", "preferences.json");
        // Placed in the same icon folder as the game's own 48x48 icon, so an uninstaller that
        // deleted the whole folder would be caught.
        var others = Path.Combine(data, "icons", "hicolor", "48x48", "apps", "another-game.png");
        foreach (var file in new[] { progress, others }) WriteFile(file, "");

        // Runs the installed copy, not the package's, so the script lies inside the very folder it
        // has to remove.
        var uninstall = Run(home, Path.Combine(home, ".local", "opt", "whirlblade", "uninstall.sh"));

        Assert.True(uninstall.ExitCode == 0, uninstall.Output);
        // Sorted by ordinal value because the order of a directory listing is not guaranteed;
        // "icons" sorts before "whirlblade", hence others before progress below.
        var left = Directory.GetFiles(home, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        Assert.Equal([others, progress], left);
        Assert.Contains($"Kept your progress in {Path.Combine(data, "whirlblade")}", uninstall.Output);
    }

    /// <summary>A package as tools/package.sh lays it out, with a script in the game's place.</summary>
    private static string Package(TempFolder folder)
    {
        var package = folder.File("package");
        var tools = Path.Combine(RepositoryRoot.Find(), "tools", "package");
        WriteFile(Path.Combine(package, "game", "Whirlblade"), "#!/bin/sh\necho the game started\n");
        WriteFile(Path.Combine(package, "share", "icons", "hicolor", "48x48", "apps", "whirlblade.png"), "");
        WriteFile(Path.Combine(package, "share", "metainfo", "com.whirlblade.game.metainfo.xml"), "");
        foreach (var text in new[] { "INSTALL.txt", "LICENSE.txt", "THIRD-PARTY-NOTICES.txt", "CHANGELOG.md" }) WriteFile(Path.Combine(package, text), "");
        // The installer is given the entry as a template under the .in name; the finished
        // whirlblade.desktop is what it writes to the home.
        File.Copy(Path.Combine(tools, "whirlblade.desktop"), Path.Combine(package, "whirlblade.desktop.in"));
        foreach (var script in new[] { "install.sh", "uninstall.sh" }) File.Copy(Path.Combine(tools, script), Path.Combine(package, script));
        File.SetUnixFileMode(Path.Combine(package, "game", "Whirlblade"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return package;
    }

    private static string HomeIn(TempFolder folder, string name)
    {
        var home = folder.File(name);
        Directory.CreateDirectory(home);
        return home;
    }

    private static void WriteFile(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static (int ExitCode, string Output) Run(string home, string program)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        info.Environment["HOME"] = home;
        // With these unset, a script falls back to folders under HOME. Inherited from the tester's
        // session, they could send its writes to the real data folder.
        info.Environment.Remove("XDG_DATA_HOME");
        info.Environment.Remove("XDG_CACHE_HOME");
        using var process = Process.Start(info)!;
        // Closing the input gives the script an end of file, so one that asks a question cannot
        // wait for ever.
        process.StandardInput.Close();
        // Standard error is drained while standard output is read. Read one after the other, a
        // script that filled the error pipe would block while the test still waited for its
        // output. Errors come after the output in the result, whatever order they were written in.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }
}
