/*
 * Checks how PictureSource picks the size at which a sprite is painted, and that its pixels and
 * cache files follow that size. ShowUpTo sets the view height, from which the scale of each sprite
 * follows. PixelsOf then reads the cache or paints, while Begin may start earlier and Ready
 * collects the result. A source built with null works without a cache.
 */
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

public class PictureSourceTests
{
    /// <summary>The view spans 10 world units: a world picture at 128 pixels a unit fills a 1280-pixel-tall view at its natural size.</summary>
    [Theory]
    [InlineData(1024, 128f, 0.8f)]
    [InlineData(1024, 192f, 0.5333f)]
    [InlineData(1024, 96f, 1f)]
    [InlineData(960, 48f, 1f)]
    [InlineData(2160, 128f, 1f)]
    public void A_picture_is_painted_at_the_size_the_tallest_view_draws_it_and_never_larger_than_made(int viewHeight, float pixelsPerUnit, float scale)
    {
        var source = new PictureSource(null);
        source.ShowUpTo(viewHeight);

        // The scale is viewHeight / (10 * pixelsPerUnit), capped at 1 and compared to three
        // decimals: 1024 / 1920 gives 0.5333, while 1024 / 960 stays at 1.
        Assert.Equal(scale, source.ScaleOf(Plain("Picture", 100, 50, pixelsPerUnit)), 3);
    }

    [Fact]
    public void Painted_pixels_and_the_cache_follow_the_scale_and_two_sizes_of_one_picture_are_two_files()
    {
        using var folder = new TempFolder();
        var sprite = Plain("Panel", 300, 200, 192f);
        var lines = new List<string>();

        // At 192 pixels a unit the natural view height is 1920, so 960 halves the 300 by 200 panel
        // to 150 by 100 and 1920 keeps it whole.
        foreach (var viewHeight in new[] { 960, 1920 })
        {
            using var cache = new PictureCache(folder.Path, BuildStamp.From("this build"), new Log(lines.Add));
            var source = new PictureSource(cache);
            source.ShowUpTo(viewHeight);
            var pixels = source.PixelsOf(sprite);
            Assert.Equal((sprite.PaintedWidth, sprite.PaintedHeight), (pixels.Width, pixels.Height));
            Assert.True(cache.WaitForWrites(TimeSpan.FromSeconds(10)));
        }

        Assert.Equal(["Panel-150x100.rgba", "Panel-300x200.rgba"], Directory.GetFiles(folder.Path, "*.rgba").Select(Path.GetFileName).Order());
        using var again = new PictureCache(folder.Path, BuildStamp.From("this build"), new Log(lines.Add));
        var half = new PictureSource(again);
        half.ShowUpTo(960);
        Assert.Equal(150, half.PixelsOf(sprite).Width);
        // One picture found and none painted shows that the half-size pixels came from the file.
        Assert.Equal((1, 0), (again.Found, half.Painted));
        Assert.Empty(lines);
    }

    [Fact]
    public void A_picture_begun_before_the_view_is_known_is_painted_once_at_that_views_size_and_handed_to_whoever_asks_first()
    {
        var paints = 0;
        var sprite = new Sprite("Backdrop", 720, 1280, 128f, (w, h) =>
        {
            // Interlocked, because painting may run on another thread than the test.
            Interlocked.Increment(ref paints);
            return new SpritePixels(w, h, new byte[w * h * 4]);
        });
        var source = new PictureSource(null);

        // The sprite is listed twice but must be painted once, and not before ShowUpTo gives the
        // height: 1024 / 1280 = 0.8 turns 720 by 1280 into 576 by 1024.
        source.Begin([sprite, sprite]);
        source.ShowUpTo(1024);
        var ready = source.Ready([sprite]);

        Assert.Equal((576, 1024), (ready[0].Pixels.Width, ready[0].Pixels.Height));
        Assert.Equal((1, 1), (paints, source.Painted));
    }

    private static Sprite Plain(string name, int width, int height, float pixelsPerUnit) =>
        new(name, width, height, pixelsPerUnit, (w, h) => new SpritePixels(w, h, new byte[w * h * 4]));
}
