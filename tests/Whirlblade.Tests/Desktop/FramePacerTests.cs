using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class FramePacerTests
{
    /// <summary>A clock that moves only when a frame works or the pacer sleeps.</summary>
    private sealed class FakeClock
    {
        public TimeSpan Now;
        public TimeSpan Slept;

        public FramePacer Pacer(bool vsync, int refreshHz) => new(() => Now, d =>
        {
            Now += d;
            Slept += d;
        }, () => (vsync, refreshHz));

        /// <summary>Frames that each take <paramref name="work"/> (a working vsync makes every frame last a refresh).</summary>
        public void Run(FramePacer pacer, int frames, TimeSpan work)
        {
            for (var i = 0; i < frames; i++)
            {
                pacer.Wait();
                Now += work;
            }
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 144)]
    [InlineData(true, 0)]
    public void Quick_frames_are_held_to_60_a_second_without_vsync_or_a_known_refresh(bool vsync, int refreshHz)
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(vsync, refreshHz);

        clock.Run(pacer, 601, TimeSpan.FromMilliseconds(2));

        // 600 periods after the first frame, give or take the last frame's rounding up to a whole millisecond.
        var expected = vsync ? 10.0 * FramePacer.BackstopShare : 10.0;
        Assert.InRange(clock.Now.TotalSeconds, expected, expected + 0.01);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Behind_a_working_vsync_it_never_sleeps(int refreshHz)
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(true, refreshHz);

        clock.Run(pacer, 600, TimeSpan.FromSeconds(1.0 / refreshHz));

        Assert.Equal(TimeSpan.Zero, clock.Slept);
    }

    [Fact]
    public void After_a_hitch_it_paces_on_from_now_instead_of_rushing_the_missed_frames()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(false, 0);
        clock.Run(pacer, 10, TimeSpan.FromMilliseconds(2));
        clock.Now += TimeSpan.FromMilliseconds(500);

        var before = clock.Now;
        clock.Run(pacer, 61, TimeSpan.FromMilliseconds(2));

        Assert.InRange((clock.Now - before).TotalSeconds, 1.0, 1.02);
    }
}
