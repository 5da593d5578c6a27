using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// Integers and strings by key, kept in memory and written to one file atomically (temporary file, flush, rename)
/// when asked; the writing happens on a worker, so the game never waits for the disk. A file whose text is broken is
/// moved aside and the game starts fresh; an entry of the wrong type is left out alone, with the file copied aside
/// first; a file that cannot be read at all is left as it is and the game plays on in memory. Nothing is ever deleted
/// but a temporary file of our own. <see cref="Problems"/> tells the host what to show the player.
/// </summary>
public sealed class Preferences
{
    // Readable text in the file: it is never embedded in a web page, so no HTML-safe escaping is needed.
    private static readonly JsonWriterOptions FileText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly StoredFileWords Words = new(
        "Preferences file", "this session's progress stays in memory", "progress is not being saved", "progress is being saved again");

    private const string IntsSection = "ints";
    private const string StringsSection = "strings";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly List<CompanionFile> _companions = [];
    private readonly StoredFile? _file;
    private readonly SnapshotWriter? _writer;
    private readonly bool _nowhere;
    private readonly Log? _log;
    private readonly WriteGuard? _guard;

    private Preferences(StoredFile? file, bool nowhere, Log? log = null, WriteGuard? guard = null)
    {
        _file = file;
        _nowhere = nowhere;
        _log = log;
        _guard = guard;
        if (file is not null) _writer = new SnapshotWriter(file.Write);
    }

    public static Preferences InMemory() => new(null, nowhere: false);

    /// <summary>In memory because there is no folder to keep them in; says so in the log, and <see cref="Problems"/> tells the player.</summary>
    public static Preferences Nowhere(string reason, Log log)
    {
        log.Warn($"There is no folder to keep the preferences in ({reason}); progress is not being saved.");
        return new Preferences(null, nowhere: true);
    }

    /// <summary>Opens the file at <paramref name="path"/>, or starts empty when there is none or it cannot be read.</summary>
    /// <param name="guard">Asked before each write, where another program could write the same file.</param>
    public static Preferences Open(string path, Log log, WriteGuard? guard = null)
    {
        var preferences = new Preferences(new StoredFile(path, Words, log, guard), nowhere: false, log, guard);
        preferences.Load();
        return preferences;
    }

    public string? FilePath => _file?.Path;

    /// <summary>
    /// A file of its own named <paramref name="fileName"/> in the preferences' folder, under their write guard, which
    /// <see cref="Flush"/> waits for too and whose failed writes show in <see cref="Problems"/>; null when the
    /// preferences live in memory (also when their file could not be read), and so must what it would hold: the
    /// folder is then left exactly as it is.
    /// </summary>
    public CompanionFile? Companion(string fileName, StoredFileWords words)
    {
        if (_file is null || _file.ReadOnly) return null;
        var folder = Path.GetDirectoryName(Path.GetFullPath(_file.Path))!;
        var companion = new CompanionFile(Path.Combine(folder, fileName), words, _log!, _guard);
        _companions.Add(companion);
        return companion;
    }

    /// <summary>
    /// The trouble met with the file at the moment; read by the host, which tells the player. A failed write shows
    /// here once the worker has met it, which may be a frame or two after the save that asked for it, and goes once a
    /// later write succeeds.
    /// </summary>
    public StorageProblem Problems =>
        (_file?.ReadOnly == true ? StorageProblem.CannotRead : StorageProblem.None)
        | (_nowhere || _file?.Failing == true || _companions.Exists(static companion => companion.Failing) ? StorageProblem.CannotWrite : StorageProblem.None);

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
        if (_writer is null || _file!.ReadOnly) return;
        _writer.Write(Serialise());
    }

    /// <summary>
    /// Waits until every save asked for so far, of the companion files too, is on disk or has failed; false when that took longer than
    /// <paramref name="timeout"/>. The host calls it before the process ends, so no save is lost.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var done = _writer?.Flush(timeout) ?? true;
        foreach (var companion in _companions) done &= companion.Flush(timeout - System.Diagnostics.Stopwatch.GetElapsedTime(started));
        return done;
    }

    /// <summary>The file's whole text, taken on the caller's thread so the values are free to change afterwards.</summary>
    private byte[] Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, FileText))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsSection);
            foreach (var (key, value) in _ints) writer.WriteNumber(key, value);
            writer.WriteEndObject();
            writer.WriteStartObject(StringsSection);
            foreach (var (key, value) in _strings) writer.WriteString(key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private void Load()
    {
        var file = _file!;
        if (file.Read() is not { } bytes) return;
        JsonObject root;
        try
        {
            root = JsonNode.Parse(StoredFile.TextOf(bytes)) as JsonObject ?? throw new FormatException("not a JSON object");
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            file.MoveAside(e.Message);
            return;
        }
        // One wrong entry costs only itself: everything else the player had loads.
        var leftOut = new List<string>();
        foreach (var (key, node) in Section(root, IntsSection, leftOut))
        {
            if (node is JsonValue value && value.TryGetValue<int>(out var number)) _ints[key] = number;
            else leftOut.Add($"'{key}' (not a whole number)");
        }
        foreach (var (key, node) in Section(root, StringsSection, leftOut))
        {
            if (node is JsonValue value && value.TryGetValue<string>(out var text)) _strings[key] = text;
            else leftOut.Add($"'{key}' (not a text)");
        }
        if (leftOut.Count > 0) file.CopyAside(string.Join(", ", leftOut));
    }

    private static JsonObject Section(JsonObject root, string name, List<string> leftOut)
    {
        switch (root[name])
        {
            case null:
                return [];
            case JsonObject section:
                return section;
            default:
                leftOut.Add($"'{name}' (not an object)");
                return [];
        }
    }
}
