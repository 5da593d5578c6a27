namespace Whirlblade.Desktop;

/// <summary>
/// Keeps a normal run from drawing faster than the display can show. Where the swap waits for vertical retrace the
/// display paces the run and this only stands behind it, a little faster, so it never delays a swap; where vsync is
/// not in effect (a virtual display, a driver that ignores it) it holds the run to a steady 60 frames a second.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The rate without vsync, and with vsync where the display does not say its refresh.</summary>
    public const int FallbackHz = 60;

    /// <summary>Behind a working vsync the pacer's period is this share of the display's, so the swap always comes first.</summary>
    public const double BackstopShare = 0.95;

    /// <summary>The display is asked again this often: the window may move to another one or switch to full screen.</summary>
    public const int FramesBetweenDisplayReads = 120;

    private readonly Func<TimeSpan> _now;
    private readonly Action<TimeSpan> _sleep;
    private readonly Func<(bool VsyncInEffect, int RefreshHz)> _display;
    private TimeSpan _next;
    private int _frames;

    /// <param name="now">A monotonic clock.</param>
    /// <param name="sleep">Gives the processor away for about the time asked.</param>
    /// <param name="display">Whether vsync is in effect and the display's refresh rate (0 when unknown).</param>
    public FramePacer(Func<TimeSpan> now, Action<TimeSpan> sleep, Func<(bool VsyncInEffect, int RefreshHz)> display)
    {
        _now = now;
        _sleep = sleep;
        _display = display;
        _next = now();
    }

    public TimeSpan Period { get; private set; }

    /// <summary>The pacer of a window on the real clock.</summary>
    public static FramePacer For(Microsoft.Xna.Framework.GameWindow window)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        return new FramePacer(() => clock.Elapsed, Thread.Sleep, () => SdlDisplay.Sync(window.Handle));
    }

    /// <summary>Called once per frame, once it is shown and before the next one reads its input: waits until the next frame is due.</summary>
    public void Wait()
    {
        if (_frames++ % FramesBetweenDisplayReads == 0)
        {
            var (vsync, refreshHz) = _display();
            Period = TimeSpan.FromSeconds(vsync ? BackstopShare / (refreshHz > 0 ? refreshHz : FallbackHz) : 1.0 / FallbackHz);
        }
        var now = _now();
        if (now < _next)
        {
            // Whole milliseconds, rounded up: a frame may start up to 1 ms late, but the deadlines keep the average.
            _sleep(TimeSpan.FromMilliseconds(Math.Ceiling((_next - now).TotalMilliseconds)));
            _next += Period;
            return;
        }
        // Late by a little: keep the cadence. Late by more than a frame (a hitch, a drag of the window): start over
        // from now rather than rushing through the frames that were missed.
        _next = now - _next < Period ? _next + Period : now + Period;
    }
}
