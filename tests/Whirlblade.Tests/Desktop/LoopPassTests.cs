/*
 * Checks when the current pass of a repeating sound ends, worked out from its start, its length
 * and the time now; a moment exactly on a boundary, such as 12 s, already belongs to the next
 * pass.
 */
using Whirlblade.Desktop.Audio;

namespace Whirlblade.Tests.Desktop;

public class LoopPassTests
{
    /// <summary>Started at 10 s, passes of 2 s: they end at 12, 14, 16 ...</summary>
    [Theory]
    [InlineData(10.0, 12.0)]
    [InlineData(11.9, 12.0)]
    [InlineData(12.0, 14.0)]
    [InlineData(15.5, 16.0)]
    public void The_pass_sounding_now_ends_at_the_next_whole_pass_from_the_start(double now, double end) =>
        Assert.Equal(TimeSpan.FromSeconds(end), LoopPass.EndAfter(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(now)));

    /// <summary>
    /// No multiple of a zero length lies ahead, so the answer is the current time.
    /// </summary>
    [Fact]
    public void A_sound_of_no_length_ends_at_once() =>
        Assert.Equal(TimeSpan.FromSeconds(3), LoopPass.EndAfter(TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromSeconds(3)));
}
