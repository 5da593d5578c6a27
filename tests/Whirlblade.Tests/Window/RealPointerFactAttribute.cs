namespace Whirlblade.Tests.Window;

/// <summary>A test that moves the real pointer and presses real keys on a display of its own: it needs Xvfb and xdotool.</summary>
public sealed class RealPointerFactAttribute : FactAttribute
{
    public RealPointerFactAttribute() =>
        Skip = WindowFactAttribute.SkipReason ?? (HostProcess.FindOnPath("xdotool") is null ? "xdotool is not installed, so no real pointer or key can be used." : null);
}
