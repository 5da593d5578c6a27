/*
 * Checks that a Sprite runs its painter once for sixteen parallel reads, and once more after
 * ReleasePixels.
 */
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Tests.Engine;

public class SpriteTests
{
    [Fact]
    public void Pixels_are_painted_once_however_many_ask_and_again_after_they_were_let_go()
    {
        var paints = 0;
        var sprite = new Sprite("Dot", 2, 2, 1f, (_, _) =>
        {
            Interlocked.Increment(ref paints);
            // The pause keeps the first paint running while other readers arrive, so unguarded
            // painting would show up as a count above one.
            Thread.Sleep(5);
            return new SpritePixels(2, 2, new byte[16]);
        });

        Parallel.For(0, 16, _ => Assert.NotNull(sprite.Pixels));
        Assert.Equal(1, paints);
        Assert.True(sprite.HasPixels);

        sprite.ReleasePixels();
        Assert.False(sprite.HasPixels);
        Assert.Equal(16, sprite.Pixels.Rgba.Length);
        Assert.Equal(2, paints);
    }
}
