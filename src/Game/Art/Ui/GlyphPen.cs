using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// Draws glyph parts in one colour, either crisp or as a blurred shadow. Coordinates are in the
/// glyph's own box, -1..1 on each axis, so stroke widths are fractions of the glyph's half size.
/// </summary>
internal sealed class GlyphPen(SKCanvas canvas, SKColor color, float blur) : IDisposable
{
    private readonly SKPaint _fill = Make(color, blur, SKPaintStyle.Fill, 0f);
    private readonly SKPaint _stroke = Make(color, blur, SKPaintStyle.Stroke, 0.2f);

    public SKCanvas Canvas { get; } = canvas;

    public void Fill(SKPath path) => Canvas.DrawPath(path, _fill);

    public void Circle(float x, float y, float r) => Canvas.DrawCircle(x, y, r, _fill);

    public void RoundRect(float left, float top, float right, float bottom, float r) =>
        Canvas.DrawRoundRect(new SKRect(left, top, right, bottom), r, r, _fill);

    /// <summary>A polygon with its corners rounded off by a round-joined outline.</summary>
    public void SoftPolygon(float roundness, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, true);
        using var path = builder.Detach();
        Canvas.DrawPath(path, _fill);
        _stroke.StrokeWidth = roundness;
        _stroke.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(path, _stroke);
    }

    public void Line(float x0, float y0, float x1, float y1, float width)
    {
        _stroke.StrokeWidth = width;
        Canvas.DrawLine(x0, y0, x1, y1, _stroke);
    }

    /// <summary>An arc of a circle around (x, y); angles in degrees, clockwise from the right.</summary>
    public void Arc(float x, float y, float r, float startDegrees, float sweepDegrees, float width)
    {
        _stroke.StrokeWidth = width;
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(x - r, y - r, x + r, y + r), startDegrees, sweepDegrees);
        using var path = builder.Detach();
        Canvas.DrawPath(path, _stroke);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
    }

    private static SKPaint Make(SKColor color, float blur, SKPaintStyle style, float width)
    {
        var paint = new SKPaint { IsAntialias = true, Color = color, Style = style, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        if (blur > 0f) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }
}
