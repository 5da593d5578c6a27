/*
 * Checks the local game service: which unlocks, progress and scores it accepts, what it holds in
 * memory and what reaches its file. The Service helper builds and activates a service over a file
 * in a temporary folder, and calling it again on the same folder acts as a restart that reads the
 * file back. Writing happens on a worker, so tests call Written before they look at the disk or
 * read it back. Log lines gather in _log, which starts empty for each test case because xUnit
 * creates a new instance of the class.
 */
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Platform;
using Whirlblade.Services;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

/// <summary>
/// Dates come from a FixedClock, at Monday unless a test passes its own, so a stored unlock date
/// can be compared exactly.
/// </summary>
public class LocalGameServiceTests
{
    private static readonly DateTimeOffset Monday = new(2025, 3, 3, 9, 30, 0, TimeSpan.Zero);

    private readonly List<string> _log = [];

    private LocalGameService Service(TempFolder folder, FixedClock? clock = null)
    {
        var service = new LocalGameService(new LocalGameServiceFile(folder.File(LocalGameServiceFile.FileName), new Log(_log.Add)), offline: false, clock ?? new FixedClock(Monday));
        service.Activate();
        return service;
    }

    /// <summary>The file is written on a worker: a check of the disk waits for what was handed over.</summary>
    private static void Written(LocalGameService service) => Assert.True(service.Flush(TimeSpan.FromSeconds(10)));

    /// <summary>
    /// The answer is read as soon as ReportProgress returns, so this relies on the callback running
    /// within the call. A callback that came later, or not at all, would read as a refusal.
    /// </summary>
    private static bool Report(IGameService service, string id)
    {
        var answer = false;
        service.ReportProgress(id, GooglePlayServices.Unlocked, ok => answer = ok);
        return answer;
    }

    [Fact]
    public void Reports_of_what_is_known_write_nothing_and_a_new_unlock_is_kept_with_its_date()
    {
        using var folder = new TempFolder();
        var file = folder.File(LocalGameServiceFile.FileName);
        var clock = new FixedClock(Monday);
        var service = Service(folder, clock);
        Assert.True(Report(service, GPGSIds.achievement_250_score));
        Written(service);
        var written = File.GetLastWriteTimeUtc(file);
        var text = File.ReadAllText(file);

        // The clock moves on an hour before the repeats, so an unlock stored again would carry
        // 10:30 instead of 9:30 and change the text.
        clock.Now = Monday.AddHours(1);
        for (var frame = 0; frame < 600; frame++) Report(service, GPGSIds.achievement_250_score);
        Written(service);

        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        Assert.Equal(text, File.ReadAllText(file));
        // Exactly one file means that no temporary or set-aside copy is left beside it.
        Assert.Equal([file], Directory.GetFiles(folder.Path));
        // A new service on the same folder reads the date back from disk, and it must be that of
        // the first report.
        Assert.Equal(Monday, Service(folder).Record.Unlocked[GPGSIds.achievement_250_score]);
    }

    [Fact]
    public void Progress_goes_only_forward_an_unlock_ends_it_and_none_of_it_is_written()
    {
        using var folder = new TempFolder();
        var service = Service(folder);
        void Tell(string id, double percent) => service.ReportProgress(id, percent, _ => { });

        // The fall from 2.0 to 1.0 is ignored. The 50.0 for the other achievement is dropped from
        // Progress when it unlocks, and the later 75.0 doesn't bring it back, so only the apples
        // remain.
        Tell(GPGSIds.achievement_150_apples, 2.0);
        Tell(GPGSIds.achievement_150_apples, 1.0);
        Tell(GPGSIds.achievement_8_knives, 50.0);
        Written(service);
        // Progress alone creates no file; the first unlock does.
        Assert.Empty(Directory.GetFiles(folder.Path));
        Tell(GPGSIds.achievement_8_knives, GooglePlayServices.Unlocked);
        Tell(GPGSIds.achievement_8_knives, 75.0);

        Assert.Equal(new Dictionary<string, double> { [GPGSIds.achievement_150_apples] = 2.0 }, service.Record.Progress);
        Written(service);
        Assert.Equal([GPGSIds.achievement_8_knives], Service(folder).Record.Unlocked.Keys);
    }

    /// <summary>
    /// The rows are an achievement id missing from LocalAchievements.All, a leaderboard id and an
    /// arbitrary text. The last assertion ties the refusal to that list.
    /// </summary>
    [Theory]
    [InlineData(GPGSIds.achievement_2_knives)]
    [InlineData(GPGSIds.leaderboard_score)]
    [InlineData("something else")]
    public void An_achievement_the_game_cannot_earn_is_refused_and_not_kept(string id)
    {
        using var folder = new TempFolder();
        var service = Service(folder);
        Assert.False(Report(service, id));
        Assert.Empty(service.Record.Unlocked);
        Assert.False(File.Exists(folder.File(LocalGameServiceFile.FileName)));
        Assert.DoesNotContain(LocalAchievements.All, a => a.Id == id);
    }

    [Fact]
    public void The_screen_lists_every_rung_the_game_reports_once_and_with_a_name()
    {
        // Gathers the rungs of the four fixed ladders and of each target. OfType drops the targets
        // for which LadderOf gives null, and Distinct merges an achievement that appears on more
        // than one rung.
        var ladders = new[] { GooglePlayServices.ScoreLadder, GooglePlayServices.KnivesLadder, GooglePlayServices.MultiplierLadder, GooglePlayServices.BossLadder }
            .Concat(Enum.GetValues<Whirlblade.Shared.TargetName>().Select(GooglePlayServices.LadderOf).OfType<AchievementRung[]>())
            .SelectMany(l => l).Select(r => r.Achievement).Distinct();
        // Sorting both sides makes order irrelevant, but an entry listed twice in All would still
        // fail.
        Assert.Equal(ladders.Order(), LocalAchievements.All.Select(a => a.Id).Order());
        // A name needs at least one Chinese character and one digit, in either order.
        Assert.All(LocalAchievements.All, a => Assert.Matches(@"\p{IsCJKUnifiedIdeographs}.*\d|\d.*\p{IsCJKUnifiedIdeographs}", a.Name));
    }

    /// <summary>
    /// Scores of zero or less are left out, and the board holds ten: of the twelve posted in the
    /// last row, 2 and 1 fall off.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5, 50, 20 }, new long[] { 50, 20, 5 })]
    [InlineData(new long[] { 0, -3, 7 }, new long[] { 7 })]
    [InlineData(new long[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }, new long[] { 12, 11, 10, 9, 8, 7, 6, 5, 4, 3 })]
    public void The_board_keeps_the_best_scores_best_first(long[] posted, long[] board)
    {
        using var folder = new TempFolder();
        var service = Service(folder);
        foreach (var score in posted) service.ReportScore(score, GPGSIds.leaderboard_score, _ => { });
        Written(service);
        // The board is read through a new service, so this checks what was saved and in which
        // order.
        Assert.Equal(board, Service(folder).Record.Board.Select(e => e.Score));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-3L)]
    public void A_score_of_nothing_is_refused_and_never_on_the_board(long score)
    {
        using var folder = new TempFolder();
        var service = Service(folder);
        // Null means that no answer has come; Assert.False fails on null, so the service must
        // refuse openly and not just stay silent.
        bool? answer = null;

        service.ReportScore(score, GPGSIds.leaderboard_score, ok => answer = ok);

        Assert.False(answer);
        Assert.Empty(service.Record.Board);
        // Waiting first matters for a check that a file is absent, since a write still queued
        // could create it afterwards.
        Written(service);
        Assert.False(File.Exists(folder.File(LocalGameServiceFile.FileName)));
    }

    [Fact]
    public void Setting_the_service_up_again_keeps_what_this_session_told_it()
    {
        using var folder = new TempFolder();
        var service = Service(folder);
        Assert.True(Report(service, GPGSIds.achievement_250_score));
        service.ReportProgress(GPGSIds.achievement_150_apples, 2.0, _ => { });
        service.ReportScore(80, GPGSIds.leaderboard_score, _ => { });

        // The second Activate may run while the unlock is still being written, so the session's
        // record can't simply be replaced by what the file holds. The 2.0 of progress shows this
        // best, as progress isn't saved at all.
        service.Activate();

        Assert.Equal([GPGSIds.achievement_250_score], service.Record.Unlocked.Keys);
        Assert.Equal(new Dictionary<string, double> { [GPGSIds.achievement_150_apples] = 2.0 }, service.Record.Progress);
        Assert.Equal([80L], service.Record.Board.Select(e => e.Score));
        // The unlock is still being written on the worker: the folder may go only after it.
        Written(service);
    }

    [Fact]
    public void A_score_below_a_full_board_writes_nothing()
    {
        using var folder = new TempFolder();
        var file = folder.File(LocalGameServiceFile.FileName);
        var service = Service(folder);
        // Scores 100 to 109 fill the ten places exactly, with 100 as the lowest.
        for (var score = 100; score < 110; score++) service.ReportScore(score, GPGSIds.leaderboard_score, _ => { });
        Written(service);
        var written = File.GetLastWriteTimeUtc(file);

        // None of these three may change the board: 100 only equals the lowest entry, 3 is below
        // it, and 500 is for a board the service doesn't keep. The 109 still on top shows that 500
        // didn't get in.
        service.ReportScore(100, GPGSIds.leaderboard_score, _ => { });
        service.ReportScore(3, GPGSIds.leaderboard_score, _ => { });
        service.ReportScore(500, "another board", _ => { });
        Written(service);

        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        Assert.Equal(109, service.Record.Board[0].Score);
    }

    [Fact]
    public void A_broken_file_is_kept_aside_and_the_service_starts_fresh()
    {
        using var folder = new TempFolder();
        var file = folder.File(LocalGameServiceFile.FileName);
        // Text that can't be parsed must not stop the service: it starts with an empty record,
        // keeps the file under a name with .unreadable- in it and logs a warning.
        File.WriteAllText(file, "{ not json");
        var service = Service(folder);

        Assert.Empty(service.Record.Unlocked);
        Assert.Single(Directory.GetFiles(folder.Path, LocalGameServiceFile.FileName + ".unreadable-*"));
        Assert.Contains(_log, line => line.StartsWith("warning: Game service file", StringComparison.Ordinal));
        Assert.True(Report(service, GPGSIds.achievement_combo_x10));
        Written(service);
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void Entries_that_make_no_sense_are_left_out_and_the_rest_kept()
    {
        using var folder = new TempFolder();
        // One entry of each section is good. The others are a date that can't be read, an
        // achievement the game can't earn, a score given as text and a bare number in place of an
        // entry.
        File.WriteAllText(folder.File(LocalGameServiceFile.FileName), """
            {"achievements":{"achievement_250_score":"2025-03-01T10:15:00.0000000+00:00","achievement_500_score":"yesterday","achievement_2_knives":"2025-03-01T10:15:00.0000000+00:00"},
             "leaderboard":[{"score":80,"date":"2025-03-01T10:20:00.0000000+00:00"},{"score":"lots"},7]}
            """);
        var service = Service(folder);

        Assert.Equal([GPGSIds.achievement_250_score], service.Record.Unlocked.Keys);

        Assert.Equal([80L], service.Record.Board.Select(e => e.Score));
        // One log line must name both the bad date and the bad leaderboard entry, and the file is
        // set aside once, not once for each entry.
        Assert.Contains(_log, line => line.Contains("achievement_500_score", StringComparison.Ordinal) && line.Contains("leaderboard entry", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(folder.Path, LocalGameServiceFile.FileName + ".unreadable-*"));
    }

    /// <summary>
    /// The two numbers are the unlocks and scores that survive: a section of the wrong JSON kind
    /// counts as empty, while the other is still read.
    /// </summary>
    [Theory]
    [InlineData("""{"achievements":["achievement_250_score"],"leaderboard":[{"score":80,"date":"2025-03-01T10:20:00.0000000+00:00"}]}""", 0, 1)]
    [InlineData("""{"achievements":{"achievement_250_score":"2025-03-01T10:15:00.0000000+00:00"},"leaderboard":{"score":80}}""", 1, 0)]
    [InlineData("""{"achievements":5,"leaderboard":"none"}""", 0, 0)]
    public void A_section_of_the_wrong_kind_is_left_out_and_the_file_kept_aside_before_the_next_unlock_replaces_it(string content, int unlocked, int scores)
    {
        using var folder = new TempFolder();
        var file = folder.File(LocalGameServiceFile.FileName);
        File.WriteAllText(file, content);
        var service = Service(folder);

        Assert.Equal((unlocked, scores), (service.Record.Unlocked.Count, service.Record.Board.Count));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, LocalGameServiceFile.FileName + ".unreadable-*"));
        Assert.Single(_log, line => line.StartsWith("warning: Game service file", StringComparison.Ordinal) && line.Contains(aside, StringComparison.Ordinal));

        Assert.True(Report(service, GPGSIds.achievement_combo_x10));
        Written(service);
        // The copy set aside must still hold the exact old content after the new unlock has been
        // written to the usual name.
        Assert.Equal(content, File.ReadAllText(aside));
        // The new unlock is added to those that survived, so the second row gives 1 + 1 = 2 after
        // a restart and the others 0 + 1 = 1.
        Assert.Equal(unlocked + 1, Service(folder).Record.Unlocked.Count);
    }

    /// <summary>A sparse file: it takes no room on the disk, and reading it whole would take gigabytes of memory.</summary>
    [Fact]
    public void A_file_far_too_large_is_kept_aside_unread_and_the_service_starts_fresh()
    {
        using var folder = new TempFolder();
        var file = folder.File(LocalGameServiceFile.FileName);
        // The length is 3 GiB. The L is needed because 3 << 30 overflows an int to a negative
        // number, which SetLength refuses. The stream must be closed before the service opens the
        // file.
        using (var stream = File.Create(file)) stream.SetLength(3L << 30);
        var service = Service(folder);

        Assert.Empty(service.Record.Unlocked);
        // The unchanged length shows that the whole file was set aside, not cut short or replaced.
        Assert.Equal(3L << 30, new FileInfo(Assert.Single(Directory.GetFiles(folder.Path, LocalGameServiceFile.FileName + ".unreadable-*"))).Length);
        Assert.True(Report(service, GPGSIds.achievement_combo_x10));
        Written(service);
        Assert.Single(Service(folder).Record.Unlocked);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_play_goes_on_in_memory()
    {
        using var folder = new TempFolder();
        // A folder where the file's folder should be: every write fails.
        var blocked = Path.Combine(folder.Path, "blocked");
        // The name blocked is taken by a plain file, so no path below it can be created.
        File.WriteAllText(blocked, "");
        var service = new LocalGameService(new LocalGameServiceFile(Path.Combine(blocked, LocalGameServiceFile.FileName), new Log(_log.Add)), false, new FixedClock(Monday));
        service.Activate();

        Assert.True(Report(service, GPGSIds.achievement_250_score));
        Assert.True(Report(service, GPGSIds.achievement_500_score));
        // Flush gives true here although the writes fail: it tells that the worker has finished,
        // not that the data was saved.
        Written(service);

        Assert.Equal(2, service.Record.Unlocked.Count);
        // Two unlocks lead to a single error line, while both stay in the record.
        Assert.Single(_log, line => line.StartsWith("error: Game service file", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_local_player_signs_in_unless_offline(bool offline, bool signedIn)
    {
        // With null in place of a file the service has no disk storage, which signing in doesn't
        // need.
        var service = new LocalGameService(null, offline, TimeProvider.System);
        bool? answer = null;
        service.Authenticate(ok => answer = ok);
        Assert.Equal(signedIn, answer);
    }
}
