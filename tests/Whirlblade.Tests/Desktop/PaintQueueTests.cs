/*
 * Checks that PaintQueue hands sprites out in the order they were given, even when a later one is
 * ready first. Two events steer the slow sprite's painter: it signals once it has begun, then
 * blocks until the test opens the gate. An empty take is asserted in between, and both sprites are
 * collected after it.
 */
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Tests.Desktop;

public class PaintQueueTests
{
    /// <summary>
    /// An upper limit for waits that normally end at once, so a broken queue fails instead of
    /// hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_sprite_still_being_painted_holds_back_the_queue_without_keeping_the_game_thread_waiting()
    {
        using var painting = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var slow = Sprite("Slow", () =>
        {
            painting.Set();
            gate.Wait(Patience);
        });
        var quick = Sprite("Quick", () => { });
        var queue = new PaintQueue();

        _ = queue.Paint([slow, quick], painters: 2);
        // Without this wait the take could come before painting has begun and would prove nothing
        // about a sprite in progress.
        Assert.True(painting.Wait(Patience));
        // Taken on another thread, so a take that waits for the painter fails here instead of hanging the run.
        var take = Task.Run(() => queue.TryTake(out var taken) ? taken : null);
        Assert.True(await Task.WhenAny(take, Task.Delay(Patience)) == take, "Taking waited for the painter.");
        Assert.Null(await take);

        gate.Set();
        Assert.Equal([slow, quick], TakeAll(queue, 2));
        Assert.Equal(0, queue.Count);
    }

    private static List<Sprite> TakeAll(PaintQueue queue, int count)
    {
        var taken = new List<Sprite>();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            while (queue.TryTake(out var sprite)) taken.Add(sprite);
            // The count must match exactly: a surplus sprite also makes this time out and fail.
            return taken.Count == count;
        }, Patience));
        return taken;
    }

    private static Sprite Sprite(string name, Action whilePainting) => new(name, 1, 1, 1f, () =>
    {
        whilePainting();
        return new SpritePixels(1, 1, [255, 255, 255, 255]);
    });
}
