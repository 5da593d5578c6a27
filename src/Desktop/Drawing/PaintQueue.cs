using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// Sprites painted on background threads and handed to the game thread in the order they were queued, each once its
/// painter has finished. Taking never waits: a sprite still being painted holds the rest back until a later frame.
/// </summary>
public sealed class PaintQueue
{
    private readonly Queue<Sprite> _order = new();
    private readonly ConcurrentDictionary<Sprite, bool> _painted = new(ReferenceEqualityComparer.Instance);

    public int Count => _order.Count;

    /// <summary>Queues the sprites and starts painting them, in the order given, on at most <paramref name="painters"/> threads.</summary>
    public Task Paint(IReadOnlyList<Sprite> sprites, int painters)
    {
        foreach (var sprite in sprites) _order.Enqueue(sprite);
        return Task.Run(() => Parallel.ForEach(sprites, new ParallelOptions { MaxDegreeOfParallelism = painters }, sprite =>
        {
            _ = sprite.Pixels;
            _painted[sprite] = true;
        }));
    }

    /// <summary>
    /// Called on the game thread: the next queued sprite if its painting is done. Asking the sprite itself would wait
    /// for a painter still at work on it, for as long as the picture takes.
    /// </summary>
    public bool TryTake([NotNullWhen(true)] out Sprite? sprite)
    {
        if (_order.TryPeek(out var next) && _painted.TryRemove(next, out _))
        {
            sprite = _order.Dequeue();
            return true;
        }
        sprite = null;
        return false;
    }
}
