/*
 * Starts the game on a temporary folder and checks what RecordKeeper makes of the records file it
 * finds there. Start writes the files before it builds the harness, because the records are read
 * as the scene comes up. Book then gives the live records, and Values lays a book out by name for
 * comparison. Damaged values and unusable text leave a copy of the old file under an
 * ".unreadable-" name, which KeptAside counts. AssertSaveUntouched stores the records and proves
 * that the preferences file did not change.
 */
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Progress;
using Whirlblade.Localisation;
using Whirlblade.Scenes;
using Whirlblade.Shared;
using Whirlblade.Tests.Desktop;

namespace Whirlblade.Tests.Scenario;

/// <summary>records.json beside the preferences: read back after a restart, and a damaged one costs only what is damaged, never the save record.</summary>
[Collection(SceneCollection.Name)]
public sealed class RecordsFileTests : IDisposable
{
    /// <summary>
    /// No value here equals its default, so any fallback shows. Tests damage it by exact text
    /// replacement: if a search text stops matching after an edit here, the file goes in undamaged.
    /// </summary>
    private const string Stored = """
        {"runsPlayed":12,"knivesThrown":300,"knivesStuck":250,"bestStage":17,"longestCombo":9,"coinsEarned":4567,"secondsPlayed":3725,
         "bossesBeaten":{"Disk":3,"Star":1},"dailyLastPlayed":"2027-01-03","dailyStreak":4,"dailyBestStreak":6}
        """;

    /// <summary>
    /// The save is a JSON string inside JSON, and the file is compared character for character
    /// after a flush. Its 321 coins, best score 88 and sword 4 are asserted again in
    /// AssertSaveUntouched.
    /// </summary>
    private const string SavedPreferences = """{"ints":{},"strings":{"Save":"{\"Score\":0,\"Coins\":321,\"UnlockedSwords\":[1,4],\"lastActiveSwordID\":4,\"bestScore\":88,\"rewardVideoWatched\":0}"}}""";

    private static readonly TimeSpan Written = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own folder and log
    /// lines, and Dispose removes the folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("whirlblade-records").FullName;
    private readonly List<string> _lines = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PreferencesPath => Path.Combine(_folder, "preferences.json");
    private string RecordsPath => Path.Combine(_folder, RecordKeeper.FileName);

    /// <summary>
    /// Looks up the current keeper on each use, so after a second harness it means the new scene's
    /// book. Anything needed from the earlier one must be copied out first.
    /// </summary>
    private static RecordBook Book => RecordKeeper.Instance!.Book;

    /// <summary>Every record by name, so a test can say which one alone fell back.</summary>
    private static Dictionary<string, object?> Values(RecordBook book) => new()
    {
        ["runsPlayed"] = book.RunsPlayed, ["knivesThrown"] = book.KnivesThrown, ["knivesStuck"] = book.KnivesStuck, ["bestStage"] = book.BestStage,
        ["longestCombo"] = book.LongestCombo, ["coinsEarned"] = book.CoinsEarned, ["secondsPlayed"] = book.SecondsPlayed,
        ["Disk"] = book.BossesBeaten(TargetName.Disk), ["Star"] = book.BossesBeaten(TargetName.Star),
        ["dailyLastPlayed"] = book.DailyLastPlayed, ["dailyStreak"] = book.DailyStreak, ["dailyBestStreak"] = book.DailyBestStreak,
    };

    /// <summary>
    /// Null means no records file is written, as on a first start. The preferences are written
    /// every time, so a restart within a test must not go through here.
    /// </summary>
    private GameHarness Start(string? records)
    {
        File.WriteAllText(PreferencesPath, SavedPreferences);
        if (records is not null) File.WriteAllText(RecordsPath, records);
        return new GameHarness(preferences: Preferences.Open(PreferencesPath, new Log(_lines.Add)));
    }

    private int KeptAside() => Directory.GetFiles(_folder, RecordKeeper.FileName + ".unreadable-*").Length;

    private void AssertSaveUntouched(GameHarness harness)
    {
        // Keep comes before the flush so that the records are on disk too when the preferences are
        // compared.
        RecordKeeper.Instance!.Keep();
        Assert.True(harness.Services.Preferences.Flush(Written));
        Assert.Equal(SavedPreferences, File.ReadAllText(PreferencesPath));
        Assert.Equal((321, 88, 4), (SaveScript.Instance!.GetCoinsFromSave(), SaveScript.Instance.GetBestScore(), SaveScript.Instance.GetLastActiveSwordID()));
    }

    /// <summary>
    /// Each row gives a stored text, its damaged form, the record that falls back and its default
    /// in that record's own type. 4294967296 is 2^32, which would also become 0 if cut to 32 bits,
    /// so only the kept copy shows that it was refused. The row with nulls adds unknown boss kinds:
    /// every known value stands, yet a copy is still kept.
    /// </summary>
    [Theory]
    [InlineData("\"knivesThrown\":300", "\"knivesThrown\":\"many\"", "knivesThrown", 0L)]
    [InlineData("\"bestStage\":17", "\"bestStage\":-3", "bestStage", 0)]
    [InlineData("\"bestStage\":17", "\"bestStage\":4294967296", "bestStage", 0)]
    [InlineData("\"longestCombo\":9", "\"longestCombo\":1.5", "longestCombo", 0)]
    [InlineData("\"coinsEarned\":4567", "\"coinsEarned\":99999999999999999999", "coinsEarned", 0L)]
    [InlineData("\"secondsPlayed\":3725", "\"secondsPlayed\":[3725]", "secondsPlayed", 0.0)]
    [InlineData("\"Star\":1", "\"Star\":\"one\"", "Star", 0L)]
    [InlineData("\"Star\":1", "\"Star\":1,\"Apple\":5,\"17\":2", null, null)]
    [InlineData("\"dailyStreak\":4", "\"dailyStreak\":true", "dailyStreak", 0)]
    public void A_damaged_value_falls_back_alone_and_the_file_as_it_was_is_kept(string stored, string damaged, string? fallsBack, object? to)
    {
        var harness = Start(Stored.Replace(stored, damaged, StringComparison.Ordinal));
        // Expected values come from the undamaged text with one entry changed, so a second record
        // falling back fails the test.
        var expected = Values(RecordBook.FromJson(Stored, []));
        if (fallsBack is not null) expected[fallsBack] = to;

        Assert.Equal(expected, Values(Book));
        Assert.Equal(1, KeptAside());
        AssertSaveUntouched(harness);
    }

    /// <summary>A date that is no date leaves no day for the streak to go on from: the streak goes with it, its best stays.</summary>
    [Fact]
    public void A_damaged_daily_date_takes_the_streak_it_ends_but_not_its_best()
    {
        var harness = Start(Stored.Replace("2027-01-03", "2027-13-01", StringComparison.Ordinal));

        // There is no month 13, so the date becomes null and the streak drops from 4 to 0, while
        // the best of 6 and the 12 runs stay.
        Assert.Equal((null, 0, 6, 12L), (Book.DailyLastPlayed, Book.DailyStreak, Book.DailyBestStreak, Book.RunsPlayed));
        AssertSaveUntouched(harness);
    }

    /// <summary>
    /// The rows are JSON cut off midway, valid JSON that is an array and not an object, no text,
    /// and characters that are not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"runsPlayed\":4,")]
    [InlineData("[1,2]")]
    [InlineData("")]
    [InlineData("\u0001\u00ff")]
    public void A_file_that_is_no_records_is_moved_aside_and_the_records_start_over(string text)
    {
        var harness = Start(text);

        Assert.Equal(new RecordBook().ToJson(), Book.ToJson());
        Assert.Equal(1, KeptAside());
        Assert.Contains(_lines, line => line.Contains(RecordsPath, StringComparison.Ordinal) && line.Contains("starting fresh", StringComparison.Ordinal));
        AssertSaveUntouched(harness);
        // Has to follow AssertSaveUntouched, whose Keep and Flush put the new file in place.
        Assert.Equal(new RecordBook().ToJson(), File.ReadAllText(RecordsPath));
    }

    /// <summary>A folder where the file should be cannot be read: it is left as it is, and the session's records stay in memory.</summary>
    [Fact]
    public void A_records_file_that_cannot_be_read_is_never_written_over()
    {
        // A directory under the file's name makes the path exist but fail to open as a file. Start
        // gets null because writing text there would throw.
        Directory.CreateDirectory(RecordsPath);
        var harness = Start(null);
        harness.StartPlaying();
        harness.ThrowAtTarget();

        Assert.Equal(1, Book.KnivesThrown);
        AssertSaveUntouched(harness);
        Assert.True(Directory.Exists(RecordsPath));
        Assert.Empty(Directory.GetFileSystemEntries(RecordsPath));
    }

    [Fact]
    public void A_missing_value_falls_back_alone_without_a_kept_copy()
    {
        // The comma goes with the value, so the JSON stays valid and the record is merely absent,
        // which does not count as damage.
        Start(Stored.Replace("\"longestCombo\":9,", "", StringComparison.Ordinal));

        var expected = Values(RecordBook.FromJson(Stored, []));
        expected["longestCombo"] = 0;
        Assert.Equal(expected, Values(Book));
        Assert.Equal(0, KeptAside());
    }

    [Fact]
    public void The_records_survive_a_restart()
    {
        var first = Start(null);
        first.StartPlaying();
        first.FreezeTarget();
        // Offsets -0.5, 0 and 0.5 keep the three knives apart on the stopped target.
        for (var i = 0; i < 3; i++) first.ThrowAtTarget(0.5f * i - 0.5f);
        first.Click("Canvas/Hud/ExitRun");
        // Copied as text now, because Book will mean the second scene's records after the restart.
        // The flush must also come first, as the second scene reads from disk.
        var played = Book.ToJson();
        Assert.True(first.Services.Preferences.Flush(Written));

        new GameHarness(preferences: Preferences.Open(PreferencesPath, new Log(_lines.Add)));

        Assert.Equal((1L, 3L), (Book.RunsPlayed, Book.KnivesThrown));
        Assert.Equal(played, Book.ToJson());
    }

    /// <summary>Dailies on two days in a row, the clock then set back (the daily stays closed, the streak stands), then the next day.</summary>
    [Fact]
    public void The_daily_streak_runs_across_restarts_and_a_clock_set_back()
    {
        File.WriteAllText(PreferencesPath, SavedPreferences);
        var clock = new FixedClock(GameHarness.DefaultNow);
        // Plays the daily on the day that many days from the default date and returns the streak
        // text of the records page. Each call builds a new harness over the same folder, so it
        // also acts as a restart.
        string Streak(int days)
        {
            clock.Now = GameHarness.DefaultNow.AddDays(days);
            var harness = new GameHarness(preferences: Preferences.Open(PreferencesPath, new Log(_lines.Add)), clock: clock, options: new SceneOptions(Language: Language.English));
            harness.Click("Canvas/StartWindow/Daily");
            // A refused daily brings no live knife within 60 frames; the run steps are then
            // skipped and only the page is read.
            if (harness.Runner.StepUntil(() => harness.Game.activeKnife is { IsAlive: true }, 60))
            {
                harness.Runner.StepSeconds(1f);
                harness.Click("Canvas/Hud/ExitRun");
            }
            harness.Runner.StepSeconds(1f);
            harness.Click("Canvas/StartWindow/Records");
            Assert.True(harness.Services.Preferences.Flush(Written));
            return harness.Scene.Find("Canvas/RecordsWindow/Panel/Streak/Value")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value;
        }

        // The array runs its calls in order, and each builds on the files of the one before. Days
        // 0 and 1 give 1 and 2, day -3 is refused and leaves 2, day 2 follows day 1 and gives 3,
        // and day 4 misses day 3, so the streak restarts at 1 with the best still 3.
        Assert.Equal(["1 · best 1", "2 · best 2", "2 · best 2", "3 · best 3", "1 · best 3"], new[] { Streak(0), Streak(1), Streak(-3), Streak(2), Streak(4) });
        // Each daily played is a run; the one refused on the set-back date is none.
        Assert.Equal(4, Book.RunsPlayed);
    }
}
