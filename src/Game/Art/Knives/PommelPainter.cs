/*
 * Sizes and draws the end piece of a knife's handle, centred on x = 0 with y growing downwards.
 * Height gives the room a shape takes, and Paint draws the shape between the top and bottom it is
 * handed without calling Height itself, so the two must be changed together. Most shapes are built
 * as a path and passed to Part, which shades it as metal and disposes it; the tassel adds silk
 * strands beneath its metal pieces.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Pommels from <c>top</c> (the grip's end) down to <c>bottom</c>.</summary>
internal static class PommelPainter
{
    /// <summary>
    /// The numbers match what Paint draws: Ring gets 20 for its outer radius of 10, and Ball takes
    /// the default 14 for its vertical radius of 7. Outlines reach half of Parts.OutlineWidth
    /// beyond that. A new shape without an arm here also gets 14.
    /// </summary>
    public static float Height(PommelShape shape) => shape switch
    {
        PommelShape.None => 0f,
        PommelShape.Cap or PommelShape.Latch => 8f,
        PommelShape.Ring => 20f,
        PommelShape.Tassel => 26f,
        PommelShape.Flare => 12f,
        PommelShape.Fishtail => 16f,
        _ => 14f,
    };

    public static void Paint(SKCanvas canvas, Hilt hilt, float top, float bottom)
    {
        var metal = hilt.PommelMetal;
        switch (hilt.Pommel)
        {
            case PommelShape.None:
                return;
            case PommelShape.Ball:
                Part(canvas, Shapes.Oval(0, (top + bottom) / 2f, 7.5f, 7f), metal);
                break;
            case PommelShape.Cap:
                Part(canvas, Shapes.Rounded(-10f, top, 10f, bottom, 4f), metal);
                break;
            case PommelShape.Gem:
                Part(canvas, Shapes.Rounded(-9.5f, top, 9.5f, bottom, 6f), metal);
                // A gem colour with zero alpha counts as not set, and the metal's edge colour
                // stands in for it.
                Shapes.Gem(canvas, 0, (top + bottom) / 2f, 4.6f, hilt.Gem.Alpha > 0 ? hilt.Gem : metal.Edge);
                break;
            case PommelShape.Spike:
                Part(canvas, Shapes.Poly(new(-9, top + 1), new(9, top + 1), new(0, bottom)), metal);
                break;
            case PommelShape.Ring:
                // Ring, like Latch, is placed from top alone, so changing bottom does not move or
                // stretch it.
                Part(canvas, Shapes.Ring(0, top + 10f, 10f, 5.5f), metal);
                break;
            case PommelShape.Tassel:
                Tassel(canvas, top, bottom, metal, hilt.Wrap);
                break;
            case PommelShape.Flare:
                Part(canvas, Flare(top, bottom), metal);
                break;
            case PommelShape.Fishtail:
                // Starts 1 above top to overlap the grip. With top 0 and bottom 16 the tail points
                // lie at y = 16 and the notch between them at y = 9.
                Part(canvas, Shapes.Poly(new(-4, top - 1), new(4, top - 1), new(14, bottom), new(0, bottom - 7), new(-14, bottom)), metal);
                break;
            case PommelShape.Latch:
                Part(canvas, Shapes.Rounded(-11f, top + 1f, 11f, top + 6.5f, 2.7f), metal);
                canvas.Dot(-7.5f, top + 3.7f, 1.3f, metal.Outline);
                break;
        }
    }

    /// <summary>
    /// Takes ownership of the path, so callers can pass a freshly built one inline and must not use
    /// it afterwards.
    /// </summary>
    private static void Part(SKCanvas canvas, SKPath path, Metal metal)
    {
        using (path) Parts.Solid(canvas, path, metal);
    }

    /// <summary>
    /// The right half is mirrored on the left. Curves pass short of their control points, so the
    /// lower edge comes down only to about 1.4 above bottom. The caller disposes the path.
    /// </summary>
    private static SKPath Flare(float top, float bottom)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-5, top - 1);
        b.LineTo(5, top - 1);
        b.QuadTo(12, top + 2, 17, bottom - 5);
        b.QuadTo(9, bottom, 0, bottom - 2);
        b.QuadTo(-9, bottom, -17, bottom - 5);
        b.QuadTo(-12, top + 2, -5, top - 1);
        b.Close();
        return b.Detach();
    }

    private static void Tassel(SKCanvas canvas, float top, float bottom, Metal metal, SKColor silk)
    {
        // The silk goes first, so the bead, which spans about top + 6.8 to top + 13.2, covers its
        // flat upper end at top + 8.
        using (var strands = Shapes.Poly(new(-2.5f, top + 8), new(2.5f, top + 8), new(7, bottom), new(-7, bottom)))
        {
            Parts.Handle(canvas, strands, silk, () =>
            {
                // Five strands fan out from x * 0.3 at the top to x at the bottom, so the outer
                // ones go from 1.5 to 5. Steps of 2.5 are exact in a float, so x = 5 is reached.
                // Handle runs this clipped to the silk and shades over it.
                for (var x = -5f; x <= 5f; x += 2.5f)
                    using (var strand = Shapes.Open(new(x * 0.3f, top + 9), new(x, bottom)))
                        canvas.Stroke(strand, Ink.Darker(silk, 0.4f), 0.8f);
            });
        }
        Part(canvas, Shapes.Rounded(-7f, top, 7f, top + 6f, 3f), metal);
        Part(canvas, Shapes.Oval(0, top + 10f, 3.5f, 3.2f), metal);
    }
}
