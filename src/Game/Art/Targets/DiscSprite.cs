using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Square sprites whose painters draw in a unit disc centred in the picture. Whatever a painter
/// spills past the rim is wiped at the end, so every silhouette is exactly the collider circle.
/// </summary>
internal static class DiscSprite
{
    public const float PixelsPerUnit = 128f;

    public static int PixelSize(float radius) => (int)MathF.Round(radius * 2f * PixelsPerUnit);

    /// <param name="radius">Radius in world units that the painter's unit disc maps to.</param>
    public static Sprite Make(string name, float radius, Action<SKCanvas> draw)
    {
        var size = PixelSize(radius);
        return SkiaPainter.Sprite(name, size, size, PixelsPerUnit, canvas =>
        {
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(radius * PixelsPerUnit);
            var save = canvas.Save();
            draw(canvas);
            canvas.RestoreToCount(save);
            WipeOutside(canvas);
        });
    }

    // Cheaper than clipping every draw to the circle: one anti-aliased clear of the corners.
    private static void WipeOutside(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.InverseWinding };
        builder.AddCircle(0, 0, 1f, SKPathDirection.Clockwise);
        using var outside = builder.Detach();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawPath(outside, paint);
    }
}
