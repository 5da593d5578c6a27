namespace Whirlblade.Engine.Platform;

/// <summary>Application-level services the host provides: platform facts, links, quitting, clocks, identifiers.</summary>
public sealed class AppServices
{
    public string Platform { get; init; } = "Desktop";
    public string PackageIdentifier { get; init; } = "com.whirlblade.game";
    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Opens a link outside the game; the host decides how.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };

    /// <summary>Asks the host to end the application after the quit notice.</summary>
    public Action Quit { get; init; } = () => { };

    /// <summary>The host application for platform calls; none in headless runs.</summary>
    public IHostActivity? Host { get; set; }

    /// <summary>Milliseconds since an arbitrary start; tests replace it to fix seeds and times.</summary>
    public Func<long> TickCount { get; init; } = () => Environment.TickCount64;

    public Func<Guid> NewGuid { get; init; } = Guid.NewGuid;
}
