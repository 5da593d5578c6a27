using Microsoft.Xna.Framework;
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class ViewLayoutTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window: no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // landscape full screen: bars left and right
    [InlineData(800, 500, 259, 0, 281, 500)]
    [InlineData(540, 1200, 0, 120, 540, 960)]   // taller than 9:16: bars above and below
    [InlineData(401, 960, 0, 123, 401, 713)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    [InlineData(0, 0, 0, 0, 1, 1)]              // minimised: a harmless one-pixel view
    public void Fits_the_largest_centred_portrait_view(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var view = ViewLayout.Fit(windowWidth, windowHeight).View;

        Assert.Equal(new Rectangle(x, y, width, height), view);
        if (windowWidth <= 0) return;
        Assert.True(view.Left >= 0 && view.Top >= 0 && view.Right <= windowWidth && view.Bottom <= windowHeight);
        // The bars on both sides differ by at most a pixel.
        Assert.InRange(windowWidth - view.Right - view.Left, 0, 1);
        Assert.InRange(windowHeight - view.Bottom - view.Top, 0, 1);
    }

    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]       // window top left is the view's top left
    [InlineData(540, 960, 540, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 1080, 0, 0)]  // the view's bottom-left corner, past the left bar
    [InlineData(1920, 1080, 960, 540, 304, 540)]
    [InlineData(1920, 1080, 100, 540, -556, 540)] // in the bar: outside the view, never clamped into it
    [InlineData(540, 1200, 270, 120, 270, 960)]
    public void Maps_window_points_to_view_pixels_from_the_bottom_left(int windowWidth, int windowHeight, float windowX, float windowY, float viewX, float viewY)
    {
        var layout = ViewLayout.Fit(windowWidth, windowHeight);

        Assert.Equal(new Vector2(viewX, viewY), layout.ToViewPointer(new Vector2(windowX, windowY)));
    }
}
