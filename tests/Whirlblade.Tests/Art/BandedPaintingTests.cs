using Whirlblade.Art;
using Whirlblade.Engine.Rendering;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

[Collection(SceneCollection.Name)]
public class BandedPaintingTests
{
    // Not exact: Skia's blurs (the haze layers' image filters above all) depend on where the canvas starts, so a few
    // pixels of a hazy backdrop come out up to 9 levels apart in bands. A seam or a painter with shared state is far more.
    private const int Tolerance = 10;

    /// <summary>
    /// Every picture large enough to be painted in bands, painted whole and in bands (an uneven split too, whose last
    /// band is shorter), must come out the same: a painter with shared state, a random generator made outside its
    /// delegate or an effect cut off at a band's edge shows up here.
    /// </summary>
    [Theory]
    [InlineData(2, 1f)]
    [InlineData(7, 1f)]
    [InlineData(SkiaPainter.MaxBands, 1f)]
    [InlineData(SkiaPainter.MaxBands, 0.8f)]
    public void Every_large_picture_paints_the_same_in_bands_as_whole(int bands, float scale)
    {
        var large = LargePictures();
        Assert.Contains(large, s => s.Name == "Background0");

        var differing = new List<string>();
        foreach (var sprite in large)
        {
            var draw = SkiaPainter.DrawingOf(sprite)!;
            var (width, height) = ((int)(sprite.PixelWidth * scale), (int)(sprite.PixelHeight * scale));
            var whole = SkiaPainter.Paint(sprite.PixelWidth, sprite.PixelHeight, draw, width, height, 1).Rgba;
            var banded = SkiaPainter.Paint(sprite.PixelWidth, sprite.PixelHeight, draw, width, height, bands).Rgba;
            if (FirstDifference(whole, banded) is { } at)
                differing.Add($"{sprite.Name}: pixel ({at / 4 % width}, {at / 4 / width}) is {banded[at]} not {whole[at]}");
        }
        Assert.Empty(differing);
    }

    [Fact]
    public void A_picture_with_fewer_rows_than_bands_paints_every_row()
    {
        static void Draw(SkiaSharp.SKCanvas canvas) => canvas.DrawColor(SkiaSharp.SKColors.Red);

        var pixels = SkiaPainter.Paint(5, 3, Draw, 5, 3, SkiaPainter.MaxBands);

        Assert.All(pixels.Rgba.Chunk(4), p => Assert.Equal([255, 0, 0, 255], p));
    }

    private static List<Sprite> LargePictures() =>
        [.. ScenePictures.Painted().Where(s => s.PixelWidth * s.PixelHeight >= SkiaPainter.BandedFromPixels)];

    private static int? FirstDifference(byte[] whole, byte[] banded)
    {
        for (var i = 0; i < whole.Length; i++)
            if (Math.Abs(whole[i] - banded[i]) > Tolerance) return i;
        return null;
    }
}
