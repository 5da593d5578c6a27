/*
 * Checks how Extra turns colour channels between 0 and 1 into hex digits, alone and as a "#RRGGBB"
 * text.
 */
using BrixPlugins;
using Microsoft.Xna.Framework;

namespace Whirlblade.Tests.Plugin;

public class ExtraTests
{
    [Theory]
    [InlineData(1f, "FF")]
    [InlineData(0f, "00")]
    [InlineData(0.2f, "33")]
    [InlineData(0.5f, "7F")]
    [InlineData(1f / 255f, "01")]
    [InlineData(0.999f, "FE")]
    [InlineData(16f / 255f, "10")]
    [InlineData(2f, "FF")]
    [InlineData(-0.5f, "00")]
    [InlineData(float.NaN, "00")]
    public void ToHEX_writes_a_channel_as_two_uppercase_digits_cut_toward_zero(float channel, string expected) =>
        Assert.Equal(expected, Extra.toHEX(channel));

    [Theory]
    [InlineData(1f, 0f, 0f, 1f, "#FF0000")]
    [InlineData(0f, 0f, 1f, 0f, "#0000FF")]
    [InlineData(1f, 235f / 255f, 4f / 255f, 1f, "#FFEB04")]
    [InlineData(0.5f, 0.5f, 0.5f, 0.25f, "#7F7F7F")]
    public void GetColorConversion_writes_red_green_blue_and_leaves_out_alpha(float r, float g, float b, float a, string expected) =>
        Assert.Equal(expected, Extra.GetColorConversion(new Vector4(r, g, b, a)));
}
