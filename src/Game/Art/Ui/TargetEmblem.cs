/*
 * Paints the emblem back to front around a given centre: knives, soft shadow, iron disc, wood,
 * then rings, bullseye, highlight and rivets. Later layers hide parts of earlier ones, so the
 * order of the draws shapes the picture. Paint calls Knife once per angle and leaves the canvas
 * transform as it found it. The knife ends reach 253 units from the centre, so the canvas needs
 * that much room in their directions.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>The game's emblem in flat shapes: a round wooden target bound in iron, with three knives stuck in its rim.</summary>
internal static class TargetEmblem
{
    /// <summary>
    /// The iron is drawn 6 beyond this and the wood 4 short of it, which leaves an iron band from
    /// 114 to 124.
    /// </summary>
    private const float Radius = 118f;

    // Where each knife strikes, in degrees clockwise from the right.
    private static readonly float[] KnifeAngles = [-104f, 32f, 152f];

    private static readonly SKColor Wood = UiColor.Hex(0xC98A4E);
    private static readonly SKColor Iron = UiColor.Hex(0x5C6478);

    public static void Paint(SKCanvas canvas, float x, float y)
    {
        // Knives first: the wood covers the buried part of each blade.
        foreach (float angle in KnifeAngles) Knife(canvas, x, y, angle);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = UiColor.Hex(0x000000, 0.4f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
        canvas.DrawCircle(x, y + 10f, Radius + 6f, paint);
        // The same paint draws the discs below, which would come out blurred if the filter stayed
        // on.
        paint.MaskFilter = null;

        paint.Color = Iron;
        canvas.DrawCircle(x, y, Radius + 6f, paint);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 30f, y - 36f), Radius * 1.5f,
            [UiColor.Lighter(Wood, 0.22f), Wood, UiColor.Darker(Wood, 0.3f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, Radius - 4f, paint);
        // A shader overrides the paint's colour, so it must go before the flat bullseye and rivets
        // are drawn.
        paint.Shader = null;

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = UiColor.Alpha(UiColor.Darker(Wood, 0.45f), 0.55f) };
        foreach (float r in new[] { 92f, 68f, 46f }) canvas.DrawCircle(x, y, r, line);
        // Largest disc first, since each smaller one covers the middle of the last: 30, 19, then
        // 9.
        paint.Color = UiColor.Hex(0xC8323A);
        canvas.DrawCircle(x, y, 30f, paint);
        paint.Color = UiColor.Hex(0xF4E6CC);
        canvas.DrawCircle(x, y, 19f, paint);
        paint.Color = UiColor.Hex(0xC8323A);
        canvas.DrawCircle(x, y, 9f, paint);

        line.Color = UiColor.Lighter(Iron, 0.45f);
        // Sweeps clockwise from 200 to 310 degrees, over the top, at radius 121 and so within the
        // iron band.
        canvas.DrawArc(new SKRect(x - Radius - 3f, y - Radius - 3f, x + Radius + 3f, y + Radius + 3f), 200f, 110f, false, line);
        for (var i = 0; i < 8; i++)
        {
            // The half step puts the first rivet at 22.5 degrees and the rest 45 apart.
            float a = i * MathF.Tau / 8f + MathF.PI / 8f;
            paint.Color = UiColor.Lighter(Iron, 0.6f);
            canvas.DrawCircle(x + MathF.Cos(a) * (Radius + 1f), y + MathF.Sin(a) * (Radius + 1f), 3.5f, paint);
        }
    }

    /// <summary>One knife pointing at the centre, its tip buried; drawn along +x then turned into place.</summary>
    private static void Knife(SKCanvas canvas, float x, float y, float degrees)
    {
        canvas.Save();
        // Moving before turning makes the knife rotate about the emblem's centre.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        using var paint = new SKPaint { IsAntialias = true };
        using var builder = new SKPathBuilder();
        // The tip lies 78 from the centre and the iron reaches 124, so the first 46 units of blade
        // are hidden.
        builder.MoveTo(Radius - 40f, 0f);
        builder.LineTo(Radius - 10f, -13f);
        builder.LineTo(Radius + 58f, -13f);
        builder.LineTo(Radius + 58f, 11f);
        builder.LineTo(Radius - 10f, 11f);
        builder.Close();
        using var blade = builder.Detach();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, -13f), new SKPoint(0f, 11f),
            [UiColor.Hex(0xF4F8FF), UiColor.Hex(0xC4CEDC), UiColor.Hex(0x8490A6)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(blade, paint);
        paint.Shader = null;
        paint.Color = UiColor.Hex(0x6A7590, 0.7f);
        canvas.DrawRect(Radius - 10f, 2f, 68f, 3f, paint);

        paint.Color = UiColor.Hex(0xE0AE46);
        // Guard and blade overlap by 2 units, as do guard and handle, so no gap shows at the
        // joints.
        canvas.DrawRoundRect(new SKRect(Radius + 56f, -24f, Radius + 68f, 22f), 4f, 4f, paint);
        paint.Color = UiColor.Hex(0x5A2418);
        canvas.DrawRoundRect(new SKRect(Radius + 66f, -9f, Radius + 122f, 7f), 5f, 5f, paint);
        paint.Color = UiColor.Hex(0x8A3A26);
        for (var i = 0; i < 4; i++) canvas.DrawRect(Radius + 74f + i * 12f, -9f, 5f, 16f, paint);
        paint.Color = UiColor.Hex(0xE0AE46);
        canvas.DrawCircle(Radius + 126f, -1f, 9f, paint);
        canvas.Restore();
    }
}
