namespace Whirlblade.Engine.Rendering;

/// <summary>
/// A named picture. Its pixels are painted on first use, so a headless run that never draws
/// never rasterises anything.
/// </summary>
public sealed class Sprite
{
    private readonly Func<SpritePixels> _paint;
    private readonly Lock _painting = new();
    private SpritePixels? _pixels;

    /// <param name="pixelsPerUnit">How many pixels make one world unit; sets <see cref="Size"/>.</param>
    public Sprite(string name, int pixelWidth, int pixelHeight, float pixelsPerUnit, Func<SpritePixels> paint)
    {
        Name = name;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        PixelsPerUnit = pixelsPerUnit;
        _paint = paint;
    }

    public string Name { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Natural size in world units.</summary>
    public Microsoft.Xna.Framework.Vector2 Size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    /// <summary>The pixels, painted now if they were not yet (or were let go). Safe to call from any thread.</summary>
    public SpritePixels Pixels
    {
        get
        {
            lock (_painting) return _pixels ??= _paint();
        }
    }

    /// <summary>True while the painted pixels are held.</summary>
    public bool HasPixels
    {
        get
        {
            lock (_painting) return _pixels is not null;
        }
    }

    /// <summary>Lets the pixels go once they are on the GPU; asking for them again paints them again.</summary>
    public void ReleasePixels()
    {
        lock (_painting) _pixels = null;
    }

    public override string ToString() => Name;
}
