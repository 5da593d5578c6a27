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

    public static void Gloss(SKCanvas canvas, float strength)
    {
        using var outer = Shapes.Circle(0, 0, 0.88f);
        using var inner = Shapes.Circle(0.1f, 0.13f, 0.86f);
        using var crescent = outer.Op(inner, SKPathOp.Difference);
        var save = canvas.Save();
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.03f))
        using (var shader = Grad.Linear(-0.62f, -0.62f, 0.05f, 0.05f,
                   [Tone.Alpha(SKColors.White, strength), Tone.Alpha(SKColors.White, strength * 0.35f), Tone.Alpha(SKColors.White, 0f)], [0f, 0.5f, 1f]))
        using (var paint = new SKPaint { Shader = shader, MaskFilter = blur, IsAntialias = true })
            canvas.DrawPath(crescent, paint);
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
