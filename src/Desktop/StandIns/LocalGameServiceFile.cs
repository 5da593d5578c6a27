using System.Text;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The local game service's file beside the preferences. Each save is a snapshot handed to a worker, which writes it
/// atomically, so an unlock never waits for the disk. A file that does not load whole is kept aside before anything
/// replaces it; one that cannot be read is left alone and never written over.
/// </summary>
public sealed class LocalGameServiceFile
{
    public const string FileName = "gameservice.json";

    private static readonly StoredFileWords Words = new(
        "Game service file", "this session's achievements and scores stay in memory", "achievements and scores are kept in memory only",
        "achievements and scores are being saved again");

    private readonly StoredFile _file;
    private readonly SnapshotWriter _writer;

    public LocalGameServiceFile(string path, Log log, WriteGuard? guard = null)
    {
        _file = new StoredFile(path, Words, log, guard);
        _writer = new SnapshotWriter(_file.Write);
    }

    public string Path => _file.Path;

    /// <summary>The file beside a preferences file.</summary>
    public static LocalGameServiceFile Beside(string preferencesPath, Log log, WriteGuard? guard) =>
        new(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(preferencesPath))!, FileName), log, guard);

    public LocalGameRecord Load()
    {
        if (_file.Read() is not { } bytes) return new LocalGameRecord();
        try
        {
            var skipped = new List<string>();
            var record = LocalGameRecord.FromJson(Encoding.UTF8.GetString(StoredFile.TextOf(bytes)), skipped);
            if (skipped.Count > 0) _file.CopyAside(string.Join(", ", skipped));
            return record;
        }
        catch (FormatException e)
        {
            _file.MoveAside(e.Message);
            return new LocalGameRecord();
        }
    }

    /// <summary>Hands the record's text to the writer and returns at once.</summary>
    public void Save(LocalGameRecord record)
    {
        if (_file.ReadOnly) return;
        _writer.Write(Encoding.UTF8.GetBytes(record.ToJson()));
    }

    /// <summary>Waits until every save so far is written or has failed; false when that took longer than <paramref name="timeout"/>.</summary>
    public bool Flush(TimeSpan timeout) => _writer.Flush(timeout);
}
