using SkiaSharp;
using Whirlblade.Art;
using Whirlblade.Engine.Rendering;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

[Collection(SceneCollection.Name)]
public class ScaledPaintingTests
{
    private const float Scale = 0.5f;

    // Edges, thin strokes and specks come out a little different painted small rather than painted large and shrunk
    // (the knives' plain silhouettes, nearly all edge at 32 x 112, by up to 6 levels on average); a painter that
    // ignores the canvas's scale (drawing at a fixed pixel size, or in the wrong place) is off by tens of levels.
    private const double MeanTolerance = 8;

    /// <summary>
    /// A smaller screen gets every picture painted smaller: each must look like its full-size painting shrunk, or
    /// it would be misplaced, cut off or the wrong size in the window.
    /// </summary>
    [Fact]
    public void Every_picture_painted_at_half_size_looks_like_its_full_size_painting_shrunk()
    {
        var pictures = ScenePictures.Painted();
        Assert.Contains(pictures, s => s.Name == "Background0");

        var differing = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(pictures, sprite =>
        {
            if (MeanDifference(sprite) is var mean and > MeanTolerance) differing.Add($"{sprite.Name}: {mean:F1} levels on average");
        });
        Assert.Empty(differing);
    }

    [Fact]
    public void A_sprite_paints_at_its_scale_and_paints_again_when_the_scale_changes()
    {
        var sizes = new List<(int, int)>();
        var sprite = new Sprite("Plate", 300, 101, 100f, (width, height) =>
        {
            lock (sizes) sizes.Add((width, height));
            return new SpritePixels(width, height, new byte[width * height * 4]);
        });

        Assert.Equal((300, 101), (sprite.Pixels.Width, sprite.Pixels.Height));
        sprite.Scale = 0.5f;
        Assert.Equal((150, 50), (sprite.PaintedWidth, sprite.PaintedHeight));
        Assert.Equal((150, 50), (sprite.Pixels.Width, sprite.Pixels.Height));
        Assert.Equal(3f, sprite.Size.X);
        sprite.Scale = 0.5f;
        _ = sprite.Pixels;

        Assert.Equal([(300, 101), (150, 50)], sizes);
        Assert.Throws<ArgumentOutOfRangeException>(() => sprite.Scale = 0f);
    }

    private static double MeanDifference(Sprite sprite)
    {
        var draw = SkiaPainter.DrawingOf(sprite)!;
        var (width, height) = (sprite.PixelWidth, sprite.PixelHeight);
        var (smallWidth, smallHeight) = (Math.Max(1, (int)MathF.Round(width * Scale)), Math.Max(1, (int)MathF.Round(height * Scale)));
        var full = SkiaPainter.Paint(width, height, draw, width, height);
        var small = SkiaPainter.Paint(width, height, draw, smallWidth, smallHeight);
        using var fullBitmap = Bitmap(full);
        using var shrunk = new SKBitmap(new SKImageInfo(smallWidth, smallHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        fullBitmap.ScalePixels(shrunk, new SKSamplingOptions(SKCubicResampler.Mitchell));
        var expected = shrunk.GetPixelSpan();
        long total = 0;
        for (var i = 0; i < small.Rgba.Length; i++) total += Math.Abs(small.Rgba[i] - expected[i]);
        return total / (double)small.Rgba.Length;
    }

    private static SKBitmap Bitmap(SpritePixels pixels)
    {
        var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Rgba.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }
}
