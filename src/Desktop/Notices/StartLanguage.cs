using System.Text.Json;
using System.Text.Json.Nodes;
using Whirlblade.Engine.Storage;
using Whirlblade.Localisation;

namespace Whirlblade.Desktop.Notices;

/// <summary>
/// The language a player chose, known before the game starts: the run's --lang, else the one kept in the preferences,
/// else Chinese. The file is only read: a copy that does not start must leave it as it is.
/// </summary>
public static class StartLanguage
{
    public static Language Of(HostOptions options) => options.Language ?? Stored(options.PreferencesPath) ?? Language.Chinese;

    private static Language? Stored(string? path)
    {
        try
        {
            if (path is null || !File.Exists(path) || new FileInfo(path).Length > StoredFile.MaxLength) return null;
            // The preferences keep their texts under "strings".
            var code = JsonNode.Parse(StoredFile.TextOf(File.ReadAllBytes(path)))?["strings"]?[LanguageManager.PreferenceKey]?.GetValue<string>();
            return code is not null && Texts.Codes.TryGetValue(code, out var language) ? language : null;
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e) || e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
