namespace Whirlblade.Desktop;

/// <summary>
/// Where the user's system keeps programs' data and caches. Never a folder relative to wherever the game was started:
/// null where the user has no such place (no home folder), and the game then keeps nothing on disk.
/// </summary>
public static class UserFolders
{
    public const string Game = "whirlblade";

    /// <summary>XDG_DATA_HOME or ~/.local/share on Linux, ~/Library/Application Support on macOS, %LOCALAPPDATA% on Windows.</summary>
    public static string? Data()
    {
        if (OperatingSystem.IsWindows()) return Under(LocalAppData(), Game);
        if (OperatingSystem.IsMacOS()) return Under(Home(), "Library", "Application Support", Game);
        return Xdg("XDG_DATA_HOME") is { } xdg ? Path.Combine(xdg, Game) : Under(Home(), ".local", "share", Game);
    }

    /// <summary>XDG_CACHE_HOME or ~/.cache on Linux, ~/Library/Caches on macOS, the local data folder's Cache on Windows.</summary>
    public static string? Cache()
    {
        if (OperatingSystem.IsWindows()) return Under(LocalAppData(), Game, "Cache");
        if (OperatingSystem.IsMacOS()) return Under(Home(), "Library", "Caches", Game);
        return Xdg("XDG_CACHE_HOME") is { } xdg ? Path.Combine(xdg, Game) : Under(Home(), ".cache", Game);
    }

    /// <summary>A relative XDG folder is invalid and to be ignored.</summary>
    private static string? Xdg(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } folder && Path.IsPathRooted(folder) ? folder : null;

    // Asked without the check for existence, which answers "" for a folder not made yet: the game makes what it needs.
    private static string LocalAppData() => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The home folder, only if it is really there: a missing one ("/nonexistent") is not ours to make.</summary>
    private static string Home()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return Path.IsPathRooted(home) && Directory.Exists(home) ? home : "";
    }

    private static string? Under(string root, params string[] parts) => Path.IsPathRooted(root) ? Path.Combine([root, .. parts]) : null;
}
