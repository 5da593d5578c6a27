using System.Collections.Concurrent;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.Pictures;

/// <summary>
/// Where sprites' pixels come from: the picture cache where it has them, else painting (then kept in the cache). Each
/// picture is painted no larger than the largest view this display can show draws it, so a picture made for a tall
/// screen costs a smaller one no more pixels (to paint, to keep, to upload) than it can show.
/// </summary>
public sealed class PictureSource(PictureCache? cache)
{
    /// <summary>World units from the view's bottom to its top, which the canvas spans too.</summary>
    private static readonly float ViewWorldHeight = Canvas.ReferenceSize.Y * Canvas.WorldUnitsPerCanvasUnit;

    private readonly TaskCompletionSource<float> _largestView = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentDictionary<Sprite, Task<SpritePixels>> _begun = new();
    private int _painted;

    public PictureCache? Cache => cache;

    /// <summary>How many pictures were painted rather than read from the cache so far.</summary>
    public int Painted => Volatile.Read(ref _painted);

    /// <summary>
    /// Tells how tall (in pixels) the largest view is that this display can show, full screen; pictures wait for it.
    /// Only the first call counts.
    /// </summary>
    public void ShowUpTo(int viewHeight) => _largestView.TrySetResult(viewHeight);

    /// <summary>The share of its natural size a sprite is painted at: what the largest view draws it at, at most all of it.</summary>
    public float ScaleOf(Sprite sprite) => Math.Min(1f, _largestView.Task.GetAwaiter().GetResult() / ViewWorldHeight / sprite.PixelsPerUnit);

    /// <summary>
    /// Begins making these sprites' pixels in the background as soon as the largest view is known; whoever asks for one
    /// of them next is handed those pixels instead of making them again.
    /// </summary>
    public void Begin(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites.Distinct())
        {
            _begun[sprite] = Task.Run(async () =>
            {
                await _largestView.Task.ConfigureAwait(false);
                return Make(sprite);
            });
        }
    }

    /// <summary>The sprite's pixels; safe from any thread.</summary>
    public SpritePixels PixelsOf(Sprite sprite) => _begun.TryRemove(sprite, out var begun) ? begun.GetAwaiter().GetResult() : Make(sprite);

    private SpritePixels Make(Sprite sprite)
    {
        sprite.Scale = ScaleOf(sprite);
        if (cache?.TryRead(sprite) is { } cached) return cached;
        var painted = sprite.Pixels;
        Interlocked.Increment(ref _painted);
        cache?.Keep(sprite, painted);
        return painted;
    }

    /// <summary>Every sprite's pixels, made ready together on all cores.</summary>
    public ReadyPicture[] Ready(IEnumerable<Sprite> sprites)
    {
        var wanted = sprites.Distinct().ToArray();
        var ready = new ReadyPicture[wanted.Length];
        Parallel.For(0, wanted.Length, i => ready[i] = new ReadyPicture(wanted[i], PixelsOf(wanted[i])));
        return ready;
    }
}
