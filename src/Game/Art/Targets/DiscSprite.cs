using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Square sprites whose painters draw in a unit disc centred in the picture. The disc is the clip,
/// so every silhouette is exactly the collider circle.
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
            using var disc = Shapes.Circle(0, 0, 1f);
            canvas.ClipPath(disc, SKClipOperation.Intersect, true);
            draw(canvas);
        });
    }
}
