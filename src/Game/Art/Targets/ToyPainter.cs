/*
 * Draws three round toys around the origin at a radius of about 1, painting from back to front:
 * base colours first, then details, then the shared Finish touches. Ball builds its panels from
 * the curved edges that SwirlEdge computes. Lifebuoy and InsulatingTape first clip out their
 * centre hole, so later layers can run over its edge without filling it.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Beach ball, lifebuoy and a roll of insulating tape: bright plastic and rubber.</summary>
internal static class ToyPainter
{
    private static readonly SKColor[] _ballPanels =
    [
        new(0xFFFF4242), new(0xFFFFFFFF), new(0xFF3D8BFF), new(0xFFFFD23A), new(0xFFFFFFFF), new(0xFF3CCB5A),
    ];

    public static void Ball(SKCanvas c)
    {
        // Six panels need seven edges: the last is the first turned by 360 degrees, so the final
        // panel can read edges[i + 1] without wrapping the index.
        var edges = Enumerable.Range(0, _ballPanels.Length + 1).Select(i => SwirlEdge(i * 60f - 90f)).ToArray();
        for (var i = 0; i < _ballPanels.Length; i++)
        {
            // The outline runs out along one edge, round the rim and back in along the next edge.
            // The rim starts 16 degrees on because that is where SwirlEdge ends: panel 0 leaves at
            // -90, meets the rim at -74 and follows it to -14.
            var outline = new List<SKPoint>(edges[i]);
            for (var a = i * 60f - 90f + 16f; a < i * 60f - 90f + 60f + 16f; a += 4f) outline.Add(Shapes.At(a, 1.05f));
            // Enumerable.Reverse yields a reversed sequence and leaves the list alone;
            // List.Reverse would flip it in place and spoil the edge for the next panel and for
            // the seams.
            outline.AddRange(Enumerable.Reverse(edges[i + 1]));
            using var panel = Shapes.Polygon(outline);
            c.Fill(panel, _ballPanels[i]);
        }
        // Seams wait until all panels are filled, otherwise the next panel would cover half of the
        // line.
        for (var i = 0; i < _ballPanels.Length; i++)
        {
            using var seam = Shapes.Polyline(edges[i]);
            c.Stroke(seam, Tone.Alpha(new SKColor(0xFF1A2440), 0.35f), 0.02f);
        }
        // The cap hides the pole, where the edges start at radius 0.1 and leave a small gap.
        c.Disc(0, 0, 0.17f, Grad.Radial(-0.05f, -0.05f, 0.2f, [SKColors.White, new SKColor(0xFFE6E9F0)]));
        c.Circle(0, 0, 0.17f, Tone.Alpha(new SKColor(0xFF1A2440), 0.4f), 0.02f);
        c.Disc(0.04f, 0.03f, 0.05f, new SKColor(0xFFD0D4DC));
        c.Circle(0.04f, 0.03f, 0.05f, Tone.Alpha(new SKColor(0xFF1A2440), 0.35f), 0.012f);
        Finish.Sphere(c, 0.5f);
        Finish.Bounce(c, new SKColor(0xFF8AB4FF), 0.4f);
        Finish.Gloss(c, 0.8f);
        Finish.Outline(c, new SKColor(0xFF1C2A4E));
    }

    public static void Lifebuoy(SKCanvas c)
    {
        const float hole = 0.46f;
        using var holePath = Shapes.Circle(0, 0, hole);
        // Set before any drawing and not restored in this method, so it also holds for the Finish
        // calls below.
        c.ClipPath(holePath, SKClipOperation.Difference, true);
        for (var i = 0; i < 8; i++)
        {
            // The half-sector offset centres the sectors on multiples of 45 degrees. Even ones are
            // red, at 0, 90, 180 and 270, the same angles the straps are turned to.
            using var part = Shapes.Sector(hole - 0.02f, 1.02f, i * 45f - 22.5f, 45f);
            c.Fill(part, i % 2 == 0 ? new SKColor(0xFFF23B3B) : new SKColor(0xFFFDFDFD));
        }
        using var ring = Shapes.Ring(hole, 1f);
        // Dark at both rims and clear at 0.7, which makes the flat ring look like a tube. The
        // stops count from the centre, so the first one is the hole's radius and not 0.
        c.Fill(ring, Grad.Radial(0, 0, 1f,
            [Tone.Alpha(SKColors.Black, 0.45f), Tone.Alpha(SKColors.Black, 0.05f), SKColors.Transparent, Tone.Alpha(SKColors.Black, 0.12f), Tone.Alpha(SKColors.Black, 0.45f)],
            [hole, 0.6f, 0.7f, 0.85f, 1f]));
        using var rope = Shapes.Circle(0, 0, 0.73f);
        // Wider than the rope by 0.01 on each side, which stays visible as its shadow.
        c.Stroke(rope, Tone.Alpha(SKColors.Black, 0.3f), 0.07f);
        c.Stroke(rope, new SKColor(0xFFEBDDBC), 0.05f);
        using var twist = SKPathEffect.CreateDash([0.025f, 0.035f], 0f);
        using (var paint = new SKPaint { Color = new SKColor(0xFFA8956A), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, PathEffect = twist })
            c.DrawPath(rope, paint);
        for (var i = 0; i < 4; i++)
        {
            var save = c.Save();
            // The angle is absolute, so each pass restores the canvas before the next; otherwise
            // the turns would add up.
            c.RotateDegrees(i * 90f);
            using var strap = Shapes.RoundRect(0.6f, -0.05f, 0.34f, 0.1f, 0.03f);
            c.Fill(strap, new SKColor(0xFFD9CCAA));
            c.Stroke(strap, new SKColor(0xFF7A6A48), 0.015f);
            c.RestoreToCount(save);
        }
        using var shine = Shapes.Arc(0.76f, 195f, 65f);
        c.GlowStroke(shine, Tone.Alpha(SKColors.White, 0.75f), 0.08f, 0.025f);
        Finish.Gloss(c, 0.3f);
        Finish.Outline(c, new SKColor(0xFF7A1414));
        // Half the stroke width equals the 0.02 offset, so the line's inner side lands exactly on
        // the clipped edge and none of it is cut off.
        c.Circle(0, 0, hole + 0.02f, new SKColor(0xFF7A1414), 0.04f);
    }

    public static void InsulatingTape(SKCanvas c)
    {
        const float hole = 0.32f;
        using var holePath = Shapes.Circle(0, 0, hole);
        c.ClipPath(holePath, SKClipOperation.Difference, true);
        var blue = new SKColor(0xFF2C74F0);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Radial(-0.25f, -0.3f, 1.4f, [Tone.Lighter(blue, 0.35f), blue, Tone.Darker(blue, 0.4f)], [0f, 0.5f, 1f]));
        // The fixed seed repeats the same winding lines on each draw. Adding or reordering calls
        // to random changes the pattern.
        var random = new Random(17);
        for (var r = 0.5f; r < 0.98f; r += 0.02f + random.NextSingle() * 0.03f)
            c.Circle(0, 0, r, random.Next(2) == 0 ? Tone.Alpha(SKColors.White, 0.12f) : Tone.Alpha(new SKColor(0xFF0A1E50), 0.2f), 0.008f);
        // The first stop is 0.32 / 0.48, about 0.67, so the gradient starts at the hole's edge and
        // none of its range is lost inside the hole.
        c.Disc(0, 0, 0.48f, Grad.Radial(0, 0, 0.48f, [new SKColor(0xFF9A7444), new SKColor(0xFFD9B27A), new SKColor(0xFFE8C48E), new SKColor(0xFFB8905A)], [hole / 0.48f, 0.78f, 0.9f, 1f]));
        for (var i = 0; i < 3; i++) c.Circle(0, 0, 0.37f + i * 0.035f, Tone.Alpha(new SKColor(0xFF8A6434), 0.4f), 0.006f);
        c.Circle(0, 0, 0.48f, new SKColor(0xFF0F2E6B), 0.03f);
        using var shine = Shapes.Arc(0.74f, 200f, 55f);
        c.GlowStroke(shine, Tone.Alpha(SKColors.White, 0.7f), 0.1f, 0.03f);
        using var shine2 = Shapes.Arc(0.74f, 20f, 30f);
        c.GlowStroke(shine2, Tone.Alpha(SKColors.White, 0.3f), 0.06f, 0.02f);
        Finish.Gloss(c, 0.4f);
        Finish.Outline(c, new SKColor(0xFF0F2E6B));
        c.Circle(0, 0, hole + 0.015f, new SKColor(0xFF5A3E1C), 0.03f);
    }

    /// <summary>A panel seam bending like a spinning ball's: from the pole out to past the rim.</summary>
    private static List<SKPoint> SwirlEdge(float degrees)
    {
        // Thirteen points from radius 0.1 to 1.05. The turn grows with the square of t, so the
        // edge leaves the pole nearly straight and bends towards the rim: halfway out it has
        // turned 4 degrees, at the end 16.
        var points = new List<SKPoint>();
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            points.Add(Shapes.At(degrees + 16f * t * t, 0.1f + t * 0.95f));
        }
        return points;
    }
}
