using Whirlblade.Engine.Platform;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// A file of one subsystem's own beside the preferences, kept by their rules: read whole, written atomically on a
/// worker under the same write guard, kept aside before anything replaces a file that did not load whole, and never
/// written over when it cannot be read. What it holds is the subsystem's to parse.
/// </summary>
public sealed class CompanionFile
{
    private readonly StoredFile _file;
    private readonly SnapshotWriter _writer;

    internal CompanionFile(string path, StoredFileWords words, Log log, WriteGuard? guard)
    {
        _file = new StoredFile(path, words, log, guard);
        _writer = new SnapshotWriter(_file.Write);
    }

    public string Path => _file.Path;

    /// <summary>True from a failed write until the next one that succeeds.</summary>
    public bool Failing => _file.Failing;

    /// <inheritdoc cref="StoredFile.Read"/>
    public byte[]? Read() => _file.Read();

    /// <inheritdoc cref="StoredFile.MoveAside"/>
    public void MoveAside(string reason) => _file.MoveAside(reason);

    /// <inheritdoc cref="StoredFile.CopyAside"/>
    public void CopyAside(string leftOut) => _file.CopyAside(leftOut);

    /// <summary>Hands the contents to the worker and returns at once; nothing is written over a file that could not be read.</summary>
    public void Save(byte[] contents)
    {
        if (!_file.ReadOnly) _writer.Write(contents);
    }

    internal bool Flush(TimeSpan timeout) => _writer.Flush(timeout);
}
