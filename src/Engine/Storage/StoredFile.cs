using Whirlblade.Engine.Platform;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// A file that holds what the player must not lose, read whole and replaced whole. What it held is never lost: a file
/// that cannot be used is moved aside, one used only in part is copied aside, and either is kept under a name of its
/// own before anything can replace it; a file that may not be read, or could not be kept aside, is never written over.
/// Trouble with writing is logged when it begins and again when it ends. A write the guard holds back counts as one
/// that failed; once the guard lets writes through again, the file is written only if no other program changed it
/// meanwhile, since what this one holds in memory would replace the other's.
/// </summary>
public sealed class StoredFile(string path, StoredFileWords words, Log log, WriteGuard? guard = null)
{
    /// <summary>
    /// Thousands of times what the game writes (a few kilobytes), so a file the player padded or added to still loads
    /// whole; only a larger one is damage, moved aside without being read into memory.
    /// </summary>
    public const long MaxLength = 64L << 20;

    private const string AsideInfix = ".unreadable-";

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private volatile bool _readOnly;
    private volatile bool _failing;
    private bool _heldBack;
    private bool _writtenElsewhere;
    private (long Length, DateTime Changed)? _seen;

    public string Path => path;

    /// <summary>True when the file is never to be written: it could not be read, or not kept aside.</summary>
    public bool ReadOnly => _readOnly;

    /// <summary>True from a failed write until the next one that succeeds.</summary>
    public bool Failing => _failing;

    /// <summary>
    /// The file's bytes, or null when there is nothing to load: no file, one too large (moved aside), or one that
    /// cannot be read (left alone, and <see cref="ReadOnly"/> from now on).
    /// </summary>
    public byte[]? Read()
    {
        var bytes = ReadWhole();
        _seen = Stamp();
        // Said at once, so the player knows before playing that nothing will be kept.
        if (guard?.Invoke() is { } why)
        {
            _heldBack = true;
            Failed(why);
        }
        return bytes;
    }

    private byte[]? ReadWhole()
    {
        // Anything at the path counts: a folder there is a file that cannot be read, not a missing one.
        if (!System.IO.Path.Exists(path)) return null;
        try
        {
            if (Directory.Exists(path)) throw new IOException("a folder is in its place");
            var length = new FileInfo(path).Length;
            if (length <= MaxLength) return File.ReadAllBytes(path);
            MoveAside($"{length} bytes, far more than it can hold");
            return null;
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            CannotRead(e.Message);
            return null;
        }
    }

    /// <summary>The text of what <see cref="Read"/> gave, without the byte-order mark that editors on some systems put in front.</summary>
    public static ReadOnlySpan<byte> TextOf(byte[] bytes) => bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsSpan(ByteOrderMark.Length) : bytes;

    /// <summary>The file cannot be used at all: it is moved aside, so the game starts fresh without replacing it.</summary>
    public void MoveAside(string reason)
    {
        if (KeepAside(reason, aside => File.Move(path, aside)) is not { } aside) return;
        _seen = null;
        log.Warn($"{words.Name} {path} could not be read ({reason}); kept as {aside}, starting fresh.");
    }

    /// <summary>The file was used only in part: a copy of it as it is is kept before any write can replace it.</summary>
    public void CopyAside(string leftOut)
    {
        if (KeepAside(leftOut, aside => File.Copy(path, aside)) is { } aside)
            log.Warn($"{words.Name} {path}: left out {leftOut}, which could not be read; everything else is loaded, and the file as it was is kept as {aside}.");
    }

    /// <summary>Writes the contents atomically; never throws. Runs on one thread at a time (a writer's worker).</summary>
    public void Write(byte[] contents)
    {
        if (_readOnly || _writtenElsewhere) return;
        if (guard?.Invoke() is { } why)
        {
            _heldBack = true;
            Failed(why);
            return;
        }
        if (_heldBack && Stamp() != _seen)
        {
            _writtenElsewhere = true;
            _failing = true;
            log.Error($"{words.Name} {path} was written by another copy of the game while this one could not write it; this copy writes it no more, so as not to replace that: {words.NotSaved}. Start the game again to go on from what is in it.");
            return;
        }
        _heldBack = false;
        try
        {
            AtomicFile.Write(path, contents);
            _seen = Stamp();
            if (!_failing) return;
            _failing = false;
            log.Info($"{words.Name} {path} was written again; {words.SavedAgain}.");
        }
        // On a worker no caller would hear of any failure, so each one counts as a write that did not happen.
        catch (Exception e)
        {
            Failed(e.Message);
        }
    }

    /// <summary>Says when writing begins to fail.</summary>
    private void Failed(string why)
    {
        if (_failing) return;
        _failing = true;
        log.Error($"{words.Name} {path} could not be written ({why}); {words.NotSaved}.");
    }

    /// <summary>The file as it stands, to tell whether another program wrote it; null when there is none.</summary>
    private (long Length, DateTime Changed)? Stamp()
    {
        var info = new FileInfo(path);
        return info.Exists ? (info.Length, info.LastWriteTimeUtc) : null;
    }

    /// <summary>The name it was kept under, or null when it could not be (the file is then left alone and read-only).</summary>
    private string? KeepAside(string reason, Action<string> keep)
    {
        var stamp = $"{path}{AsideInfix}{DateTime.UtcNow:yyyyMMddHHmmss}";
        // Neither a move nor a copy replaces a file already there, so an earlier kept copy is never lost.
        for (var n = 1; ; n++)
        {
            var aside = n == 1 ? stamp : $"{stamp}-{n}";
            try
            {
                keep(aside);
                return aside;
            }
            catch (IOException) when (System.IO.Path.Exists(aside))
            {
                continue;
            }
            catch (Exception e) when (AtomicFile.IsAccessFailure(e))
            {
                CannotRead($"{reason}, and it could not be kept aside: {e.Message}");
                return null;
            }
        }
    }

    /// <summary>The file stays exactly as it is; the session lives in memory, and no write will replace the file.</summary>
    private void CannotRead(string reason)
    {
        if (_readOnly) return;
        _readOnly = true;
        log.Warn($"{words.Name} {path} could not be read ({reason}); it is left as it is and {words.InMemory}.");
    }
}
