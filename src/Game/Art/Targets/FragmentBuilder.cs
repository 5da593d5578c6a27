using SkiaSharp;
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>Turns a disc painting and its cut into cropped piece sprites placed relative to the centre.</summary>
internal static class FragmentBuilder
{
    public static IReadOnlyList<FragmentPiece> Build(string name, float radius, Action<SKCanvas> draw, int seed)
    {
        var size = DiscSprite.PixelSize(radius);
        var half = size / 2f;
        var scale = radius * DiscSprite.PixelsPerUnit;
        var pieces = new List<FragmentPiece>();
        foreach (var (shard, index) in FragmentCutter.Cut(seed).Select((s, i) => (s, i)))
        {
            var bounds = shard.Outline.Bounds;
            var left = Math.Clamp((int)MathF.Floor(half + bounds.Left * scale) - 1, 0, size - 1);
            var top = Math.Clamp((int)MathF.Floor(half + bounds.Top * scale) - 1, 0, size - 1);
            var right = Math.Clamp((int)MathF.Ceiling(half + bounds.Right * scale) + 1, left + 1, size);
            var bottom = Math.Clamp((int)MathF.Ceiling(half + bounds.Bottom * scale) + 1, top + 1, size);
            var sprite = SkiaPainter.Sprite($"{name}.piece{index}", right - left, bottom - top, DiscSprite.PixelsPerUnit, canvas =>
            {
                canvas.Translate(half - left, half - top);
                canvas.Scale(scale);
                canvas.ClipPath(shard.Outline, SKClipOperation.Intersect, true);
                draw(canvas);
                canvas.Stroke(shard.Outline, Tone.Alpha(new SKColor(0xFF1A0E08), 0.45f), 0.04f);
            });
            var offset = new Microsoft.Xna.Framework.Vector2(
                ((left + right) / 2f - half) / DiscSprite.PixelsPerUnit,
                -((top + bottom) / 2f - half) / DiscSprite.PixelsPerUnit);
            pieces.Add(new FragmentPiece(sprite, offset, Direction(shard.MiddleDegrees)));
        }
        return pieces;
    }

    /// <summary>Skia's angle runs clockwise from +x; the game's directions run clockwise from straight up.</summary>
    private static FragmentDirection Direction(float skiaDegrees)
    {
        var fromUp = skiaDegrees + 90f;
        var step = (int)MathF.Round(fromUp / 45f);
        return (FragmentDirection)(((step % 8) + 8) % 8);
    }
}
