using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art;

/// <summary>Turns a SkiaSharp drawing into an engine sprite whose pixels are painted lazily.</summary>
public static class SkiaPainter
{
    public static Sprite Sprite(string name, int width, int height, float pixelsPerUnit, Action<SKCanvas> draw) =>
        new(name, width, height, pixelsPerUnit, () => Paint(width, height, draw));

    /// <summary>
    /// Makes Skia set up what its first paint object needs (it loads the system's fonts: about 70 ms, during which
    /// every painter waits), so a caller about to paint can have that done on a spare core beforehand.
    /// </summary>
    public static void WarmUp()
    {
        using var paint = new SKPaint();
    }

    public static SpritePixels Paint(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        return new SpritePixels(width, height, bitmap.Bytes);
    }
}
