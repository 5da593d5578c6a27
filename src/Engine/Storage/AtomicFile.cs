namespace Whirlblade.Engine.Storage;

/// <summary>
/// Replaces a file's contents whole or not at all: they go to a temporary file beside it, flushed to the disk, which
/// is then renamed over it. A crash or a full disk leaves the old file as it was.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// This process's temporary file for <paramref name="path"/>: named by its process id, which no other running
    /// process has, so two programs writing one folder never share, or remove, each other's temporary file.
    /// </summary>
    public static string TemporaryOf(string path) => TemporaryOf(path, Environment.ProcessId);

    /// <summary>The temporary file that the process <paramref name="processId"/> writes for <paramref name="path"/>.</summary>
    public static string TemporaryOf(string path, int processId) => $"{path}.{processId}{TemporarySuffix}";

    /// <summary>The process whose temporary file for <paramref name="path"/> <paramref name="temporary"/> is; null when it is none.</summary>
    public static int? ProcessOfTemporary(string temporary, string path)
    {
        var (prefix, suffix) = (path + ".", TemporarySuffix);
        if (!temporary.StartsWith(prefix, StringComparison.Ordinal) || !temporary.EndsWith(suffix, StringComparison.Ordinal)) return null;
        var digits = temporary.AsSpan(prefix.Length, Math.Max(0, temporary.Length - prefix.Length - suffix.Length));
        return digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9') && int.TryParse(digits, out var id) && id > 0 ? id : null;
    }

    /// <summary>Throws what the file system throws, after removing the temporary file it made.</summary>
    public static void Write(string path, byte[] contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        var temporary = TemporaryOf(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (IsAccessFailure(e))
        {
            if (RemoveTemporary(temporary) is not { } left) throw;
            throw new IOException($"{e.Message}; {temporary} could not be removed either ({left})", e);
        }
    }

    public static bool IsAccessFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Removes a temporary file of this process's own; null when it is gone (or never was), else why it could not be removed.</summary>
    public static string? RemoveTemporary(string temporary)
    {
        if (!File.Exists(temporary)) return null;
        try
        {
            File.Delete(temporary);
            return null;
        }
        catch (Exception e) when (IsAccessFailure(e))
        {
            return e.Message;
        }
    }
}
