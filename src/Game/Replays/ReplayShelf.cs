using System.Globalization;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Replays;

/// <summary>
/// The kept replays, in a folder of their own beside the progress: the last run, the <see cref="BestCount"/> best by
/// score, and each day's best daily challenge for the days the start window counts. A kept file that does not read is
/// passed over (and replaced when its place is next written); it never costs anything else.
/// </summary>
public sealed class ReplayShelf(FileShelf files, Log log)
{
    public const int BestCount = 5;
    public const string Extension = ".wbreplay";
    public const string LastName = "last" + Extension;

    private const string BestPrefix = "best-";
    private const string DailyPrefix = "daily-";
    private const string DateDigits = "yyyyMMdd";

    /// <summary>Keeps a finished run in every place it earns.</summary>
    public void Keep(RunReplay replay)
    {
        var bytes = ReplayFile.Write(replay);
        files.Keep(LastName, bytes);
        KeepIfBest(replay, bytes);
        if (replay.Start.DailyDate is { } day) KeepDaily(replay, bytes, day);
    }

    public RunReplay? Last => Read(LastName);

    /// <summary>The best kept runs, best first.</summary>
    public IReadOnlyList<RunReplay> Best => [.. Enumerable.Range(1, BestCount).Select(i => Read(BestName(i))).OfType<RunReplay>()];

    /// <summary>The kept daily challenge of a day, if any.</summary>
    public RunReplay? Daily(DateOnly day) => Read(DailyName(day));

    /// <summary>The name of the best of the kept daily runs, the earlier day on a tie; null when none is kept.</summary>
    public string? BestDailyName() =>
        files.Names(Extension).Where(name => DayOf(name) is not null)
            .Select(name => (Name: name, Replay: Read(name))).Where(k => k.Replay is not null)
            .OrderByDescending(k => k.Replay!.Result.Score).Select(k => k.Name).FirstOrDefault();

    /// <summary>The kept file's bytes, for playing as they are.</summary>
    public byte[]? Bytes(string name) => files.Read(name);

    /// <summary>The kept best runs' names by score (the better placed of a tie), for the leaderboard's entries.</summary>
    public IReadOnlyDictionary<int, string> BestByScore()
    {
        var names = new Dictionary<int, string>();
        for (var i = 1; i <= BestCount; i++)
            if (Read(BestName(i)) is { } kept) names.TryAdd(kept.Result.Score, BestName(i));
        return names;
    }

    public static string BestName(int place) => BestPrefix + place.ToString(CultureInfo.InvariantCulture) + Extension;

    public static string DailyName(DateOnly day) => DailyPrefix + day.ToString(DateDigits, CultureInfo.InvariantCulture) + Extension;

    private void KeepIfBest(RunReplay replay, byte[] bytes)
    {
        if (replay.Result.Score <= 0) return;
        var kept = Enumerable.Range(1, BestCount).Select(i => (Replay: Read(BestName(i)), Bytes: files.Read(BestName(i)))).Where(k => k.Replay is not null).ToList();
        if (kept.Count == BestCount && kept[^1].Replay!.Result.Score >= replay.Result.Score) return;
        // An earlier run keeps its place over a later one of the same score.
        var place = kept.FindIndex(k => k.Replay!.Result.Score < replay.Result.Score);
        kept.Insert(place < 0 ? kept.Count : place, (replay, bytes));
        for (var i = 0; i < Math.Min(BestCount, kept.Count); i++) files.Keep(BestName(i + 1), kept[i].Bytes!);
    }

    private void KeepDaily(RunReplay replay, byte[] bytes, DateOnly day)
    {
        if (Daily(day) is { } kept && kept.Result.Score >= replay.Result.Score) return;
        files.Keep(DailyName(day), bytes);
        // Days the start window no longer counts are let go.
        foreach (var name in files.Names(Extension))
            if (DayOf(name) is { } old && old <= day.AddDays(-Progress.DailyChallenge.BestOfDays)) files.Remove(name);
    }

    private static DateOnly? DayOf(string name) =>
        name.StartsWith(DailyPrefix, StringComparison.Ordinal) &&
        DateOnly.TryParseExact(name[DailyPrefix.Length..^Extension.Length], DateDigits, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    private RunReplay? Read(string name)
    {
        if (files.Read(name) is not { } bytes) return null;
        var replay = ReplayFile.Read(bytes, out var refusal, out _);
        if (replay is null) log.Warn($"The kept replay {name} is passed over ({refusal}).");
        return replay;
    }
}
