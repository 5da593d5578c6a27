/*
 * Pins down two pure helpers, the short form of numbers and the quadrant of a point around a
 * centre, mostly at the values where the answer switches.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Screens;

public class MyCalculatingClassTests
{
    /// <summary>
    /// Shortening starts at 100000 and drops the remainder without rounding: 999999 gives 999K, and
    /// 1234567 gives 1M.
    /// </summary>
    [Theory]
    [InlineData(99999, "99999")]
    [InlineData(100000, "100K")]
    [InlineData(123456, "123K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(1234567, "1M")]
    [InlineData(999999999, "999M")]
    [InlineData(1000000000, "1B")]
    [InlineData(-5, "-5")]
    [InlineData(0, "0")]
    public void Numbers_are_written_compactly(int value, string text) =>
        Assert.Equal(text, MyCalculatingClass.FormattingNumValue(value));

    /// <summary>
    /// A zero x counts as right and a zero y as upper, so (-1, 0) is II and (0, -1) is IV. NaN
    /// compares false with every number, and is expected on the right.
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
