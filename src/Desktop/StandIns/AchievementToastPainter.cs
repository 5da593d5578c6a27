using SkiaSharp;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.StandIns;

/// <summary>The plate of the game service's unlock notice: dark glass with a gold medal for the trophy to sit on.</summary>
public static class AchievementToastPainter
{
    /// <summary>Size in pixels, which is also the plate's size in canvas units.</summary>
    public const int Width = 860;
    public const int Height = 170;

    private const float Radius = 48f;
    // Opaque: nothing under the notice shows through its words.
    private static readonly SKColor BodyTop = new(0x2A, 0x2C, 0x46);
    private static readonly SKColor BodyBottom = new(0x16, 0x17, 0x28);
    private static readonly SKColor GoldLight = new(0xFF, 0xE2, 0x7A);
    private static readonly SKColor GoldDeep = new(0xD8, 0x96, 0x1E);
    private static readonly SKColor GoldEdge = new(0xFF, 0xF2, 0xC0, 0xB0);

    public static Sprite Plate() => NoticePlate.Sprite("AchievementToast", Width, Height, Radius, BodyTop, BodyBottom, Medal);

    private static void Medal(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(centre.X, centre.Y - NoticePlate.SignRadius),
            new SKPoint(centre.X, centre.Y + NoticePlate.SignRadius), [GoldLight, GoldDeep], null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, NoticePlate.SignRadius + 6f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = GoldEdge;
        canvas.DrawCircle(centre, NoticePlate.SignRadius + 1f, paint);
    }
}
