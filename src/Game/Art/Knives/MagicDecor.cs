/*
 * Paints a knife's chosen decorations over a blade, with Paint as the entry that turns each set
 * flag into one painter call. Painters place their marks through Blade.At(t, across), where t
 * grows from 0 at the guard towards the tip, so a pattern follows the shape of the blade it is
 * given. Lines that glow go through Neon, and irregular ones take their offsets from Ink.Noise
 * with a seed and a loop index. Nothing here sets a clip, so a shape wider than the blade, such as
 * the block in Coat, is cut only by a clip already on the canvas.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Glowing and painted-on details inside the blade: runes, cracks, circuits, flames, blood, lava, frost, emblems.</summary>
internal static class MagicDecor
{
    /// <summary>
    /// Fixed rather than taken from the look: odd circuit lanes keep this colour whatever the
    /// accent.
    /// </summary>
    private static readonly SKColor NeonPink = Ink.Hex(0xFF3DDB);

    /// <summary>
    /// The order of the tests is the layering: flags combine, and a later decoration covers an
    /// earlier one. With Drips and Lava both set, the lava lands exactly on the drips, because Coat
    /// builds the same outline for both. With no flag set nothing is drawn.
    /// </summary>
    public static void Paint(SKCanvas canvas, KnifeLook look, Blade blade)
    {
        var d = look.Decor;
        var accent = look.Accent;
        if (d.HasFlag(Decor.Scrolls)) Scrolls(canvas, blade, accent);
        if (d.HasFlag(Decor.Runes)) Runes(canvas, blade, accent);
        if (d.HasFlag(Decor.Cracks)) Cracks(canvas, blade, accent);
        if (d.HasFlag(Decor.Circuit)) Circuit(canvas, blade, accent);
        if (d.HasFlag(Decor.Flames)) Flames(canvas, blade, accent);
        if (d.HasFlag(Decor.Smoke)) Wisps(canvas, blade, accent);
        if (d.HasFlag(Decor.Drips)) Coat(canvas, blade, accent, glowing: false);
        if (d.HasFlag(Decor.Lava)) Coat(canvas, blade, accent, glowing: true);
        if (d.HasFlag(Decor.Frost)) Frost(canvas, blade);
        if (d.HasFlag(Decor.Cross)) Cross(canvas, blade, accent);
        if (d.HasFlag(Decor.Sun)) Sun(canvas, blade, accent);
    }

    /// <summary>A soft halo under a bright core: how every glowing line here is drawn.</summary>
    private static void Neon(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        canvas.Stroke(path, Ink.Alpha(color, 0.9f), width * 2.6f, blur: width * 1.3f);
        canvas.Stroke(path, Ink.Lighter(color, 0.55f), width);
    }

    /// <summary>
    /// Four S-curves start at t = 0.08, 0.25, 0.42 and 0.59, each ending 0.14 further on.
    /// </summary>
    private static void Scrolls(SKCanvas canvas, Blade blade, SKColor gold)
    {
        for (var i = 0; i < 4; i++)
        {
            var t = 0.08f + 0.17f * i;
            using var b = new SKPathBuilder();
            b.MoveTo(blade.At(t, 0.22f));
            b.CubicTo(blade.At(t + 0.07f, 0.75f), blade.At(t + 0.05f, 0.1f), blade.At(t + 0.14f, 0.52f));
            using var curve = b.Detach();
            canvas.Stroke(curve, gold, 1.3f);
            var end = blade.At(t + 0.14f, 0.52f);
            // The centre sits about 1.68 from the curve's end and the radius is 1.7, so the circle
            // passes through that end and reads as its curl.
            using var curl = Shapes.Oval(end.X + 1.6f, end.Y + 0.5f, 1.7f, 1.7f);
            canvas.Stroke(curl, gold, 1f);
        }
        using var line = blade.Line(0.82f, 0.02f, 0.88f);
        canvas.Stroke(line, gold, 1f);
    }

    /// <summary>
    /// Each of the six glyphs is a 7 unit stem plus two strokes between points picked from the grid
    /// of offsets around its centre.
    /// </summary>
    private static void Runes(SKCanvas canvas, Blade blade, SKColor color)
    {
        SKPoint[] grid = [new(-2, -3.5f), new(2, -3.5f), new(-2, 0), new(2, 0), new(-2, 3.5f), new(2, 3.5f), new(0, -3.5f), new(0, 3.5f)];
        for (var i = 0; i < 6; i++)
        {
            var c = blade.At(0.12f + 0.1f * i, 0.5f);
            using var b = new SKPathBuilder();
            b.MoveTo(c.X, c.Y - 3.5f);
            b.LineTo(c.X, c.Y + 3.5f);
            for (var s = 0; s < 2; s++)
            {
                // Starts use seeds 31 and 32, ends 41 and 42, so the two picks are separate. The
                // index stays inside the grid only while Ink.Noise returns at least 0 and less
                // than 1. Both picks may name the same point, which gives that stroke no length.
                var from = grid[(int)(Ink.Noise(31 + s, i) * grid.Length)];
                var to = grid[(int)(Ink.Noise(41 + s, i) * grid.Length)];
                b.MoveTo(c.X + from.X, c.Y + from.Y);
                b.LineTo(c.X + to.X, c.Y + to.Y);
            }
            using var glyph = b.Detach();
            Neon(canvas, glyph, color, 1f);
        }
    }

    /// <summary>Molten cracks running in from the edges, with a hot rim.</summary>
    private static void Cracks(SKCanvas canvas, Blade blade, SKColor color)
    {
        canvas.Stroke(blade.Outline, Ink.Alpha(color, 0.95f), 4f, blur: 1.8f);
        for (var i = 0; i < 7; i++)
        {
            // Cracks alternate between the two edges, and the noise shifts each by at most 0.04 of
            // t, less than the 0.12 spacing, so they keep their order along the blade.
            var side = i % 2 == 0 ? 0f : 1f;
            var t = 0.06f + 0.12f * i + 0.04f * Ink.Noise(51, i);
            var points = new SKPoint[5];
            points[0] = blade.At(t, side);
            for (var s = 1; s < points.Length; s++)
            {
                // Every step moves 1.5 to 4 units away from the starting edge, so four steps reach
                // 6 to 16 units in and never turn back. Vertically a step goes from 3.5 up to 2.5
                // down, which makes the line jagged.
                var step = new SKPoint((side == 0f ? 1f : -1f) * (1.5f + 2.5f * Ink.Noise(52 + s, i)), -3.5f + 6f * Ink.Noise(62 + s, i));
                points[s] = points[s - 1] + step;
            }
            using var crack = Shapes.Open(points);
            Neon(canvas, crack, color, 1f);
        }
    }

    /// <summary>
    /// Each lane runs straight from the guard to t1, slants over to its jog position and stops at a
    /// pad. For k = 0 that is across 0.25 until t = 0.18, then 0.37 from t = 0.23 to 0.36. Even
    /// lanes shift one way and odd lanes the other, each starting its slant later than the one
    /// before.
    /// </summary>
    private static void Circuit(SKCanvas canvas, Blade blade, SKColor cyan)
    {
        canvas.Stroke(blade.Outline, Ink.Alpha(cyan, 0.9f), 2.5f, blur: 1.2f);
        float[] lanes = [0.25f, 0.45f, 0.62f, 0.8f];
        for (var k = 0; k < lanes.Length; k++)
        {
            var color = k % 2 == 0 ? cyan : NeonPink;
            var jog = lanes[k] + (k % 2 == 0 ? 0.12f : -0.14f);
            var t1 = 0.18f + 0.13f * k;
            var t2 = t1 + 0.18f;
            var end = blade.At(t2, jog);
            using var trace = Shapes.Open(blade.At(0f, lanes[k]), blade.At(t1, lanes[k]), blade.At(t1 + 0.05f, jog), end);
            Neon(canvas, trace, color, 0.9f);
            canvas.Dot(end.X, end.Y, 1.9f, Ink.Lighter(color, 0.5f));
            // A dark dot on the bright one turns the pad into a ring, so it has to come second.
            canvas.Dot(end.X, end.Y, 0.8f, Ink.Darker(color, 0.8f));
        }
        // The chip is painted after the traces, so its dark body hides whatever runs beneath it.
        var chip = blade.At(0.78f, 0.5f);
        using var body = Shapes.Rounded(chip.X - 3f, chip.Y - 4f, chip.X + 3f, chip.Y + 4f, 1f);
        canvas.Fill(body, Ink.Hex(0x0A0C1A));
        Neon(canvas, body, cyan, 0.7f);
    }

    /// <summary>A bright inner flame rising from the guard and fading before the tip.</summary>
    private static void Flames(SKCanvas canvas, Blade blade, SKColor core)
    {
        const float top = 0.8f;
        // Half the flame's width: 0.3 at the guard, about 0.2 at t = 0.4 and 0 at the top. The Min
        // keeps the base of the power from going below zero, where an exponent of 0.6 would give
        // NaN.
        float Spread(float t) => 0.3f * MathF.Pow(1f - MathF.Min(t / top, 1f), 0.6f);
        // The sides sway on sines one radian apart, so the flame changes width as it bends instead
        // of only shifting sideways.
        using var flame = blade.Band(t => 0.5f - Spread(t) + 0.05f * MathF.Sin(t * 23f), t => 0.5f + Spread(t) + 0.05f * MathF.Sin(t * 23f + 1f), 0f, top);
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        // The colour runs from white at the guard to fully transparent at the top, which hides the
        // flame's cut-off end. This shader is disposed here because the paint also needs a blur,
        // which SkiaFills.Fill does not offer.
        using var shader = Ink.Linear(0, blade.Y(0f), 0, blade.Y(top), [SKColors.White, core, Ink.Alpha(core, 0f)], [0f, 0.45f, 1f]);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, MaskFilter = mask };
        canvas.DrawPath(flame, paint);
    }

    /// <summary>
    /// Five blurred S-curves cross most of the blade's width; starts are 0.17 apart in t and each
    /// spans 0.15, so they follow one another without overlapping in t.
    /// </summary>
    private static void Wisps(SKCanvas canvas, Blade blade, SKColor smoke)
    {
        for (var i = 0; i < 5; i++)
        {
            var t = 0.08f + 0.17f * i;
            using var b = new SKPathBuilder();
            b.MoveTo(blade.At(t, 0.15f));
            b.CubicTo(blade.At(t + 0.06f, 0.9f), blade.At(t + 0.08f, 0.1f), blade.At(t + 0.15f, 0.7f));
            using var wisp = b.Detach();
            canvas.Stroke(wisp, Ink.Alpha(smoke, 0.55f), 2.4f, blur: 1.2f);
        }
    }

    /// <summary>Blood (or lava) coating the point and running down in drips.</summary>
    private static void Coat(SKCanvas canvas, Blade blade, SKColor color, bool glowing)
    {
        // The coat fills everything from y = -2 down to this line, and the drips hang below it.
        var line = blade.Y(0.68f);
        using var b = new SKPathBuilder();
        b.MoveTo(-32, -2);
        b.LineTo(32, -2);
        // Walks back from right to left, so the wavy edge continues the top edge and Close only
        // has to add the left side.
        for (var x = 32f; x >= -32f; x -= 2f) b.LineTo(x, line + 2f * MathF.Sin(x * 0.55f));
        b.Close();
        for (var i = 0; i < 4; i++)
        {
            var x = blade.At(0.6f, 0.15f + 0.23f * i).X;
            var length = 8f + 16f * Ink.Noise(71, i);
            // Starting 2 above the line matches the wave's height, so a drip meets the coat even
            // where the wave is at its highest. Drip, bead and coat overlap in one path and merge,
            // because their contours turn the same way under the default winding fill; an even-odd
            // fill would punch holes there.
            b.AddRoundRect(new SKRoundRect(new SKRect(x - 1.6f, line - 2f, x + 1.6f, line + length), 1.6f));
            b.AddCircle(x, line + length, 2.4f);
        }
        using var coat = b.Detach();
        if (glowing) canvas.Blur(coat, color, 3f);
        // The gradient ends at line + 24, the length of the longest possible drip (8 + 16), so a
        // short drip stops before the darkest shade.
        canvas.Fill(coat, Ink.Linear(0, line - 30f, 0, line + 24f, [Ink.Lighter(color, glowing ? 0.5f : 0.2f), color, Ink.Darker(color, 0.25f)]));
        using var gloss = blade.Line(0.3f, 0.74f, 0.92f);
        canvas.Stroke(gloss, SKColors.White.WithAlpha(150), 1.2f);
        if (!glowing) return;
        for (var i = 0; i < 6; i++)
        {
            // Embers stay between t = 0.08 and 0.58, on the guard side of the coat's line at 0.68,
            // though a long drip may still reach one.
            var p = blade.At(0.08f + 0.5f * Ink.Noise(81, i), 0.15f + 0.7f * Ink.Noise(82, i));
            var r = 1f + 1.6f * Ink.Noise(83, i);
            using var spot = Shapes.Oval(p.X, p.Y, r, r);
            canvas.Blur(spot, color, 2f);
            canvas.Dot(p.X, p.Y, r * 0.8f, Ink.Lighter(color, 0.5f));
        }
    }

    /// <summary>
    /// Takes no accent: frost is white on every knife.
    /// </summary>
    private static void Frost(SKCanvas canvas, Blade blade)
    {
        canvas.Stroke(blade.Outline, SKColors.White.WithAlpha(190), 3.5f, blur: 1.3f);
        for (var i = 0; i < 6; i++)
        {
            var p = blade.At(0.08f + 0.8f * Ink.Noise(91, i), 0.25f + 0.5f * Ink.Noise(92, i));
            var r = 2f + 1.8f * Ink.Noise(93, i);
            for (var a = 0; a < 3; a++)
            {
                // Three lines through the centre at 0, 60 and 120 degrees make the six points of a
                // flake.
                var angle = a * MathF.PI / 3f;
                var dx = r * MathF.Cos(angle);
                var dy = r * MathF.Sin(angle);
                using var arm = Shapes.Open(new(p.X - dx, p.Y - dy), new(p.X + dx, p.Y + dy));
                canvas.Stroke(arm, SKColors.White.WithAlpha(230), 0.8f);
            }
        }
    }

    private static void Cross(SKCanvas canvas, Blade blade, SKColor glow)
    {
        var c = blade.At(0.2f, 0.5f);
        using var upright = Shapes.Rounded(c.X - 1.8f, c.Y - 9f, c.X + 1.8f, c.Y + 8f, 0.8f);
        using var arms = Shapes.Rounded(c.X - 5.5f, c.Y - 5f, c.X + 5.5f, c.Y - 1.6f, 0.8f);
        // Joining the bars first lets Parts.Solid outline and shade one shape, with no seam where
        // they cross. Op returns null when it fails, and then the upright alone is used, as a copy
        // so that each variable disposes its own path.
        using var cross = upright.Op(arms, SKPathOp.Union) ?? new SKPath(upright);
        canvas.Blur(cross, glow, 2.5f);
        Parts.Solid(canvas, cross, Metals.Gold);
    }

    /// <summary>
    /// Eight rays, 45 degrees apart, run from radius 4.5 to 7.5 around a disc of radius 3.4, which
    /// leaves a gap of 1.1. The centre is the same as in Cross, so with both flags set the sun lies
    /// over the cross.
    /// </summary>
    private static void Sun(SKCanvas canvas, Blade blade, SKColor color)
    {
        var c = blade.At(0.2f, 0.5f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            using var ray = Shapes.Open(new(c.X + 4.5f * MathF.Cos(angle), c.Y + 4.5f * MathF.Sin(angle)), new(c.X + 7.5f * MathF.Cos(angle), c.Y + 7.5f * MathF.Sin(angle)));
            Neon(canvas, ray, color, 1f);
        }
        using var disc = Shapes.Oval(c.X, c.Y, 3.4f, 3.4f);
        canvas.Blur(disc, color, 2f);
        canvas.Fill(disc, Ink.Lighter(color, 0.6f));
    }
}
