using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop;

/// <summary>
/// One running game per data folder. The first copy holds a lock on a file in the folder for as long as it runs; the
/// system holds it, so a crash or a kill never leaves a stale one. The file is never removed: a copy that removed it
/// on its way out could let two later ones lock two different files of the same name.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "whirlblade.lock";

    // What opening a file that another process holds exclusively throws: Windows reports a sharing violation, and
    // elsewhere .NET passes on the errno of the refused flock, EWOULDBLOCK (measured: 11 on Linux; 35 on macOS).
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMacOs = 35;

    private readonly FileStream _held;

    private DataFolderLock(FileStream held) => _held = held;

    /// <summary>
    /// Takes the folder's lock (making the folder when it is missing); false when another running copy holds it. Where
    /// no lock can be made at all (a folder that cannot be written) there is none to hold, <paramref name="held"/> is
    /// null and the game goes on: its storage says what is wrong.
    /// </summary>
    public static bool TryTake(string folder, out DataFolderLock? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            // Exclusive: the system refuses the same to any other process until this one closes it or ends.
            held = new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            return true;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return false;
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            return true;
        }
    }

    public void Dispose() => _held.Dispose();

    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsMacOS() ? WouldBlockMacOs : WouldBlockLinux);
}
