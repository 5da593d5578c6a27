/*
 * Draws what a blade carries beyond its own outline, in two passes. Behind has to run before the
 * blade is painted and Over after it, or the chain and offshoots would cover the blade. Both read
 * the flags in look.Decor and take positions from Blade.At or from the outline itself, so the
 * details follow the blade's profile and length. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>
/// Details outside the blade outline. Chain teeth, offshoots and the scissors pivot are part
/// of the shape; smoke, sparks and sparkles are effects that silhouettes leave out.
/// </summary>
internal static class AuraDecor
{
    /// <summary>
    /// Later calls cover earlier ones, so smoke lies lowest and offshoots cover the chain.
    /// Offshoots get a copy of the look with Decor replaced by one flag: they keep the blade's
    /// colours but take only Facets or Pores as inlay. In the tuples a root near the left edge goes
    /// with a negative angle and one near the right with a positive angle, so the pieces lean
    /// outwards.
    /// </summary>
    public static void Behind(SKCanvas canvas, KnifeLook look, Blade blade, bool effects)
    {
        if (effects && look.Decor.HasFlag(Decor.Smoke)) Smoke(canvas, blade, look.Accent);
        if (look.Decor.HasFlag(Decor.Chain)) Chain(canvas, blade);
        if (look.Decor.HasFlag(Decor.Shards))
            Offshoots(canvas, look with { Decor = Decor.Facets }, blade, BladeShape.Crystal, [(0.05f, 0.15f, 44f, 5.5f, -24f), (0.05f, 0.85f, 34f, 4.6f, 21f)]);
        if (look.Decor.HasFlag(Decor.Branches))
            Offshoots(canvas, look with { Decor = Decor.Pores }, blade, BladeShape.Paddle, [(0.3f, 0.2f, 27f, 4.4f, -40f), (0.5f, 0.8f, 23f, 4f, 36f), (0.64f, 0.25f, 15f, 3.2f, -32f)]);
    }

    public static void Over(SKCanvas canvas, KnifeLook look, Blade blade, bool effects)
    {
        if (look.Decor.HasFlag(Decor.Pivot)) Pivot(canvas, blade);
        // The pivot above belongs to the shape and is drawn even without effects.
        if (!effects) return;
        if (look.Decor.HasFlag(Decor.Bolts)) Bolts(canvas, blade, look.Accent);
        if (look.Decor.HasFlag(Decor.Sparkle)) Sparkles(canvas, blade);
    }

    private static void Smoke(SKCanvas canvas, Blade blade, SKColor smoke)
    {
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            // The wisps climb from t = 0.12 to 0.77, switching between the left edge (across 0)
            // and the right (across 1).
            var p = blade.At(0.12f + 0.13f * i, side < 0 ? 0f : 1f);
            using var b = new SKPathBuilder();
            b.MoveTo(p);
            // The wisp rises 22 pixels while drifting outwards. From p.X = -25 on the left the end
            // would fall at -35, so it is held at -29.
            b.CubicTo(Clamp(p.X + side * 8f), p.Y - 6f, Clamp(p.X + side * 1f), p.Y - 14f, Clamp(p.X + side * 10f), p.Y - 22f);
            using var wisp = b.Detach();
            canvas.Stroke(wisp, Ink.Alpha(smoke, 0.45f), 4f, blur: 2.2f);
            canvas.Stroke(wisp, Ink.Alpha(smoke, 0.5f), 1.2f);
        }
    }

    /// <summary>Cutter teeth all round the guide bar, leaning the way the chain runs.</summary>
    private static void Chain(SKCanvas canvas, Blade blade)
    {
        var dark = Ink.Hex(0x2A2E35);
        // The stroke is centred on the outline, so 3.25 pixels lie outside the blade as a band for
        // the teeth to sit on.
        canvas.Stroke(blade.Outline, dark, 6.5f);
        using var measure = new SKPathMeasure(blade.Outline, true);
        for (var d = 0f; d < measure.Length; d += 6.5f)
        {
            // The outline runs on 6 pixels below Bottom, under the guard, so points lower than
            // Bottom - 4 get no tooth. A failed measurement skips the tooth too.
            if (!measure.GetPositionAndTangent(d, out var pos, out var tan) || pos.Y > blade.Bottom - 4f) continue;
            var normal = new SKPoint(tan.Y, -tan.X);
            // Which side the perpendicular points to depends on the path's winding. Going up the
            // left edge the tangent is (0, -1) and the normal (-1, 0), which is outwards; if a
            // probe 3 pixels along it lands inside the blade, it is flipped.
            if (blade.Outline.Contains(pos.X + normal.X * 3f, pos.Y + normal.Y * 3f)) normal = new SKPoint(-normal.X, -normal.Y);
            using var tooth = Shapes.Poly(pos - Scale(tan, 2.4f), pos + Scale(normal, 5f) + Scale(tan, 1.6f), pos + Scale(normal, 3f) + Scale(tan, 2.8f), pos + Scale(tan, 2.4f));
            canvas.Stroke(tooth, dark, 1.6f);
            canvas.Fill(tooth, Ink.Hex(0x9AA3AD));
        }
    }

    /// <summary>Smaller blades growing out of the main one (crystals, coral branches), painted like it.</summary>
    private static void Offshoots(SKCanvas canvas, KnifeLook look, Blade blade, BladeShape shape, (float T, float Across, float Length, float Half, float Angle)[] shoots)
    {
        foreach (var shoot in shoots)
        {
            var root = blade.At(shoot.T, shoot.Across);
            canvas.Save();
            // The extra 4 pixels push the base towards the guard, into the main blade.
            canvas.Translate(root.X, root.Y + 4f);
            canvas.RotateDegrees(shoot.Angle);
            // With bottom at 0 and tip at -Length the base sits on the origin, so the rotation
            // swings the offshoot about its root.
            using var offshoot = new Blade(BladeForms.Of(shape, shoot.Half), -shoot.Length, 0f);
            BladePainter.Paint(canvas, look, offshoot);
            canvas.Restore();
        }
    }

    private static void Pivot(SKCanvas canvas, Blade blade)
    {
        var p = blade.At(0.07f, 0.5f);
        canvas.Dot(p.X, p.Y, 4f, Metals.Chrome.Outline);
        using var head = Shapes.Oval(p.X, p.Y, 3f, 3f);
        canvas.Fill(head, Ink.Radial(p.X - 1f, p.Y - 1f, 4f, [SKColors.White, Metals.Chrome.Main, Ink.Darker(Metals.Chrome.Main, 0.3f)]));
        using var slot = Shapes.Open(new(p.X - 2f, p.Y + 1.2f), new(p.X + 2f, p.Y - 1.2f));
        canvas.Stroke(slot, Metals.Chrome.Outline, 0.9f);
    }

    private static void Bolts(SKCanvas canvas, Blade blade, SKColor color)
    {
        for (var i = 0; i < 5; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var points = new SKPoint[5];
            points[0] = blade.At(0.12f + 0.17f * i, side < 0 ? 0.1f : 0.9f);
            for (var s = 1; s < points.Length; s++)
            {
                var prev = points[s - 1];
                // Each point builds on the one before: a noise value of 0.5 moves it 3.25 pixels
                // outwards and 0.5 down. First arguments 102 to 105 serve x and 112 to 115 serve
                // y, so the two never share a draw.
                points[s] = new SKPoint(Clamp(prev.X + side * (2f + 2.5f * Ink.Noise(101 + s, i))), prev.Y - 4f + 7f * Ink.Noise(111 + s, i));
            }
            using var bolt = Shapes.Open(points);
            canvas.Stroke(bolt, Ink.Alpha(color, 0.95f), 3.2f, blur: 1.8f);
            canvas.Stroke(bolt, SKColors.White, 1.1f);
        }
        using var across = Shapes.Open(blade.At(0.3f, 0.15f), blade.At(0.36f, 0.6f), blade.At(0.4f, 0.35f), blade.At(0.47f, 0.85f));
        canvas.Stroke(across, Ink.Alpha(color, 0.9f), 3f, blur: 1.5f);
        canvas.Stroke(across, SKColors.White, 1f);
    }

    private static void Sparkles(SKCanvas canvas, Blade blade)
    {
        Star(canvas, blade.At(0.8f, 0.32f), 6f);
        Star(canvas, blade.At(0.34f, 0.72f), 3.5f);
    }

    private static void Star(SKCanvas canvas, SKPoint c, float size)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(c.X, c.Y - size);
        // Taking the centre as control point for all four curves pulls the sides inwards and
        // leaves four thin points at distance size.
        b.QuadTo(c.X, c.Y, c.X + size, c.Y);
        b.QuadTo(c.X, c.Y, c.X, c.Y + size);
        b.QuadTo(c.X, c.Y, c.X - size, c.Y);
        b.QuadTo(c.X, c.Y, c.X, c.Y - size);
        b.Close();
        using var star = b.Detach();
        canvas.Dot(c.X, c.Y, size * 0.45f, SKColors.White.WithAlpha(110));
        canvas.Fill(star, SKColors.White);
    }

    private static SKPoint Scale(SKPoint v, float s) => new(v.X * s, v.Y * s);

    /// <summary>Keeps effects a few pixels inside the 64-pixel canvas.</summary>
    private static float Clamp(float x) => Math.Clamp(x, -29f, 29f);
}
