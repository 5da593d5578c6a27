namespace Whirlblade.Engine.Rendering;

/// <summary>
/// A named picture. Its pixels are painted on first use, so a headless run that never draws
/// never rasterises anything.
/// </summary>
public sealed class Sprite
{
    private readonly Func<int, int, SpritePixels> _paint;
    private readonly Lock _painting = new();
    private SpritePixels? _pixels;
    private float _scale = 1f;

    /// <param name="pixelsPerUnit">How many pixels make one world unit; sets <see cref="Size"/>.</param>
    /// <param name="paint">Paints the picture at the pixel size it is given (its natural size times <see cref="Scale"/>).</param>
    public Sprite(string name, int pixelWidth, int pixelHeight, float pixelsPerUnit, Func<int, int, SpritePixels> paint)
    {
        Name = name;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        PixelsPerUnit = pixelsPerUnit;
        _paint = paint;
    }

    public string Name { get; }

    /// <summary>The natural width, at which <see cref="PixelsPerUnit"/> holds.</summary>
    public int PixelWidth { get; }

    public int PixelHeight { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Natural size in world units.</summary>
    public Microsoft.Xna.Framework.Vector2 Size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    /// <summary>
    /// How large the pixels are painted, as a share of the natural size: a host whose view never shows the picture at
    /// its natural size paints it smaller. Changing it lets go of pixels painted at the old size.
    /// </summary>
    public float Scale
    {
        get
        {
            lock (_painting) return _scale;
        }
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A picture's scale must be positive.");
            lock (_painting)
            {
                if (value == _scale) return;
                _scale = value;
                _pixels = null;
            }
        }
    }

    /// <summary>The size its pixels are painted at.</summary>
    public int PaintedWidth => Painted(PixelWidth, Scale);

    public int PaintedHeight => Painted(PixelHeight, Scale);

    /// <summary>The pixels, painted now if they were not yet (or were let go). Safe to call from any thread.</summary>
    public SpritePixels Pixels
    {
        get
        {
            lock (_painting) return _pixels ??= _paint(Painted(PixelWidth, _scale), Painted(PixelHeight, _scale));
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

    private static int Painted(int natural, float scale) => Math.Max(1, (int)MathF.Round(natural * scale));
}
