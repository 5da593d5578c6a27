using System.Runtime.CompilerServices;
using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art;

/// <summary>Turns a SkiaSharp drawing into an engine sprite whose pixels are painted lazily.</summary>
public static class SkiaPainter
{
    // A picture this large (in painted pixels: the full-screen backdrops) is painted in horizontal bands on several
    // cores: a backdrop takes 80-170 ms on one core, far longer than all the first screen's other pictures together.
    // Smaller panels gain little and their wide blurs come out visibly different in bands, so they stay whole.
    public const int BandedFromPixels = 560 * 1000;

    // Each band runs the whole delegate again (only its rows land), so bands are kept few.
    public const int MaxBands = 8;

    // Each band also paints this many rows above and below it and throws them away: Skia blurs only what lies on the
    // canvas, so a blur cut at a band's edge would show a seam.
    private const int BandOverlapRows = 64;

    // What each sprite was made from, so a check can paint it again in another way; it keeps no sprite alive.
    private static readonly ConditionalWeakTable<Sprite, Action<SKCanvas>> _drawings = [];

    public static Sprite Sprite(string name, int width, int height, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        var sprite = new Sprite(name, width, height, pixelsPerUnit, (paintedWidth, paintedHeight) => Paint(width, height, draw, paintedWidth, paintedHeight));
        _drawings.Add(sprite, draw);
        return sprite;
    }

    /// <summary>The drawing a sprite made here paints, or null for a sprite made elsewhere.</summary>
    internal static Action<SKCanvas>? DrawingOf(Sprite sprite) => _drawings.TryGetValue(sprite, out var draw) ? draw : null;

    /// <summary>
    /// Makes Skia load and set up what its first paint object needs (about 10 ms), so a caller about to paint can have
    /// that done on a spare core beforehand.
    /// </summary>
    public static void WarmUp()
    {
        SkiaDefaultFont.Ensure();
        using var paint = new SKPaint();
    }

    /// <summary>
    /// Paints a drawing made for <paramref name="width"/> x <paramref name="height"/> pixels at another pixel size,
    /// in bands on several cores when that is large.
    /// </summary>
    public static SpritePixels Paint(int width, int height, Action<SKCanvas> draw, int paintedWidth, int paintedHeight) =>
        Paint(width, height, draw, paintedWidth, paintedHeight,
            paintedWidth * paintedHeight >= BandedFromPixels ? Math.Min(Environment.ProcessorCount, MaxBands) : 1);

    /// <summary>
    /// Paints a picture as <paramref name="bands"/> horizontal bands, each running the whole of
    /// <paramref name="draw"/> on its own canvas shifted up to the band's top, so the delegate must be pure.
    /// </summary>
    public static SpritePixels Paint(int width, int height, Action<SKCanvas> draw, int paintedWidth, int paintedHeight, int bands)
    {
        // Every painter goes through here, before its first paint object.
        SkiaDefaultFont.Ensure();
        var scaleX = paintedWidth / (float)width;
        var scaleY = paintedHeight / (float)height;
        bands = Math.Clamp(bands, 1, paintedHeight);
        var rowBytes = paintedWidth * 4;
        var rgba = new byte[rowBytes * paintedHeight];
        var bandHeight = (paintedHeight + bands - 1) / bands;
        void PaintBand(int band)
        {
            var top = band * bandHeight;
            var rows = Math.Min(bandHeight, paintedHeight - top);
            if (rows <= 0) return;
            var from = Math.Max(0, top - BandOverlapRows);
            var to = Math.Min(paintedHeight, top + rows + BandOverlapRows);
            var info = new SKImageInfo(paintedWidth, to - from, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(0, -from);
                canvas.Scale(scaleX, scaleY);
                draw(canvas);
            }
            bitmap.GetPixelSpan().Slice((top - from) * rowBytes, rows * rowBytes).CopyTo(rgba.AsSpan(top * rowBytes));
        }
        if (bands == 1) PaintBand(0);
        else Parallel.For(0, bands, PaintBand);
        return new SpritePixels(paintedWidth, paintedHeight, rgba);
    }
}
