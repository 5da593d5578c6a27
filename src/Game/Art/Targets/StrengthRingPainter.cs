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
    public const float Middle = 0.905f;

    // The head bar: painted at twice the targets' density, as it is small; about 0.08 by 0.23 world units, so it
    // reaches a little past the groove on either side.
    public const float HeadPixelsPerUnit = 2f * DiscSprite.PixelsPerUnit;
    public const int HeadWidth = 20;
    public const int HeadLength = 60;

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

    /// <summary>A white bar with a dark rim, lengthwise across the band; untinted, so it reads on any band colour.</summary>
    public static void Head(SKCanvas c)
    {
        var bar = new SKRect(3f, 3f, HeadWidth - 3f, HeadLength - 3f);
        using var paint = new SKPaint { IsAntialias = true, Color = Tone.Alpha(new SKColor(8, 8, 18), 0.9f) };
        c.DrawRoundRect(SKRect.Inflate(bar, 2.5f, 2.5f), HeadWidth / 2f, HeadWidth / 2f, paint);
        paint.Color = SKColors.White;
        c.DrawRoundRect(bar, bar.Width / 2f, bar.Width / 2f, paint);
    }
}
