/*
 * Turns a few numbers into outlines that painters fill, stroke, clip or combine. Each returned
 * path is a new object which the caller owns and disposes. Star and Wavy compute their points
 * first and hand them to Polygon, and Sector takes its arc bounds from Square. Nothing is kept
 * between calls; the randomness in Lumps comes from its caller's Random.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Paths the painters share. Angles are Skia degrees: clockwise from +x on screen.</summary>
internal static class Shapes
{
    public static SKPath Circle(float x, float y, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(x, y, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry), SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>An annulus around the origin.</summary>
    public static SKPath Ring(float inner, float outer)
    {
        // Both circles run clockwise, so even-odd filling is what leaves the middle empty; a
        // winding fill would cover it.
        using var b = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        b.AddCircle(0, 0, outer, SKPathDirection.Clockwise);
        b.AddCircle(0, 0, inner, SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>A slice of an annulus around the origin.</summary>
    public static SKPath Sector(float inner, float outer, float startDegrees, float sweepDegrees)
    {
        using var b = new SKPathBuilder();
        // The outer arc starts the contour, and the inner one runs backwards from the outer arc's
        // end angle, so the sides don't cross. Sector(0.77, 0.99, 1.2, 17.6) goes out from 1.2 to
        // 18.8 degrees, steps inward, and returns to 1.2.
        b.ArcTo(Square(outer), startDegrees, sweepDegrees, true);
        // Without an inner radius the slice becomes a pie wedge with its point at the origin.
        if (inner <= 0f) b.LineTo(0, 0);
        else b.ArcTo(Square(inner), startDegrees + sweepDegrees, -sweepDegrees, false);
        b.Close();
        return b.Detach();
    }

    public static SKPath Arc(float radius, float startDegrees, float sweepDegrees, float x = 0f, float y = 0f)
    {
        using var b = new SKPathBuilder();
        b.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), startDegrees, sweepDegrees, true);
        return b.Detach();
    }

    /// <summary>
    /// Needs at least one point, because points[0] is read before the loop.
    /// </summary>
    public static SKPath Polygon(IReadOnlyList<SKPoint> points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (var i = 1; i < points.Count; i++) b.LineTo(points[i]);
        b.Close();
        return b.Detach();
    }

    public static SKPath Polyline(IReadOnlyList<SKPoint> points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (var i = 1; i < points.Count; i++) b.LineTo(points[i]);
        return b.Detach();
    }

    public static SKPath RoundRect(float x, float y, float width, float height, float corner)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(x, y, x + width, y + height), corner, corner, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Star(int points, float outer, float inner, float rotationDegrees, float x = 0f, float y = 0f)
    {
        // Tips and notches alternate, 180 / points degrees apart: five points give ten corners 36
        // degrees apart, and a rotation of -90 puts the first tip at the top.
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = At(rotationDegrees + i * 180f / points, r, x, y);
        }
        return Polygon(corners);
    }

    /// <summary>A circle whose radius follows a sum of waves: lettuce, glaze, splats.</summary>
    public static SKPath Wavy(float radius, Func<float, float> wobble, float x = 0f, float y = 0f, int steps = 240)
    {
        var points = new SKPoint[steps];
        for (var i = 0; i < steps; i++)
        {
            // The angle stops one step short of a full turn, as Polygon closes the gap. The wobble
            // should therefore match at 0 and Tau, which whole-number lobes from Lumps ensure.
            var a = i * MathF.Tau / steps;
            var r = radius + wobble(a);
            points[i] = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        return Polygon(points);
    }

    /// <summary>Smooth random wobble: a few sine lobes with seeded phases.</summary>
    public static Func<float, float> Lumps(Random random, float amplitude, params int[] lobes)
    {
        // ToArray draws the numbers once, so the returned function gives the same value for the
        // same angle. Phases are drawn before weights; swapping them changes each seeded shape.
        var phases = lobes.Select(_ => random.NextSingle() * MathF.Tau).ToArray();
        var weights = lobes.Select(_ => 0.5f + random.NextSingle()).ToArray();
        var total = weights.Sum();
        return a =>
        {
            var sum = 0f;
            for (var i = 0; i < lobes.Length; i++) sum += weights[i] * MathF.Sin(lobes[i] * a + phases[i]);
            // Dividing by the summed weights keeps the result within plus or minus amplitude. At
            // least one lobe is needed, or this is 0 / 0.
            return amplitude * sum / total;
        };
    }

    /// <summary>The same outline with its sharp corners rounded off.</summary>
    public static SKPath RoundCorners(SKPath path, float radius)
    {
        using var corner = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corner };
        return paint.GetFillPath(path);
    }

    public static SKPoint At(float degrees, float radius, float x = 0f, float y = 0f)
    {
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(x + radius * MathF.Cos(a), y + radius * MathF.Sin(a));
    }

    public static SKRect Square(float radius) => new(-radius, -radius, radius, radius);
}
