using Microsoft.Xna.Framework;

namespace Whirlblade.WindowBench;

/// <summary>
/// What the game's start window draws in a frame (540 × 960, read from main's renderer): the two stacked full-window
/// backgrounds, the vignette, the dimmer and the bar, the panel's pictures and buttons, and the text's glyph quads.
/// The bare window draws exactly these, so its frame is the floor for the same picture.
/// </summary>
internal static class StartWindowSprites
{
    /// <summary>The window these quads are placed in.</summary>
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Glyph quads of the start window's texts, drawn from one atlas as the font does.</summary>
    public const int Glyphs = 32;
    public static readonly Point GlyphSize = new(36, 40);
    public const int GlyphAtlasSize = 1024;

    public readonly record struct Quad(Point Texture, Rectangle Drawn, byte Alpha);

    public static readonly Quad[] Images =
    [
        new(new(720, 1280), new(0, 0, 540, 960), 255),
        new(new(720, 1280), new(0, 0, 540, 960), 255),
        new(new(270, 480), new(0, 0, 540, 960), 150),
        new(new(1, 1), new(0, 875, 540, 85), 90),
        new(new(1, 1), new(0, 0, 540, 960), 70),
        new(new(360, 560), new(180, 180, 180, 280), 255),
        new(new(64, 224), new(120, 500, 75, 262), 255),
        new(new(64, 224), new(345, 500, 75, 262), 255),
        new(new(420, 150), new(130, 600, 280, 100), 255),
        new(new(160, 160), new(60, 760, 85, 85), 255),
        new(new(160, 160), new(395, 760, 85, 85), 255),
        new(new(160, 160), new(240, 780, 60, 60), 255),
        new(new(96, 96), new(20, 20, 38, 38), 255),
    ];

    /// <summary>The views' pixels a frame of these fills, as the game reports its own frames'; after <see cref="Images"/>, which it sums.</summary>
    public static readonly float Filled = (Images.Sum(quad => (float)quad.Drawn.Width * quad.Drawn.Height) + Glyphs * GlyphSize.X * GlyphSize.Y) / (Width * Height);
}
