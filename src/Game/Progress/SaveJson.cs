using System.Text.Json;

namespace Whirlblade.Progress;

/// <summary>The stored text of a <see cref="Save"/>: compact JSON, members in declaration order.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        AllowTrailingCommas = false,
        ReadCommentHandling = JsonCommentHandling.Disallow,
    };

    public static string Write(Save save) => JsonSerializer.Serialize(save, Options);

    /// <summary>Parses stored text; members missing from it keep a fresh record's values.</summary>
    /// <exception cref="JsonException">The text is not a JSON object of that shape.</exception>
    public static Save Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new JsonException("the text is empty");
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException($"the text is a JSON {document.RootElement.ValueKind}, not an object");
        return document.RootElement.Deserialize<Save>(Options) ?? throw new JsonException("the text holds no record");
    }
}
