using SkiaSharp;
using Whirlblade.Art;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Notices;

/// <summary>The host's notice panel: a rounded, nearly opaque dark body with a faint light rim and an amber warning sign on the left.</summary>
public static class NoticePanelPainter
{
    /// <summary>Size in pixels, which is also the panel's size in canvas units.</summary>
    public const int Width = 1000;
    public const int Height = 170;

    /// <summary>Where the text starts, right of the sign.</summary>
    public const float TextLeft = 140f;

    private const float Inset = 4f;
    private const float Radius = 44f;
    private const float SignRadius = 40f;
    private const float SignCentre = 76f;
    private static readonly SKColor BodyTop = new(0x26, 0x2A, 0x3C, 0xF0);
    private static readonly SKColor BodyBottom = new(0x14, 0x16, 0x22, 0xF0);
    private static readonly SKColor Rim = new(0xFF, 0xFF, 0xFF, 0x38);
    private static readonly SKColor Amber = new(0xFF, 0xC1, 0x3A);
    private static readonly SKColor SignInk = new(0x1A, 0x1C, 0x28);

    public static Sprite Sprite() => SkiaPainter.Sprite("StorageNotice", Width, Height, Width, Paint);

    private static void Paint(SKCanvas canvas)
    {
        NoticePlate.Paint(canvas, new SKRect(Inset, Inset, Width - Inset, Height - Inset), Radius, BodyTop, BodyBottom, Rim);
        Sign(canvas, new SKPoint(SignCentre, Height / 2f));
    }

    /// <summary>An amber disc with a dark exclamation mark, drawn as shapes so it needs no glyph.</summary>
    private static void Sign(SKCanvas canvas, SKPoint centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Amber };
        canvas.DrawCircle(centre, SignRadius, paint);
        paint.Color = SignInk;
        canvas.DrawRoundRect(new SKRect(centre.X - 6f, centre.Y - 28f, centre.X + 6f, centre.Y + 8f), 6f, 6f, paint);
        canvas.DrawCircle(centre.X, centre.Y + 22f, 7f, paint);
    }
}
