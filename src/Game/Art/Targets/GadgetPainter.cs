/*
 * Paints two unit-disc pictures back to front, each choosing its own steps from Finish instead of
 * calling Finish.All. Bulb layers a metal rim, glowing glass, wires and the filament from Coil.
 * TrafficLight layers a striped rim, a dark plate and a housing, then calls Lamp for each light.
 * The outline comes last in both, since it has to cover whatever meets the rim.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Bulb and traffic light: things that shine.</summary>
internal static class GadgetPainter
{
    public static void Bulb(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        // The first and last colours match, so no seam shows where the sweep closes.
        c.Fill(disc, Grad.Sweep(0, 0, [new SKColor(0xFFB8BEC8), new SKColor(0xFFF4F6FA), new SKColor(0xFF8E96A2), new SKColor(0xFFE2E6EC), new SKColor(0xFFB8BEC8)]));
        foreach (var r in new[] { 0.86f, 0.92f, 0.97f })
        {
            c.Circle(0, 0, r, Tone.Alpha(new SKColor(0xFF4A505A), 0.55f), 0.014f);
            c.Circle(0, 0, r + 0.014f, Tone.Alpha(SKColors.White, 0.5f), 0.01f);
        }
        // Slightly larger than the glass drawn next, so a soft dark edge is left around it.
        c.GlowDisc(0, 0, 0.82f, Tone.Alpha(SKColors.Black, 0.45f), 0.03f);
        c.Disc(0, 0, 0.8f, Grad.Radial(0, 0, 0.8f,
            [new SKColor(0xFFFFFDE8), new SKColor(0xFFFFF0A0), new SKColor(0xFFFFD44A), new SKColor(0xFFF0A826)], [0f, 0.35f, 0.75f, 1f]));
        c.GlowDisc(0, 0, 0.42f, Tone.Alpha(SKColors.White, 0.8f), 0.12f);
        using var posts = new SKPathBuilder();
        // Two separate strokes in one path. Their upper ends at x -0.28 and 0.28, y 0.02 are where
        // Coil starts and ends, so these numbers must change together.
        posts.MoveTo(-0.28f, 0.02f);
        posts.LineTo(-0.12f, 0.5f);
        posts.MoveTo(0.28f, 0.02f);
        posts.LineTo(0.12f, 0.5f);
        using var wires = posts.Detach();
        c.Stroke(wires, Tone.Alpha(new SKColor(0xFF8A7A5A), 0.8f), 0.025f);
        c.Oval(0, 0.52f, 0.16f, 0.07f, Tone.Alpha(new SKColor(0xFFE8E2CC), 0.8f));
        using var coil = Coil();
        // Three passes over the same path, each narrower and the last the palest, make the wire
        // look white-hot inside an orange glow.
        c.GlowStroke(coil, new SKColor(0xFFFF8A1E), 0.09f, 0.05f);
        c.Stroke(coil, new SKColor(0xFFFF9E30), 0.04f);
        c.Stroke(coil, new SKColor(0xFFFFF6D0), 0.016f);
        using var glint = Shapes.Arc(0.62f, 200f, 55f);
        c.GlowStroke(glint, Tone.Alpha(SKColors.White, 0.9f), 0.07f, 0.015f);
        // Starts at 265 degrees, 10 after the first glint ends at 255, leaving a gap in the
        // reflection.
        using var glint2 = Shapes.Arc(0.62f, 265f, 10f);
        c.Stroke(glint2, Tone.Alpha(SKColors.White, 0.8f), 0.06f);
        c.Circle(0, 0, 0.8f, Tone.Alpha(new SKColor(0xFFB87A10), 0.7f), 0.02f);
        Finish.Sphere(c, 0.2f);
        Finish.Outline(c, new SKColor(0xFF3E4450));
    }

    public static void TrafficLight(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(new SKColor(0xFFFFC62A), 0.35f, 0.3f));
        var save = c.Save();
        using var band = Shapes.Ring(0.84f, 1f);
        c.ClipPath(band, SKClipOperation.Intersect, true);
        for (var i = 0; i < 24; i++)
        {
            // The stripes overshoot the band on both sides, from 0.8 to 1.05, and the clip trims
            // them to its edges.
            using var stripe = Shapes.Sector(0.8f, 1.05f, i * 30f, 12f);
            c.Fill(stripe, Tone.Alpha(new SKColor(0xFF26221C), 0.92f));
        }
        c.RestoreToCount(save);
        c.Circle(0, 0, 0.84f, new SKColor(0xFF8A6200), 0.03f);
        c.Disc(0, 0, 0.825f, Grad.Radial(-0.2f, -0.3f, 1f, [new SKColor(0xFF4A505A), new SKColor(0xFF2A2E35), new SKColor(0xFF1A1C20)]));
        using var housing = Shapes.RoundRect(-0.3f, -0.74f, 0.6f, 1.48f, 0.22f);
        // Drawn before the housing, which spans 0.3 to either side, so 0.18 of the bar shows at
        // each end as a bracket.
        c.Line(-0.48f, 0, 0.48f, 0, new SKColor(0xFF5A606A), 0.12f);
        save = c.Save();
        c.Translate(0.03f, 0.05f);
        c.Glow(housing, Tone.Alpha(SKColors.Black, 0.6f), 0.04f);
        c.RestoreToCount(save);
        c.Fill(housing, Grad.Linear(-0.3f, 0, 0.3f, 0, [new SKColor(0xFF3A3F48), new SKColor(0xFF23262C), new SKColor(0xFF15171A)], [0f, 0.5f, 1f]));
        c.Stroke(housing, new SKColor(0xFF0C0D0F), 0.025f);
        Lamp(c, -0.47f, new SKColor(0xFFFF3B30));
        Lamp(c, 0f, new SKColor(0xFFFFB000));
        Lamp(c, 0.47f, new SKColor(0xFF2EDB5A));
        Finish.Gloss(c, 0.35f);
        Finish.Outline(c, new SKColor(0xFF4A3400));
    }

    private static void Lamp(SKCanvas c, float y, SKColor color)
    {
        // The socket covers the middle of this glow, leaving a coloured halo on the housing.
        c.GlowDisc(0, y, 0.22f, Tone.Alpha(color, 0.55f), 0.08f);
        c.Disc(0, y, 0.2f, new SKColor(0xFF0E0F12));
        c.Disc(0, y, 0.165f, Grad.Radial(-0.04f, y - 0.05f, 0.2f, [Tone.Lighter(color, 0.75f), color, Tone.Darker(color, 0.45f)], [0f, 0.5f, 1f]));
        using var visor = Shapes.Sector(0.165f, 0.21f, 190f, 160f);
        // The visor is built around the origin, so the canvas is moved to the lamp for it; the
        // other shapes take y directly.
        var save = c.Save();
        c.Translate(0, y);
        c.Fill(visor, new SKColor(0xFF30343C));
        c.Stroke(visor, new SKColor(0xFF0C0D0F), 0.012f);
        c.RestoreToCount(save);
        c.Oval(-0.05f, y - 0.06f, 0.05f, 0.03f, Tone.Alpha(SKColors.White, 0.75f));
    }

    private static SKPath Coil()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-0.28f, 0.02f);
        const int turns = 6;
        for (var i = 0; i < turns; i++)
        {
            var x0 = -0.28f + i * 0.56f / turns;
            var x1 = x0 + 0.56f / turns;
            // The second control point lies 0.04 beyond the end of the turn, so each loop leans to
            // the right. A turn is about 0.093 wide and peaks near y -0.085, and the sixth ends at
            // 0.28.
            b.CubicTo(x0 + 0.02f, -0.12f, x1 + 0.04f, -0.12f, x1, 0.02f);
        }
        return b.Detach();
    }
}
