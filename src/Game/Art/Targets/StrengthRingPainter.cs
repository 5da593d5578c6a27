using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>
/// The strength ring just inside a target's rim, in the target's unit disc: a dark groove that is always whole,
/// and a white band over it that the game tints and shows as a dial. Stuck knives sit under the target, so the
/// ring hides none of them.
/// </summary>
internal static class StrengthRingPainter
{
    /// <summary>Middle of the ring, as a share of the target's radius.</summary>
    private const float Middle = 0.905f;

    private const float BandWidth = 0.06f;
    private const float GrooveWidth = 0.095f;

    public static void Groove(SKCanvas c)
    {
        using var ring = Shapes.Circle(0f, 0f, Middle);
        c.GlowStroke(ring, Tone.Alpha(SKColors.Black, 0.45f), GrooveWidth * 1.5f, 0.015f);
        c.Stroke(ring, Tone.Alpha(new SKColor(12, 10, 20), 0.72f), GrooveWidth);
        // A faint lit lip on the outer edge, as if the groove were cut into the face.
        using var lip = Shapes.Circle(0f, 0f, Middle + GrooveWidth / 2f - 0.004f);
        c.Stroke(lip, Tone.Alpha(SKColors.White, 0.22f), 0.008f);
    }

    /// <summary>Opacity alone varies, so the band stays pure white under the tint: a bright core with softer edges.</summary>
    public static void Band(SKCanvas c)
    {
        using var ring = Shapes.Circle(0f, 0f, Middle);
        c.Stroke(ring, Tone.Alpha(SKColors.White, 0.82f), BandWidth);
        c.Stroke(ring, SKColors.White, BandWidth * 0.55f);
    }
}
