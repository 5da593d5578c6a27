using System.Runtime.CompilerServices;
using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art;

/// <summary>Turns a SkiaSharp drawing into an engine sprite whose pixels are painted lazily.</summary>
public static class SkiaPainter
{
    // A picture this large (in pixels: the full-screen backdrops) is painted in horizontal bands on several cores: a
    // backdrop takes 80-170 ms on one core, far longer than all the first screen's other pictures together. Smaller
    // panels gain little and their wide blurs come out visibly different in bands, so they stay whole.
    public const int BandedFromPixels = 720 * 1280;

    // Each band runs the whole delegate again (only its rows land), so bands are kept few.
    public const int MaxBands = 8;

    // Each band also paints this many rows above and below it and throws them away: Skia blurs only what lies on the
    // canvas, so a blur cut at a band's edge would show a seam.
    private const int BandOverlapRows = 64;

    // What each sprite was made from, so a check can paint it again in another way; it keeps no sprite alive.
    private static readonly ConditionalWeakTable<Sprite, Action<SKCanvas>> _drawings = [];

    public static Sprite Sprite(string name, int width, int height, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        var sprite = new Sprite(name, width, height, pixelsPerUnit, () => Paint(width, height, draw));
        _drawings.Add(sprite, draw);
        return sprite;
    }

    /// <summary>The drawing a sprite made here paints, or null for a sprite made elsewhere.</summary>
    internal static Action<SKCanvas>? DrawingOf(Sprite sprite) => _drawings.TryGetValue(sprite, out var draw) ? draw : null;

    /// <summary>
    /// Makes Skia set up what its first paint object needs (it loads the system's fonts: about 70 ms, during which
    /// every painter waits), so a caller about to paint can have that done on a spare core beforehand.
    /// </summary>
    public static void WarmUp()
    {
        using var paint = new SKPaint();
    }

    /// <summary>Paints a picture, in bands on several cores when it is large.</summary>
    public static SpritePixels Paint(int width, int height, Action<SKCanvas> draw) =>
        Paint(width, height, draw, width * height >= BandedFromPixels ? Math.Min(Environment.ProcessorCount, MaxBands) : 1);

    /// <summary>
    /// Paints a picture as <paramref name="bands"/> horizontal bands, each running the whole of
    /// <paramref name="draw"/> on its own canvas shifted up to the band's top, so the delegate must be pure.
    /// </summary>
    public static SpritePixels Paint(int width, int height, Action<SKCanvas> draw, int bands)
    {
        bands = Math.Clamp(bands, 1, height);
        var rowBytes = width * 4;
        var rgba = new byte[rowBytes * height];
        var bandHeight = (height + bands - 1) / bands;
        void PaintBand(int band)
        {
            var top = band * bandHeight;
            var rows = Math.Min(bandHeight, height - top);
            if (rows <= 0) return;
            var from = Math.Max(0, top - BandOverlapRows);
            var to = Math.Min(height, top + rows + BandOverlapRows);
            var info = new SKImageInfo(width, to - from, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(0, -from);
                draw(canvas);
            }
            bitmap.GetPixelSpan().Slice((top - from) * rowBytes, rows * rowBytes).CopyTo(rgba.AsSpan(top * rowBytes));
        }
        if (bands == 1) PaintBand(0);
        else Parallel.For(0, bands, PaintBand);
        return new SpritePixels(width, height, rgba);
    }
}
