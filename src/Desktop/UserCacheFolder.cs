namespace Whirlblade.Desktop;

/// <summary>Where the user's system keeps programs' caches, away from their preferences.</summary>
public static class UserCacheFolder
{
    /// <summary>
    /// The game's cache folder: XDG_CACHE_HOME or ~/.cache on Linux, ~/Library/Caches on macOS, the local data folder's
    /// Cache on Windows; null where the user has no such folder (no home), rather than one relative to wherever the game runs.
    /// </summary>
    public static string? For(string game)
    {
        if (OperatingSystem.IsWindows()) return Under(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), game, "Cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Under(home, "Library", "Caches", game);
        // A relative XDG_CACHE_HOME is invalid and to be ignored.
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return xdg is { Length: > 0 } && Path.IsPathRooted(xdg) ? Path.Combine(xdg, game) : Under(home, ".cache", game);
    }

    private static string? Under(string root, params string[] parts) => Path.IsPathRooted(root) ? Path.Combine([root, .. parts]) : null;
}
