using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// Integers and strings by key, kept in memory and written to one file atomically (temporary file, flush,
/// rename) when asked; the writing happens on a worker, so the game never waits for the disk. A file whose text is
/// broken is moved aside and the game starts fresh; a file that cannot be read at all is left as it is and the game
/// plays on in memory. Nothing is ever deleted but a temporary file of our own that a failed write left. Each kind of
/// trouble is logged once and kept in <see cref="Problems"/> for the host to show.
/// </summary>
public sealed class Preferences
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // Readable text in the file: it is never embedded in a web page, so no HTML-safe escaping is needed.
    private static readonly JsonWriterOptions FileText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly Log? _log;
    private readonly SnapshotWriter? _writer;

    // Set by the writer's worker too, so it is read and changed only atomically.
    private int _problems;

    private Preferences(string? path, Log? log)
    {
        _path = path;
        _log = log;
        if (path is not null) _writer = new SnapshotWriter(WriteFile);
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

    /// <summary>
    /// Every kind of trouble met with the file so far; read by the host, which tells the player. A failed write shows
    /// here once the worker has met it, which may be a frame or two after the save that asked for it.
    /// </summary>
    public StorageProblem Problems => (StorageProblem)Volatile.Read(ref _problems);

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

    /// <summary>
    /// Takes a copy of every value and has it written to the file; returns before the writing is done (see
    /// <see cref="Flush"/>). A crash at any moment leaves the old or the new file whole. Does nothing when the file
    /// could not be read, so a file we merely may not read is never replaced by a fresh start.
    /// </summary>
    public void Save()
    {
        if (_writer is null || Problems.HasFlag(StorageProblem.CannotRead)) return;
        _writer.Write(Serialise());
    }

    /// <summary>
    /// Waits until every save asked for so far is on disk or has failed; false when that took longer than
    /// <paramref name="timeout"/>. The host calls it before the process ends, so no save is lost.
    /// </summary>
    public bool Flush(TimeSpan timeout) => _writer?.Flush(timeout) ?? true;

    /// <summary>Runs on the writer's worker, one snapshot at a time.</summary>
    private void WriteFile(byte[] snapshot)
    {
        var path = _path!;
        try
        {
            AtomicFile.Write(path, snapshot);
        }
        // On the worker no caller would hear of any failure, so each one counts as a write that did not happen.
        catch (Exception e)
        {
            var temporary = AtomicFile.TemporaryOf(path);
            var leftOver = File.Exists(temporary) ? RemoveTemporary(temporary) : "";
            if (FirstTime(StorageProblem.CannotWrite))
                _log?.Error($"Preferences could not be written to {path} ({e.Message}); progress is not being saved.{leftOver}");
        }
    }

    private static bool IsAccessFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Removes our own half-written file; returns what to add to the log line when even that fails.</summary>
    private static string RemoveTemporary(string temporary)
    {
        try
        {
            File.Delete(temporary);
            return "";
        }
        catch (Exception e) when (IsAccessFailure(e))
        {
            return $" {temporary} could not be removed ({e.Message}).";
        }
    }

    /// <summary>Records the kind of trouble; true only the first time it is met.</summary>
    private bool FirstTime(StorageProblem kind) => ((StorageProblem)Interlocked.Or(ref _problems, (int)kind) & kind) == 0;

    /// <summary>The file's whole text, taken on the caller's thread so the values are free to change afterwards.</summary>
    private byte[] Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, FileText))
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
        return buffer.WrittenSpan.ToArray();
    }

    private void Load()
    {
        // Anything at the path counts: a folder there is a file that cannot be read, not a missing one.
        if (_path is null || !Path.Exists(_path)) return;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(_path);
        }
        catch (Exception e) when (IsAccessFailure(e))
        {
            CannotRead(e.Message);
            return;
        }
        try
        {
            var text = bytes.AsSpan();
            // Editors on some systems put a byte-order mark in front of text they save.
            if (text.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
            var root = JsonNode.Parse(text) as JsonObject ?? throw new FormatException("not a JSON object");
            var ints = new Dictionary<string, int>(StringComparer.Ordinal);
            var strings = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in Section(root, "ints")) ints[key] = value?.GetValue<int>() ?? throw new FormatException($"'{key}' has no value");
            foreach (var (key, value) in Section(root, "strings")) strings[key] = value?.GetValue<string>() ?? throw new FormatException($"'{key}' has no value");
            foreach (var (key, value) in ints) _ints[key] = value;
            foreach (var (key, value) in strings) _strings[key] = value;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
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

    /// <summary>The file stays exactly as it is; the session lives in memory, and no write will replace the file.</summary>
    private void CannotRead(string reason)
    {
        if (FirstTime(StorageProblem.CannotRead))
            _log?.Warn($"Preferences file {_path} could not be read ({reason}); it is left as it is and this session's progress stays in memory.");
    }

    private void MoveAside(string reason)
    {
        var aside = $"{_path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{_path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}-{n}";
        try
        {
            File.Move(_path!, aside);
            _log?.Warn($"Preferences file {_path} could not be read ({reason}); kept as {aside}, starting fresh.");
        }
        catch (Exception e) when (IsAccessFailure(e))
        {
            // Writing a fresh file would replace the only copy of the old text.
            CannotRead($"{reason}, and it could not be moved aside: {e.Message}");
        }
    }
}
