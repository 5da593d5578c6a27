using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// The player's records over every run: runs played, knives thrown and stuck, the best stage, bosses beaten by kind,
/// the longest combo, coins earned, time played and the daily challenge's streak. Each value stands alone in the
/// stored text, so one that is missing or damaged falls back to none by itself.
/// </summary>
public sealed class RecordBook
{
    /// <summary>The kinds a boss stage is played with, in the catalogue's order.</summary>
    public static readonly IReadOnlyList<TargetName> BossKinds = [.. Enumerable.Range((int)TargetName.Disk, TargetName.Star - TargetName.Disk + 1).Select(kind => (TargetName)kind)];

    private const string DateText = "yyyy-MM-dd";

    // Readable text: the file is never embedded in a web page, so no HTML-safe escaping is needed.
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<TargetName, long> _bosses = [];

    public long RunsPlayed { get; private set; }
    public long KnivesThrown { get; private set; }

    /// <summary>Thrown knives that landed in a target, the one that broke it included.</summary>
    public long KnivesStuck { get; private set; }

    public int BestStage { get; private set; }
    public int LongestCombo { get; private set; }

    /// <summary>Every coin a run paid: combo hits, the coins that flew from breaks, and the game over's score turned into coins.</summary>
    public long CoinsEarned { get; private set; }

    public double SecondsPlayed { get; private set; }

    /// <summary>The latest local date a daily challenge was played on; none before the first.</summary>
    public DateOnly? DailyLastPlayed { get; private set; }

    /// <summary>Days in a row with a daily challenge played, ending on <see cref="DailyLastPlayed"/>.</summary>
    public int DailyStreak { get; private set; }

    public int DailyBestStreak { get; private set; }

    public long BossesBeaten(TargetName kind) => _bosses.GetValueOrDefault(kind);

    /// <summary>The share of thrown knives that stuck, in whole percent rounded down, so only a perfect record shows 100.</summary>
    public int StuckPercent => KnivesThrown == 0 ? 0 : (int)(Math.Min(KnivesStuck, KnivesThrown) * 100 / KnivesThrown);

    /// <summary>
    /// The streak as it stands on <paramref name="today"/>: over once a whole day passed without a daily, but kept on
    /// a date before the latest played (a clock set back breaks nothing).
    /// </summary>
    public int CurrentStreak(DateOnly today) => DailyLastPlayed is { } last && today.DayNumber - last.DayNumber <= 1 ? DailyStreak : 0;

    public void CountRun() => RunsPlayed++;

    public void CountThrow() => KnivesThrown++;

    public void CountStuck() => KnivesStuck++;

    public void ReachStage(int stage) => BestStage = Math.Max(BestStage, stage);

    public void ReachCombo(int combo) => LongestCombo = Math.Max(LongestCombo, combo);

    public void CountBoss(TargetName kind) => _bosses[kind] = BossesBeaten(kind) + 1;

    public void EarnCoins(int coins) => CoinsEarned += Math.Max(0, coins);

    public void Play(double seconds) => SecondsPlayed += seconds;

    /// <summary>A daily played on <paramref name="date"/>: the next day goes on with the streak, a later one starts it again; an earlier or the same date changes nothing.</summary>
    public void PlayDaily(DateOnly date)
    {
        if (DailyLastPlayed is { } last && date <= last) return;
        DailyStreak = DailyLastPlayed is { } previous && date.DayNumber == previous.DayNumber + 1 ? DailyStreak + 1 : 1;
        DailyLastPlayed = date;
        DailyBestStreak = Math.Max(DailyBestStreak, DailyStreak);
    }

    public string ToJson()
    {
        var bosses = new JsonObject();
        foreach (var kind in BossKinds)
            if (BossesBeaten(kind) > 0) bosses[kind.ToString()] = BossesBeaten(kind);
        var root = new JsonObject
        {
            ["runsPlayed"] = RunsPlayed,
            ["knivesThrown"] = KnivesThrown,
            ["knivesStuck"] = KnivesStuck,
            ["bestStage"] = BestStage,
            ["longestCombo"] = LongestCombo,
            ["coinsEarned"] = CoinsEarned,
            ["secondsPlayed"] = (long)SecondsPlayed,
            ["bossesBeaten"] = bosses,
            ["dailyStreak"] = DailyStreak,
            ["dailyBestStreak"] = DailyBestStreak,
        };
        if (DailyLastPlayed is { } date) root["dailyLastPlayed"] = date.ToString(DateText, CultureInfo.InvariantCulture);
        return root.ToJsonString(WriteOptions);
    }

    /// <summary>Reads stored records; a value that is not a count of its kind is left at none and named in <paramref name="skipped"/>.</summary>
    /// <exception cref="FormatException">The text is not a JSON object at all.</exception>
    public static RecordBook FromJson(string text, List<string> skipped)
    {
        JsonObject root;
        try
        {
            root = JsonNode.Parse(text) as JsonObject ?? throw new FormatException("not a JSON object");
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        var book = new RecordBook
        {
            RunsPlayed = Count(root, "runsPlayed", long.MaxValue, skipped),
            KnivesThrown = Count(root, "knivesThrown", long.MaxValue, skipped),
            KnivesStuck = Count(root, "knivesStuck", long.MaxValue, skipped),
            BestStage = (int)Count(root, "bestStage", int.MaxValue, skipped),
            LongestCombo = (int)Count(root, "longestCombo", int.MaxValue, skipped),
            CoinsEarned = Count(root, "coinsEarned", long.MaxValue, skipped),
            SecondsPlayed = Count(root, "secondsPlayed", long.MaxValue, skipped),
            DailyStreak = (int)Count(root, "dailyStreak", int.MaxValue, skipped),
            DailyBestStreak = (int)Count(root, "dailyBestStreak", int.MaxValue, skipped),
            DailyLastPlayed = Date(root, "dailyLastPlayed", skipped),
        };
        // A streak without its date cannot be carried on; a best below the streak it counts is raised to it.
        if (book.DailyLastPlayed is null) book.DailyStreak = 0;
        book.DailyBestStreak = Math.Max(book.DailyBestStreak, book.DailyStreak);
        ReadBosses(root, book, skipped);
        return book;
    }

    private static void ReadBosses(JsonObject root, RecordBook book, List<string> skipped)
    {
        switch (root["bossesBeaten"])
        {
            case null:
                return;
            case JsonObject bosses:
                foreach (var (name, node) in bosses)
                {
                    if (Enum.TryParse<TargetName>(name, out var kind) && name == kind.ToString() && BossKinds.Contains(kind) && IsCount(node, long.MaxValue, out var count))
                        book._bosses[kind] = count;
                    else skipped.Add($"'bossesBeaten.{name}'");
                }
                return;
            default:
                skipped.Add("'bossesBeaten' (not an object)");
                return;
        }
    }

    private static long Count(JsonObject root, string name, long most, List<string> skipped)
    {
        var node = root[name];
        if (node is null) return 0;
        if (IsCount(node, most, out var count)) return count;
        skipped.Add($"'{name}' (not a count)");
        return 0;
    }

    private static bool IsCount(JsonNode? node, long most, out long count)
    {
        count = 0;
        return node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out count) && count >= 0 && count <= most;
    }

    private static DateOnly? Date(JsonObject root, string name, List<string> skipped)
    {
        var node = root[name];
        if (node is null) return null;
        if (node is JsonValue value && value.TryGetValue<string>(out var text) && DateOnly.TryParseExact(text, DateText, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        skipped.Add($"'{name}' (not a date)");
        return null;
    }
}
