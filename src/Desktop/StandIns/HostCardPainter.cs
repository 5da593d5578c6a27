using SkiaSharp;
using Whirlblade.Art;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.StandIns;

/// <summary>The body of the host's ad placeholders: a light rounded card with a small "广告" corner tag, as phone ads wear.</summary>
public static class HostCardPainter
{
    /// <summary>Size in pixels, which is also the card's size in canvas units.</summary>
    public const int Width = 1040;
    public const int Height = 140;

    private const float Inset = 3f;
    private const float Radius = 30f;
    private static readonly SKColor BodyTop = new(0xFB, 0xFA, 0xF6);
    private static readonly SKColor BodyBottom = new(0xE6, 0xE8, 0xEE);
    private static readonly SKColor Rim = new(0x20, 0x24, 0x34, 0x50);
    private static readonly SKColor TagFill = new(0x00, 0x00, 0x00, 0x40);

    public static Sprite Card() => SkiaPainter.Sprite("HostCard", Width, Height, Width, Paint);

    /// <summary>The banner strip: the same body, lower and untagged (its text says what it is).</summary>
    public static Sprite Strip() => SkiaPainter.Sprite("HostBannerStrip", Width, BannerStrip.Height, Width, PaintStrip);

    private static void Paint(SKCanvas canvas) => Body(canvas, new SKRect(Inset, Inset, Width - Inset, Height - Inset), tagged: true);

    private static void PaintStrip(SKCanvas canvas) => Body(canvas, new SKRect(Inset, Inset, Width - Inset, BannerStrip.Height - Inset), tagged: false);

    private static void Body(SKCanvas canvas, SKRect body, bool tagged)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, body.Top), new SKPoint(0f, body.Bottom), [BodyTop, BodyBottom], null, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, Radius, Radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = Rim;
        canvas.DrawRoundRect(body, Radius, Radius, paint);
        if (!tagged) return;
        // The corner tag is a plain shape; its word is a text laid over it by the card.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = TagFill;
        canvas.DrawRoundRect(new SKRect(body.Left, body.Top, body.Left + 84f, body.Top + 44f), Radius, Radius, paint);
    }
}
