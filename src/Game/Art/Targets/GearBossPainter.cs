/*
 * Paints three unit-disc pictures from back to front: body, surface detail, attached parts, then
 * steps from Finish, with the outline after the shading. Case and Grenade hand their parts to
 * private helpers, whose call order decides what overlaps what. Shapes may run past the rim, as
 * the case straps do, and rely on DiscSprite.Make to wipe the spill. Helpers that move, rotate or
 * clip the canvas restore it before returning, so later parts still use disc coordinates.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Vinyl record, travel case and grenade: the hand-held bosses.</summary>
internal static class GearBossPainter
{
    public static void Disk(SKCanvas c)
    {
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Radial(-0.2f, -0.2f, 1.3f, [new SKColor(0xFF2E2E36), new SKColor(0xFF16161A), new SKColor(0xFF0A0A0C)]));
        var random = new Random(41);
        for (var r = 0.42f; r < 0.97f; r += 0.011f)
        {
            var gap = random.Next(14) == 0;
            c.Circle(0, 0, r, gap ? Tone.Alpha(new SKColor(0xFF050506), 0.9f) : Tone.Alpha(new SKColor(0xFF3A3A44), 0.55f), gap ? 0.014f : 0.004f);
        }
        // Two sheens lie opposite each other, at 0.125 and 0.625 of the turn. Colours and stops
        // pair up one to one, so add or remove them together; both ends are transparent, which
        // hides the seam.
        c.Fill(disc, Grad.Sweep(0, 0,
        [
            SKColors.Transparent, Tone.Alpha(new SKColor(0xFFB8C8FF), 0.5f), SKColors.Transparent, SKColors.Transparent,
            Tone.Alpha(new SKColor(0xFFFFC8E8), 0.4f), SKColors.Transparent, SKColors.Transparent,
        ], [0f, 0.125f, 0.25f, 0.5f, 0.625f, 0.75f, 1f]));
        c.Circle(0, 0, 0.97f, Tone.Alpha(new SKColor(0xFF6A6A78), 0.6f), 0.012f);
        c.Disc(0, 0, 0.38f, Grad.Radial(-0.1f, -0.12f, 0.5f, [new SKColor(0xFFFF4A5A), new SKColor(0xFFD91E34), new SKColor(0xFF8A0A1C)], [0f, 0.6f, 1f]));
        c.Circle(0, 0, 0.355f, Tone.Alpha(new SKColor(0xFFFFD23A), 0.9f), 0.014f);
        c.Circle(0, 0, 0.3f, Tone.Alpha(new SKColor(0xFF5A0612), 0.5f), 0.008f);
        // The points stay between y -0.3 and 0.3, within the label, and pass under the spindle
        // that is drawn over the centre later.
        using var bolt = Shapes.Polygon(
        [
            new SKPoint(0.05f, -0.3f), new SKPoint(-0.15f, 0.03f), new SKPoint(-0.02f, 0.03f),
            new SKPoint(-0.07f, 0.3f), new SKPoint(0.16f, -0.06f), new SKPoint(0.03f, -0.06f),
        ]);
        var save = c.Save();
        c.Translate(0.015f, 0.025f);
        c.Fill(bolt, Tone.Alpha(new SKColor(0xFF3A0008), 0.6f));
        c.RestoreToCount(save);
        c.Fill(bolt, Grad.Linear(0, -0.3f, 0, 0.3f, [new SKColor(0xFFFFF4A0), new SKColor(0xFFFFC21E)]));
        c.Stroke(bolt, new SKColor(0xFF8A4A00), 0.012f);
        c.Disc(0, 0, 0.05f, Grad.Radial(-0.015f, -0.02f, 0.06f, [SKColors.White, new SKColor(0xFF8A929E)]));
        c.Disc(0, 0, 0.022f, new SKColor(0xFF0A0A0C));
        Finish.Gloss(c, 0.35f);
        Finish.Outline(c, new SKColor(0xFF000000), 0.045f);
        // The rim is black on a nearly black body, so this thin grey line just inside the
        // outline's edge at 0.955 keeps the rim readable.
        c.Circle(0, 0, 0.945f, Tone.Alpha(new SKColor(0xFF8A8A9A), 0.5f), 0.01f);
    }

    public static void Case(SKCanvas c)
    {
        var leather = new SKColor(0xFF8E4A28);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(leather, 0.3f, 0.4f));
        Texture.Grain(c, disc, 9f, 2f, 0.3f);
        c.Circle(0, 0, 0.955f, new SKColor(0xFF5A2A12), 0.05f);
        c.Circle(0, 0, 0.955f, Tone.Alpha(new SKColor(0xFFC07A4A), 0.7f), 0.015f);
        Stitches(c, 0.88f);
        // Stickers sit in three of the four quarters, clear of the straps, which cover 0.12 to
        // either side of each axis. The first one, for example, spans x -0.72 to -0.32.
        Sticker(c, -0.52f, -0.46f, 0.2f, new SKColor(0xFFFFD23A), new SKColor(0xFFFF6A3A), 0f);
        Sticker(c, 0.5f, 0.5f, 0.17f, new SKColor(0xFF3AC8C0), SKColors.White, 20f);
        Sticker(c, 0.5f, -0.5f, 0.13f, new SKColor(0xFFFF5A7A), new SKColor(0xFFFFF0F4), -15f);
        // Each strap is drawn upright in a rotated canvas. The second pass lays it across the
        // first and turns its buckle from the bottom to the left side.
        foreach (var degrees in new[] { 0f, 90f })
        {
            var save = c.Save();
            c.RotateDegrees(degrees);
            using var strap = Shapes.RoundRect(-0.12f, -1.05f, 0.24f, 2.1f, 0.03f);
            c.Translate(0.025f, 0.035f);
            c.Glow(strap, Tone.Alpha(SKColors.Black, 0.45f), 0.025f);
            // Takes back the shadow's shift by hand, because restoring the saved state here would
            // also drop the rotation that strap, stitching and buckle still need.
            c.Translate(-0.025f, -0.035f);
            c.Fill(strap, Grad.Linear(-0.12f, 0, 0.12f, 0, [new SKColor(0xFF6A3418), new SKColor(0xFF522610)]));
            using var dash = SKPathEffect.CreateDash([0.04f, 0.03f], 0f);
            using var paint = new SKPaint { Color = new SKColor(0xFFF0D6A8), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.012f, PathEffect = dash };
            c.DrawLine(-0.085f, -1f, -0.085f, 1f, paint);
            c.DrawLine(0.085f, -1f, 0.085f, 1f, paint);
            Buckle(c, 0.62f);
            c.RestoreToCount(save);
        }
        Metal.RivetRing(c, 8, 0.8f, 0.04f, 22.5f, new SKColor(0xFFE0B44A));
        // Comes after the straps so that the grip covers their crossing.
        Handle(c);
        Finish.Sphere(c, 0.3f);
        Finish.Gloss(c, 0.35f);
        Finish.Outline(c, new SKColor(0xFF2A1206), 0.045f);
    }

    public static void Grenade(SKCanvas c)
    {
        var olive = new SKColor(0xFF6E8238);
        using var disc = Shapes.Circle(0, 0, 1f);
        c.Fill(disc, Grad.Ball(olive, 0.35f, 0.5f));
        Texture.Grain(c, disc, 8f, 9f, 0.2f);
        var save = c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        for (var k = -3; k <= 3; k++)
        {
            // Taking the sine of even angle steps crowds the lines towards the top and bottom, as
            // on a ball seen from the side: y is 0, 0.35, 0.66 and 0.88 for k from 0 to 3. The
            // half width is the disc's chord at that height, about 0.75 for k = 2; Max keeps
            // rounding from putting a negative number under the root.
            var y = MathF.Sin(k * 0.36f);
            var half = MathF.Sqrt(Math.Max(0f, 1f - y * y));
            // Drawn first and 0.012 lower, so the dark groove covers most of it and leaves a thin
            // bright lip underneath.
            c.Line(-half, y + 0.012f, half, y + 0.012f, Tone.Alpha(new SKColor(0xFFB8CC78), 0.45f), 0.018f);
            c.Line(-half, y, half, y, new SKColor(0xFF2C3814), 0.03f);
        }
        c.Line(0, -1f, 0, 1f, new SKColor(0xFF2C3814), 0.03f);
        // One oval supplies a left and a right line, so three of them plus the straight centre
        // line give seven meridians.
        for (var k = 1; k <= 3; k++)
        {
            // Meridians of a ball seen side-on are ellipses as tall as the ball.
            using var meridian = Shapes.Oval(0, 0, MathF.Sin(k * 0.4f), 1f);
            var save2 = c.Save();
            c.Translate(0.012f, 0);
            c.Stroke(meridian, Tone.Alpha(new SKColor(0xFFB8CC78), 0.35f), 0.016f);
            c.RestoreToCount(save2);
            c.Stroke(meridian, new SKColor(0xFF2C3814), 0.03f);
        }
        c.RestoreToCount(save);
        // Painted over the grooves. Its ends at x 0.95 fall under the outline added later, so the
        // stripe seems to run right round the body.
        using var band = Shapes.RoundRect(-0.95f, 0.2f, 1.9f, 0.1f, 0.02f);
        save = c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        c.Fill(band, Tone.Alpha(new SKColor(0xFFFFC62A), 0.9f));
        c.RestoreToCount(save);
        // Follows the stripe so the lever crosses over it, and precedes the shading so both share
        // the same light.
        Fuse(c);
        Finish.Sphere(c, 0.2f);
        Finish.Gloss(c, 0.45f);
        Finish.Outline(c, new SKColor(0xFF1C2608), 0.045f);
    }

    private static void Fuse(SKCanvas c)
    {
        using var lever = new SKPathBuilder();
        lever.MoveTo(0.12f, -0.74f);
        lever.QuadTo(0.62f, -0.7f, 0.74f, -0.2f);
        lever.QuadTo(0.8f, 0.1f, 0.62f, 0.5f);
        using var leverPath = lever.Detach();
        // The open path is stroked three times, each narrower, so the wider passes remain as a
        // shadow and a dark metal edge along both sides.
        c.Stroke(leverPath, Tone.Alpha(SKColors.Black, 0.5f), 0.14f);
        c.Stroke(leverPath, new SKColor(0xFF6E7680), 0.11f);
        c.Stroke(leverPath, new SKColor(0xFFB8C0CA), 0.07f);
        c.Circle(-0.36f, -0.66f, 0.14f, Tone.Alpha(SKColors.Black, 0.5f), 0.05f);
        c.Circle(-0.38f, -0.69f, 0.14f, new SKColor(0xFF5A626E), 0.045f);
        c.Circle(-0.38f, -0.69f, 0.14f, new SKColor(0xFFE0E6EE), 0.022f);
        c.Line(-0.25f, -0.74f, -0.1f, -0.76f, new SKColor(0xFFC8CED8), 0.03f);
        // The cap is painted last because it hides the lever's upper end and the inner end of the
        // ring's pin.
        using var cap = Shapes.RoundRect(-0.2f, -0.98f, 0.4f, 0.32f, 0.06f);
        var save = c.Save();
        c.Translate(0.02f, 0.04f);
        c.Glow(cap, Tone.Alpha(SKColors.Black, 0.55f), 0.03f);
        c.RestoreToCount(save);
        c.Fill(cap, Grad.Linear(-0.2f, 0, 0.2f, 0, [new SKColor(0xFFE8ECF2), new SKColor(0xFF9AA2AE), new SKColor(0xFF5E6672)]));
        c.Stroke(cap, new SKColor(0xFF2A3038), 0.02f);
        for (var i = 0; i < 4; i++) c.Line(-0.18f, -0.92f + i * 0.07f, 0.18f, -0.92f + i * 0.07f, Tone.Alpha(new SKColor(0xFF3A4048), 0.6f), 0.012f);
    }

    private static void Stitches(SKCanvas c, float radius)
    {
        // Dash lengths are in disc units: a stitch and its gap take 0.075, so the circle at 0.88,
        // about 5.5 long, holds some 74 of them.
        using var dash = SKPathEffect.CreateDash([0.045f, 0.03f], 0f);
        using var paint = new SKPaint { Color = new SKColor(0xFFF0D6A8), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.016f, PathEffect = dash };
        c.DrawCircle(0, 0, radius, paint);
    }

    private static void Sticker(SKCanvas c, float x, float y, float r, SKColor body, SKColor mark, float tilt)
    {
        var save = c.Save();
        // Turns about the sticker's own centre, so the tilt shows in the star while the round
        // parts stay in place. Sizes scale with r; at 0.2 the white border is 0.03 wide.
        c.RotateDegrees(tilt, x, y);
        c.Disc(x + 0.015f, y + 0.02f, r, Tone.Alpha(SKColors.Black, 0.35f));
        c.Disc(x, y, r, SKColors.White);
        c.Disc(x, y, r * 0.85f, body);
        using var star = Shapes.Star(5, r * 0.55f, r * 0.24f, -90f, x, y);
        c.Fill(star, mark);
        c.Circle(x, y, r * 0.7f, Tone.Alpha(mark, 0.6f), r * 0.05f);
        c.RestoreToCount(save);
    }

    /// <summary>
    /// Works in the strap's rotated canvas, where y runs along the strap. The frame is stroked, not
    /// filled, so the strap shows through it, and it reaches 0.04 past the strap on either side.
    /// </summary>
    private static void Buckle(SKCanvas c, float y)
    {
        using var frame = Shapes.RoundRect(-0.16f, y - 0.09f, 0.32f, 0.18f, 0.04f);
        c.Stroke(frame, Tone.Alpha(SKColors.Black, 0.45f), 0.06f);
        c.Stroke(frame, new SKColor(0xFFD9A53A), 0.045f);
        c.Stroke(frame, Tone.Alpha(new SKColor(0xFFFFF0B0), 0.7f), 0.015f);
        c.Line(0, y - 0.09f, 0, y + 0.09f, new SKColor(0xFFB8862A), 0.03f);
    }

    private static void Handle(SKCanvas c)
    {
        using var grip = Shapes.RoundRect(-0.32f, -0.1f, 0.64f, 0.2f, 0.1f);
        var save = c.Save();
        c.Translate(0.03f, 0.06f);
        c.Glow(grip, Tone.Alpha(SKColors.Black, 0.55f), 0.035f);
        c.RestoreToCount(save);
        c.Fill(grip, Grad.Linear(0, -0.1f, 0, 0.1f, [new SKColor(0xFFB06838), new SKColor(0xFF7A3E1C), new SKColor(0xFF4E240E)]));
        c.Stroke(grip, new SKColor(0xFF2A1206), 0.02f);
        c.Line(-0.26f, -0.05f, 0.26f, -0.05f, Tone.Alpha(SKColors.White, 0.35f), 0.02f);
        // The studs are centred just beyond the grip's ends at 0.32 but overlap them by 0.035, so
        // they have to be painted after it.
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            c.Disc(x, 0, 0.075f, Grad.Radial(x - 0.025f, -0.03f, 0.1f, [new SKColor(0xFFFFF0A0), new SKColor(0xFFD9A53A), new SKColor(0xFF8A5E14)], [0f, 0.5f, 1f]));
            c.Circle(x, 0, 0.075f, new SKColor(0xFF5A3A0A), 0.014f);
        }
    }
}
