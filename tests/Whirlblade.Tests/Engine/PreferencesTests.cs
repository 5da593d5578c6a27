/*
 * Checks how preferences are stored on disk: what survives a reopen, what happens to damaged,
 * unreadable or oversized files, and how failed writes are told and recovered from. Save hands
 * over the values and can return before they are written, so tests call Flush before looking at
 * the disk, and usually read the result back through a second Open. Failures are staged in a
 * temporary folder, mostly by putting a directory where a file belongs. When it appears matters:
 * before Open it makes the file unreadable, after Open it makes writes fail. Log lines gather in
 * one list, whose counts show that repeated trouble is told once.
 */
using System.Diagnostics;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so the folder and the log lines below start
    /// empty each time.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("whirlblade-prefs").FullName;
    private readonly List<string> _lines = [];

    /// <summary>How long a test waits for the writer: far more than any write takes, so only a stuck one reaches it.</summary>
    private static readonly TimeSpan Written = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Only the path is fixed here. The file exists once a test or a finished write creates it, so
    /// opening without one is the ordinary first start.
    /// </summary>
    private string FilePath => Path.Combine(_folder, "preferences.json");
    /// <summary>
    /// Each access makes a new Log, but they share one list, so lines from a reopened copy are
    /// counted with those of the first.
    /// </summary>
    private Log Log => new(_lines.Add);

    /// <summary>
    /// Recursive because tests leave copies kept aside, directories and other files behind, and
    /// deleting a folder that is not empty would otherwise throw.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_survive_a_save_and_reopen()
    {
        var preferences = Preferences.Open(FilePath, Log);
        preferences.SetInt("Key", 1);
        preferences.SetString("Save", "{\"Coins\":5}");
        Assert.True(preferences.HasKey("Key"));
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        var reopened = Preferences.Open(FilePath, Log);
        Assert.Equal(1, reopened.GetInt("Key"));
        Assert.Equal("{\"Coins\":5}", reopened.GetString("Save"));
        Assert.False(reopened.HasKey("Missing"));
        // A key that was never set reads as 0, so only HasKey can tell a missing number from a
        // stored zero.
        Assert.Equal(0, reopened.GetInt("Missing"));
    }

    [Fact]
    public void A_burst_of_saves_leaves_the_last_values_on_disk_in_the_stored_form()
    {
        var preferences = Preferences.Open(FilePath, Log);
        for (var i = 1; i <= 200; i++)
        {
            preferences.SetInt("Counter", i);
            preferences.SetString("Knife", $"第{i}把刀");
            preferences.Save();
        }
        // Flush has to cover the last of the 200 saves, not just the write under way when it is
        // called. How many of the earlier ones reach the disk is left open.
        Assert.True(preferences.Flush(Written));

        // The exact text matters: no spaces, the two sections in this order, and the Chinese
        // characters written as themselves and not as escapes.
        Assert.Equal("{\"ints\":{\"Counter\":200},\"strings\":{\"Knife\":\"第200把刀\"}}", File.ReadAllText(FilePath));
        // The only entry left is the file itself, so the temporary file is gone once the writes
        // are done.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_folder));
        Assert.Empty(_lines);
    }

    /// <summary>A subsystem's own file beside the preferences: waited for with them, and a write of it that fails is theirs to tell.</summary>
    [Fact]
    public void A_companion_file_is_written_beside_them_waited_for_and_its_failed_write_is_told()
    {
        var preferences = Preferences.Open(FilePath, Log);
        var companion = preferences.Companion("records.json", new StoredFileWords("Records file", "in memory", "not saved", "saved again"))!;
        var path = Path.Combine(_folder, "records.json");
        companion.Save("{}"u8.ToArray());
        Assert.True(preferences.Flush(Written));
        Assert.Equal(("{}", StorageProblem.None), (File.ReadAllText(path), preferences.Problems));

        // A folder in the temporary file's place makes the next write fail.
        Directory.CreateDirectory(AtomicFile.TemporaryOf(path));
        companion.Save("{\"runsPlayed\":1}"u8.ToArray());
        Assert.True(preferences.Flush(Written));

        // The new content goes to the temporary file first, so failing there leaves the earlier
        // "{}" whole. The companion's failure shows in the problems of the preferences it belongs
        // to.
        Assert.Equal(("{}", StorageProblem.CannotWrite), (File.ReadAllText(path), preferences.Problems));
        // These preferences were never saved, and writing the companion must not create their
        // file.
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void Preferences_in_memory_or_whose_file_cannot_be_read_have_no_companion_file()
    {
        var words = new StoredFileWords("Records file", "in memory", "not saved", "saved again");
        // A directory at the path exists before Open, so the preferences cannot be read and play
        // on in memory.
        Directory.CreateDirectory(FilePath);

        Assert.Null(Preferences.InMemory().Companion("records.json", words));
        Assert.Null(Preferences.Open(FilePath, Log).Companion("records.json", words));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_folder));
    }

    [LinuxFact]
    public void A_save_returns_while_its_write_is_held_up_and_writes_the_values_of_its_own_moment()
    {
        // A named pipe in the temporary file's place holds the write up until something reads from it.
        var temporary = AtomicFile.TemporaryOf(FilePath);
        Process.Start("mkfifo", [temporary]).WaitForExit();
        var preferences = Preferences.Open(FilePath, Log);
        preferences.SetInt("Coins", 5);
        string written;
        try
        {
            // Run on another thread with a time limit, so a save that did wait for the disk would
            // fail the test instead of hanging it.
            Assert.True(Task.Run(preferences.Save).Wait(Written), "The save waited for the disk.");
            // Changed after the save and before its write can finish. The pipe must still deliver
            // 5, which shows that the save took its values when it was called.
            preferences.SetInt("Coins", 6);
            // A wait of zero only asks whether a write is pending, and the one held up at the pipe
            // is.
            Assert.False(preferences.Flush(TimeSpan.Zero));
            Assert.False(File.Exists(FilePath));
        }
        finally
        {
            // Reading is what releases the writer, so it is done in finally: a failed assertion
            // above would otherwise leave the writer blocked on the pipe.
            written = ReadPipe(temporary);
        }
        Assert.Equal("{\"ints\":{\"Coins\":5},\"strings\":{}}", written);
        Assert.True(preferences.Flush(Written));

        // The 6 was set after the first save, so it needs a save of its own to reach the disk.
        preferences.Save();
        Assert.True(preferences.Flush(Written));
        Assert.Equal(6, Preferences.Open(FilePath, Log).GetInt("Coins"));
        Assert.Empty(_lines);
    }

    /// <summary>
    /// Three ways to be unreadable as a whole: an empty file, JSON cut off in the middle, and valid
    /// JSON whose root is an array and not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"a\":")]
    [InlineData("[1,2]")]
    public void An_unreadable_file_is_moved_aside_and_the_game_starts_fresh(string content)
    {
        File.WriteAllText(FilePath, content);
        var preferences = Preferences.Open(FilePath, Log);

        Assert.False(preferences.HasKey("a"));
        Assert.False(File.Exists(FilePath));
        // The damaged file is renamed and not deleted, and its bytes are compared below, so the
        // player's data can still be recovered by hand.
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.json.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(_lines, l => l.Contains("could not be read"));
    }

    /// <summary>
    /// The bad entry stands before or after the good one, so reading has to carry on past it. 1e12
    /// is a number but does not fit an int, whose largest value is 2147483647, and counts as not a
    /// whole number.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"Music\":\"on\",\"Coins\":7},\"strings\":{\"Save\":\"progress\"}}", "'Music' (not a whole number)")]
    [InlineData("{\"ints\":{\"Coins\":7,\"Music\":1e12},\"strings\":{\"Save\":\"progress\"}}", "'Music' (not a whole number)")]
    [InlineData("{\"ints\":{\"Coins\":7,\"Music\":null},\"strings\":{\"Save\":\"progress\"}}", "'Music' (not a whole number)")]
    [InlineData("{\"ints\":{\"Coins\":7},\"strings\":{\"Save\":\"progress\",\"Music\":[1]}}", "'Music' (not a text)")]
    [InlineData("{\"ints\":{\"Coins\":7},\"strings\":{\"Save\":\"progress\"},\"Music\":{}}", null)]
    [InlineData("{\"ints\":{\"Coins\":7},\"strings\":5}", "'strings' (not an object)")]
    public void An_entry_of_the_wrong_type_is_left_out_alone_and_the_file_kept_aside_before_it_is_rewritten(string content, string? leftOut)
    {
        File.WriteAllText(FilePath, content);
        var preferences = Preferences.Open(FilePath, Log);

        Assert.Equal(7, preferences.GetInt("Coins"));
        Assert.False(preferences.HasKey("Music"));
        // In the last row the whole strings section is a number, so Save is lost with it and reads
        // as an empty text.
        Assert.Equal(content.Contains("progress") ? "progress" : "", preferences.GetString("Save"));
        Assert.Equal(StorageProblem.None, preferences.Problems);
        // An unknown section is no entry of ours: nothing is left out.
        if (leftOut is null)
        {
            Assert.Empty(_lines);
            return;
        }
        // Unlike a file that is unreadable as a whole, this one stays in place and a copy is put
        // aside. The save below then drops the bad entry from the file, and the copy is what still
        // holds it.
        Assert.Equal(content, File.ReadAllText(FilePath));
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.json.unreadable-*"));
        Assert.Single(_lines, l => l.Contains(leftOut) && l.Contains(aside));

        preferences.Save();
        Assert.True(preferences.Flush(Written));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(7, Preferences.Open(FilePath, Log).GetInt("Coins"));
    }

    [Fact]
    public void A_second_damaged_file_never_replaces_the_copy_kept_of_the_first()
    {
        // The second is valid JSON with one bad entry, the others are unreadable as a whole, so
        // both ways of keeping a copy have to find a name not yet taken.
        string[] damaged = ["{ broken", "{\"ints\":{\"Coins\":\"many\"}}", "[]"];
        foreach (var content in damaged)
        {
            File.WriteAllText(FilePath, content);
            Preferences.Open(FilePath, Log);
        }

        // Both sides are sorted because the directory listing does not tell in which order the
        // copies were made.
        var kept = Directory.GetFiles(_folder, "preferences.json.unreadable-*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
        Assert.Equal(damaged.Order(StringComparer.Ordinal), kept);
    }

    /// <summary>A sparse file: it takes no room on the disk, and reading it whole would take gigabytes of memory.</summary>
    [Fact]
    public void A_file_far_too_large_is_moved_aside_unread_and_the_game_starts_fresh()
    {
        // 3L << 30 is 3 GiB, or 3221225472 bytes; the L matters because the value does not fit an
        // int. The stream is closed before Open so that it does not hold the file.
        using (var file = File.Create(FilePath)) file.SetLength(3L << 30);
        var preferences = Preferences.Open(FilePath, Log);

        Assert.False(File.Exists(FilePath));
        Assert.Equal(3L << 30, new FileInfo(Assert.Single(Directory.GetFiles(_folder, "preferences.json.unreadable-*"))).Length);
        Assert.Equal(StorageProblem.None, preferences.Problems);
        Assert.Single(_lines, l => l.Contains("could not be read"));
    }

    /// <summary>What the game writes is a few kilobytes; a player's file padded far beyond that still holds the game's keys.</summary>
    [Fact]
    public void A_valid_file_of_several_mebibytes_is_read_whole()
    {
        // 6 << 20 is 6291456 spaces, placed between two sections where JSON allows them. With
        // 5242880 letters in Notes the file passes 11 MiB and is still valid, so a size limit must
        // let it through.
        var padding = new string(' ', 6 << 20);
        File.WriteAllText(FilePath, $"{{\"ints\":{{\"Coins\":1234}},{padding}\"strings\":{{\"Save\":\"{{}}\",\"Notes\":\"{new string('n', 5 << 20)}\"}}}}");
        var preferences = Preferences.Open(FilePath, Log);

        Assert.Equal(1234, preferences.GetInt("Coins"));
        Assert.Equal("{}", preferences.GetString("Save"));
        Assert.Equal(5 << 20, preferences.GetString("Notes").Length);
        Assert.Equal([FilePath], Directory.GetFiles(_folder));
        Assert.Empty(_lines);
    }

    /// <summary>
    /// A write the guard holds back is said at once and counts as failed. Once the guard lets writes through, the file
    /// is written only if no one else wrote it meanwhile: this copy's values would replace the other's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writes_wait_for_the_guard_and_never_replace_what_another_copy_wrote_meanwhile(bool writtenMeanwhile)
    {
        File.WriteAllText(FilePath, "{\"ints\":{\"Coins\":1}}");
        string? refusal = "no lock";
        // The guard returns the reason for refusing, or null to let writes through. The lambda
        // captures the variable, so setting it to null later changes the answer for preferences
        // already open.
        var preferences = Preferences.Open(FilePath, Log, () => refusal);
        // The refusal is told on opening, before anything is saved.
        Assert.Equal(StorageProblem.CannotWrite, preferences.Problems);
        Assert.Contains("could not be written (no lock)", Assert.Single(_lines));

        preferences.SetInt("Coins", 5);
        preferences.Save();
        Assert.True(preferences.Flush(Written));
        // Reopened with a log that drops its lines, so the count of _lines further down covers
        // only the guarded copy.
        Assert.Equal(1, Preferences.Open(FilePath, new Log(_ => { })).GetInt("Coins"));
        if (writtenMeanwhile)
        {
            File.WriteAllText(FilePath, "{\"ints\":{\"Coins\":9}}");
            // Moves the time a minute ahead, so the other copy's write shows even if both writes
            // fall within the resolution of the file system's clock.
            File.SetLastWriteTimeUtc(FilePath, File.GetLastWriteTimeUtc(FilePath).AddMinutes(1));
        }
        refusal = null;
        // Saved twice so that a message repeated on each save would show up as a third line.
        preferences.Save();
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        // If another copy wrote 9, it stays and this copy's 5 is held back for good, with
        // CannotWrite still set. Otherwise the 5 held since the refusal is written now.
        Assert.Equal(writtenMeanwhile ? 9 : 5, Preferences.Open(FilePath, new Log(_ => { })).GetInt("Coins"));
        Assert.Equal(writtenMeanwhile ? StorageProblem.CannotWrite : StorageProblem.None, preferences.Problems);
        Assert.Equal(2, _lines.Count);
        Assert.Contains(writtenMeanwhile ? "was written by another copy of the game while this one could not write it" : "progress is being saved again", _lines[1]);
    }

    [Fact]
    public void When_writing_works_again_the_trouble_ends_and_the_log_says_so_once()
    {
        var preferences = Preferences.Open(FilePath, Log);
        // Made after Open, so reading found nothing wrong and only the replacing of the file
        // fails.
        Directory.CreateDirectory(FilePath);
        preferences.SetInt("Coins", 5);
        preferences.Save();
        // Flush returns true although the write failed: it says that nothing is pending any more,
        // and Problems says how it went.
        Assert.True(preferences.Flush(Written));
        Assert.Equal(StorageProblem.CannotWrite, preferences.Problems);

        Directory.Delete(FilePath);
        preferences.Save();
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        Assert.Equal(StorageProblem.None, preferences.Problems);
        Assert.Equal(5, Preferences.Open(FilePath, Log).GetInt("Coins"));
        // The level is the text before the first colon. Two successful saves followed the failure,
        // yet there is one info line, because only the change from failing to working is told.
        Assert.Equal(["error", "info"], _lines.Select(l => l[..l.IndexOf(':')]));
        Assert.Contains("progress is being saved again", _lines[1]);
    }

    [Fact]
    public void A_failed_write_removes_its_own_temporary_file_and_no_other_process_s()
    {
        // One is a plain .tmp name and the other the name that the next process id would give, so
        // cleaning up by pattern instead of by this process's own name would delete them.
        var others = new[] { FilePath + ".tmp", AtomicFile.TemporaryOf(FilePath, Environment.ProcessId + 1) };
        foreach (var other in others) File.WriteAllText(other, "another program's");
        var preferences = Preferences.Open(FilePath, Log);
        Directory.CreateDirectory(FilePath);
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        Assert.False(File.Exists(AtomicFile.TemporaryOf(FilePath)));
        Assert.All(others, other => Assert.Equal("another program's", File.ReadAllText(other)));
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_is_read()
    {
        // The three leading bytes are the UTF-8 byte order mark, which some editors add. It is not
        // part of JSON, so it has to be skipped before parsing or the file would be put aside as
        // damaged.
        File.WriteAllBytes(FilePath, [0xEF, 0xBB, 0xBF, .. "{\"ints\":{\"a\":3},\"strings\":{\"Save\":\"{}\"}}"u8]);
        var preferences = Preferences.Open(FilePath, Log);

        Assert.Equal((3, "{}"), (preferences.GetInt("a"), preferences.GetString("Save")));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_folder));
        Assert.Empty(_lines);
    }

    // Root reads any file whatever its mode, so a folder in the file's place stands for a file we may not read.
    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_the_game_plays_on_in_memory()
    {
        Directory.CreateDirectory(FilePath);
        var preferences = Preferences.Open(FilePath, Log);
        preferences.SetString("Save", "progress");
        preferences.Save();
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        Assert.Equal(StorageProblem.CannotRead, preferences.Problems);
        Assert.Equal("progress", preferences.GetString("Save"));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_folder));
        // The directory is still empty and has no neighbours, so neither save tried to write into
        // it, beside it or over it.
        Assert.Empty(Directory.GetFileSystemEntries(FilePath));
        Assert.Single(_lines, l => l.Contains("could not be read"));
    }

    [UnprivilegedFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_the_user_may_not_read_is_left_as_it_is()
    {
        File.WriteAllText(FilePath, "{\"ints\":{\"a\":3}}");
        // With no mode bits set, an ordinary user cannot open the file, though the folder still
        // allows replacing it. That is why the test checks that the saves leave it alone.
        File.SetUnixFileMode(FilePath, UnixFileMode.None);
        var preferences = Preferences.Open(FilePath, Log);
        preferences.SetInt("a", 4);
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        Assert.Equal(StorageProblem.CannotRead, preferences.Problems);
        // Read access has to come back before the test itself can read the content, which must
        // still hold 3 and not the 4 set in memory.
        File.SetUnixFileMode(FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("{\"ints\":{\"a\":3}}", File.ReadAllText(FilePath));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_folder));
    }

    [Theory]
    [InlineData("the folder is a file")]
    [InlineData("a folder took the file's place")]
    public void A_failed_write_leaves_no_temporary_file_and_is_said_once(string situation)
    {
        var path = FilePath;
        if (situation == "the folder is a file")
        {
            var data = Path.Combine(_folder, "data");
            File.WriteAllText(data, "not a folder");
            // The parent of this path is an ordinary file, so no folder can be made there and no
            // write can succeed. Opening it still counts as having no file yet, not as a failed
            // read.
            path = Path.Combine(data, "preferences.json");
        }
        var preferences = Preferences.Open(path, Log);
        // Only after opening: a folder there from the start is a file that cannot be read.
        if (situation == "a folder took the file's place") Directory.CreateDirectory(path);
        preferences.SetInt("Coins", 5);
        preferences.Save();
        preferences.Save();
        Assert.True(preferences.Flush(Written));

        Assert.Equal(StorageProblem.CannotWrite, preferences.Problems);
        Assert.Equal(5, preferences.GetInt("Coins"));
        // Searches the subfolders too, since a directory at the path is one more place where a
        // temporary file could be left.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp", SearchOption.AllDirectories));
        Assert.Single(_lines, l => l.Contains("could not be written"));
    }

    /// <summary>Reads a named pipe to its end with cat, which takes no lock (a stream of ours would meet the writer's).</summary>
    private static string ReadPipe(string pipe)
    {
        using var cat = Process.Start(new ProcessStartInfo("cat", [pipe]) { RedirectStandardOutput = true, UseShellExecute = false })!;
        // Reads to the end before waiting for the exit. The other way round, cat could block on a
        // full output buffer and the wait would not return.
        var text = cat.StandardOutput.ReadToEnd();
        cat.WaitForExit();
        return text;
    }

    [Fact]
    public void Killing_a_writer_at_any_moment_never_leaves_an_unreadable_file()
    {
        // The test assembly is started as a program of its own, because only a separate process
        // can be killed in the middle of a write.
        var writer = Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll");
        // A fixed seed gives the same series of delays on each run, though where a kill lands
        // within a write still varies.
        var random = new Random(7);
        // The rounds share one file, so each writer starts from what the last kill left, and a
        // single unreadable state would show at the next Open.
        for (var round = 0; round < 25; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", [writer, "--preferences-writer", FilePath])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            // Wait until it is writing, then kill it somewhere in the middle of a write.
            process.StandardOutput.ReadLine();
            // The upper bound is exclusive, so the wait is 0 to 39 ms.
            Thread.Sleep(random.Next(0, 40));
            process.Kill();
            process.WaitForExit();

            var reopened = Preferences.Open(FilePath, Log);
            Assert.DoesNotContain(_lines, l => l.Contains("could not be read"));
            // The two values belong together, for example Counter 12 with a Blob of 12000
            // characters, so a mismatch would mean a mix of two saves. The key may be missing if
            // the kill came before any write was finished.
            if (reopened.HasKey("Counter")) Assert.Equal(reopened.GetInt("Counter"), reopened.GetString("Blob").Length / 1000);
        }
    }
}
