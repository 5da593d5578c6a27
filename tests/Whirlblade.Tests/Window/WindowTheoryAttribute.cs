namespace Whirlblade.Tests.Window;

/// <summary>Cases that need a virtual display: skipped, with the reason, where xvfb-run is not installed.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.SkipReason;
}
