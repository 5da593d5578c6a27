/*
 * Draws the details that lie on a blade's surface, picked by the flags in the look's Decor. Paint
 * tests the flags in a fixed order and then hands over to MagicDecor, so later details cover
 * earlier ones when a look combines several. Positions come from the blade as a pair: the first
 * number runs from the guard end towards the point, the second across the blade, with 0 and 1 at
 * the edges and 0.5 on the midline. Details may overshoot the edges because the caller's clip
 * trims them.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Surface details painted inside the blade (the canvas is already clipped to it).</summary>
internal static class InlayDecor
{
    public static void Paint(SKCanvas canvas, KnifeLook look, Blade blade)
    {
        var d = look.Decor;
        var metal = look.Blade;
        if (d.HasFlag(Decor.Grain)) Grain(canvas, blade, metal.Spine);
        if (d.HasFlag(Decor.Veins)) Veins(canvas, blade, metal);
        if (d.HasFlag(Decor.Hamon)) Hamon(canvas, blade);
        if (d.HasFlag(Decor.Fuller)) Fuller(canvas, blade, metal, look.Width);
        if (d.HasFlag(Decor.Rings)) Rings(canvas, blade, metal);
        if (d.HasFlag(Decor.Stripe)) Stripe(canvas, blade, metal.Spine);
        if (d.HasFlag(Decor.Facets)) Facets(canvas, blade);
        if (d.HasFlag(Decor.Spots)) Spots(canvas, blade, look.Accent, metal.Main);
        if (d.HasFlag(Decor.Pores)) Pores(canvas, blade, metal);
        if (d.HasFlag(Decor.Swirls)) Swirls(canvas, blade, look.Accent);
        if (d.HasFlag(Decor.Chain)) ChainBar(canvas, blade, metal, look.Accent, look.Width);
        // Runs whatever the flags above say, and last, so its work lies on top of the inlay.
        MagicDecor.Paint(canvas, look, blade);
    }

    private static void Grain(SKCanvas canvas, Blade blade, SKColor spine)
    {
        for (var k = 0; k < 5; k++)
        {
            // The five lines sit at 0.12, 0.31, 0.5, 0.69 and 0.88. Each sways by 0.06 at most,
            // less than half the 0.19 spacing, so neighbours can't cross and the outer ones stay
            // inside the edges.
            var across = 0.12f + 0.19f * k;
            var phase = k * 2.1f;
            using var line = blade.Line(t => across + 0.06f * MathF.Sin(t * 13f + phase), 0f, 0.97f);
            canvas.Stroke(line, Ink.Alpha(spine, 0.5f), 0.9f);
        }
        var knot = blade.At(0.42f, 0.62f);
        using var ring = Shapes.Oval(knot.X, knot.Y, 1.8f, 3.8f);
        canvas.Stroke(ring, Ink.Alpha(spine, 0.6f), 1f);
    }

    private static void Veins(SKCanvas canvas, Blade blade, Metal metal)
    {
        using (var rib = blade.Line(0.5f, 0f, 0.95f)) canvas.Stroke(rib, Ink.Alpha(metal.Edge, 0.9f), 1.6f);
        // Gives eight pairs, starting at 0.07, 0.175 and so on up to 0.805; the last pair ends at
        // 0.89, short of the rib's end at 0.95.
        for (var t = 0.07f; t < 0.86f; t += 0.105f)
            foreach (var side in new[] { 0.1f, 0.9f })
            {
                // The middle point is halfway out (0.3 or 0.7) but more than halfway along, so the
                // vein leaves the rib steeply forward and then bends outwards.
                using var vein = Shapes.Open(blade.At(t, 0.5f), blade.At(t + 0.05f, (side + 0.5f) / 2f), blade.At(t + 0.085f, side));
                // The wider dark stroke must come first: the 0.9 pale one on top leaves a 0.35
                // pixel shadow on both sides.
                canvas.Stroke(vein, Ink.Alpha(metal.Spine, 0.35f), 1.6f);
                canvas.Stroke(vein, Ink.Alpha(metal.Edge, 0.7f), 0.9f);
            }
    }

    /// <summary>The wavy temper line of a folded blade, pale along the cutting edge.</summary>
    private static void Hamon(SKCanvas canvas, Blade blade)
    {
        // Stays between 0.22 and 0.46. The band and the line share this function, which keeps the
        // bright line exactly on the band's border.
        float Wave(float t) => 0.34f + 0.08f * MathF.Sin(t * 52f) + 0.04f * MathF.Sin(t * 19f);
        using var temper = blade.Band(_ => -0.2f, Wave, 0f, 1f);
        canvas.Fill(temper, SKColors.White.WithAlpha(120));
        using var line = blade.Line(Wave, 0f, 0.98f);
        canvas.Stroke(line, SKColors.White.WithAlpha(200), 1.1f, blur: 0.6f);
    }

    private static void Fuller(SKCanvas canvas, Blade blade, Metal metal, float width)
    {
        using var groove = blade.Line(0.5f, 0.04f, 0.64f);
        // The groove grows with the blade but never gets thinner than 2.4 pixels: half width 12
        // gives 3.6, and below 8 the minimum takes over.
        canvas.Stroke(groove, Ink.Alpha(metal.Spine, 0.85f), MathF.Max(2.4f, width * 0.3f));
        // Draws the same path again 0.8 pixels to the left as a lit rim; the restore keeps that
        // shift away from the details painted next.
        canvas.Save();
        canvas.Translate(-0.8f, 0);
        canvas.Stroke(groove, Ink.Alpha(metal.Edge, 0.7f), 0.9f);
        canvas.Restore();
    }

    /// <summary>Growth ridges of a horn, closer together towards the point.</summary>
    private static void Rings(SKCanvas canvas, Blade blade, Metal metal)
    {
        for (var i = 0; i < 11; i++)
        {
            // The power above 1 shrinks the steps as i grows: the first gap is about 0.109 of the
            // blade, the last about 0.055, and the final ridge sits near 0.905.
            var t = 0.04f + 0.9f * (1f - MathF.Pow(1f - i / 11f, 1.35f));
            // Both ends lie outside the edges, so the clip cuts the ridge off flush and its round
            // caps don't show.
            var a = blade.At(t, -0.1f);
            var b = blade.At(t, 1.1f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(a);
            builder.QuadTo((a.X + b.X) / 2f, a.Y + 4f, b.X, b.Y);
            using var arc = builder.Detach();
            canvas.Stroke(arc, Ink.Alpha(metal.Spine, 0.6f), 1.5f);
            canvas.Save();
            canvas.Translate(0, 1.6f);
            canvas.Stroke(arc, Ink.Alpha(metal.Edge, 0.7f), 0.9f);
            canvas.Restore();
        }
    }

    private static void Stripe(SKCanvas canvas, Blade blade, SKColor spine)
    {
        // The inner border sways between 0.69 and 0.79, while the outer one at 1.1 passes the edge
        // so that no gap is left there.
        using (var band = blade.Band(t => 0.74f + 0.05f * MathF.Sin(t * 30f), _ => 1.1f, 0.04f, 0.86f)) canvas.Fill(band, Ink.Alpha(spine, 0.65f));
        for (var i = 0; i < 7; i++)
        {
            var p = blade.At(0.1f + 0.1f * i, 0.55f);
            canvas.Dot(p.X, p.Y, 1.4f, Ink.Alpha(spine, 0.75f));
        }
    }

    /// <summary>Cut-gem facets: triangles zig-zagging between each edge and the ridge.</summary>
    private static void Facets(SKCanvas canvas, Blade blade)
    {
        const int n = 7;
        // Maps facet number to place along the blade, with shorter facets near the point: the
        // first takes about 0.175, the last about 0.088. The clamp is needed because k + 1.5
        // reaches 7.5 in the last round; without it the power would get a negative base and return
        // NaN.
        static float T(float k) => 1f - MathF.Pow(1f - Math.Clamp(k / n, 0f, 1f), 1.25f);
        for (var p = 0; p < blade.Form.Prongs.Length; p++)
            foreach (var (edge, light) in new[] { (0f, true), (1f, false) })
                for (var k = 0; k < n; k++)
                {
                    var e0 = blade.At(T(k), edge, p);
                    var e1 = blade.At(T(k + 1), edge, p);
                    var c0 = blade.At(T(k + 0.5f), 0.5f, p);
                    var c1 = blade.At(T(k + 1.5f), 0.5f, p);
                    // The outer triangle rests on the edge and the inner one on the ridge, so
                    // together they fill the strip between. Alternating strengths by even and odd
                    // k make the outer ones glitter.
                    using var outer = Shapes.Poly(e0, c0, e1);
                    using var inner = Shapes.Poly(c0, e1, c1);
                    canvas.Fill(outer, light ? SKColors.White.WithAlpha(k % 2 == 0 ? (byte)110 : (byte)40) : SKColors.Black.WithAlpha(k % 2 == 0 ? (byte)20 : (byte)55));
                    canvas.Fill(inner, light ? SKColors.White.WithAlpha(18) : SKColors.Black.WithAlpha(30));
                    using var seam = Shapes.Open(e0, c0, e1);
                    canvas.Stroke(seam, SKColors.White.WithAlpha(150), 0.8f);
                }
    }

    private static void Spots(SKCanvas canvas, Blade blade, SKColor accent, SKColor body)
    {
        for (var i = 0; i < 18; i++)
        {
            // Separate seeds for length, breadth and radius keep the three from moving together;
            // sharing one would line the spots up on a diagonal.
            var p = blade.At(0.04f + 0.86f * Ink.Noise(17, i), 0.1f + 0.8f * Ink.Noise(18, i));
            var r = 1.2f + 2.2f * Ink.Noise(19, i);
            var color = (i % 3) switch { 0 => accent, 1 => Ink.Darker(body, 0.45f), _ => Ink.Lighter(body, 0.45f) };
            // A disc 0.7 pixels larger goes underneath and shows as a dark rim.
            canvas.Dot(p.X, p.Y, r + 0.7f, Ink.Alpha(Ink.Darker(body, 0.6f), 0.5f));
            canvas.Dot(p.X, p.Y, r, Ink.Alpha(color, 0.9f));
        }
    }

    private static void Pores(SKCanvas canvas, Blade blade, Metal metal)
    {
        for (var i = 0; i < 22; i++)
        {
            var p = blade.At(0.05f + 0.85f * Ink.Noise(23, i), 0.12f + 0.76f * Ink.Noise(24, i));
            var r = 0.8f + 0.9f * Ink.Noise(25, i);
            // The pale dot is drawn first and 0.6 pixels lower, so the dark pit covers all but a
            // thin lit crescent at its bottom.
            canvas.Dot(p.X, p.Y + 0.6f, r, Ink.Alpha(metal.Edge, 0.7f));
            canvas.Dot(p.X, p.Y, r, Ink.Alpha(metal.Spine, 0.8f));
        }
    }

    /// <summary>Brush-painted blue vine and leaves, like glazed pottery.</summary>
    private static void Swirls(SKCanvas canvas, Blade blade, SKColor ink)
    {
        using (var vine = blade.Line(t => 0.5f + 0.08f * MathF.Sin(t * 18f), 0.03f, 0.86f)) canvas.Stroke(vine, ink, 1.3f);
        foreach (var across in new[] { 0.1f, 0.9f })
            using (var rim = blade.Line(across, 0.02f, 0.9f)) canvas.Stroke(rim, Ink.Alpha(ink, 0.8f), 0.9f);
        for (var i = 0; i < 6; i++)
        {
            var t = 0.1f + 0.125f * i;
            // Leaves and berries alternate sides and the curl takes the opposite one: for i = 0
            // the leaf is at 0.28, the berry at 0.1 and the curl at 0.76.
            var side = i % 2 == 0 ? -1f : 1f;
            var leaf = blade.At(t, 0.5f + side * 0.22f);
            canvas.Save();
            // Moving the origin to the leaf first makes the rotation turn it about its own centre.
            // The curl and berry use blade positions, so they must wait for the restore.
            canvas.Translate(leaf.X, leaf.Y);
            canvas.RotateDegrees(side * 35f);
            using (var shape = Shapes.Oval(0, 0, 2.1f, 4.6f))
            {
                canvas.Fill(shape, ink);
                using var light = Shapes.Open(new(0, -3.5f), new(0, 3.5f));
                canvas.Stroke(light, Ink.Lighter(ink, 0.55f), 0.7f);
            }
            canvas.Restore();
            var curl = blade.At(t + 0.05f, 0.5f - side * 0.26f);
            using var ring = Shapes.Oval(curl.X, curl.Y, 2f, 2f);
            canvas.Stroke(ring, ink, 1f);
            var berry = blade.At(t + 0.035f, 0.5f + side * 0.4f);
            canvas.Dot(berry.X, berry.Y, 1.2f, ink);
        }
    }

    /// <summary>The guide bar's nose sprocket, rivets, groove and maker's label.</summary>
    private static void ChainBar(SKCanvas canvas, Blade blade, Metal metal, SKColor label, float width)
    {
        foreach (var across in new[] { 0.12f, 0.88f })
            using (var groove = blade.Line(across, 0f, 0.86f)) canvas.Stroke(groove, Ink.Alpha(metal.Spine, 0.7f), 1f);
        var nose = blade.At(0.93f, 0.5f);
        using (var sprocket = Shapes.Ring(nose.X, nose.Y, width * 0.5f, width * 0.5f - 1.4f)) canvas.Fill(sprocket, metal.Spine);
        canvas.Dot(nose.X, nose.Y, 1.4f, metal.Spine);
        var mid = blade.At(0.5f, 0.5f);
        using var tag = Shapes.Rounded(mid.X - 3.5f, mid.Y - 16f, mid.X + 3.5f, mid.Y + 16f, 2f);
        canvas.Fill(tag, label);
        // Makes six bars, each 2 pixels high with 2 pixels between, from 12 above the middle to 10
        // below.
        for (var y = mid.Y - 12f; y < mid.Y + 12f; y += 4f)
            using (var letter = Shapes.Rounded(mid.X - 1.5f, y, mid.X + 1.5f, y + 2f, 0.6f)) canvas.Fill(letter, Ink.Darker(label, 0.55f));
        foreach (var t in new[] { 0.1f, 0.2f })
        {
            var rivet = blade.At(t, 0.5f);
            canvas.Dot(rivet.X, rivet.Y, 2.3f, metal.Spine);
            canvas.Dot(rivet.X - 0.4f, rivet.Y - 0.4f, 1.4f, metal.Edge);
        }
    }
}
