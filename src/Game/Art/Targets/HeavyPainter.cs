/*
 * Draws three round targets onto a canvas, working in coordinates where the target is a disc of
 * radius 1 around the origin and y grows downwards. Each public method paints from back to front,
 * so the order of calls decides what covers what, and ends with the shared Finish passes over the
 * whole picture. Clips and canvas shifts are bracketed by Save and RestoreToCount; a step moved
 * outside its bracket would be drawn shifted or uncut. Numeral, Slot and Knot supply details for
 * the weight and the barrel.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Barrel lid, weight plate and round shield: wood, rubber and steel.</summary>
internal static class HeavyPainter
{
    /// <summary>
    /// Six planks of 0.28 span 1.68, exactly the lid from -0.84 to 0.84; another colour here would
    /// put a plank outside the clip unless the width in Barrel shrinks too.
    /// </summary>
    private static readonly SKColor[] _planks = [new(0xFFC07C3E), new(0xFFAE6A30), new(0xFFC98842), new(0xFFB87434), new(0xFFA8642C), new(0xFFC4803E)];

    public static void Barrel(SKCanvas c)
    {
        var save = c.Save();
        using var lid = Shapes.Circle(0, 0, 0.84f);
        c.ClipPath(lid, SKClipOperation.Intersect, true);
        // The fixed seed gives the same grain on each call. Grain lines use the numbers in order,
        // so an extra draw in the loop changes the lines after it.
        var random = new Random(9);
        const float width = 0.28f;
        for (var i = 0; i < _planks.Length; i++)
        {
            var x = -0.84f + i * width;
            // The plank is inset by 0.008 on both sides for the seam, and runs to 0.9 so that the
            // round clip, not its own end, shapes it.
            using var plank = Shapes.RoundRect(x + 0.008f, -0.9f, width - 0.016f, 1.8f, 0.02f);
            c.Fill(plank, Grad.Linear(x, 0, x + width, 0, [Tone.Lighter(_planks[i], 0.12f), _planks[i], Tone.Darker(_planks[i], 0.12f)]));
            for (var g = 0; g < 4; g++)
            {
                var gx = x + 0.05f + random.NextSingle() * (width - 0.1f);
                using var b = new SKPathBuilder();
                b.MoveTo(gx, -0.9f);
                b.CubicTo(gx + 0.04f, -0.3f, gx - 0.04f, 0.3f, gx + 0.01f, 0.9f);
                using var grain = b.Detach();
                c.Stroke(grain, Tone.Alpha(new SKColor(0xFF6A3A16), 0.35f), 0.008f);
            }
            c.Line(x, -0.9f, x, 0.9f, new SKColor(0xFF4A2810), 0.02f);
        }
        Knot(c, -0.35f, -0.4f);
        Knot(c, 0.42f, 0.18f);
        // The clip ends here because the steel hoop drawn below lies outside 0.84 and would
        // otherwise be cut away.
        c.RestoreToCount(save);
        c.Disc(0.36f, 0.42f, 0.11f, new SKColor(0xFF4A2810));
        c.Disc(0.36f, 0.42f, 0.085f, Grad.Radial(0.33f, 0.39f, 0.1f, [new SKColor(0xFFD9A066), new SKColor(0xFF9A5E2A)]));
        c.Circle(0.36f, 0.42f, 0.05f, Tone.Alpha(new SKColor(0xFF6A3A16), 0.6f), 0.01f);
        using var inner = Shapes.Ring(0.7f, 0.84f);
        // Stops are fractions of the 0.84 radius, so the shadow starts at 0.84 * 0.84, about 0.71,
        // and is darkest against the hoop.
        c.Fill(inner, Grad.Radial(0, 0, 0.84f, [SKColors.Transparent, Tone.Alpha(SKColors.Black, 0.45f)], [0.84f, 1f]));
        Metal.Ring(c, 0.84f, 1f, [new(0xFF5E646E), new(0xFFAAB0BA), new(0xFF3E434A), new(0xFF8A909A), new(0xFF4A5058), new(0xFF9AA0AA), new(0xFF5E646E)]);
        Metal.RivetRing(c, 12, 0.92f, 0.035f, 15f, new SKColor(0xFF8A909A));
        Finish.Sphere(c, 0.3f);
        Finish.Gloss(c, 0.25f);
        Finish.Outline(c, new SKColor(0xFF22160C));
    }

    public static void Weight(SKCanvas c)
    {
        var red = new SKColor(0xFFE0342F);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(red, 0.3f, 0.35f));
        using var face = Shapes.Ring(0.34f, 0.84f);
        c.Fill(face, Grad.Radial(0, 0, 0.84f, [Tone.Darker(red, 0.25f), Tone.Darker(red, 0.1f), Tone.Darker(red, 0.3f)], [0.4f, 0.8f, 1f]));
        c.Circle(0, 0, 0.845f, Tone.Alpha(new SKColor(0xFFFF9A8A), 0.7f), 0.02f);
        c.Circle(0, 0, 0.82f, Tone.Alpha(new SKColor(0xFF5A0A0A), 0.6f), 0.02f);
        foreach (var r in new[] { 0.42f, 0.48f }) c.Circle(0, 0, r, Tone.Alpha(new SKColor(0xFF5A0A0A), 0.5f), 0.015f);
        for (var i = 0; i < 3; i++)
        {
            // The slots are centred on -90, 30 and 150 degrees. The lower two leave the arc around
            // 90 degrees, the bottom, free for the numeral.
            using var slot = Slot(i * 120f - 90f);
            var save = c.Save();
            c.ClipPath(slot, SKClipOperation.Intersect, true);
            c.Fill(slot, new SKColor(0xFF9A2420));
            // The clip was set before this shift and stays put. The dark fill therefore moves up
            // and left inside the slot, leaving a thin strip of the red fill along the lower right
            // edge, which reads as depth.
            c.Translate(-0.02f, -0.028f);
            c.Fill(slot, Grad.Radial(0, 0, 0.8f, [new SKColor(0xFF3A0606), new SKColor(0xFF1E0303)]));
            c.RestoreToCount(save);
            c.Stroke(slot, new SKColor(0xFF4A0606), 0.018f);
        }
        Numeral(c, 0f, 0.62f);
        Metal.Ring(c, 0.16f, 0.34f);
        c.Disc(0, 0, 0.16f, Grad.Radial(0.04f, 0.05f, 0.18f, [new SKColor(0xFF3A3E46), new SKColor(0xFF0E0F12)]));
        Metal.RivetRing(c, 6, 0.26f, 0.022f, 0f);
        c.Circle(0, 0, 0.345f, Tone.Alpha(new SKColor(0xFF3A0606), 0.6f), 0.02f);
        Finish.Gloss(c, 0.45f);
        Finish.Outline(c, new SKColor(0xFF4E0A0A));
    }

    public static void Shield(SKCanvas c)
    {
        SKColor[] field = [new(0xFF2D5BC4), new(0xFFF5B638)];
        for (var i = 0; i < 4; i++)
        {
            // The index modulo 2 gives opposite quarters the same colour.
            using var quarter = Shapes.Sector(0f, 0.86f, i * 90f - 90f, 90f);
            c.Fill(quarter, Grad.Ball(field[i % 2], 0.3f, 0.3f, 0.86f));
        }
        var save = c.Save();
        using var face = Shapes.Circle(0, 0, 0.86f);
        c.ClipPath(face, SKClipOperation.Intersect, true);
        using var cross = new SKPathBuilder();
        cross.AddRect(new SKRect(-0.09f, -0.9f, 0.09f, 0.9f), SKPathDirection.Clockwise);
        // Both bars run clockwise, so the winding rule fills the square where they cross. They
        // reach 0.9, past the 0.86 clip, which hides their end edges.
        cross.AddRect(new SKRect(-0.9f, -0.09f, 0.9f, 0.09f), SKPathDirection.Clockwise);
        using var crossPath = cross.Detach();
        c.Translate(0.02f, 0.03f);
        c.Glow(crossPath, Tone.Alpha(SKColors.Black, 0.45f), 0.025f);
        // Undoes the shadow shift by hand, without a restore, because the clip must stay. The two
        // translations have to cancel, or the cross and its rivets end up off centre.
        c.Translate(-0.02f, -0.03f);
        c.Fill(crossPath, Grad.Linear(-0.6f, -0.6f, 0.6f, 0.6f, [new SKColor(0xFFE8ECF2), new SKColor(0xFFA6AEBA), new SKColor(0xFF7A828E)]));
        // This traces each bar whole, so lines also cross in the middle square; the boss of radius
        // 0.25 painted later covers them.
        c.Stroke(crossPath, new SKColor(0xFF3A404A), 0.018f);
        foreach (var d in new[] { 0.36f, 0.62f })
        {
            Metal.Rivet(c, 0, -d, 0.028f);
            Metal.Rivet(c, 0, d, 0.028f);
            Metal.Rivet(c, -d, 0, 0.028f);
            Metal.Rivet(c, d, 0, 0.028f);
        }
        c.RestoreToCount(save);
        c.Circle(0, 0, 0.86f, Tone.Alpha(SKColors.Black, 0.4f), 0.04f);
        Metal.Ring(c, 0.86f, 1f);
        // Sixteen rivets stand 22.5 degrees apart, and the half step of 11.25 keeps them off the
        // axes of the cross.
        Metal.RivetRing(c, 16, 0.93f, 0.03f, 11.25f);
        c.GlowDisc(0.03f, 0.05f, 0.27f, Tone.Alpha(SKColors.Black, 0.55f), 0.04f);
        c.Disc(0, 0, 0.25f, Grad.Radial(-0.09f, -0.1f, 0.34f, [SKColors.White, new SKColor(0xFFC8CED8), new SKColor(0xFF6E7682)], [0f, 0.4f, 1f]));
        c.Circle(0, 0, 0.25f, new SKColor(0xFF3A404A), 0.02f);
        c.Oval(-0.08f, -0.09f, 0.07f, 0.04f, Tone.Alpha(SKColors.White, 0.9f));
        Finish.Sphere(c, 0.25f);
        Finish.Gloss(c, 0.35f);
        Finish.Outline(c, new SKColor(0xFF1E2636));
    }

    /// <summary>An embossed "20" between the lower slots, so the plate reads as a weight.</summary>
    private static void Numeral(SKCanvas c, float x, float y)
    {
        using var b = new SKPathBuilder();
        const float h = 0.075f, w = 0.05f;
        var x0 = x - 0.11f;
        b.MoveTo(x0 - w, y - h * 0.45f);
        // Control points at 1.25 h lift the curve only to about 1.04 h, so the top of the 2 sits
        // level with the 0.
        b.CubicTo(x0 - w, y - h * 1.25f, x0 + w, y - h * 1.25f, x0 + w, y - h * 0.4f);
        b.CubicTo(x0 + w, y - h * 0.05f, x0 - w * 0.4f, y + h * 0.35f, x0 - w, y + h);
        b.LineTo(x0 + w, y + h);
        b.AddOval(new SKRect(x + 0.06f - w, y - h, x + 0.06f + w, y + h), SKPathDirection.Clockwise);
        using var digits = b.Detach();
        var save = c.Save();
        c.Translate(0.01f, 0.014f);
        // The dark copy goes down first, shifted and slightly wider, so that it shows beside the
        // pale digits as relief.
        c.Stroke(digits, Tone.Alpha(new SKColor(0xFF3A0404), 0.7f), 0.04f);
        c.RestoreToCount(save);
        c.Stroke(digits, new SKColor(0xFFFFE6DC), 0.036f);
    }

    /// <summary>
    /// Traces a curved slot with round ends as one closed outline, 24 degrees to each side of the
    /// middle: for 30 it runs from 6 to 54, plus the caps. The caller owns the returned path and
    /// must dispose it.
    /// </summary>
    private static SKPath Slot(float middleDegrees)
    {
        using var b = new SKPathBuilder();
        const float half = 24f;
        b.ArcTo(Shapes.Square(0.78f), middleDegrees - half, half * 2f, true);
        var endCentre = Shapes.At(middleDegrees + half, 0.71f);
        // The cap radius 0.07 is half the gap between the arcs at 0.78 and 0.64, and 0.71 is their
        // midpoint. The half circle thus starts where the outer arc stopped and ends where the
        // inner one begins; change these four numbers together.
        b.ArcTo(new SKRect(endCentre.X - 0.07f, endCentre.Y - 0.07f, endCentre.X + 0.07f, endCentre.Y + 0.07f), middleDegrees + half, 180f, false);
        b.ArcTo(Shapes.Square(0.64f), middleDegrees + half, -half * 2f, false);
        var startCentre = Shapes.At(middleDegrees - half, 0.71f);
        b.ArcTo(new SKRect(startCentre.X - 0.07f, startCentre.Y - 0.07f, startCentre.X + 0.07f, startCentre.Y + 0.07f), middleDegrees - half + 180f, 180f, false);
        b.Close();
        return b.Detach();
    }

    private static void Knot(SKCanvas c, float x, float y)
    {
        // Translucent ovals grow from 0.03 to 0.08 wide and overlap, so the knot is darkest in the
        // middle and fades outwards.
        for (var i = 0; i < 3; i++) c.Oval(x, y, 0.03f + i * 0.025f, 0.06f + i * 0.045f, Tone.Alpha(new SKColor(0xFF6A3A16), 0.3f - i * 0.06f));
        c.Oval(x, y, 0.025f, 0.045f, new SKColor(0xFF7A4420));
    }
}
