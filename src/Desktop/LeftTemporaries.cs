using System.Diagnostics;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop;

/// <summary>
/// The temporary files that copies killed while saving left in the data folder. Only the copy that holds the folder's
/// lock removes them, and only those of the game's own files whose process no longer runs: a running one may still
/// be about to rename its file into place.
/// </summary>
public static class LeftTemporaries
{
    /// <summary>The files of the data folder that are written through a temporary file.</summary>
    private static readonly string[] Stored = [HostOptions.PreferencesFileName, LocalGameServiceFile.FileName, Progress.RecordKeeper.FileName];

    /// <summary>Removes them; says in one line what was removed, and what could not be.</summary>
    public static void Remove(string folder, Action<string> say)
    {
        var (removed, failed) = (0, new List<string>());
        foreach (var temporary in Left(folder))
        {
            if (AtomicFile.RemoveTemporary(temporary) is { } why) failed.Add($"{temporary} ({why})");
            else removed++;
        }
        if (removed > 0) say($"Whirlblade removed {removed} temporary file(s) in {folder} that copies stopped while saving had left.");
        if (failed.Count > 0) say($"Whirlblade could not remove temporary files that stopped copies left: {string.Join(", ", failed)}.");
    }

    private static IEnumerable<string> Left(string folder)
    {
        IEnumerable<string> candidates;
        try
        {
            candidates = [.. Directory.EnumerateFiles(folder, "*.tmp")];
        }
        catch (Exception e) when (AtomicFile.IsAccessFailure(e))
        {
            return [];
        }
        return candidates.Where(path => Stored.Any(file => AtomicFile.ProcessOfTemporary(path, Path.Combine(folder, file)) is { } process && !Runs(process)));
    }

    private static bool Runs(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
