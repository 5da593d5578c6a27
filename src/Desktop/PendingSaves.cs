using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop;

/// <summary>What a host does before the process ends: waits, a bounded while, for the preferences and the game service's file still being written.</summary>
public static class PendingSaves
{
    /// <summary>Ample for a write on a slow disk; a stuck one holds the exit up no longer than this.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    public static void Wait(Preferences preferences, LocalGameService gameService, Log log)
    {
        if (!preferences.Flush(Timeout))
            log.Warn($"The preferences were still being written to {preferences.FilePath} after {Timeout.TotalSeconds:F0} s; the latest progress may not be saved.");
        if (!gameService.Flush(Timeout))
            log.Warn($"The achievements and scores were still being written after {Timeout.TotalSeconds:F0} s; the latest may not be saved.");
    }
}
