using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>
/// The shared look laid over every disc: ball shading with light from the top left, a glossy
/// crescent, a soft bounce light low on the right and the darker rim outline knives stick into.
/// Everything here works in the unit disc.
/// </summary>
internal static class Finish
{
    public const float OutlineWidth = 0.055f;

    public static void All(SKCanvas canvas, SKColor outline, float shade = 0.4f, float gloss = 0.55f)
    {
        Sphere(canvas, shade);
        Bounce(canvas, outline, 0.35f);
        Gloss(canvas, gloss);
        Outline(canvas, outline);
    }

    public static void Sphere(SKCanvas canvas, float strength)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        canvas.Fill(disc, Grad.Radial(-0.28f, -0.32f, 1.45f,
            [SKColors.Transparent, SKColors.Transparent, Tone.Alpha(SKColors.Black, strength * 0.55f), Tone.Alpha(SKColors.Black, strength)],
            [0f, 0.45f, 0.82f, 1f]));
    }

    /// <summary>Reflected light hugging the lower right rim so dark bodies keep their shape.</summary>
    public static void Bounce(SKCanvas canvas, SKColor tint, float strength)
    {
        using var arc = Shapes.Arc(0.9f, -10f, 110f);
        canvas.GlowStroke(arc, Tone.Alpha(Tone.Lighter(tint, 0.75f), strength), 0.07f, 0.03f);
    }

    /// <summary>
    /// A crescent of light inside the top-left rim: a ring gradient around a point offset to the lower
    /// right gives the soft inner edge, a linear fade makes it strongest at the top left.
    /// </summary>
    public static void Gloss(SKCanvas canvas, float strength)
    {
        using var outer = Shapes.Circle(0, 0, 0.88f);
        var white = Tone.Alpha(SKColors.White, strength);
        using (var ring = Grad.Radial(0.1f, 0.13f, 1f, [SKColors.Transparent, SKColors.Transparent, white, white], [0f, 0.8f, 0.93f, 1f]))
        using (var fade = Grad.Linear(-0.62f, -0.62f, 0.05f, 0.05f, [SKColors.White, Tone.Alpha(SKColors.White, 0.35f), SKColors.Transparent], [0f, 0.5f, 1f]))
            canvas.Fill(outer, SKShader.CreateBlend(SKBlendMode.DstIn, ring, fade));
        var save = canvas.Save();
        canvas.RotateDegrees(-40f, -0.5f, -0.52f);
        canvas.Oval(-0.5f, -0.52f, 0.11f, 0.05f, Tone.Alpha(SKColors.White, Math.Min(1f, strength * 1.4f)));
        canvas.RestoreToCount(save);
    }

    public static void Outline(SKCanvas canvas, SKColor color, float width = OutlineWidth)
    {
        canvas.Circle(0, 0, 1f - width / 2f, color, width);
        canvas.Circle(0, 0, 1f - width - 0.008f, Tone.Alpha(Tone.Lighter(color, 0.5f), 0.35f), 0.016f);
    }
}
