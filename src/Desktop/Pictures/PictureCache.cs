using System.Collections.Concurrent;
using System.Text;
using System.Threading.Channels;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Pictures;

/// <summary>
/// Painted pictures kept on disk between runs, one file per sprite name and size, so a later start reads them instead
/// of painting. Reads happen wherever the pixels are wanted; writes are queued and done by one background task, each
/// to a temporary file renamed into place. A picture that cannot be read is painted; a folder that cannot be written
/// is given up for the run. Each kind of trouble is said once.
/// </summary>
public sealed class PictureCache : IDisposable
{
    private const string MarkerPrefix = "build-";
    private const string TemporarySuffix = ".tmp";

    /// <summary>A temporary file this old was left by a game that stopped mid-write; younger ones may still be in use.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    /// <summary>How long closing waits for queued pictures to reach the disk before it lets them go.</summary>
    private static readonly TimeSpan DrainOnClose = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly BuildStamp _stamp;
    private readonly Log _log;
    private readonly Channel<(Sprite Sprite, SpritePixels Pixels)> _writes =
        Channel.CreateUnbounded<(Sprite Sprite, SpritePixels Pixels)>(new UnboundedChannelOptions { SingleReader = true });
    private readonly ConcurrentDictionary<PictureReadKind, bool> _said = new();
    private readonly Task _writer;
    private readonly string _marker;
    // Two games started together write the same pictures: each writes through its own temporary files.
    private readonly string _temporaryTag = "." + Guid.NewGuid().ToString("N")[..8] + TemporarySuffix;
    private volatile bool _unwritable;
    private bool _marked;
    private bool _saidUnreplaceable;
    private int _found;
    private int _pending;

    public PictureCache(string folder, BuildStamp stamp, Log log)
    {
        _folder = folder;
        _stamp = stamp;
        _log = log;
        _marker = Path.Combine(folder, MarkerPrefix + Convert.ToHexString(stamp.Bytes));
        _writer = Task.Factory.StartNew(WriteQueued, TaskCreationOptions.LongRunning);
    }

    public string Folder => _folder;

    /// <summary>True when this build has written pictures here before, so a start may expect to find them.</summary>
    public bool HasThisBuild => File.Exists(_marker);

    /// <summary>How many pictures were read from the disk so far.</summary>
    public int Found => Volatile.Read(ref _found);

    /// <summary>The sprite's pixels from the disk, or null when they must be painted. Safe from any thread.</summary>
    public SpritePixels? TryRead(Sprite sprite)
    {
        // Painted at the size its scale gives: a picture kept at another size is another file.
        var (width, height) = (sprite.PaintedWidth, sprite.PaintedHeight);
        var path = PathOf(sprite, width, height);
        var file = new FileInfo(path);
        PictureRead read;
        try
        {
            // A miss is ordinary (every picture of a first start), so it is asked for, not thrown. The length is read
            // before the file is opened: a pipe or a device in its place has none, and opening one could wait for ever.
            // Such a thing is painted again and replaced like a damaged file.
            var expected = PictureFile.LengthOf(width, height);
            read = !file.Exists ? PictureRead.Missing
                : file.Length == expected ? ReadFile(path, sprite, width, height)
                : PictureRead.Damaged($"{file.Length} bytes where {expected} were expected");
        }
        // The file went between the look and the open (the folder deleted, say).
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            read = PictureRead.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            read = PictureRead.Damaged(e.Message);
        }
        if (read.Kind != PictureReadKind.Found) return Unusable(path, read);
        Interlocked.Increment(ref _found);
        return read.Pixels;
    }

    private PictureRead ReadFile(string path, Sprite sprite, int width, int height)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        return PictureFile.Read(stream, _stamp, KeyOf(sprite, width, height), width, height);
    }

    /// <summary>Says once per kind why a picture on disk cannot be used; null, so it is painted.</summary>
    private SpritePixels? Unusable(string path, PictureRead read)
    {
        switch (read.Kind)
        {
            case PictureReadKind.Stale:
                SayOnce(read.Kind, () => _log.Debug($"Picture cache: {path} is from another build of the game; its pictures are painted again and replaced."));
                break;
            case PictureReadKind.Damaged:
                SayOnce(read.Kind, () => _log.Warn($"Picture cache: {path} cannot be used ({read.Reason}); the picture is painted again and replaced."));
                break;
        }
        return null;
    }

    /// <summary>Queues freshly painted pixels to be written in the background; the caller may go on using them.</summary>
    public void Keep(Sprite sprite, SpritePixels pixels)
    {
        if (_unwritable) return;
        Interlocked.Increment(ref _pending);
        // Background painting may still finish a picture while the game closes; that one is painted again next time.
        if (!_writes.Writer.TryWrite((sprite, pixels))) Interlocked.Decrement(ref _pending);
    }

    /// <summary>Waits until every picture queued so far is written or given up.</summary>
    public bool WaitForWrites(TimeSpan timeout) => SpinWait.SpinUntil(() => Volatile.Read(ref _pending) == 0, timeout);

    public void Dispose()
    {
        _writes.Writer.TryComplete();
        _writer.Wait(DrainOnClose);
    }

    private void WriteQueued()
    {
        // A closed queue ends the wait with false; a blocking collection's consumer ends it with a thrown cancellation.
        while (_writes.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (_writes.Reader.TryRead(out var write))
            {
                if (!_unwritable) Write(write.Sprite, write.Pixels);
                Interlocked.Decrement(ref _pending);
            }
        }
    }

    private void Write(Sprite sprite, SpritePixels pixels)
    {
        var path = PathOf(sprite, pixels.Width, pixels.Height);
        var temporary = path + _temporaryTag;
        try
        {
            Directory.CreateDirectory(_folder);
            using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
            // No flush to the disk: a file cut short by a crash fails its length check and is painted again.
            PictureFile.Write(stream, _stamp, KeyOf(sprite, pixels.Width, pixels.Height), pixels);
        }
        // A full disk or a folder we may not write: every picture after this one would fail the same way.
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            GiveUp(e, Removed(temporary));
            return;
        }
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        // Something that is not ours stands at this picture's name (a folder, say): the other pictures are kept as usual.
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            // Every such picture's temporary file goes, though only the first is said.
            var removed = Removed(temporary);
            if (!_saidUnreplaceable) _log.Warn($"Picture cache: {path} cannot be replaced ({e.Message}); that picture is painted at every start.{removed}");
            _saidUnreplaceable = true;
            return;
        }
        try
        {
            if (!_marked) MarkThisBuild();
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            GiveUp(e, "");
        }
    }

    /// <summary>Stops writing for the rest of the run; <paramref name="more"/> ends the log line.</summary>
    private void GiveUp(Exception e, string more)
    {
        _unwritable = true;
        _log.Warn($"Picture cache: {_folder} cannot be written ({e.Message}); pictures are painted at every start.{more}");
    }

    /// <summary>Removes our own temporary file; what to add to the log line when even that fails.</summary>
    private static string Removed(string temporary) =>
        AtomicFile.RemoveTemporary(temporary) is { } left ? $" {temporary} could not be removed ({left})." : "";

    /// <summary>Leaves this build's marker, and only this build's: the pictures of others are replaced as they are met.</summary>
    private void MarkThisBuild()
    {
        foreach (var other in Directory.EnumerateFiles(_folder, MarkerPrefix + "*"))
            if (other != _marker) File.Delete(other);
        foreach (var left in Directory.EnumerateFiles(_folder, "*" + TemporarySuffix))
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(left) > AbandonedAfter) File.Delete(left);
        // Shared: another game of this build may be leaving the same marker right now.
        new FileStream(_marker, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        _marked = true;
    }

    private void SayOnce(PictureReadKind kind, Action say)
    {
        if (_said.TryAdd(kind, true)) say();
    }

    /// <summary>A readable file name; a name with other characters gets them replaced, and the key in the header tells such names apart.</summary>
    private string PathOf(Sprite sprite, int width, int height)
    {
        var name = new StringBuilder(sprite.Name.Length);
        foreach (var c in sprite.Name) name.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' ? c : '_');
        return Path.Combine(_folder, $"{name}-{width}x{height}.rgba");
    }

    private static ulong KeyOf(Sprite sprite, int width, int height) => PictureChecksum.Of(Encoding.UTF8.GetBytes($"{sprite.Name}|{width}|{height}"));
}
