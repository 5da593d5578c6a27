/*
 * Holds one painted picture and checks at construction that its size and bytes agree.
 */
namespace Whirlblade.Engine.Rendering;

/// <summary>Painted pixels of a sprite: premultiplied RGBA, rows top to bottom.</summary>
public sealed class SpritePixels
{
    public SpritePixels(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        // Four bytes a pixel: a 2 x 3 picture needs exactly 24.
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        Width = width;
        Height = height;
        // The array is kept, not copied.
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }
}
