namespace Whirlblade.Engine.Platform;

/// <summary>Application-level services the host provides: platform facts, links, quitting, clocks, identifiers.</summary>
public sealed class AppServices
{
    public string Platform { get; init; } = "Desktop";
    public string PackageIdentifier { get; init; } = "com.whirlblade.game";
    /// <summary>What the device reports about its network; the desktop asks the operating system.</summary>
    public Func<NetworkReachability> ReadReachability { get; set; } = () => NetworkReachability.ReachableViaLocalAreaNetwork;

    public NetworkReachability InternetReachability => ReadReachability();

    /// <summary>Opens a link outside the game; the host decides how.</summary>
    public Action<string> OpenUrl { get; set; } = _ => { };

    /// <summary>Asks the host to end the application after the quit notice.</summary>
    public Action Quit { get; set; } = () => { };

    /// <summary>Whether the window fills the screen; a run with no window has none to fill.</summary>
    public Func<bool> ReadFullScreen { get; set; } = () => false;

    /// <summary>Asks the host to put the window in full screen or take it out; nothing where there is no window.</summary>
    public Action<bool> SetFullScreen { get; set; } = _ => { };

    /// <summary>The host application for platform calls; none in headless runs.</summary>
    public IHostActivity? Host { get; set; }

    /// <summary>The platform's game service; none in headless runs.</summary>
    public IGameService? GameService { get; set; }

    /// <summary>Milliseconds since an arbitrary start; tests replace it to fix seeds and times.</summary>
    public Func<long> TickCount { get; init; } = () => Environment.TickCount64;

    /// <summary>The calendar clock and the player's time zone, for what goes by the date; tests fix it.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Func<Guid> NewGuid { get; init; } = Guid.NewGuid;
}
