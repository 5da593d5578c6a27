using System.Text;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The local game service's file beside the preferences. Each save is a snapshot handed to a worker, which writes it
/// atomically (temporary file, flush, rename), so an unlock never waits for the disk; a file whose text is broken is
/// moved aside and the service starts fresh; one that cannot be read is left alone and never written over. Each kind
/// of trouble is logged once.
/// </summary>
public sealed class LocalGameServiceFile
{
    public const string FileName = "gameservice.json";

    private readonly string _path;
    private readonly Log _log;
    private readonly SnapshotWriter _writer;
    private bool _readOnly;
    // Touched only by the writer, which writes one snapshot at a time.
    private bool _writeFailed;

    public LocalGameServiceFile(string path, Log log)
    {
        _path = path;
        _log = log;
        _writer = new SnapshotWriter(Write);
    }

    public string Path => _path;

    /// <summary>The file beside a preferences file.</summary>
    public static LocalGameServiceFile Beside(string preferencesPath, Log log) =>
        new(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(preferencesPath))!, FileName), log);

    public LocalGameRecord Load()
    {
        if (!System.IO.Path.Exists(_path)) return new LocalGameRecord();
        string text;
        try
        {
            text = File.ReadAllText(_path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readOnly = true;
            _log.Warn($"Game service file {_path} could not be read ({e.Message}); it is left as it is and this session's achievements stay in memory.");
            return new LocalGameRecord();
        }
        try
        {
            var skipped = new List<string>();
            var record = LocalGameRecord.FromJson(text, skipped);
            if (skipped.Count > 0) _log.Warn($"Game service file {_path}: left out {string.Join(", ", skipped)}, which could not be read.");
            return record;
        }
        catch (FormatException e)
        {
            MoveAside(e.Message);
            return new LocalGameRecord();
        }
    }

    /// <summary>Hands the record's text to the writer and returns at once.</summary>
    public void Save(LocalGameRecord record)
    {
        if (_readOnly) return;
        _writer.Write(Encoding.UTF8.GetBytes(record.ToJson()));
    }

    /// <summary>Waits until every save so far is written or has failed; false when that took longer than <paramref name="timeout"/>.</summary>
    public bool Flush(TimeSpan timeout) => _writer.Flush(timeout);

    private void Write(byte[] text)
    {
        try
        {
            AtomicFile.Write(_path, text);
        }
        // Any failure, not only the expected ones: the writer must go on to the next save. A temporary file left
        // behind is replaced by the next write.
        catch (Exception e)
        {
            if (_writeFailed) return;
            _writeFailed = true;
            _log.Error($"Game service file {_path} could not be written ({e.Message}); achievements and scores are kept in memory only.");
        }
    }

    private void MoveAside(string reason)
    {
        var aside = $"{_path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        for (var n = 1; System.IO.Path.Exists(aside); n++) aside = $"{_path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}-{n}";
        try
        {
            File.Move(_path, aside);
            _log.Warn($"Game service file {_path} could not be read ({reason}); kept as {aside}, starting fresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A fresh file would replace the only copy of the old text.
            _readOnly = true;
            _log.Warn($"Game service file {_path} could not be read ({reason}) nor moved aside ({e.Message}); it is left as it is and this session's achievements stay in memory.");
        }
    }
}
