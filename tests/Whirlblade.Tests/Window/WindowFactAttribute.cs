namespace Whirlblade.Tests.Window;

/// <summary>A test that needs a virtual display: skipped, with the reason, where xvfb-run is not installed.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!HostProcess.HasXvfbRun) Skip = "xvfb-run is not installed, so there is no display to open the window on.";
    }
}
