/*
 * Draws the guard between blade and handle, and the gem set in it. Paint takes the nominal height
 * from Height, finds the middle line from it and builds the chosen guard out of one or more closed
 * paths. Those go through Part, which paints a path as solid metal and then disposes it. Where a
 * guard has several pieces, the later ones cover the joins of the earlier ones.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Guards, drawn over the blade base; <c>top</c> is where the blade ends.</summary>
internal static class GuardPainter
{
    /// <summary>
    /// This is the layout height, not the drawn extent. A Cross counts as 10, yet its points run
    /// from top - 3 to top + 13.
    /// </summary>
    public static float Height(GuardShape shape) => shape switch
    {
        GuardShape.None => 0f,
        GuardShape.Collar => 8f,
        GuardShape.Sun or GuardShape.Cup => 12f,
        GuardShape.Cross or GuardShape.Disc or GuardShape.Wings or GuardShape.Quillon => 10f,
        _ => 9f,
    };

    /// <summary>
    /// Only Collar and Disc use bladeHalf; the other guards keep a fixed width whatever the blade.
    /// </summary>
    public static void Paint(SKCanvas canvas, Hilt hilt, float top, float bladeHalf)
    {
        var h = Height(hilt.Guard);
        var mid = top + h / 2f;
        var metal = hilt.GuardMetal;
        switch (hilt.Guard)
        {
            case GuardShape.None:
                // Returning here, not breaking, also skips the gem.
                return;
            case GuardShape.Collar:
                // Follows the blade within limits: a half width of 4 would give 7 and is raised to
                // 9, while 16 would give 19 and is cut to 17.
                var half = Math.Clamp(bladeHalf + 3f, 9f, 17f);
                Part(canvas, Shapes.Rounded(-half, top - 1f, half, top + h, 3f), metal);
                break;
            case GuardShape.Bar:
                Part(canvas, Shapes.Rounded(-22f, top, 22f, top + h, h / 2f), metal);
                break;
            case GuardShape.Cross:
                Part(canvas, Shapes.Poly(new(-23, mid), new(-19, mid - 5), new(-15, mid - 3), new(-5, mid - 3), new(0, mid - 8),
                    new(5, mid - 3), new(15, mid - 3), new(19, mid - 5), new(23, mid), new(19, mid + 5), new(15, mid + 3),
                    new(5, mid + 3), new(0, mid + 8), new(-5, mid + 3), new(-15, mid + 3), new(-19, mid + 5)), metal);
                break;
            case GuardShape.Disc:
                Part(canvas, Shapes.Oval(0, mid, 18f, h / 2f + 1f), metal);
                using (var rim = Shapes.Oval(0, mid, 13.5f, h / 2f - 2f)) canvas.Stroke(rim, Ink.Alpha(metal.Outline, 0.6f), 1f);
                // This sleeve is gold whatever the guard metal, and laps 1 pixel over the top line
                // of the guard so no gap opens.
                Part(canvas, Shapes.Rounded(-bladeHalf - 1.5f, top - 8f, bladeHalf + 1.5f, top + 1f, 2f), Metals.Gold);
                break;
            case GuardShape.Crescent:
                Part(canvas, Arms(top, h, 24f, 12f, 5f), metal);
                break;
            case GuardShape.Horns:
                Part(canvas, Arms(top, h, 22f, 24f, 3f), metal);
                break;
            case GuardShape.Wings:
                Wings(canvas, top, metal);
                break;
            case GuardShape.Sun:
                Sun(canvas, mid, metal);
                break;
            case GuardShape.Quillon:
                Part(canvas, Shapes.Poly(new(-20, top - 7), new(-23, top - 3), new(-6, top + h), new(6, top + h), new(23, top - 3), new(20, top - 7), new(0, top + 1)), metal);
                // The balls are drawn after the bar so that they cover its raised ends.
                foreach (var side in new[] { -1f, 1f }) Part(canvas, Shapes.Oval(side * 22f, top - 6f, 4.2f, 4.2f), metal);
                break;
            case GuardShape.Cup:
                using (var b = new SKPathBuilder())
                {
                    b.MoveTo(-14, top - 2);
                    b.QuadTo(-14, top + h + 3, 0, top + h + 3);
                    b.QuadTo(14, top + h + 3, 14, top - 2);
                    b.Close();
                    Part(canvas, b.Detach(), metal);
                }
                Part(canvas, Shapes.Rounded(-15, top - 3, 15, top + 1, 2), metal);
                break;
        }
        // An alpha of 0 stands for no gem. Collar and Cup never carry one, even when the hilt has
        // a gem colour.
        if (hilt.Gem.Alpha > 0 && hilt.Guard is not (GuardShape.Collar or GuardShape.Cup)) Shapes.Gem(canvas, 0, mid, 4.2f, hilt.Gem);
    }

    private static void Part(SKCanvas canvas, SKPath path, Metal metal)
    {
        // Takes ownership of the path, so pass a fresh one and do not use it afterwards.
        using (path) Parts.Solid(canvas, path, metal);
    }

    /// <summary>Two arms sweeping up from the centre to points <paramref name="rise"/> above the blade base.</summary>
    private static SKPath Arms(float top, float h, float reach, float rise, float thickness)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, top + h + 2);
        // The outline starts at the bottom centre, sweeps out to the left tip, returns along the
        // upper side to the middle, then mirrors that on the right. With reach 24 and rise 12 the
        // left tip is at (-24, top - 12).
        b.CubicTo(-reach * 0.6f, top + h + 2, -reach, top, -reach, top - rise);
        b.CubicTo(-reach + thickness, top - thickness, -reach * 0.45f, top + 1, 0, top + 1);
        b.CubicTo(reach * 0.45f, top + 1, reach - thickness, top - thickness, reach, top - rise);
        b.CubicTo(reach, top, reach * 0.6f, top + h + 2, 0, top + h + 2);
        b.Close();
        return b.Detach();
    }

    private static void Wings(SKCanvas canvas, float top, Metal metal)
    {
        foreach (var side in new[] { -1f, 1f })
            for (var k = 2; k >= 0; k--)
            {
                canvas.Save();
                canvas.Translate(side * (7f + k * 5f), top + 3f - k * 4f);
                // The outer feathers turn further, 50 degrees at k = 2 against 18 at k = 0, and
                // the sign of side makes their far ends rise on both sides.
                canvas.RotateDegrees(side * -(18f + k * 16f));
                // The middle feather gets a lighter copy of the metal to set it apart from its
                // neighbours; the hilt's own metal is unchanged.
                Part(canvas, Shapes.Oval(0, 0, 10f - k, 3.4f), k == 1 ? metal with { Body = [Ink.Lighter(metal.Main, 0.2f)] } : metal);
                canvas.Restore();
            }
        Part(canvas, Shapes.Oval(0, top + 4f, 7f, 6f), metal);
    }

    private static void Sun(SKCanvas canvas, float mid, Metal metal)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 24; i++)
        {
            var angle = i * MathF.PI / 12f;
            // Alternating radii at 15-degree steps give twelve rays. Heights are scaled by 0.8, so
            // a ray pointing straight up reaches 13.6 instead of 17.
            var r = i % 2 == 0 ? 17f : 10.5f;
            var point = new SKPoint(r * MathF.Cos(angle), mid + r * 0.8f * MathF.Sin(angle));
            if (i == 0) b.MoveTo(point);
            else b.LineTo(point);
        }
        b.Close();
        Part(canvas, b.Detach(), metal);
        Part(canvas, Shapes.Oval(0, mid, 8f, 7f), metal);
    }
}
