using System.Runtime.InteropServices;
using SkiaSharp;
using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Cuts a whole disc sprite into cropped piece sprites placed relative to the centre. Pieces copy
/// their part of the whole picture's pixels (painted once, and already on screen before it breaks)
/// instead of repainting it per piece.
/// </summary>
internal static class FragmentBuilder
{
    public static IReadOnlyList<FragmentPiece> Build(Sprite whole, float radius, int seed)
    {
        var size = whole.PixelWidth;
        var half = size / 2f;
        var scale = radius * DiscSprite.PixelsPerUnit;
        var pieces = new List<FragmentPiece>();
        var shards = FragmentCutter.Cut(seed);
        var directions = Directions(shards.Select(s => s.MiddleDegrees).ToList());
        foreach (var (shard, index) in shards.Select((s, i) => (s, i)))
        {
            var bounds = shard.Outline.Bounds;
            var left = Math.Clamp((int)MathF.Floor(half + bounds.Left * scale) - 1, 0, size - 1);
            var top = Math.Clamp((int)MathF.Floor(half + bounds.Top * scale) - 1, 0, size - 1);
            var right = Math.Clamp((int)MathF.Ceiling(half + bounds.Right * scale) + 1, left + 1, size);
            var bottom = Math.Clamp((int)MathF.Ceiling(half + bounds.Bottom * scale) + 1, top + 1, size);
            var sprite = SkiaPainter.Sprite($"{whole.Name}.piece{index}", right - left, bottom - top, DiscSprite.PixelsPerUnit, canvas =>
            {
                using var picture = Bitmap(whole.Pixels);
                canvas.Translate(half - left, half - top);
                canvas.Scale(scale);
                canvas.ClipPath(shard.Outline, SKClipOperation.Intersect, true);
                // The unit disc's square is exactly the whole picture, so its pixels land 1:1.
                canvas.DrawBitmap(picture, new SKRect(-1f, -1f, 1f, 1f), SKSamplingOptions.Default, null);
                CrackEdge(canvas, shard.Outline);
            });
            var offset = new Microsoft.Xna.Framework.Vector2(
                ((left + right) / 2f - half) / DiscSprite.PixelsPerUnit,
                -((top + bottom) / 2f - half) / DiscSprite.PixelsPerUnit);
            pieces.Add(new FragmentPiece(sprite, offset, directions[index]));
        }
        return pieces;
    }

    // Darkens the broken faces only where the picture has paint, so holes stay clean.
    private static void CrackEdge(SKCanvas canvas, SKPath outline)
    {
        using var paint = new SKPaint
        {
            Color = Tone.Alpha(new SKColor(0xFF1A0E08), 0.45f),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 0.04f,
            StrokeJoin = SKStrokeJoin.Round,
            BlendMode = SKBlendMode.SrcATop,
        };
        canvas.DrawPath(outline, paint);
    }

    private static SKBitmap Bitmap(SpritePixels pixels)
    {
        var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Marshal.Copy(pixels.Rgba, 0, bitmap.GetPixels(), pixels.Rgba.Length);
        return bitmap;
    }

    /// <summary>
    /// The closest of the eight directions for each piece, no two pieces sharing one, so the pieces
    /// fly apart instead of two of them along the same line. Closest pairs are settled first.
    /// </summary>
    private static FragmentDirection[] Directions(IReadOnlyList<float> skiaDegrees)
    {
        var result = new FragmentDirection[skiaDegrees.Count];
        var pairs =
            from piece in Enumerable.Range(0, skiaDegrees.Count)
            from direction in Enumerable.Range(0, 8)
            orderby Miss(skiaDegrees[piece], direction)
            select (piece, direction);
        var pieceDone = new bool[skiaDegrees.Count];
        var directionTaken = new bool[8];
        foreach (var (piece, direction) in pairs)
        {
            if (pieceDone[piece] || directionTaken[direction]) continue;
            result[piece] = (FragmentDirection)direction;
            pieceDone[piece] = directionTaken[direction] = true;
        }
        return result;
    }

    // Skia's angle runs clockwise from +x; the game's directions run clockwise from straight up.
    private static float Miss(float skiaDegrees, int direction)
    {
        var difference = ((skiaDegrees + 90f - direction * 45f) % 360f + 360f) % 360f;
        return Math.Min(difference, 360f - difference);
    }
}
