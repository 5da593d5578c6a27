/*
 * Paints a lit stage in layers from back to front, and the order matters. Beam comes first, then
 * an oval glow around the place for the knife, then Plinth, which covers the beam's lower end. The
 * plinth constants are shared: Beam widens towards the top face that Plinth draws, so moving or
 * resizing the plinth carries the beam along. The glow has its own fixed centre and does not
 * follow.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The stage under the browsed knife: a beam of light from above, a glow behind the knife and a round plinth.</summary>
internal static class KnifeStagePainter
{
    public const int Width = 360;
    public const int Height = 560;

    // The plinth's top face: centre, half width and half depth as seen from slightly above.
    private const float PlinthX = Width / 2f;
    /// <summary>
    /// The middle of the top face, which spans 448 to 508 with the depth of 30 on either side.
    /// </summary>
    private const float PlinthY = 478f;
    private const float PlinthRadius = 128f;
    private const float PlinthDepth = 30f;
    /// <summary>
    /// How far the lower ellipse sits beneath the upper one. The foot reaches 478 + 30 + 36 = 544,
    /// so a larger value soon runs into the picture's bottom at 560.
    /// </summary>
    private const float PlinthHeight = 36f;

    /// <summary>
    /// Shared by the beam, the glow, the pool and the front rim at different opacities, so a change
    /// here recolours them together.
    /// </summary>
    private static readonly SKColor Light = UiColor.Hex(0xB8D0FF);

    public static void Paint(SKCanvas canvas)
    {
        Beam(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(Width / 2f, 250f);
        // The matrix stretches the circle about its own centre to 170 across and 246.5 down. It
        // fades out between 10 and 350 across and 3.5 and 496.5 down, inside the picture, so
        // filling the whole rectangle leaves no hard edge.
        paint.Shader = SKShader.CreateRadialGradient(centre, 170f,
            [UiColor.Alpha(Light, 0.34f), UiColor.Alpha(Light, 0.12f), UiColor.Alpha(Light, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, 1.45f, centre.X, centre.Y));
        canvas.DrawRect(0f, 0f, Width, Height, paint);
        Plinth(canvas);
    }

    private static void Beam(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder();
        // The beam is 92 wide at the top and 268 at the plinth's middle, 6 more than the top face
        // on each side.
        builder.MoveTo(PlinthX - 46f, 0f);
        builder.LineTo(PlinthX + 46f, 0f);
        builder.LineTo(PlinthX + PlinthRadius + 6f, PlinthY);
        builder.LineTo(PlinthX - PlinthRadius - 6f, PlinthY);
        builder.Close();
        using var beam = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, PlinthY),
            [UiColor.Alpha(Light, 0f), UiColor.Alpha(Light, 0.1f), UiColor.Alpha(Light, 0.2f)], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        // Softens the sides of the beam; the blurred lower end is hidden by the plinth except at
        // its outer corners.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f);
        canvas.DrawPath(beam, paint);
    }

    private static void Plinth(SKCanvas canvas)
    {
        var top = new SKRect(PlinthX - PlinthRadius, PlinthY - PlinthDepth, PlinthX + PlinthRadius, PlinthY + PlinthDepth);
        var bottom = new SKRect(top.Left, top.Top + PlinthHeight, top.Right, top.Bottom + PlinthHeight);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = UiColor.Hex(0x000000, 0.45f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        // Slightly wider and lower than the foot, so that a dark fringe remains visible once the
        // plinth covers the rest.
        canvas.DrawOval(new SKRect(bottom.Left - 4f, bottom.Top + 6f, bottom.Right + 4f, bottom.Bottom + 4f), paint);
        paint.MaskFilter = null;
        // The shadow's 0.45 alpha would otherwise make the gradients below see-through.
        paint.Color = SKColors.White;

        using var builder = new SKPathBuilder();
        builder.AddOval(bottom);
        // Joins the two ellipses at their widest points, from 478 to 514. The default winding fill
        // merges it with the oval where they overlap; even-odd would cut a hole there.
        builder.AddRect(new SKRect(top.Left, top.MidY, top.Right, bottom.MidY));
        using var side = builder.Detach();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(top.Left, 0f), new SKPoint(top.Right, 0f),
            [UiColor.Hex(0x141A34), UiColor.Hex(0x3A4778), UiColor.Hex(0x232C52), UiColor.Hex(0x0E1226)], [0f, 0.38f, 0.7f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(side, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, top.Top), new SKPoint(0f, top.Bottom),
            [UiColor.Hex(0x56679E), UiColor.Hex(0x36426E)], null, SKShaderTileMode.Clamp);
        // Has to come after the side, whose straight upper edge runs across the middle of this
        // ellipse and is hidden by it.
        canvas.DrawOval(top, paint);
        // The pool where the beam lands, brightest at the centre of the top face.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(top.MidX, top.MidY), PlinthRadius,
            [UiColor.Alpha(Light, 0.5f), UiColor.Alpha(Light, 0.12f), UiColor.Alpha(Light, 0f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, PlinthDepth / PlinthRadius, top.MidX, top.MidY));
        canvas.DrawOval(top, paint);
        paint.Shader = null;

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = UiColor.Alpha(Light, 0.75f) };
        // Sweeps from 10 to 170 degrees, clockwise through the bottom, so only the front edge
        // catches light. The inset of half the stroke keeps the line within the face.
        canvas.DrawArc(SKRect.Inflate(top, -1.5f, -1.5f), 10f, 160f, false, rim);
        rim.Color = UiColor.Hex(0xFFFFFF, 0.18f);
        rim.StrokeWidth = 2f;
        canvas.DrawArc(SKRect.Inflate(bottom, -1f, -1f), 15f, 150f, false, rim);
    }
}
