/*
 * Builds the simple outlines from which pommels and blade decorations are made, and draws a
 * finished gem on top of them. Each path builder is disposed inside its method, while the detached
 * path belongs to the caller, who has to dispose it. Coordinates are those of the canvas, with y
 * growing downwards.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Small paths the hilt and decor painters share.</summary>
internal static class Shapes
{
    /// <summary>
    /// Needs at least one point, as points[0] is read unchecked; an empty call throws
    /// IndexOutOfRangeException. Close joins the last point to the first, so a stroke has no open
    /// corner.
    /// </summary>
    public static SKPath Poly(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++) b.LineTo(points[i]);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Like Poly but left unclosed, for lines that are stroked; the same need for a first point
    /// applies.
    /// </summary>
    public static SKPath Open(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++) b.LineTo(points[i]);
        return b.Detach();
    }

    public static SKPath Rounded(float left, float top, float right, float bottom, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRoundRect(new SKRect(left, top, right, bottom), radius));
        return b.Detach();
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return b.Detach();
    }

    public static SKPath Ring(float x, float y, float outer, float inner)
    {
        // Both circles turn the same way, so the default winding fill would cover the hole;
        // even-odd leaves it open for fills and clips alike.
        using var b = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        b.AddCircle(x, y, outer);
        b.AddCircle(x, y, inner);
        return b.Detach();
    }

    /// <summary>A faceted gem: lit crown, dark rim, white spark.</summary>
    public static void Gem(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var disc = Oval(x, y, radius, radius);
        // Drawn before the fill, which covers the inner half of the stroke and leaves a rim of
        // 1.25 outside the radius.
        canvas.Stroke(disc, Ink.Darker(color, 0.75f), 2.5f);
        canvas.Fill(disc, Ink.Radial(x - radius * 0.35f, y - radius * 0.4f, radius * 1.6f,
            [Ink.Lighter(color, 0.7f), color, Ink.Darker(color, 0.45f)], [0f, 0.45f, 1f]));
        // A kite around the centre: for radius 4.6 it reaches 2.3 to each side, about 2.8 up and
        // 2.1 down. Half transparent, it lets the gradient show through as a facet.
        using var crown = Poly(new(x - radius * 0.5f, y - radius * 0.1f), new(x, y - radius * 0.6f), new(x + radius * 0.5f, y - radius * 0.1f), new(x, y + radius * 0.45f));
        canvas.Fill(crown, Ink.Alpha(Ink.Lighter(color, 0.5f), 0.55f));
        canvas.Dot(x - radius * 0.35f, y - radius * 0.35f, radius * 0.28f, SKColors.White.WithAlpha(230));
    }
}
