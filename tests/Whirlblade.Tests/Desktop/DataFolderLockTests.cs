using System.Diagnostics;
using System.Runtime.Versioning;
using Whirlblade.Desktop;
using Whirlblade.Engine.Storage;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

public class DataFolderLockTests
{
    private const string CannotLock = "Whirlblade cannot lock the data folder ";

    /// <summary>Far more than opening a file takes: only a copy stuck at start reaches it.</summary>
    private static readonly TimeSpan Stuck = TimeSpan.FromSeconds(30);

    private readonly List<string> _said = [];

    [Fact]
    public void A_folder_is_held_by_one_taker_at_a_time_and_free_again_once_it_lets_go()
    {
        using var folder = new TempFolder();
        var data = folder.File("new folder");

        var first = Take(data);
        Assert.False(first.HeldElsewhere);
        Assert.Null(first.MayWrite());
        Assert.True(Take(data).HeldElsewhere);
        var elsewhere = Take(folder.File("another folder"));
        Assert.False(elsewhere.HeldElsewhere);

        first.Dispose();
        elsewhere.Dispose();
        using var again = Take(data);
        Assert.False(again.HeldElsewhere);
        Assert.Empty(_said);
        // The file stays: removing it could let two later copies lock two different files of one name.
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
    }

    /// <summary>No lock can be made where the folder cannot be: the game goes on, says so, and writes nothing.</summary>
    [Fact]
    public void A_folder_that_cannot_be_made_is_no_reason_to_refuse_the_game_but_nothing_is_written_there()
    {
        using var folder = new TempFolder();
        var blocked = folder.File("a file");
        File.WriteAllText(blocked, "");

        using var held = Take(Path.Combine(blocked, "data"));

        Assert.False(held.HeldElsewhere);
        Assert.StartsWith(CannotLock, Assert.Single(_said));
        Assert.NotNull(held.MayWrite());
        Assert.Equal([blocked], Directory.GetFileSystemEntries(folder.Path));
    }

    public enum Outcome
    {
        /// <summary>A real lock: a second copy is refused.</summary>
        Held,

        /// <summary>No lock: the copy says why and what to do, and writes nothing.</summary>
        Said,

        /// <summary>Root opens any file and writes any folder, so holds the lock; anyone else is told.</summary>
        HeldByRootElseSaid,
    }

    public static TheoryData<string, Outcome> AtTheLocksName() => new()
    {
        { "a folder", Outcome.Held },
        { "a link to a folder", Outcome.Held },
        { "a named pipe", Outcome.Held },
        { "a link to a named pipe", Outcome.Held },
        { "a link that leads nowhere", Outcome.Said },
        { "a file this user may not open", Outcome.HeldByRootElseSaid },
        { "nothing, in a folder that cannot be written", Outcome.HeldByRootElseSaid },
    };

    /// <summary>
    /// Whatever stands at the lock's name, the copy either holds a real lock that refuses a second one, or says in one
    /// line why not and what to do, writes nothing, and takes the lock once it can. What stands there is never removed.
    /// </summary>
    [LinuxTheory]
    [MemberData(nameof(AtTheLocksName))]
    [UnsupportedOSPlatform("windows")]
    public void Whatever_stands_at_the_locks_name_a_copy_holds_a_real_lock_or_says_why_not(string situation, Outcome outcome)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var name = Path.Combine(data, DataFolderLock.FileName);
        Place(situation, data, name, folder.File("elsewhere"));
        var before = Describe(name);
        try
        {
            var taking = Task.Run(() => Take(data));
            Assert.True(taking.Wait(Stuck), "Taking the lock never returned.");
            using var first = taking.Result;

            Assert.False(first.HeldElsewhere);
            if (outcome == Outcome.Held || (outcome == Outcome.HeldByRootElseSaid && Environment.IsPrivilegedProcess))
            {
                Assert.Empty(_said);
                Assert.Null(first.MayWrite());
                Assert.True(Take(data).HeldElsewhere);
            }
            else
            {
                var line = Assert.Single(_said);
                Assert.StartsWith($"{CannotLock}{data}, ", line);
                Assert.Contains(" This copy saves nothing until it can lock it; ", line);
                Assert.EndsWith(" --data-dir.", line);
                Assert.NotNull(first.MayWrite());
                Assert.Equal(before, Describe(name));
                if (situation.EndsWith("cannot be written", StringComparison.Ordinal))
                {
                    // Made writable while the copy plays: its next write takes the lock, and a later copy is refused.
                    File.SetUnixFileMode(data, Writable);
                    Assert.Null(first.MayWrite());
                    Assert.True(Take(data).HeldElsewhere);
                }
            }
            // The lock is made only where nothing stood.
            Assert.Equal(before == Nothing ? "Normal " : before, Describe(name));
        }
        finally
        {
            File.SetUnixFileMode(data, Writable);
        }
    }

    /// <summary>The copy that holds the lock removes what killed copies left mid-save, and nothing else.</summary>
    [LinuxFact]
    public void The_copy_that_takes_the_lock_removes_the_temporary_files_of_copies_that_no_longer_run_and_nothing_else()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        var (dead, alive) = (EndedProcess(), Environment.ProcessId);
        var preferences = Path.Combine(data, "preferences.json");
        string[] left = [AtomicFile.TemporaryOf(preferences, dead), AtomicFile.TemporaryOf(Path.Combine(data, "gameservice.json"), dead)];
        string[] kept =
        [
            AtomicFile.TemporaryOf(preferences, alive), AtomicFile.TemporaryOf(Path.Combine(data, "notes.json"), dead),
            preferences + ".tmp", preferences + ".x1.tmp", $"{preferences}.{dead}.tmp.txt",
        ];
        foreach (var file in left.Concat(kept)) File.WriteAllText(file, "");

        using var held = Take(data);
        var leftSince = AtomicFile.TemporaryOf(preferences, dead);
        File.WriteAllText(leftSince, "");
        // A copy that is refused touches nothing.
        Assert.True(Take(data).HeldElsewhere);

        string[] after = [.. kept, leftSince, Path.Combine(data, DataFolderLock.FileName)];
        Assert.Equal(after.Order(StringComparer.Ordinal), Directory.GetFiles(data).Order(StringComparer.Ordinal));
        Assert.Equal($"Whirlblade removed 2 temporary file(s) in {data} that copies stopped while saving had left.", Assert.Single(_said));
    }

    private const string Nothing = "nothing";

    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private DataFolderLock Take(string folder) => DataFolderLock.Take(folder, line =>
    {
        lock (_said) _said.Add(line);
    });

    [UnsupportedOSPlatform("windows")]
    private static void Place(string situation, string data, string name, string elsewhere)
    {
        Directory.CreateDirectory(data);
        switch (situation)
        {
            case "a folder":
                Directory.CreateDirectory(name);
                break;
            case "a link to a folder":
                Directory.CreateDirectory(elsewhere);
                File.CreateSymbolicLink(name, elsewhere);
                break;
            case "a named pipe":
                MakePipe(name);
                break;
            case "a link to a named pipe":
                MakePipe(elsewhere);
                File.CreateSymbolicLink(name, elsewhere);
                break;
            case "a link that leads nowhere":
                File.CreateSymbolicLink(name, elsewhere);
                break;
            case "a file this user may not open":
                File.WriteAllText(name, "");
                File.SetUnixFileMode(name, UnixFileMode.None);
                break;
            case "nothing, in a folder that cannot be written":
                File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
        }
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>What stands at the name, without following a link.</summary>
    private static string Describe(string name)
    {
        var info = new FileInfo(name);
        return Path.Exists(name) || info.LinkTarget is not null ? $"{info.Attributes} {info.LinkTarget}" : Nothing;
    }

    /// <summary>The id of a process that has ended.</summary>
    private static int EndedProcess()
    {
        using var process = Process.Start("true");
        process.WaitForExit();
        return process.Id;
    }
}
