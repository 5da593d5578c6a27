using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// Integers and strings by key, kept in memory and written to one file atomically (temporary file, flush,
/// rename) when asked. An unreadable file is moved aside and the game starts fresh; nothing is ever deleted.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly Log? _log;

    private Preferences(string? path, Log? log)
    {
        _path = path;
        _log = log;
    }

    public static Preferences InMemory() => new(null, null);

    /// <summary>Opens the file at <paramref name="path"/>, or starts empty when there is none or it cannot be read.</summary>
    public static Preferences Open(string path, Log log)
    {
        var preferences = new Preferences(path, log);
        preferences.Load();
        return preferences;
    }

    public string? FilePath => _path;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var value) ? value : fallback;

    public void SetInt(string key, int value)
    {
        _strings.Remove(key);
        _ints[key] = value;
    }

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _strings[key] = value;
    }

    /// <summary>Writes everything to the file; a crash at any moment leaves the old or the new file whole.</summary>
    public void Save()
    {
        if (_path is null) return;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(_path));
            if (folder is not null) Directory.CreateDirectory(folder);
            var temporary = _path + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // Readable text in the file: it is never embedded in a web page, so no HTML-safe escaping is needed.
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
                {
                    Serialise(writer);
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Error($"Preferences could not be written to {_path}: {e.Message}");
        }
    }

    private void Serialise(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartObject("ints");
        foreach (var (key, value) in _ints) writer.WriteNumber(key, value);
        writer.WriteEndObject();
        writer.WriteStartObject("strings");
        foreach (var (key, value) in _strings) writer.WriteString(key, value);
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (_path is null || !File.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(_path)) as JsonObject ?? throw new FormatException("not a JSON object");
            var ints = new Dictionary<string, int>(StringComparer.Ordinal);
            var strings = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in Section(root, "ints")) ints[key] = value?.GetValue<int>() ?? throw new FormatException($"'{key}' has no value");
            foreach (var (key, value) in Section(root, "strings")) strings[key] = value?.GetValue<string>() ?? throw new FormatException($"'{key}' has no value");
            foreach (var (key, value) in ints) _ints[key] = value;
            foreach (var (key, value) in strings) _strings[key] = value;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException)
        {
            MoveAside(e.Message);
        }
    }

    private static JsonObject Section(JsonObject root, string name) =>
        root[name] switch
        {
            null => [],
            JsonObject section => section,
            _ => throw new FormatException($"'{name}' is not an object"),
        };

    private void MoveAside(string reason)
    {
        var aside = $"{_path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{_path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}-{n}";
        try
        {
            File.Move(_path!, aside);
            _log?.Warn($"Preferences file {_path} could not be read ({reason}); kept as {aside}, starting fresh.");
        }
        catch (IOException e)
        {
            _log?.Error($"Preferences file {_path} could not be read ({reason}) nor moved aside ({e.Message}); starting fresh.");
        }
    }
}
