using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The plate of a notice: a dark rounded body with a top-to-bottom gradient and a faint light rim, and the notice's
/// own round sign on the left, before the text.
/// </summary>
public static class NoticePlate
{
    /// <summary>Where the text starts, right of the sign.</summary>
    public const float TextLeft = 140f;

    /// <summary>The sign's centre, from the plate's left edge.</summary>
    public const float SignCentre = 76f;

    private const float Inset = 4f;
    private const float RimWidth = 3f;

    /// <summary>The sign's radius; a sign paints within it.</summary>
    public const float SignRadius = 40f;

    private static readonly SKColor Rim = new(0xFF, 0xFF, 0xFF, 0x38);

    /// <summary>A plate of the given pixel size (which is also its size in canvas units), painted when first used.</summary>
    /// <param name="sign">Paints the sign centred on the point it is given.</param>
    public static Sprite Sprite(string name, int width, int height, float radius, SKColor top, SKColor bottom, Action<SKCanvas, SKPoint> sign) =>
        SkiaPainter.Sprite(name, width, height, UiArt.PixelsPerUnit, canvas =>
        {
            var body = new SKRect(Inset, Inset, width - Inset, height - Inset);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, body.Top), new SKPoint(0f, body.Bottom), [top, bottom], null, SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(body, radius, radius, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = RimWidth;
            paint.Color = Rim;
            canvas.DrawRoundRect(body, radius, radius, paint);
            sign(canvas, new SKPoint(SignCentre, height / 2f));
        });
}
