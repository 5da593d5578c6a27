using Microsoft.Xna.Framework.Graphics;

namespace Whirlblade.Desktop.Drawing;

/// <summary>The round, soft-edged white dot particles are drawn with when their emitter has no sprite.</summary>
public static class SoftDotTexture
{
    private const int Size = 64;

    public static Texture2D Make(GraphicsDevice device)
    {
        var rgba = new byte[Size * Size * 4];
        const float radius = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f - radius) / radius;
                var dy = (y + 0.5f - radius) / radius;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                // A solid core with a smooth falloff reads as a dot, not a blurry smudge, at small sizes.
                var t = Math.Clamp((1f - r) / 0.6f, 0f, 1f);
                var alpha = (byte)MathF.Round(255f * t * t * (3f - 2f * t));
                var i = (y * Size + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = rgba[i + 3] = alpha;
            }
        }
        var texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
        texture.SetData(rgba);
        return texture;
    }
}
