/*
 * Draws armour plates from their arcs, one after another and in layers. Each plate starts with a
 * shadow, then gets its metal shading, grooves, scratches and rivets, and ends with the bevel and
 * the outline. Plate turns the game's angles into Skia's once, and everything after that,
 * Scratches included, works with the converted start.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Riveted steel bands in whites and light greys so the game's tint (blue, red when struck) reads
/// as the metal's colour. Draws in world units around the boss centre, y down.
/// </summary>
internal static class ArmorPainter
{
    /// <summary>
    /// Plates are painted in list order, and an empty list draws nothing.
    /// </summary>
    public static void Draw(SKCanvas c, IReadOnlyList<ArmorArc> arcs)
    {
        foreach (var arc in arcs) Plate(c, arc);
    }

    private static void Plate(SKCanvas c, ArmorArc arc)
    {
        // The game's angles run counter-clockwise with y up; Skia's run clockwise with y down.
        var start = -(arc.StartDegrees + arc.SweepDegrees);
        // Mirroring swaps the ends of the arc, so the game's end becomes the start here while the
        // sweep stays positive. An arc from 60 to 160 degrees starts at -160 and runs to -60.
        var sweep = arc.SweepDegrees;
        var inner = arc.InnerRadius;
        var outer = arc.OuterRadius;
        var middle = (inner + outer) / 2f;
        var thickness = outer - inner;
        using var band = Shapes.Sector(inner, outer, start, sweep);
        using var plate = Shapes.RoundCorners(band, 0.06f);
        var save = c.Save();
        // Only the shadow is shifted right and down; restoring straight after keeps the plate
        // itself in place.
        c.Translate(0.015f, 0.03f);
        c.Glow(plate, Tone.Alpha(SKColors.Black, 0.45f), 0.03f);
        c.RestoreToCount(save);
        // Stops are fractions of the outer radius, because the gradient starts at the boss's
        // centre and not at the plate. For radii 1.45 and 1.65 they run from about 0.88 to 1, so
        // all the shading falls within the band.
        c.Fill(plate, Grad.Radial(0, 0, outer,
            [new SKColor(0xFF8C8C8C), new SKColor(0xFFE6E6E6), SKColors.White, new SKColor(0xFFCFCFCF), new SKColor(0xFF9A9A9A)],
            [inner / outer, (inner + thickness * 0.25f) / outer, middle / outer, (outer - thickness * 0.2f) / outer, 1f]));
        // The first and last colours are equal, so the sweep shows no seam where it closes.
        c.Fill(plate, Grad.Sweep(0, 0,
            [Tone.Alpha(SKColors.White, 0.0f), Tone.Alpha(SKColors.White, 0.5f), Tone.Alpha(SKColors.Black, 0.12f), Tone.Alpha(SKColors.White, 0.3f), Tone.Alpha(SKColors.White, 0.0f)]));
        // The grooves stop 5 degrees short of each end, so a plate needs a sweep above 10.
        using var groove = Shapes.Arc(middle, start + 5f, sweep - 10f);
        c.Stroke(groove, Tone.Alpha(new SKColor(0xFF6E6E6E), 0.5f), 0.014f);
        using var grooveLight = Shapes.Arc(middle + 0.014f, start + 5f, sweep - 10f);
        c.Stroke(grooveLight, Tone.Alpha(SKColors.White, 0.8f), 0.01f);
        using var lip = Shapes.Arc(outer - 0.025f, start + 3f, sweep - 6f);
        c.Stroke(lip, Tone.Alpha(SKColors.White, 0.9f), 0.012f);
        Scratches(c, start, sweep, inner, outer);
        // About one rivet per 22 degrees plus one: a sweep of 100 gives 6, spaced 17.6 degrees
        // apart, and 45 gives 3. The minimum of 2 also keeps the division by rivets - 1 from
        // dividing by zero.
        var rivets = Math.Max(2, (int)MathF.Round(sweep / 22f) + 1);
        for (var i = 0; i < rivets; i++)
        {
            var degrees = start + 6f + i * (sweep - 12f) / (rivets - 1);
            foreach (var r in new[] { inner + thickness * 0.24f, outer - thickness * 0.24f })
            {
                var p = Shapes.At(degrees, r);
                Metal.Rivet(c, p.X, p.Y, 0.026f, new SKColor(0xFFDADADA));
            }
        }
        Bevel(c, plate);
        c.Stroke(plate, new SKColor(0xFF3E3E3E), 0.03f);
    }

    /// <summary>Light top-left edges and dark bottom-right edges, so the band reads as a raised plate.</summary>
    private static void Bevel(SKCanvas c, SKPath plate)
    {
        var save = c.Save();
        c.ClipPath(plate, SKClipOperation.Intersect, true);
        // The gradient is fixed to the boss's centre, so a plate's place decides how bright its
        // rim is. The clip removes the outer half of the stroke, leaving 0.03 inside the edge, of
        // which the later outline covers half.
        c.Stroke(plate, Grad.Linear(-1.2f, -1.2f, 1.2f, 1.2f, [SKColors.White, new SKColor(0xFFB4B4B4), new SKColor(0xFF5A5A5A)]), 0.06f);
        c.RestoreToCount(save);
    }

    private static void Scratches(SKCanvas c, float start, float sweep, float inner, float outer)
    {
        // Seeding from the start angle repeats the same scratches on every paint. A drawing that
        // is run once per band needs that, or marks would not meet at the band edges.
        var random = new Random((int)(start * 10f));
        for (var i = 0; i < (int)(sweep / 12f); i++)
        {
            var a = start + random.NextSingle() * sweep;
            // Keeps each scratch's start 0.05 away from both rims, which needs a plate at least
            // 0.1 thick.
            var r = inner + 0.05f + random.NextSingle() * (outer - inner - 0.1f);
            var p = Shapes.At(a, r);
            // At serves as an offset here: 0.03 to 0.07 long, along the arc's tangent and turned
            // by up to 30 degrees.
            var d = Shapes.At(a + 90f + random.Next(-30, 30), 0.03f + random.NextSingle() * 0.04f);
            c.Line(p.X, p.Y, p.X + d.X, p.Y + d.Y, Tone.Alpha(new SKColor(0xFF7A7A7A), 0.35f), 0.006f);
        }
    }
}
