using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop;

/// <summary>
/// One running game per data folder. The copy that holds a lock on a file in the folder is the only one that writes
/// there; the system holds the lock, so a crash or a kill never leaves a stale one. The file is never removed: a copy
/// that removed it on its way out could let two later ones lock two different files of the same name. Where no lock
/// can be had (something unusable at its name, a folder that cannot be written), the copy says why and writes nothing
/// until it has one: it asks again before each write.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "whirlblade.lock";

    // What opening a file that another process holds exclusively fails with: Windows reports a sharing violation, and
    // elsewhere the refused flock gives EWOULDBLOCK (measured: 11 on Linux; 35 on macOS).
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMacOs = 35;

    private readonly string _folder;
    private readonly string _path;
    private readonly Action<string> _say;
    private readonly Lock _gate = new();
    private IDisposable? _held;

    private DataFolderLock(string folder, Action<string> say)
    {
        _folder = folder;
        _path = Path.Combine(folder, FileName);
        _say = say;
    }

    /// <summary>True when another running copy held the lock at the start: this one must end without touching a file.</summary>
    public bool HeldElsewhere { get; private set; }

    /// <summary>
    /// Tries to take the folder's lock (making the folder when it is missing). Says in one line on
    /// <paramref name="say"/> when it cannot be had for another reason than a running copy, and what to do.
    /// </summary>
    public static DataFolderLock Take(string folder, Action<string> say)
    {
        var taken = new DataFolderLock(folder, say);
        var attempt = taken.TryHold();
        taken.HeldElsewhere = attempt.HeldElsewhere;
        if (attempt.Reason is { } reason)
            say($"Whirlblade cannot lock the data folder {folder}, so it cannot make sure that no other copy uses it at the same time: {reason}. This copy saves nothing until it can lock it; {attempt.Remedy}");
        return taken;
    }

    /// <summary>The write guard of the folder's files: null while this copy holds the lock, taking it first when it can.</summary>
    public string? MayWrite()
    {
        lock (_gate)
        {
            if (_held is not null) return null;
            var attempt = TryHold();
            return attempt.HeldElsewhere ? $"another copy of the game holds the data folder {_folder}"
                : attempt.Reason is { } reason ? $"this copy holds no lock on the data folder: {reason}" : null;
        }
    }

    public void Dispose()
    {
        lock (_gate) _held?.Dispose();
    }

    private Attempt TryHold()
    {
        try
        {
            Directory.CreateDirectory(_folder);
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            return new Attempt(false, $"the folder cannot be made ({e.Message})", "start it with another --data-dir.");
        }
        var attempt = OperatingSystem.IsWindows() ? HoldShared() : HoldUnix();
        if (attempt.Reason is null && !attempt.HeldElsewhere) LeftTemporaries.Remove(_folder, _say);
        return attempt;
    }

    private Attempt HoldUnix()
    {
        // Made only where nothing at all stands: a link that leads nowhere is not followed to make a file elsewhere.
        if (!Path.Exists(_path))
        {
            try
            {
                new FileStream(_path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            // Another copy starting at the same moment made it first.
            catch (IOException) when (Path.Exists(_path))
            {
            }
            catch (Exception e) when (AtomicFile.IsAccessFailure(e))
            {
                return new Attempt(false, $"{FileName} cannot be made there ({e.Message})", "make the folder writable, or start the game with another --data-dir.");
            }
        }
        _held = UnixLockFile.TryLock(_path, out var errno);
        if (_held is not null) return Attempt.Held;
        if (errno == (OperatingSystem.IsMacOS() ? WouldBlockMacOs : WouldBlockLinux)) return Attempt.Elsewhere;
        var why = errno switch
        {
            UnixLockFile.NoSuchEntry when new FileInfo(_path).LinkTarget is { } target => $"{_path} is a link to {target}, which does not exist",
            UnixLockFile.AccessDenied => $"this user may not open {_path} (it may belong to another user)",
            _ => $"{_path} cannot be locked ({System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(errno)})",
        };
        return Unusable(why);
    }

    /// <summary>Windows: a file opened to be shared with no one is the lock.</summary>
    private Attempt HoldShared()
    {
        try
        {
            _held = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return Attempt.Held;
        }
        catch (IOException e) when (e.HResult == SharingViolation)
        {
            return Attempt.Elsewhere;
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            return Unusable($"{_path} cannot be opened ({e.Message})");
        }
    }

    /// <summary>Whatever stands at the name is the player's: it is never removed, only named.</summary>
    private Attempt Unusable(string why) => new(false, why, $"remove or rename {_path}, or start the game with another --data-dir.");

    /// <summary>Held when neither is set; <paramref name="Reason"/> and <paramref name="Remedy"/> say why not and what to do.</summary>
    private readonly record struct Attempt(bool HeldElsewhere, string? Reason, string? Remedy)
    {
        public static readonly Attempt Held = new(false, null, null);
        public static readonly Attempt Elsewhere = new(true, null, null);
    }
}
