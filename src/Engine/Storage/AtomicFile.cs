namespace Whirlblade.Engine.Storage;

/// <summary>
/// Replaces a file's contents whole or not at all: they go to a temporary file beside it, flushed to the disk, which
/// is then renamed over it. A crash or a full disk leaves the old file as it was.
/// </summary>
internal static class AtomicFile
{
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>Throws what the file system throws; the temporary file may then be left behind.</summary>
    public static void Write(string path, byte[] contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        var temporary = TemporaryOf(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
