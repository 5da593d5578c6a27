using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The goods of the purchases window, 200 x 200 each: a few coins, a stack and a heap, all built from
/// the same gold coin as the counter, lying flat (squashed) or standing up.
/// </summary>
internal static class CoinPackPainter
{
    public const int Size = 200;

    // How flat a lying coin looks, and how thick its edge is, both against its radius.
    private const float Squash = 0.42f;
    private const float Thickness = 0.2f;

    public static void Small(SKCanvas canvas)
    {
        Shadow(canvas, 100f, 170f, 84f);
        Standing(canvas, 104f, 84f, 52f, 8f);
        Lying(canvas, 62f, 150f, 42f);
        Lying(canvas, 140f, 158f, 44f);
    }

    public static void Medium(SKCanvas canvas)
    {
        Shadow(canvas, 100f, 180f, 90f);
        Stack(canvas, 88f, 156f, 56f, 7);
        Standing(canvas, 156f, 140f, 36f, 14f);
    }

    public static void Large(SKCanvas canvas)
    {
        Shadow(canvas, 100f, 178f, 96f);
        Heap(canvas);
        Standing(canvas, 160f, 146f, 30f, 12f);
    }

    private static void Shadow(SKCanvas canvas, float x, float y, float halfWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = UiColor.Hex(0x000000, 0.35f) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        canvas.DrawOval(new SKRect(x - halfWidth, y - 12f, x + halfWidth, y + 12f), paint);
    }

    /// <summary>
    /// Rows of coins on a gold mound, narrowing towards the top. Back rows are drawn first so the front
    /// ones overlap them, and each coin is nudged a little so the pile looks tipped out rather than laid.
    /// </summary>
    private static void Heap(SKCanvas canvas)
    {
        const float radius = 24f, spacing = 36f, rowStep = 23f, top = 70f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(8f, 176f);
        builder.CubicTo(30f, 60f, 170f, 60f, 192f, 176f);
        builder.QuadTo(100f, 190f, 8f, 176f);
        builder.Close();
        using var mound = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 70f), new SKPoint(0f, 176f),
            [UiColor.Hex(0xD8902A), UiColor.Hex(0xA8620E), UiColor.Hex(0x7A4408)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(mound, paint);
        var n = 0;
        for (var row = 0; row < 5; row++)
        {
            for (var i = 0; i <= row; i++, n++)
            {
                float x = 100f + (i - row / 2f) * spacing + (n * 37 % 9 - 4);
                float y = top + row * rowStep + (n * 53 % 7 - 3);
                Lying(canvas, x, y, radius);
            }
        }
    }

    private static void Stack(SKCanvas canvas, float x, float bottom, float radius, int count)
    {
        float step = radius * Thickness * 1.05f;
        for (var i = 0; i < count; i++)
            Lying(canvas, x + (i % 3 - 1) * radius * 0.04f, bottom - i * step, radius);
    }

    /// <summary>A coin lying flat with its face centred on (x, y): a milled edge below, the squashed face on top.</summary>
    private static void Lying(SKCanvas canvas, float x, float y, float radius)
    {
        float thickness = radius * Thickness;
        float ry = radius * Squash;
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radius, y - ry + thickness, x + radius, y + ry + thickness));
        builder.AddRect(new SKRect(x - radius, y, x + radius, y + thickness));
        using var side = builder.Detach();
        side.FillType = SKPathFillType.Winding;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x - radius, 0f), new SKPoint(x + radius, 0f),
            [UiColor.Darker(CoinPainter.Edge, 0.2f), UiColor.Lighter(CoinPainter.Edge, 0.35f), CoinPainter.Edge, UiColor.Darker(CoinPainter.Edge, 0.35f)],
            [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(side, paint);

        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(radius / CoinPainter.Radius, radius / CoinPainter.Radius * Squash);
        canvas.Translate(-CoinPainter.C, -CoinPainter.C);
        CoinPainter.Face(canvas);
        canvas.Restore();
    }

    private static void Standing(SKCanvas canvas, float x, float y, float radius, float degrees)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(radius / CoinPainter.Radius);
        canvas.Translate(-CoinPainter.C, -CoinPainter.C);
        CoinPainter.Paint(canvas);
        canvas.Restore();
    }
}
