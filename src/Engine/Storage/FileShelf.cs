using Whirlblade.Engine.Platform;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// A folder of small files the game keeps by name (the kept replays), or the same in memory where progress is not
/// stored. Each write replaces a file whole (<see cref="AtomicFile"/>) and first asks the guard; reads are bounded. Only
/// plain names are taken, so no name can reach outside the folder. Trouble is logged and costs only that file.
/// </summary>
public sealed class FileShelf
{
    /// <summary>Far above what the game writes (a few kilobytes); a larger file is not read.</summary>
    public const long MaxLength = 1L << 20;

    private readonly string? _folder;
    private readonly Log? _log;
    private readonly WriteGuard? _guard;
    private readonly Dictionary<string, byte[]> _memory = new(StringComparer.Ordinal);

    private FileShelf(string? folder, Log? log, WriteGuard? guard) => (_folder, _log, _guard) = (folder, log, guard);

    public static FileShelf InMemory() => new(null, null, null);

    public static FileShelf At(string folder, Log log, WriteGuard? guard = null) => new(folder, log, guard);

    /// <summary>Letters, digits, '-' and '_', and one '.' before an extension: a name that stays inside the folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 64 && name[0] != '.' && name.Count(c => c == '.') <= 1 &&
        name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');

    /// <summary>Replaces the file whole; false when it could not be written (said in the log).</summary>
    public bool Keep(string name, byte[] contents)
    {
        Check(name);
        if (_folder is null)
        {
            _memory[name] = contents;
            return true;
        }
        if (_guard?.Invoke() is { } why)
        {
            _log?.Warn($"The replay {name} was not kept: {why}");
            return false;
        }
        try
        {
            AtomicFile.Write(Path.Combine(_folder, name), contents);
            return true;
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            _log?.Warn($"The replay {name} could not be kept: {e.Message}");
            return false;
        }
    }

    /// <summary>The file's bytes; null when it is missing or cannot be read (said in the log).</summary>
    public byte[]? Read(string name)
    {
        Check(name);
        if (_folder is null) return _memory.GetValueOrDefault(name);
        var read = ReadBounded(Path.Combine(_folder, name), out var problem);
        if (problem is not null) _log?.Warn($"The replay {name} could not be read: {problem}");
        return read;
    }

    /// <summary>The names of the files on the shelf with <paramref name="extension"/> (".x").</summary>
    public IReadOnlyList<string> Names(string extension)
    {
        if (_folder is null) return [.. _memory.Keys.Where(n => n.EndsWith(extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        try
        {
            if (!Directory.Exists(_folder)) return [];
            return [.. Directory.EnumerateFiles(_folder, "*" + extension).Select(Path.GetFileName).OfType<string>().Where(IsPlainName).Order(StringComparer.Ordinal)];
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            _log?.Warn($"The kept replays could not be listed: {e.Message}");
            return [];
        }
    }

    /// <summary>Removes a file that is no longer kept; one that cannot be removed stays (said in the log).</summary>
    public void Remove(string name)
    {
        Check(name);
        if (_folder is null)
        {
            _memory.Remove(name);
            return;
        }
        if (_guard?.Invoke() is not null) return;
        try
        {
            File.Delete(Path.Combine(_folder, name));
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            _log?.Warn($"The replay {name} could not be removed: {e.Message}");
        }
    }

    /// <summary>
    /// A file's bytes, read only when it holds at most <see cref="MaxLength"/> bytes; otherwise null, with why in
    /// <paramref name="problem"/> (null for a missing file). The length is read before the file is opened: a pipe or a
    /// device has none and reads as empty, unopened, since opening one could wait for ever.
    /// </summary>
    public static byte[]? ReadBounded(string path, out string? problem)
    {
        problem = null;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                if (Directory.Exists(path)) problem = "a folder is in its place";
                return null;
            }
            if (info.Length == 0) return [];
            if (info.Length > MaxLength)
            {
                problem = $"{info.Length} bytes, more than a replay holds";
                return null;
            }
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = new byte[MaxLength + 1];
            var total = 0;
            for (int read; total < bytes.Length && (read = stream.Read(bytes, total, bytes.Length - total)) > 0;) total += read;
            if (total <= MaxLength) return bytes[..total];
            problem = "more than a replay holds";
            return null;
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            problem = e.Message;
            return null;
        }
    }

    private static void Check(string name)
    {
        if (!IsPlainName(name)) throw new ArgumentException($"'{name}' is not a plain file name", nameof(name));
    }
}
