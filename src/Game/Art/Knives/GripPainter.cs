/*
 * Draws the handle of a knife from the grip, colours and wrap of its hilt. Paint picks the style;
 * for most of them Body builds a rounded bar and passes it to Parts.Handle with a callback that
 * draws the surface detail, while Loop and Engine build their own silhouettes. Details are spaced
 * in fixed pixels from top, so a longer handle mostly gets more of them instead of larger ones.
 */
using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Handles between <c>top</c> and <c>bottom</c>, centred on x = 0.</summary>
internal static class GripPainter
{
    /// <summary>
    /// Half width shared by the Wrapped, Banded, Rope and Plain bodies; the other styles set their
    /// own.
    /// </summary>
    private const float Half = 7.5f;

    public static void Paint(SKCanvas canvas, Hilt hilt, float top, float bottom)
    {
        var color = hilt.GripBase;
        var wrap = hilt.Wrap;
        // There is no default arm, so a value outside the listed styles draws nothing.
        switch (hilt.Grip)
        {
            case GripShape.Wrapped:
                Body(canvas, Half, top, bottom, color, () => Diagonals(canvas, top, bottom, wrap, 1f));
                break;
            case GripShape.Banded:
                Body(canvas, Half, top, bottom, color, () => Bands(canvas, top, bottom, wrap));
                break;
            case GripShape.Braided:
                // Pale ray skin showing through diamonds of crossed cord.
                Body(canvas, 7f, top, bottom, wrap, () =>
                {
                    // The colours swap roles here: the body is filled with the wrap colour and the
                    // cords take the base colour. Opposite slants cross and leave the diamonds
                    // open.
                    Diagonals(canvas, top, bottom, color, 1f);
                    Diagonals(canvas, top, bottom, color, -1f);
                });
                break;
            case GripShape.Slabs:
                Body(canvas, 8f, top, bottom, color, () => Slabs(canvas, top, bottom, wrap));
                break;
            case GripShape.Ridged:
                Body(canvas, 10f, top, bottom, color, () =>
                {
                    // Gives four ridges, at -6, -2, 2 and 6, inside a body that is 10 to each
                    // side.
                    for (var x = -6f; x <= 6f; x += 4f)
                        using (var ridge = Shapes.Rounded(x - 1.1f, top + 6, x + 1.1f, bottom - 6, 1.1f)) canvas.Fill(ridge, wrap);
                });
                break;
            case GripShape.Split:
                // Each half covers 1.1 to 7.5 from the centre line, which leaves a gap of 2.2
                // pixels and the same outer width as a plain grip. The same x goes to Holes and to
                // Body so the holes stay centred on their half.
                foreach (var x in new[] { -4.3f, 4.3f })
                    Body(canvas, 3.2f, top, bottom, color, () => Holes(canvas, x, top, bottom, color), x);
                break;
            case GripShape.Rope:
                // The darker body shows as the grooves between the turns of rope.
                Body(canvas, Half, top, bottom, Ink.Darker(color, 0.35f), () => Rope(canvas, top, bottom, color, wrap));
                break;
            case GripShape.Loop:
                Loop(canvas, top, bottom, color);
                break;
            case GripShape.Engine:
                Engine(canvas, top, bottom, color, wrap);
                break;
            case GripShape.Plain:
                Body(canvas, Half, top, bottom, color, () =>
                {
                    using var line = Shapes.Rounded(-Half, bottom - 9, Half, bottom - 6, 0);
                    canvas.Fill(line, wrap);
                });
                break;
        }
    }

    private static void Body(SKCanvas canvas, float half, float top, float bottom, SKColor color, Action detail, float x = 0f)
    {
        // The corner radius never exceeds the half width, which matters for the narrow Split
        // halves (3.2).
        using var body = Shapes.Rounded(x - half, top, x + half, bottom, MathF.Min(half, 4f));
        Parts.Handle(canvas, body, color, detail);
    }

    private static void Diagonals(SKCanvas canvas, float top, float bottom, SKColor wrap, float slant)
    {
        // Bands 4 pixels thick repeat every 8, so cord and gap are equal. Starting above top and
        // running past bottom lets the slanted ends cover the corners.
        for (var y = top - 6f; y < bottom + 8f; y += 8f)
        {
            // A slant of 1 puts the left end 8 pixels lower than the right; -1 mirrors it.
            using var band = Shapes.Poly(new(-12, y + 4 * slant), new(12, y - 4 * slant), new(12, y - 4 * slant + 4), new(-12, y + 4 * slant + 4));
            canvas.Fill(band, wrap);
            using var shade = Shapes.Open(new(-12, y + 4 * slant + 4.5f), new(12, y - 4 * slant + 4.5f));
            canvas.Stroke(shade, Ink.Alpha(Ink.Darker(wrap, 0.8f), 0.5f), 1f);
        }
    }

    private static void Bands(SKCanvas canvas, float top, float bottom, SKColor wrap)
    {
        // A grip 30 pixels long gets two bands, at 5 and 16 below top; the next, at 27, is no
        // longer short of bottom - 3.
        for (var y = top + 5f; y < bottom - 3f; y += 11f)
        {
            using var band = Shapes.Rounded(-12, y, 12, y + 4.5f, 0);
            canvas.Fill(band, wrap);
            using var light = Shapes.Rounded(-12, y, 12, y + 1.2f, 0);
            canvas.Fill(light, Ink.Alpha(SKColors.White, 0.4f));
        }
    }

    private static void Slabs(SKCanvas canvas, float top, float bottom, SKColor grain)
    {
        for (var i = 0; i < 4; i++)
        {
            var x = -5f + i * 3.4f;
            using var line = Shapes.Open(new(x, top), new(x + 1.2f, (top + bottom) / 2f), new(x - 0.6f, bottom));
            canvas.Stroke(line, Ink.Alpha(grain, 0.5f), 0.9f);
        }
        for (var i = 0; i < 3; i++)
        {
            // Pins sit at 0.2, 0.5 and 0.8 of the height, so they do scale with the handle. The
            // dark disc, the gold one and the glint must be drawn in this order, as each covers
            // part of the last.
            var y = top + (bottom - top) * (0.2f + 0.3f * i);
            canvas.Dot(0, y, 2.6f, Ink.Hex(0x6A4A14));
            canvas.Dot(0, y, 1.9f, Ink.Hex(0xF2C94C));
            canvas.Dot(-0.6f, y - 0.6f, 0.7f, SKColors.White);
        }
    }

    private static void Holes(SKCanvas canvas, float x, float top, float bottom, SKColor color)
    {
        for (var y = top + 8f; y < bottom - 6f; y += 9f) canvas.Dot(x, y, 1.5f, Ink.Darker(color, 0.7f));
    }

    private static void Rope(SKCanvas canvas, float top, float bottom, SKColor rope, SKColor shade)
    {
        // Turns are 5.2 pixels tall but only 4.2 apart, so each overlaps the one above and hides
        // its lower rim.
        for (var y = top + 1f; y < bottom + 2f; y += 4.2f)
        {
            canvas.Save();
            canvas.Translate(0, y);
            canvas.RotateDegrees(-12f);
            using var turn = Shapes.Oval(0, 0, 9f, 2.6f);
            canvas.Fill(turn, rope);
            canvas.Stroke(turn, Ink.Alpha(shade, 0.7f), 0.8f);
            canvas.Restore();
        }
    }

    private static void Loop(SKCanvas canvas, float top, float bottom, SKColor color)
    {
        var centre = bottom - 20f;
        // The neck ends 12 pixels above the ring's centre, within the band between 11.5 and 19, so
        // it joins the ring without poking into the hole. The grip must be longer than 32 pixels
        // for any neck to remain.
        using var neck = Shapes.Rounded(-5f, top, 5f, centre - 12f, 2f);
        using var ring = Shapes.Ring(0, centre, 19f, 11.5f);
        // If the union fails the ring alone is used, as a copy, because ring and whole are each
        // disposed on their own.
        using var whole = neck.Op(ring, SKPathOp.Union) ?? new SKPath(ring);
        Parts.Handle(canvas, whole, color, () => { });
    }

    /// <summary>
    /// Two pieces, with the order mattering: the housing is drawn last and covers the top 6 pixels
    /// of the handle, from top + 40 to top + 46. The handle's hole starts at top + 52 and ends at
    /// bottom - 8, so the grip has to be longer than 60 pixels.
    /// </summary>
    private static void Engine(SKCanvas canvas, float top, float bottom, SKColor body, SKColor trim)
    {
        using var handle = Shapes.Rounded(-10f, top + 40f, 10f, bottom - 1f, 7f);
        using var hole = Shapes.Rounded(-4.5f, top + 52f, 4.5f, bottom - 8f, 4f);
        using var loop = handle.Op(hole, SKPathOp.Difference) ?? new SKPath(handle);
        Parts.Handle(canvas, loop, trim, () => { });
        using var housing = Shapes.Rounded(-21f, top - 8f, 21f, top + 46f, 9f);
        Parts.Handle(canvas, housing, body, () =>
        {
            // The vents stop at x = 6 to leave room for the round cap, whose left side is at 7.5.
            for (var y = top + 4f; y < top + 34f; y += 6f)
                using (var vent = Shapes.Rounded(-14f, y, 6f, y + 2.6f, 1.3f)) canvas.Fill(vent, trim);
            canvas.Dot(12f, top + 30f, 4.5f, Ink.Hex(0xD9DEE4));
            canvas.Dot(12f, top + 30f, 2f, trim);
        });
    }
}
