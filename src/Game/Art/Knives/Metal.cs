using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>
/// The colours of one material: body colours along the blade (tip first), the shine on the
/// cutting edge, the shade on the spine and the outline.
/// </summary>
internal sealed record Metal(SKColor[] Body, SKColor Edge, SKColor Spine, SKColor Outline)
{
    public SKColor Main => Body[Body.Length / 2];

    /// <summary>A material derived from one colour, for painted blades and hilt parts.</summary>
    public static Metal Tint(uint rgb)
    {
        var c = Ink.Hex(rgb);
        return new([Ink.Lighter(c, 0.3f), c, Ink.Darker(c, 0.12f)], Ink.Lighter(c, 0.75f), Ink.Darker(c, 0.32f), Ink.Darker(c, 0.72f));
    }

    public static Metal Of(uint edge, uint spine, uint outline, params uint[] body) =>
        new([.. body.Select(Ink.Hex)], Ink.Hex(edge), Ink.Hex(spine), Ink.Hex(outline));

    /// <summary>The same material seen through, for ice and crystal.</summary>
    public Metal Clear(float alpha) => this with { Body = [.. Body.Select(c => Ink.Alpha(c, alpha))] };
}
