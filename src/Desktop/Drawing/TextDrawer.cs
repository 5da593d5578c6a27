using System.Runtime.CompilerServices;
using FontStashSharp;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// Draws texts in the bundled font: each line aligned in the text's rectangle, the block centred vertically,
/// with a soft dark copy underneath when the text asks for a shadow.
/// </summary>
public sealed class TextDrawer : IDisposable
{
    public const string FontFile = "assets/fonts/NotoSansCJKsc-Bold-Subset.otf";

    // Sizes step by 6%, so a text whose scale is animated reuses a few rasterised sizes instead of one per frame.
    private const float SizeStep = 1.06f;

    // A text whose size changes from one frame to the next borrows a size already rasterised, up to this much larger.
    private const float MaxBorrowRatio = 2f;
    private static readonly Color ShadowColour = new(0, 0, 0, 140);

    // What the warm-up draws: a Chinese glyph, a Latin one and a digit, at a size the start window uses.
    private const string WarmUpText = "开P0";
    private const int WarmUpSize = 40;
    private const int WarmUpGlyphPixels = 64;

    private readonly FontSystem _fonts = new();
    private readonly Dictionary<int, DynamicSpriteFont> _bySize = [];
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = [];

    /// <summary>The textures of the glyph pages rasterised so far.</summary>
    public IEnumerable<Texture2D> GlyphPages => _fonts.Atlases.Select(atlas => atlas.Texture).OfType<Texture2D>();

    public TextDrawer(string fontPath) => _fonts.AddFont(File.ReadAllBytes(fontPath));

    /// <summary>
    /// Measures a text and rasterises a few glyphs of a throwaway copy of the bundled font, so the font code a first
    /// frame needs is compiled before it draws (about 12 ms of a start otherwise). For a spare core.
    /// </summary>
    public static void WarmUp()
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, FontFile));
        var fonts = new FontSystem();
        fonts.AddFont(bytes);
        fonts.GetFont(WarmUpSize).MeasureString(WarmUpText);
        var glyphs = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(bytes);
        var buffer = new byte[WarmUpGlyphPixels * WarmUpGlyphPixels];
        foreach (var character in WarmUpText)
        {
            if (glyphs.GetGlyphId(character) is not { } glyph) continue;
            glyphs.GetGlyphMetrics(glyph, WarmUpSize, out _, out var x0, out var y0, out var x1, out var y1);
            glyphs.RasterizeGlyphBitmap(glyph, WarmUpSize, buffer, 0, Math.Min(WarmUpGlyphPixels, x1 - x0), Math.Min(WarmUpGlyphPixels, y1 - y0), WarmUpGlyphPixels);
        }
    }

    /// <summary>The bundled font next to the executable.</summary>
    public static TextDrawer FromBundledFont() => new(Path.Combine(AppContext.BaseDirectory, FontFile));

    /// <summary>
    /// Draws the text with its rectangle centred at <paramref name="centre"/> (view pixels), <paramref name="rectSize"/>
    /// pixels large, turned counterclockwise by <paramref name="rotation"/> radians; one canvas unit is
    /// <paramref name="pixelsPerCanvasUnit"/> pixels. Called inside an open batch.
    /// </summary>
    public void Draw(SpriteBatch batch, Text text, Vector2 centre, Vector2 rectSize, float rotation, float pixelsPerCanvasUnit)
    {
        var pixelSize = text.ShownSize * pixelsPerCanvasUnit;
        if (text.Value.Length == 0 || text.Color.A == 0 || pixelSize < 1f) return;
        var layout = _layouts.GetOrCreateValue(text);
        var fontSize = SizeFor(layout, pixelSize);
        var font = Font(fontSize);
        layout.Update(text.Value, fontSize, font);
        var scale = pixelSize / fontSize;
        var colour = Tint.Premultiply(text.Color);
        if (text.Shadow)
        {
            var offset = new Vector2(0.04f, 0.06f) * pixelSize;
            var blur = Math.Clamp((int)MathF.Round(fontSize / 24f), 1, 4);
            DrawLines(batch, font, layout, text.Alignment, centre + offset, rectSize, rotation, scale,
                Tint.Premultiply(ShadowColour, colour.A / 255f), FontSystemEffect.Blurry, blur);
        }
        DrawLines(batch, font, layout, text.Alignment, centre, rectSize, rotation, scale, colour, FontSystemEffect.None, 0);
    }

    /// <summary>
    /// The widest line of the text and the height of its lines, in canvas units, laid out as <see cref="Draw"/> lays it out
    /// when one canvas unit is <paramref name="pixelsPerCanvasUnit"/> pixels.
    /// </summary>
    public Vector2 Measure(Text text, float pixelsPerCanvasUnit)
    {
        var pixelSize = text.ShownSize * pixelsPerCanvasUnit;
        var fontSize = Quantise(pixelSize);
        var layout = new TextLayout();
        layout.Update(text.Value, fontSize, Font(fontSize));
        var toCanvas = pixelSize / fontSize / pixelsPerCanvasUnit;
        return new Vector2(layout.Widths.DefaultIfEmpty().Max() * toCanvas, layout.Height * toCanvas);
    }

    public void Dispose() => _fonts.Dispose();

    private static void DrawLines(SpriteBatch batch, SpriteFontBase font, TextLayout layout, TextAlignment alignment, Vector2 centre,
        Vector2 rectSize, float rotation, float scale, Color colour, FontSystemEffect effect, int amount)
    {
        // Origins are in the font's unscaled pixels: the point of each line that lands on the rectangle's centre.
        var halfWidth = rectSize.X / scale / 2f;
        var top = layout.Height / 2f;
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            if (layout.Lines[i].Length == 0) continue;
            var width = layout.Widths[i];
            var x = alignment switch
            {
                TextAlignment.Left => halfWidth,
                TextAlignment.Right => width - halfWidth,
                _ => width / 2f,
            };
            var origin = new Vector2(x, top - i * layout.LineHeight);
            font.DrawText(batch, layout.Lines[i], centre, colour, -rotation, origin, new Vector2(scale), 0f, 0f, 0f,
                TextStyle.None, effect, amount);
        }
    }

    /// <summary>
    /// The rasterised size to draw at: the text's own, unless its size is changing (a scale animation), when a larger
    /// size already made is scaled down instead of rasterising, glyphs and blurred shadow, every step it passes. It
    /// gets its own size again once it holds still.
    /// </summary>
    private int SizeFor(TextLayout layout, float pixelSize)
    {
        var own = Quantise(pixelSize);
        var changing = layout.DrawnAt is { } last && last != pixelSize;
        layout.DrawnAt = pixelSize;
        if (!changing || _bySize.ContainsKey(own)) return own;
        var borrowed = own;
        foreach (var size in _bySize.Keys)
            if (size > own && size <= own * MaxBorrowRatio && (borrowed == own || size < borrowed)) borrowed = size;
        return borrowed;
    }

    private DynamicSpriteFont Font(int size)
    {
        if (!_bySize.TryGetValue(size, out var font))
        {
            font = _fonts.GetFont(size);
            _bySize[size] = font;
        }
        return font;
    }

    private static int Quantise(float pixels)
    {
        var step = MathF.Round(MathF.Log(pixels) / MathF.Log(SizeStep));
        return Math.Max(1, (int)MathF.Round(MathF.Pow(SizeStep, step)));
    }
}
