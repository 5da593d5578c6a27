/*
 * Checks the plan for the first window (size, place, least size, full screen) against the displays
 * present and what the last run left, and the scale worked out from a display's dots per inch. The
 * rows are short texts, which the helpers turn into display areas and a remembered state before
 * WindowPlan.For gets them.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class WindowSizerTests
{
    /// <param name="displays">Each display as "x,y,width,height" (usable = whole), optional "/usable height" and "@scale", ";" between.</param>
    /// <param name="remembered">"width x height", optional "@x,y" and " full"; empty for a first start.</param>
    [Theory]
    [InlineData("0,0,1280,1024", "", "486x864", "", "360x640")]
    [InlineData("0,0,1920,1080", "", "513x912", "", "360x640")]
    [InlineData("0,0,2560,1440", "", "684x1216", "", "360x640")]
    [InlineData("0,0,3840,2160", "", "1026x1824", "", "360x640")]
    [InlineData("0,0,3840,2160@2", "", "1026x1824", "", "720x1280")]
    [InlineData("0,0,2560,1440@1.5", "", "684x1216", "", "540x960")]
    [InlineData("0,0,1920,1080/1040", "", "495x880", "", "360x640")]
    [InlineData("0,0,1366,768", "", "360x640", "", "360x640")]
    [InlineData("0,0,1024,600", "", "279x496", "", "279x496")]
    [InlineData("0,0,1280,1024@1.5", "", "486x864", "", "486x864")]
    [InlineData("0,0,300,1200", "", "279x496", "", "279x496")]
    [InlineData("", "", "540x960", "", "360x640")]
    [InlineData("0,0,1920,1080", "600x900@100,50", "600x900", "100,50", "360x640")]
    [InlineData("0,0,1920,1080", "600x900@100,50 full", "600x900", "100,50", "360x640")]
    [InlineData("0,0,1920,1080;1920,0,1280,1024", "700x800@2100,40", "700x800", "2100,40", "360x640")]
    [InlineData("0,0,1920,1080", "700x800@2100,40", "700x800", "", "360x640")]
    [InlineData("0,0,1920,1080;-3840,0,3840,2160@2", "700x800@-3000,40", "720x1280", "-3000,40", "720x1280")]
    [InlineData("0,0,1920,1080", "100x100@10,10", "360x640", "10,10", "360x640")]
    [InlineData("0,0,1920,1080", "3000x3000", "1904x1032", "", "360x640")]
    [InlineData("", "3000x3000@5,5", "3000x3000", "", "360x640")]
    public void The_first_window_takes_its_share_of_the_display_or_what_the_last_run_left_put_back_on_a_display(
        string displays, string remembered, string size, string place, string least)
    {
        // With nothing remembered, the expected sizes fit 85 percent of the usable height, rounded
        // down to whole units of 9 x 16. A height of 1080 gives 918, which holds 57 units, so
        // 513x912. On the display 300 wide the width decides instead: 31 units make 279x496.
        var plan = WindowPlan.For(Displays(displays), 0, Remembered(remembered));

        // One comparison of all three values shows size, place and least size together when a row
        // fails.
        Assert.Equal((PointOf(size, 'x'), place == "" ? (Point?)null : PointOf(place, ','), least), (plan.Size, plan.Place, $"{plan.Least.X}x{plan.Least.Y}"));
        Assert.Equal(remembered.EndsWith(" full"), plan.FullScreen);
        // What nothing remembered asks for is an exact portrait and never larger than the display leaves room for.
        if (remembered == "") Assert.Equal(plan.Size.X * 16, plan.Size.Y * 9);
        // The row without displays is left out, as it has no usable height to measure against; its
        // size is 540x960.
        if (remembered == "" && displays != "") Assert.True(plan.Size.Y <= Displays(displays)[0].Usable.Height - WindowSizer.DecorationHeight);
    }

    private static DisplayArea[] Displays(string text) => text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(display =>
    {
        // The invariant culture keeps "1.5" one and a half on a machine that writes decimals with
        // a comma.
        var scale = display.Split('@') is [_, var s] ? float.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : 1;
        var parts = display.Split('@')[0].Split('/');
        var n = parts[0].Split(',').Select(int.Parse).ToArray();
        var bounds = new Rectangle(n[0], n[1], n[2], n[3]);
        // Only the height shrinks: "0,0,1920,1080/1040" keeps its corner and width, with 40 pixels
        // taken off the bottom.
        var usable = parts is [_, var height] ? new Rectangle(n[0], n[1], n[2], int.Parse(height)) : bounds;
        return new DisplayArea(bounds, usable, scale);
    }).ToArray();

    private static WindowState Remembered(string text)
    {
        if (text == "") return default;
        // The " full" mark has to go before the split, or it would end up in the last number and
        // int.Parse would throw.
        var parts = text.Replace(" full", "").Split('@');
        return new WindowState(PointOf(parts[0], 'x'), parts is [_, var at] ? PointOf(at, ',') : null, text.EndsWith(" full"));
    }

    private static Point PointOf(string text, char between)
    {
        var n = text.Split(between).Select(int.Parse).ToArray();
        return new Point(n[0], n[1]);
    }

    /// <summary>
    /// The scale is the dots per inch over 96, brought to a step: 120 / 96 is 1.25 exactly, while
    /// 100 / 96 is about 1.04 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(96, 1)]
    [InlineData(100, 1)]
    [InlineData(120, 1.25)]
    [InlineData(144, 1.5)]
    [InlineData(192, 2)]
    public void A_display_s_dots_per_inch_give_its_scale_in_the_steps_systems_offer(float dpi, float scale)
    {
        Assert.Equal(scale, SdlDisplay.Scale(dpi));
    }
}
