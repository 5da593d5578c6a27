using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// One corner of the keys' focus: a gold bracket with a dark edge and a soft glow, its corner at the picture's top
/// left; the other three corners are the same bracket mirrored.
/// </summary>
internal static class FocusCornerPainter
{
    public const int Size = 64;

    private const float Inset = 12f;
    private const float Arm = 44f;

    /// <param name="mirrorX">Mirrored left to right: a right-hand corner.</param>
    /// <param name="mirrorY">Mirrored top to bottom: a bottom corner.</param>
    public static Action<SKCanvas> Paint(bool mirrorX, bool mirrorY) => canvas =>
    {
        canvas.Scale(mirrorX ? -1f : 1f, mirrorY ? -1f : 1f, Size / 2f, Size / 2f);
        using var bracket = Shapes();
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = UiColor.Hex(0xFFD75A, 0.55f);
        paint.StrokeWidth = 16f;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        canvas.DrawPath(bracket, paint);
        paint.MaskFilter = null;
        paint.Color = UiColor.Hex(0x2A1A00, 0.7f);
        paint.StrokeWidth = 13f;
        canvas.DrawPath(bracket, paint);
        paint.Color = UiColor.Hex(0xFFE27A, 1f);
        paint.StrokeWidth = 8f;
        canvas.DrawPath(bracket, paint);
    };

    private static SKPath Shapes()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Inset, Inset + Arm);
        builder.LineTo(Inset, Inset);
        builder.LineTo(Inset + Arm, Inset);
        return builder.Detach();
    }
}
