using Microsoft.Xna.Framework;
using Whirlblade.Desktop.Drawing;

namespace Whirlblade.Tests.Desktop;

/// <summary>
/// The numbered, hashed stream of a frame's drawing: a walk that draws nothing, one that draws everything and one that
/// draws only what lies over a kept picture must name the same cuts, or a still frame is never found (or a moved one
/// is taken for still).
/// </summary>
public class DrawStreamTests
{
    // Four operations: a background and a dim that cover the view, a panel between them, a pulsing ring after the dim.
    private static (FrameCut Cover, FrameCut End, float Filled) Walk(int from, int to, float ringAlpha = 0.8f, float panelY = 300f)
    {
        var stream = new DrawStream();
        stream.NewFrame();
        stream.Begin(from, to);
        Operation(stream, new Vector2(0f, 0f), 1f, covers: true);
        Operation(stream, new Vector2(100f, panelY), 0.4f, covers: false);
        Operation(stream, new Vector2(0f, 0f), 1f, covers: true);
        stream.Mix(ringAlpha);
        Operation(stream, new Vector2(200f, 500f), 0.05f, covers: false);
        return (stream.Cover, stream.End, stream.Filled);
    }

    private static void Operation(DrawStream stream, Vector2 at, float fill, bool covers)
    {
        stream.Mix(at);
        stream.Admit(fill);
        if (covers) stream.CoversView();
    }

    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(0, int.MaxValue, 2.45f)]
    [InlineData(3, int.MaxValue, 0.05f)]
    [InlineData(0, 3, 2.4f)]
    public void Every_span_names_the_same_cuts_and_fills_only_what_it_hands_on(int from, int to, float filled)
    {
        var all = Walk(0, int.MaxValue);
        var walk = Walk(from, to);
        Assert.Equal(all.Cover, walk.Cover);
        Assert.Equal(all.End, walk.End);
        Assert.Equal(3, walk.Cover.Ops);
        Assert.Equal(filled, walk.Filled, 3);
    }

    [Fact]
    public void A_change_under_the_dim_moves_both_cuts_and_one_over_it_the_end_alone()
    {
        var before = Walk(0, 0);
        var pulsed = Walk(0, 0, ringAlpha: 0.7f);
        var moved = Walk(0, 0, panelY: 301f);
        Assert.Equal(before.Cover, pulsed.Cover);
        Assert.NotEqual(before.End, pulsed.End);
        Assert.NotEqual(before.Cover, moved.Cover);
        Assert.NotEqual(before.End, moved.End);
    }
}
