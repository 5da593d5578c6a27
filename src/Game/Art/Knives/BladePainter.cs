using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>
/// Paints a blade: dark outline, body colours from tip to base, a darker spine side, a bright
/// edge bevel and ridge line, the look's inlaid details and a diagonal shine.
/// </summary>
internal static class BladePainter
{
    public const float OutlineWidth = 3.5f;

    public static void Paint(SKCanvas canvas, KnifeLook look, Blade blade)
    {
        var metal = look.Blade;
        var ridge = blade.Form.Ridge;
        canvas.Stroke(blade.Outline, metal.Outline, OutlineWidth);
        if (metal.Body.Length == 1) canvas.Fill(blade.Outline, metal.Main);
        else canvas.Fill(blade.Outline, Ink.Linear(0, blade.Tip, 0, blade.Bottom, metal.Body));

        canvas.Save();
        canvas.ClipPath(blade.Outline, antialias: true);
        var bounds = blade.Outline.Bounds;
        canvas.Fill(blade.Outline, Ink.Round(bounds.Left, bounds.Right, 0.3f, 0.15f));
        using (var spine = blade.Band(ridge, 1.1f)) canvas.Fill(spine, Ink.Alpha(metal.Spine, 0.55f));
        using (var edge = blade.Band(-0.1f, 0.16f)) canvas.Fill(edge, Ink.Alpha(metal.Edge, 0.8f));
        if (ridge <= 0.5f)
        {
            using var far = blade.Band(0.88f, 1.1f);
            canvas.Fill(far, Ink.Alpha(metal.Edge, 0.3f));
        }
        for (var p = 0; p < blade.Form.Prongs.Length; p++)
        {
            using var line = blade.Line(ridge, 0.01f, 0.985f, p);
            canvas.Stroke(line, Ink.Alpha(metal.Edge, 0.65f), 1f);
        }
        InlayDecor.Paint(canvas, look, blade);
        Shine(canvas, blade);
        canvas.Restore();
    }

    /// <summary>Two slanted light streaks across the upper blade, the polished-toy look.</summary>
    private static void Shine(SKCanvas canvas, Blade blade)
    {
        var y = blade.Y(0.62f);
        using var wide = Shapes.Poly(new(-30, y + 9), new(30, y - 9), new(30, y - 2), new(-30, y + 16));
        canvas.Fill(wide, SKColors.White.WithAlpha(70));
        using var thin = Shapes.Poly(new(-30, y + 21), new(30, y + 3), new(30, y + 5), new(-30, y + 23));
        canvas.Fill(thin, SKColors.White.WithAlpha(55));
    }
}
