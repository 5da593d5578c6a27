/*
 * Draws reusable steel parts as layers of translucent shadow, shaded body and edge line. Ring
 * works around the origin, while Rivet and Bolt take a centre and scale shadow, highlight and edge
 * with r, so they keep their look at different sizes. RivetRing only places rivets and leaves the
 * drawing to Rivet.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Shiny steel pieces shared by the heavier targets: rings, rivets, bolts.</summary>
internal static class Metal
{
    /// <summary>
    /// The first and last entries match so the sweep closes unseen; replacement colours for Ring
    /// should do the same. The array is shared, so don't write to it.
    /// </summary>
    public static readonly SKColor[] Steel =
    [
        new(0xFF9AA2AE), new(0xFFEEF1F5), new(0xFF7A828E), new(0xFFD6DAE0), new(0xFF8A929E), new(0xFFE4E8EE), new(0xFF9AA2AE),
    ];

    /// <summary>A brushed steel ring around the origin, lit by a sweep of reflections.</summary>
    public static void Ring(SKCanvas c, float inner, float outer, SKColor[]? colors = null)
    {
        using var ring = Shapes.Ring(inner, outer);
        // Reflections go down first and the black shading over them. For 0.86 to 1 its stops are
        // 0.86, 0.93 and 1, so both edges darken and the middle stays clear.
        c.Fill(ring, Grad.Sweep(0, 0, colors ?? Steel));
        c.Fill(ring, Grad.Radial(0, 0, outer,
            [Tone.Alpha(SKColors.Black, 0.3f), SKColors.Transparent, Tone.Alpha(SKColors.Black, 0.3f)], [inner / outer, (1f + inner / outer) / 2f, 1f]));
        c.Circle(0, 0, inner, Tone.Alpha(SKColors.Black, 0.45f), 0.018f);
    }

    public static void Rivet(SKCanvas c, float x, float y, float r, SKColor? tint = null)
    {
        var body = tint ?? new SKColor(0xFFC8CED8);
        c.Disc(x + r * 0.25f, y + r * 0.35f, r * 1.1f, Tone.Alpha(SKColors.Black, 0.45f));
        c.Disc(x, y, r, Grad.Radial(x - r * 0.4f, y - r * 0.45f, r * 1.6f, [Tone.Lighter(body, 0.8f), body, Tone.Darker(body, 0.5f)], [0f, 0.45f, 1f]));
        c.Circle(x, y, r, Tone.Alpha(Tone.Darker(body, 0.7f), 0.8f), r * 0.25f);
    }

    public static void RivetRing(SKCanvas c, int count, float radius, float size, float phaseDegrees = 0f, SKColor? tint = null)
    {
        for (var i = 0; i < count; i++)
        {
            // Twelve rivets stand 30 degrees apart, shifted by the phase; a count of zero draws
            // nothing.
            var p = Shapes.At(phaseDegrees + i * 360f / count, radius);
            Rivet(c, p.X, p.Y, size, tint);
        }
    }

    /// <summary>A hexagon bolt head, as on frames and hubs.</summary>
    public static void Bolt(SKCanvas c, float x, float y, float r, float turnDegrees)
    {
        c.Disc(x + r * 0.25f, y + r * 0.35f, r * 1.1f, Tone.Alpha(SKColors.Black, 0.5f));
        // A three-pointed star with equal inner and outer radii has six corners at one distance, a
        // hexagon.
        using var hex = Shapes.Star(3, r, r, turnDegrees, x, y);
        c.Fill(hex, Grad.Linear(x - r, y - r, x + r, y + r, [new SKColor(0xFFF0F3F7), new SKColor(0xFF9AA2AE), new SKColor(0xFF5E6672)]));
        c.Stroke(hex, new SKColor(0xFF3A4048), r * 0.18f);
        c.Disc(x, y, r * 0.45f, Grad.Radial(x - r * 0.15f, y - r * 0.15f, r * 0.6f, [new SKColor(0xFFDDE2E8), new SKColor(0xFF808894)]));
    }
}
