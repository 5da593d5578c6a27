/*
 * Pins how MyCalculatingClass writes coin amounts and which quadrant it gives a point around a
 * centre, with cases on the borders where the answer changes.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Screens;

public class MyCalculatingClassTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(99900, "99,900")]
    [InlineData(100000, "100,000")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    [InlineData(-5, "-5")]
    [InlineData(-12345, "-12,345")]
    [InlineData(0, "0")]
    public void Coin_amounts_are_written_whole_with_their_thousands_grouped(int value, string text) =>
        Assert.Equal(text, MyCalculatingClass.FormattingNumValue(value));

    /// <summary>
    /// Zero counts as right or upper, so (0, -1) is IV. NaN compares false with every number, so it
    /// is not left of the centre and lands in I.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, CoordinateQuart.I)]
    [InlineData(0f, 0f, CoordinateQuart.I)]
    [InlineData(-1f, 0f, CoordinateQuart.II)]
    [InlineData(-1f, -1f, CoordinateQuart.III)]
    [InlineData(0f, -1f, CoordinateQuart.IV)]
    [InlineData(float.NaN, 1f, CoordinateQuart.I)]
    public void Quadrants_count_dividing_lines_as_upper_or_right(float x, float y, CoordinateQuart expected) =>
        Assert.Equal(expected, MyCalculatingClass.DetermineCooedinateQuart(new Vector2(x, y), Vector2.Zero));
}
