using Microsoft.Xna.Framework;
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class WindowSizerTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(3840, 2160, 540, 960)]
    [InlineData(1366, 768, 405, 720)]
    [InlineData(1366, 736, 387, 688)]
    [InlineData(1024, 600, 306, 544)]
    [InlineData(300, 1200, 279, 496)]
    [InlineData(0, 0, 540, 960)]
    [InlineData(20, 30, 540, 960)]
    public void The_first_window_fits_the_usable_area_as_an_exact_portrait_never_above_the_default(int width, int height, int expectedWidth, int expectedHeight)
    {
        Assert.Equal(new Point(expectedWidth, expectedHeight), WindowSizer.FirstSize(new Point(width, height)));
    }

    [Theory]
    [InlineData(540, 960, 360, 640)]
    [InlineData(405, 720, 360, 640)]
    [InlineData(306, 544, 306, 544)]
    public void The_least_window_keeps_the_smallest_texts_readable_unless_the_display_made_the_first_one_smaller(int width, int height, int leastWidth, int leastHeight)
    {
        Assert.Equal(new Point(leastWidth, leastHeight), WindowSizer.Least(new Point(width, height)));
    }
}
