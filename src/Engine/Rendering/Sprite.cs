namespace Whirlblade.Engine.Rendering;

/// <summary>
/// A named picture. Its pixels are painted on first use, so a headless run that never draws
/// never rasterises anything.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<SpritePixels> _pixels;

    /// <param name="pixelsPerUnit">How many pixels make one world unit; sets <see cref="Size"/>.</param>
    public Sprite(string name, int pixelWidth, int pixelHeight, float pixelsPerUnit, Func<SpritePixels> paint)
    {
        Name = name;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        PixelsPerUnit = pixelsPerUnit;
        _pixels = new Lazy<SpritePixels>(paint, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Natural size in world units.</summary>
    public Microsoft.Xna.Framework.Vector2 Size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    /// <summary>The pixels, painted now if they were not yet. Safe to call from any thread.</summary>
    public SpritePixels Pixels => _pixels.Value;

    public override string ToString() => Name;
}
