namespace Whirlblade.Tests.Window;

/// <summary>A test that needs a virtual display: skipped, with the reason, where xvfb-run is not installed.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = SkipReason;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason => HostProcess.HasXvfbRun ? null : "xvfb-run is not installed, so there is no display to open the window on.";
}
