/*
 * Keeps made-up runs on a ReplayShelf in a temporary folder and checks which files remain and in
 * what order. The Shelf property makes a new shelf over the same folder at each read, so the tests
 * take it once into a local. Both the shelf and its file store log into _log, where the damage
 * test looks for its message. xUnit builds a new instance for each test, so each has its own
 * folder, which Dispose deletes.
 */
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Progress;
using Whirlblade.Replays;

namespace Whirlblade.Tests.Replays;

/// <summary>The kept replays in their folder: the last run, the five best, each day's best daily run, and damage passed over.</summary>
public class ReplayShelfTests : IDisposable
{
    private static readonly DateOnly Day = new(2027, 1, 4);
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("whirlblade-shelf-");
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Delete(recursive: true);

    private ReplayShelf Shelf => new(FileShelf.At(_folder.FullName, new Log(_log.Add)), new Log(_log.Add));

    /// <summary>
    /// The number of inputs serves as a tag that tells runs of equal score apart.
    /// </summary>
    private static RunReplay Run(int score, int inputs = 1, DateOnly? daily = null) => new(
        ReplayFile.GameVersion, new RunStart(new RandomState(score, 0), new RandomState(2, 0), new RandomState(3, 0), 1f, 0, 0, true, daily),
        [.. Enumerable.Range(0, inputs).Select(i => new ReplayInput(i * 10, ReplayInputKind.Throw, new(0f, 2f)))], 1000, new RunResult(score, 1, score));

    [Fact]
    public void The_five_best_are_kept_best_first_the_earlier_of_a_tie_first_and_the_last_run_always()
    {
        var shelf = Shelf;
        var scores = new[] { 5, 9, 0, 3, 9, 12, 1, 4 };
        // Run i has i + 1 inputs, so the scores 12, 9, 9, 5 and 4 carry 6, 2, 5, 1 and 8. The 3
        // holds fifth place until the closing 4 pushes it out.
        for (var i = 0; i < scores.Length; i++) shelf.Keep(Run(scores[i], inputs: i + 1));
        Assert.Equal([12, 9, 9, 5, 4], shelf.Best.Select(r => r.Result.Score));
        // The first 9 (two inputs) keeps its place above the later one (five).
        Assert.Equal([6, 2, 5, 1, 8], shelf.Best.Select(r => r.Inputs.Count));
        Assert.Equal(4, shelf.Last!.Result.Score);
        // A tied score leads to the higher of its places, here best-2, and the 3 that was pushed
        // out has no entry.
        Assert.Equal(ReplayShelf.BestName(2), shelf.BestByScore()[9]);
        Assert.False(shelf.BestByScore().ContainsKey(3));
        Assert.Equal(["best-1.wbreplay", "best-2.wbreplay", "best-3.wbreplay", "best-4.wbreplay", "best-5.wbreplay", "last.wbreplay"],
            _folder.GetFiles().Select(f => f.Name).Order());
    }

    [Fact]
    public void A_damaged_kept_replay_is_passed_over_and_its_place_taken_by_the_next_run_that_earns_it()
    {
        var shelf = Shelf;
        foreach (var score in new[] { 10, 8, 6 }) shelf.Keep(Run(score));
        var damaged = Path.Combine(_folder.FullName, ReplayShelf.BestName(2));
        var bytes = File.ReadAllBytes(damaged);
        // Turning over all eight bits is certain to change the byte, so the file no longer matches
        // its checksum.
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(damaged, bytes);
        Assert.Equal([10, 6], shelf.Best.Select(r => r.Result.Score));
        Assert.Contains(_log, line => line.Contains("best-2.wbreplay is passed over", StringComparison.Ordinal));
        // The 7 ranks between 10 and 6, where the unreadable 8 had been.
        shelf.Keep(Run(7));
        Assert.Equal([10, 7, 6], shelf.Best.Select(r => r.Result.Score));
    }

    [Fact]
    public void Each_day_keeps_its_best_daily_run_for_the_days_the_start_window_counts()
    {
        var shelf = Shelf;
        shelf.Keep(Run(20, daily: Day));
        // A later but lower run of the same day must not replace the 20.
        shelf.Keep(Run(15, daily: Day));
        Assert.Equal(20, shelf.Daily(Day)!.Result.Score);
        for (var back = 1; back <= 9; back++) shelf.Keep(Run(back, daily: Day.AddDays(back)));
        var latest = Day.AddDays(9);
        Assert.Null(shelf.Daily(Day));
        // With n for BestOfDays, the days kept run from the latest back to n - 1 days before it.
        // The day n back is therefore already gone, and n daily files remain.
        Assert.Null(shelf.Daily(latest.AddDays(-DailyChallenge.BestOfDays)));
        Assert.NotNull(shelf.Daily(latest.AddDays(1 - DailyChallenge.BestOfDays)));
        Assert.Equal(DailyChallenge.BestOfDays, _folder.GetFiles("daily-*").Length);
    }

    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("sub/last.wbreplay")]
    [InlineData(".hidden")]
    [InlineData("a..b")]
    [InlineData("")]
    public void A_name_that_could_leave_the_folder_is_never_used(string name)
    {
        var files = FileShelf.At(_folder.FullName, new Log(_log.Add));
        Assert.Throws<ArgumentException>(() => files.Keep(name, [1]));
        Assert.Throws<ArgumentException>(() => files.Read(name));
        // Shows that Keep refused the name before it wrote anything into the folder.
        Assert.Empty(_folder.GetFileSystemInfos());
    }
}
