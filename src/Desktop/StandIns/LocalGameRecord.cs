using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// What the local game service keeps: the unlocked achievements with their dates, and the best scores; and for this
/// session, how far along the locked ones it was told about are (the game tells it again at every start).
/// </summary>
public sealed class LocalGameRecord
{
    /// <summary>The board keeps this many scores.</summary>
    public const int BoardLength = 10;

    /// <summary>Readable text: the file is never embedded in a web page, so no HTML-safe escaping is needed.</summary>
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, DateTimeOffset> _unlocked = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> _progress = new(StringComparer.Ordinal);
    private readonly List<LeaderboardEntry> _board = [];

    public IReadOnlyDictionary<string, DateTimeOffset> Unlocked => _unlocked;

    /// <summary>Percent along, above 0 and below 100, of achievements not unlocked yet.</summary>
    public IReadOnlyDictionary<string, double> Progress => _progress;

    /// <summary>Best first; an equal score keeps the earlier one above.</summary>
    public IReadOnlyList<LeaderboardEntry> Board => _board;

    /// <summary>Unlocks once; false when it already was, so nothing needs writing.</summary>
    public bool Unlock(string id, DateTimeOffset when)
    {
        if (!_unlocked.TryAdd(id, when)) return false;
        _progress.Remove(id);
        return true;
    }

    /// <summary>Moves a locked achievement along; progress never goes back, as a count of things done never does.</summary>
    public void Advance(string id, double percent)
    {
        if (percent is > 0 and < 100 && !_unlocked.ContainsKey(id) && _progress.GetValueOrDefault(id) < percent) _progress[id] = percent;
    }

    /// <summary>Puts the score on the board; false when it is not among the best, so nothing needs writing.</summary>
    public bool Post(LeaderboardEntry entry)
    {
        var place = _board.FindIndex(e => e.Score < entry.Score);
        if (place < 0) place = _board.Count;
        if (place >= BoardLength) return false;
        _board.Insert(place, entry);
        if (_board.Count > BoardLength) _board.RemoveAt(BoardLength);
        return true;
    }

    public string ToJson()
    {
        var achievements = new JsonObject();
        foreach (var (id, when) in _unlocked) achievements[id] = when.ToString("O", CultureInfo.InvariantCulture);
        var board = new JsonArray();
        // As a node, not the generic Add, which may serialise any type by reflection.
        foreach (var entry in _board) board.Add((JsonNode)new JsonObject { ["score"] = entry.Score, ["date"] = entry.Date.ToString("O", CultureInfo.InvariantCulture) });
        return new JsonObject { ["achievements"] = achievements, ["leaderboard"] = board }.ToJsonString(WriteOptions);
    }

    /// <summary>Reads a stored record; entries that make no sense are left out and named in <paramref name="skipped"/>.</summary>
    /// <exception cref="FormatException">The text is not such a record at all.</exception>
    public static LocalGameRecord FromJson(string text, List<string> skipped)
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
        var record = new LocalGameRecord();
        if (Section<JsonObject>(root, "achievements", skipped) is { } achievements)
            foreach (var (id, value) in achievements)
            {
                if (LocalAchievements.IsKnown(id) && TryDate(value, out var when)) record.Unlock(id, when);
                else skipped.Add($"achievement '{id}'");
            }
        if (Section<JsonArray>(root, "leaderboard", skipped) is { } board)
            foreach (var item in board)
            {
                if (item is JsonObject entry && TryScore(entry["score"], out var score) && TryDate(entry["date"], out var date)) record.Post(new LeaderboardEntry(score, date));
                else skipped.Add("a leaderboard entry");
            }
        return record;
    }

    /// <summary>The section, or null when there is none; one of another kind is named in <paramref name="skipped"/>.</summary>
    private static T? Section<T>(JsonObject root, string name, List<string> skipped) where T : JsonNode
    {
        var node = root[name];
        if (node is T section) return section;
        if (node is not null) skipped.Add($"'{name}', which is not a JSON {(typeof(T) == typeof(JsonObject) ? "object" : "array")}");
        return null;
    }

    private static bool TryDate(JsonNode? node, out DateTimeOffset date)
    {
        date = default;
        return node is JsonValue value && value.TryGetValue<string>(out var text)
            && DateTimeOffset.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
    }

    private static bool TryScore(JsonNode? node, out long score)
    {
        score = 0;
        return node is JsonValue value && value.TryGetValue(out score) && score > 0;
    }
}
