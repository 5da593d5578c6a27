using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The glyphs of the menu's service buttons and labels, each drawn in a -1..1 box.</summary>
internal static class MenuGlyphs
{
    /// <summary>Three bars of a winners' podium with a star over the tallest.</summary>
    public static void Podium(GlyphPen pen)
    {
        pen.RoundRect(-0.86f, -0.04f, -0.32f, 0.76f, 0.08f);
        pen.RoundRect(-0.26f, -0.36f, 0.26f, 0.76f, 0.08f);
        pen.RoundRect(0.32f, 0.16f, 0.86f, 0.76f, 0.08f);
        Star(pen, 0f, -0.66f, 0.28f);
    }

    /// <summary>Three bars rising from left to right on a base line: a record of how things went.</summary>
    public static void Chart(GlyphPen pen)
    {
        pen.RoundRect(-0.72f, 0.14f, -0.34f, 0.62f, 0.07f);
        pen.RoundRect(-0.19f, -0.22f, 0.19f, 0.62f, 0.07f);
        pen.RoundRect(0.34f, -0.62f, 0.72f, 0.62f, 0.07f);
        pen.Line(-0.86f, 0.78f, 0.86f, 0.78f, 0.13f);
    }

    /// <summary>A shield with a check mark cut through it.</summary>
    public static void Shield(GlyphPen pen)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0f, -0.88f);
        builder.CubicTo(0.24f, -0.7f, 0.5f, -0.64f, 0.74f, -0.64f);
        builder.CubicTo(0.76f, -0.06f, 0.56f, 0.6f, 0f, 0.9f);
        builder.CubicTo(-0.56f, 0.6f, -0.76f, -0.06f, -0.74f, -0.64f);
        builder.CubicTo(-0.5f, -0.64f, -0.24f, -0.7f, 0f, -0.88f);
        builder.Close();
        builder.AddPoly([new(-0.31f, -0.07f), new(-0.1f, 0.13f), new(0.3f, -0.3f), new(0.46f, -0.16f), new(-0.1f, 0.42f), new(-0.46f, 0.07f)], true);
        using var shield = builder.Detach();
        shield.FillType = SKPathFillType.EvenOdd;
        pen.Fill(shield);
    }

    /// <summary>A player: a head over rounded shoulders, the sign of an account to sign in to.</summary>
    public static void Player(GlyphPen pen)
    {
        pen.Circle(0f, -0.44f, 0.32f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(-0.74f, 0.82f);
        builder.CubicTo(-0.74f, 0.2f, -0.42f, 0.02f, 0f, 0.02f);
        builder.CubicTo(0.42f, 0.02f, 0.74f, 0.2f, 0.74f, 0.82f);
        builder.Close();
        using var shoulders = builder.Detach();
        pen.Fill(shoulders);
    }

    /// <summary>The power symbol: a ring open at the top with a bar through the gap.</summary>
    public static void Power(GlyphPen pen)
    {
        pen.Arc(0f, 0.08f, 0.64f, -55f, 290f, 0.2f);
        pen.Line(0f, -0.84f, 0f, -0.06f, 0.2f);
    }

    public static void Cart(GlyphPen pen)
    {
        pen.Line(-0.9f, -0.66f, -0.66f, -0.66f, 0.14f);
        pen.Line(-0.66f, -0.66f, -0.44f, 0.24f, 0.14f);
        pen.Line(-0.44f, 0.24f, -0.5f, 0.42f, 0.12f);
        pen.Line(-0.5f, 0.42f, 0.7f, 0.42f, 0.12f);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(-0.6f, -0.44f), new(0.88f, -0.44f), new(0.7f, 0.22f), new(-0.44f, 0.22f)], true);
        builder.AddRect(new SKRect(-0.42f, -0.16f, 0.7f, -0.08f));
        using var basket = builder.Detach();
        basket.FillType = SKPathFillType.EvenOdd;
        pen.Fill(basket);
        pen.Circle(-0.32f, 0.68f, 0.15f);
        pen.Circle(0.54f, 0.68f, 0.15f);
    }

    /// <summary>A five-pointed star centred on (x, y), point up, its points <paramref name="radius"/> from the centre.</summary>
    public static void Star(GlyphPen pen, float x, float y, float radius)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < points.Length; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * 0.44f;
            points[i] = new SKPoint(x + MathF.Cos(angle) * r, y + MathF.Sin(angle) * r);
        }
        pen.SoftPolygon(radius * 0.14f, points);
    }

    /// <summary>Wi-fi arcs struck through by a slash, with a gap cut around the slash so it reads at a glance.</summary>
    public static void NoNetwork(GlyphPen pen)
    {
        const float cx = 0f, cy = 0.6f;
        var from = new SKPoint(-0.74f, -0.74f);
        var to = new SKPoint(0.74f, 0.84f);
        pen.Canvas.Save();
        using (var gap = Band(from, to, 0.2f)) pen.Canvas.ClipPath(gap, SKClipOperation.Difference, true);
        pen.Circle(cx, cy, 0.14f);
        foreach (float r in new[] { 0.42f, 0.8f, 1.16f }) pen.Arc(cx, cy, r, 225f, 90f, 0.16f);
        pen.Canvas.Restore();
        pen.Line(from.X, from.Y, to.X, to.Y, 0.16f);
    }

    private static SKPath Band(SKPoint from, SKPoint to, float half)
    {
        var along = to - from;
        float length = along.Length;
        var across = new SKPoint(-along.Y / length * half, along.X / length * half);
        var reach = new SKPoint(along.X / length * half, along.Y / length * half);
        using var builder = new SKPathBuilder();
        builder.AddPoly([from - reach + across, to + reach + across, to + reach - across, from - reach - across], true);
        return builder.Detach();
    }
}
