using System.Text;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The local game service's file beside the preferences. Written atomically (temporary file, flush, rename); a file
/// whose text is broken is moved aside and the service starts fresh; one that cannot be read is left alone and never
/// written over. Each kind of trouble is logged once.
/// </summary>
public sealed class LocalGameServiceFile(string path, Log log)
{
    public const string FileName = "gameservice.json";

    private bool _readOnly;
    private bool _writeFailed;

    public string Path => path;

    /// <summary>The file beside a preferences file.</summary>
    public static LocalGameServiceFile Beside(string preferencesPath, Log log) =>
        new(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(preferencesPath))!, FileName), log);

    public LocalGameRecord Load()
    {
        if (!System.IO.Path.Exists(path)) return new LocalGameRecord();
        string text;
        try
        {
            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readOnly = true;
            log.Warn($"Game service file {path} could not be read ({e.Message}); it is left as it is and this session's achievements stay in memory.");
            return new LocalGameRecord();
        }
        try
        {
            var skipped = new List<string>();
            var record = LocalGameRecord.FromJson(text, skipped);
            if (skipped.Count > 0) log.Warn($"Game service file {path}: left out {string.Join(", ", skipped)}, which could not be read.");
            return record;
        }
        catch (FormatException e)
        {
            MoveAside(e.Message);
            return new LocalGameRecord();
        }
    }

    public void Save(LocalGameRecord record)
    {
        if (_readOnly) return;
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(record.ToJson()));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temporary file left behind is replaced by the next write.
            if (_writeFailed) return;
            _writeFailed = true;
            log.Error($"Game service file {path} could not be written ({e.Message}); achievements and scores are kept in memory only.");
        }
    }

    private void MoveAside(string reason)
    {
        var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        for (var n = 1; System.IO.Path.Exists(aside); n++) aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}-{n}";
        try
        {
            File.Move(path, aside);
            log.Warn($"Game service file {path} could not be read ({reason}); kept as {aside}, starting fresh.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A fresh file would replace the only copy of the old text.
            _readOnly = true;
            log.Warn($"Game service file {path} could not be read ({reason}) nor moved aside ({e.Message}); it is left as it is and this session's achievements stay in memory.");
        }
    }
}
