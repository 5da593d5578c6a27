/*
 * Turns an IconGlyph value into a symbol on the canvas. Paint moves and scales the canvas so that
 * one unit is the glyph's half size, then runs Draw twice: once with a blurred, dark pen for the
 * shadow, then with a crisp pen in the caller's colour. Draw picks the shape and leaves it to the
 * pen, a helper here or MenuGlyphs. Colour and blur live in the pen, so one outline serves both
 * passes. Holes are cut by even-odd filling, not painted, so the background shows through them.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The white symbols on the round icon buttons, each drawn in a -1..1 box.</summary>
internal static class Glyphs
{
    /// <summary>Draws the glyph centred on (x, y), <paramref name="halfSize"/> pixels from centre to edge, over a soft shadow.</summary>
    public static void Paint(SKCanvas canvas, IconGlyph glyph, float x, float y, float halfSize, SKColor color)
    {
        canvas.Save();
        // Moving before scaling keeps x and y in the caller's units; the other way round they
        // would be multiplied by halfSize.
        canvas.Translate(x, y);
        canvas.Scale(halfSize);
        // The inner save holds only the shadow's offset, so the crisp pass lands back on the
        // centre. The offset scales with the glyph: at a halfSize of 50 it is 3.5 pixels down.
        canvas.Save();
        canvas.Translate(0f, 0.07f);
        using (var shadow = new GlyphPen(canvas, UiColor.Hex(0x000000, 0.28f), 0.05f)) Draw(shadow, glyph);
        canvas.Restore();
        using (var pen = new GlyphPen(canvas, color, 0f)) Draw(pen, glyph);
        canvas.Restore();
    }

    /// <summary>
    /// A value without a case draws nothing and raises no error, so a new IconGlyph needs its own
    /// case here.
    /// </summary>
    private static void Draw(GlyphPen pen, IconGlyph glyph)
    {
        switch (glyph)
        {
            case IconGlyph.Play: pen.SoftPolygon(0.22f, new(-0.42f, -0.68f), new(0.72f, 0f), new(-0.42f, 0.68f)); break;
            case IconGlyph.Home: Home(pen); break;
            case IconGlyph.Replay: Replay(pen); break;
            case IconGlyph.Settings: Gear(pen); break;
            case IconGlyph.Knife: Knife(pen); break;
            case IconGlyph.SoundOn: Speaker(pen, 0f); SoundWaves(pen); break;
            // The speaker moves 0.16 left to make room for the cross, which takes the place of the
            // sound waves.
            case IconGlyph.SoundOff: Speaker(pen, -0.16f); pen.Line(0.3f, -0.3f, 0.86f, 0.3f, 0.17f); pen.Line(0.3f, 0.3f, 0.86f, -0.3f, 0.17f); break;
            case IconGlyph.Close: pen.Line(-0.5f, -0.5f, 0.5f, 0.5f, 0.3f); pen.Line(-0.5f, 0.5f, 0.5f, -0.5f, 0.3f); break;
            case IconGlyph.Video: Video(pen); break;
            case IconGlyph.Coin: Coin(pen); break;
            case IconGlyph.Trophy: Trophy(pen); break;
            case IconGlyph.Podium: MenuGlyphs.Podium(pen); break;
            case IconGlyph.Shield: MenuGlyphs.Shield(pen); break;
            case IconGlyph.Player: MenuGlyphs.Player(pen); break;
            case IconGlyph.Power: MenuGlyphs.Power(pen); break;
            case IconGlyph.Cart: MenuGlyphs.Cart(pen); break;
            case IconGlyph.Chart: MenuGlyphs.Chart(pen); break;
            case IconGlyph.Star: MenuGlyphs.Star(pen, 0f, 0.06f, 0.9f); break;
            case IconGlyph.NoNetwork: MenuGlyphs.NoNetwork(pen); break;
            // Both strokes share the point (-0.14, 0.42), where the pen's round caps close the
            // corner.
            case IconGlyph.Tick: pen.Line(-0.52f, 0.02f, -0.14f, 0.42f, 0.26f); pen.Line(-0.14f, 0.42f, 0.58f, -0.4f, 0.26f); break;
        }
    }

    private static void Home(GlyphPen pen)
    {
        pen.SoftPolygon(0.16f, new(-0.8f, -0.08f), new(0f, -0.78f), new(0.8f, -0.08f));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(-0.56f, -0.2f, 0.56f, 0.74f), 0.1f, 0.1f);
        builder.AddRect(new SKRect(-0.17f, 0.24f, 0.17f, 0.74f));
        using var body = builder.Detach();
        // The door lies inside the wall's outline, so even-odd counts it twice and leaves it open.
        body.FillType = SKPathFillType.EvenOdd;
        pen.Fill(body);
    }

    private static void Replay(GlyphPen pen)
    {
        // The sweep ends at 235 degrees, the upper left, which leaves a gap of 75 degrees across
        // the top for the arrowhead.
        const float radius = 0.56f, start = -50f, sweep = 285f;
        pen.Arc(0f, 0.04f, radius, start, sweep, 0.22f);
        // The head sits on the arc's far end and points along it, clockwise.
        float a = (start + sweep) * MathF.PI / 180f;
        var normal = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        // A quarter turn of the outward normal gives the clockwise direction, as y grows
        // downwards: at 235 degrees the normal is about (-0.57, -0.82) and the tangent (0.82,
        // -0.57), up and to the right.
        var tangent = new SKPoint(-normal.Y, normal.X);
        var end = new SKPoint(normal.X * radius, 0.04f + normal.Y * radius);
        // The tip lies 0.3 ahead of the arc's end; the two base corners lie 0.08 behind it and
        // 0.27 to either side.
        pen.SoftPolygon(0.08f,
            new(end.X + tangent.X * 0.3f, end.Y + tangent.Y * 0.3f),
            new(end.X + normal.X * 0.27f - tangent.X * 0.08f, end.Y + normal.Y * 0.27f - tangent.Y * 0.08f),
            new(end.X - normal.X * 0.27f - tangent.X * 0.08f, end.Y - normal.Y * 0.27f - tangent.Y * 0.08f));
    }

    private static void Gear(GlyphPen pen)
    {
        const int teeth = 8;
        var points = new List<SKPoint>();
        for (int i = 0; i < teeth * 4; i++)
        {
            // Four points make one tooth, two on the outer radius and two on the inner. The half
            // step centres the first tooth on the right-hand axis: points 0 and 1 fall at -5.6 and
            // +5.6 degrees.
            float angle = (i - 0.5f) * MathF.PI * 2f / (teeth * 4);
            float r = (i % 4) is 0 or 1 ? 0.86f : 0.62f;
            points.Add(new SKPoint(MathF.Cos(angle) * r, MathF.Sin(angle) * r));
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points], true);
        builder.AddCircle(0f, 0f, 0.27f, SKPathDirection.CounterClockwise);
        using var gear = builder.Detach();
        gear.FillType = SKPathFillType.EvenOdd;
        pen.Fill(gear);
    }

    private static void Knife(GlyphPen pen)
    {
        // The knife is drawn upright and leaned 40 degrees clockwise by the canvas. This save must
        // be matched by the restore below, or Paint's own restores would undo the wrong state.
        pen.Canvas.Save();
        pen.Canvas.RotateDegrees(40f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0.02f, -0.98f);
        builder.QuadTo(0.2f, -0.4f, 0.17f, 0.14f);
        builder.LineTo(-0.15f, 0.14f);
        builder.LineTo(-0.15f, -0.6f);
        builder.Close();
        using var blade = builder.Detach();
        pen.Fill(blade);
        pen.RoundRect(-0.36f, 0.16f, 0.36f, 0.29f, 0.06f);
        pen.RoundRect(-0.1f, 0.3f, 0.1f, 0.84f, 0.08f);
        pen.Circle(0f, 0.9f, 0.12f);
        pen.Canvas.Restore();
    }

    /// <summary>
    /// The shift is added to x alone, so the speaker slides sideways without changing shape.
    /// </summary>
    private static void Speaker(GlyphPen pen, float shift)
    {
        pen.SoftPolygon(0.12f, new(-0.72f + shift, -0.24f), new(-0.4f + shift, -0.24f), new(0.02f + shift, -0.62f),
            new(0.02f + shift, 0.62f), new(-0.4f + shift, 0.24f), new(-0.72f + shift, 0.24f));
    }

    private static void SoundWaves(GlyphPen pen)
    {
        // Both waves share a centre near the cone's mouth and straddle the right-hand axis, so
        // they open to the right.
        pen.Arc(0.04f, 0f, 0.36f, -45f, 90f, 0.14f);
        pen.Arc(0.04f, 0f, 0.66f, -48f, 96f, 0.14f);
    }

    private static void Video(GlyphPen pen)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(-0.84f, -0.46f, 0.36f, 0.46f), 0.16f, 0.16f);
        // This triangle sits inside the camera body, so the even-odd fill turns it into a
        // play-shaped hole.
        builder.AddPoly([new(-0.36f, -0.22f), new(0.04f, 0f), new(-0.36f, 0.22f)], true);
        using var body = builder.Detach();
        body.FillType = SKPathFillType.EvenOdd;
        pen.Fill(body);
        pen.SoftPolygon(0.1f, new(0.44f, -0.12f), new(0.86f, -0.42f), new(0.86f, 0.42f), new(0.44f, 0.12f));
    }

    private static void Coin(GlyphPen pen)
    {
        using var builder = new SKPathBuilder();
        // Each nested outline flips the fill: solid from 0.78 to 0.6, clear to 0.5, solid again
        // inside, then clear in the square. Adding or removing one inverts everything within it.
        builder.AddCircle(0f, 0f, 0.78f);
        builder.AddCircle(0f, 0f, 0.6f);
        builder.AddCircle(0f, 0f, 0.5f);
        builder.AddRect(new SKRect(-0.17f, -0.17f, 0.17f, 0.17f));
        using var coin = builder.Detach();
        coin.FillType = SKPathFillType.EvenOdd;
        pen.Fill(coin);
    }

    private static void Trophy(GlyphPen pen)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-0.5f, -0.72f);
        builder.LineTo(0.5f, -0.72f);
        builder.CubicTo(0.5f, -0.1f, 0.3f, 0.12f, 0.08f, 0.18f);
        builder.LineTo(-0.08f, 0.18f);
        builder.CubicTo(-0.3f, 0.12f, -0.5f, -0.1f, -0.5f, -0.72f);
        builder.Close();
        using var cup = builder.Detach();
        pen.Fill(cup);
        // Angles run clockwise, so the left handle goes from bottom to top through the left, and
        // the right one from top to bottom through the right.
        pen.Arc(-0.5f, -0.4f, 0.24f, 90f, 180f, 0.12f);
        pen.Arc(0.5f, -0.4f, 0.24f, -90f, 180f, 0.12f);
        // The stem overlaps both the cup's foot and the base slightly, so no gap shows between the
        // parts.
        pen.RoundRect(-0.09f, 0.12f, 0.09f, 0.48f, 0.03f);
        pen.RoundRect(-0.42f, 0.46f, 0.42f, 0.72f, 0.08f);
    }
}
