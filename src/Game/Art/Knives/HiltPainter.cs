using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Lays out and paints the hilt below the blade: grip first, then pommel, then the guard over both.</summary>
internal static class HiltPainter
{
    /// <summary>The lowest pixel row a knife reaches, leaving room for the outline.</summary>
    public const float Bottom = 222f;

    public static void Paint(SKCanvas canvas, Hilt hilt, float top, float bladeHalf)
    {
        var gripTop = top + GuardPainter.Height(hilt.Guard);
        var gripBottom = Bottom - PommelPainter.Height(hilt.Pommel);
        GripPainter.Paint(canvas, hilt, gripTop - 3f, hilt.Pommel == PommelShape.None ? gripBottom : gripBottom + 2f);
        PommelPainter.Paint(canvas, hilt, gripBottom, Bottom);
        GuardPainter.Paint(canvas, hilt, top, bladeHalf);
    }
}
