namespace Whirlblade.Desktop.Drawing;

/// <summary>A point in a frame's drawing: the operations before it, their hash and how many views they would fill.</summary>
public readonly record struct FrameCut(int Ops, ulong Hash, float Fill)
{
    public static readonly FrameCut None = new(0, 0UL, 0f);

    /// <summary>Keeping what lies under it pays: drawing it costs more than the one view that stands in for it.</summary>
    public bool WorthKeeping => Fill > 1f;
}
