using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Pictures;

/// <summary>Where sprites' pixels come from: the picture cache where it has them, else painting (then kept in the cache).</summary>
public sealed class PictureSource(PictureCache? cache)
{
    private int _painted;

    public PictureCache? Cache => cache;

    /// <summary>How many pictures were painted rather than read from the cache so far.</summary>
    public int Painted => Volatile.Read(ref _painted);

    /// <summary>The sprite's pixels; safe from any thread.</summary>
    public SpritePixels PixelsOf(Sprite sprite)
    {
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
