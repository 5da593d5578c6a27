using System.Text.Json;

namespace Whirlblade.Progress;

/// <summary>The stored text of a <see cref="Save"/>: compact JSON, members in declaration order.</summary>
public static class SaveJson
{
    private const char ByteOrderMark = '\uFEFF';

    public static string Write(Save save) => JsonSerializer.Serialize(save, SaveJsonContext.Default.Save);

    /// <summary>
    /// Writes and reads a fresh record once, so what the JSON code sets up on first use (20-30 ms) can be done on a
    /// spare core before the game's first frame reads or writes the stored one.
    /// </summary>
    public static void WarmUp() => Read(Write(new Save()), []);

    /// <summary>
    /// Parses stored text member by member, so one bad value costs only its own field: a member that is missing or
    /// whose value does not fit keeps a fresh record's value, and the name of each one that did not fit is added to
    /// <paramref name="badFields"/>. Unknown members are ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Save Read(string text, List<string> badFields)
    {
        // Editors on some systems put a byte-order mark in front of text they save.
        if (text.Length > 0 && text[0] == ByteOrderMark) text = text[1..];
        if (string.IsNullOrWhiteSpace(text)) throw new JsonException("the text is empty");
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"the text is a JSON {root.ValueKind}, not an object");
        var save = new Save();
        foreach (var member in root.EnumerateObject())
        {
            var fits = member.Name switch
            {
                nameof(Save.Score) => TryInt(member.Value, int.MinValue, ref save.Score),
                // A balance or a best score below zero is not one the game can reach by playing.
                nameof(Save.Coins) => TryInt(member.Value, 0, ref save.Coins),
                nameof(Save.UnlockedSwords) => TryIds(member.Value, ref save.UnlockedSwords),
                nameof(Save.lastActiveSwordID) => TryInt(member.Value, int.MinValue, ref save.lastActiveSwordID),
                nameof(Save.bestScore) => TryInt(member.Value, 0, ref save.bestScore),
                nameof(Save.rewardVideoWatched) => TryInt(member.Value, int.MinValue, ref save.rewardVideoWatched),
                _ => true,
            };
            if (!fits) badFields.Add(member.Name);
        }
        return save;
    }

    private static bool TryInt(JsonElement value, int minimum, ref int field)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number) || number < minimum) return false;
        field = number;
        return true;
    }

    /// <summary>A list of IDs; <c>null</c> stands for an empty one, as the serialiser reads it.</summary>
    private static bool TryIds(JsonElement value, ref List<int> field)
    {
        if (value.ValueKind == JsonValueKind.Null)
        {
            field = [];
            return true;
        }
        if (value.ValueKind != JsonValueKind.Array) return false;
        var ids = new List<int>(value.GetArrayLength());
        foreach (var item in value.EnumerateArray())
        {
            var id = 0;
            if (!TryInt(item, int.MinValue, ref id)) return false;
            ids.Add(id);
        }
        field = ids;
        return true;
    }
}
