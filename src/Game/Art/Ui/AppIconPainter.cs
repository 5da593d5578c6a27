using SkiaSharp;
using Whirlblade.Art.Knives;
using Whirlblade.Art.Targets;
using Whirlblade.Shared;

namespace Whirlblade.Art.Ui;

/// <summary>
/// The game's icon: a knife stuck in a spinning target, on a dusk-coloured rounded square with swirls of motion, drawn
/// for 512 x 512 pixels from the game's own knife and target painters.
/// </summary>
public static class AppIconPainter
{
    public const int Size = 512;

    private const float Corner = 112f;
    private const float Inset = 14f;
    private static readonly SKPoint Centre = new(Size / 2f, 200f);
    private const float TargetRadius = 140f;
    private const float KnifeScale = 1.12f;
    private const float KnifeTilt = -16f;

    public static void Paint(SKCanvas canvas)
    {
        var face = new SKRect(Inset, Inset, Size - Inset, Size - Inset);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, face.Top), new SKPoint(0f, face.Bottom),
            [UiColor.Hex(0x4A2F7E, 1f), UiColor.Hex(0x1B1840, 1f), UiColor.Hex(0x0E0C24, 1f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, Corner, Corner, paint);
        paint.Shader = SKShader.CreateRadialGradient(Centre, TargetRadius * 1.7f, [UiColor.Hex(0xFFC86A, 0.45f), UiColor.Hex(0xFFC86A, 0f)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, Corner, Corner, paint);
        paint.Shader = null;

        Swirls(canvas);
        Knife(canvas);
        Target(canvas);

        GoldRim.Draw(canvas, face, Corner, 6f, 0.35f);
    }

    /// <summary>Two arcs of light around the target: it spins.</summary>
    private static void Swirls(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 13f };
        var ring = new SKRect(Centre.X - TargetRadius - 34f, Centre.Y - TargetRadius - 34f, Centre.X + TargetRadius + 34f, Centre.Y + TargetRadius + 34f);
        paint.Color = UiColor.Hex(0xFFFFFF, 0.75f);
        canvas.DrawArc(ring, 200f, 80f, false, paint);
        canvas.DrawArc(ring, 20f, 80f, false, paint);
        paint.Color = UiColor.Hex(0xFFFFFF, 0.35f);
        paint.StrokeWidth = 8f;
        ring.Inflate(22f, 22f);
        canvas.DrawArc(ring, 215f, 45f, false, paint);
        canvas.DrawArc(ring, 35f, 45f, false, paint);
    }

    /// <summary>The game's first knife, tip up and tilted, its blade under the target so only the handle shows below it.</summary>
    private static void Knife(SKCanvas canvas)
    {
        var save = canvas.Save();
        canvas.Translate(Centre.X + 26f, Centre.Y + TargetRadius + 16f);
        canvas.RotateDegrees(KnifeTilt);
        canvas.Scale(KnifeScale);
        canvas.Translate(-KnifePainter.Width / 2f, -KnifePainter.Height / 2f);
        KnifePainter.Knife(canvas, KnifeLooks.Of(SwordName.Salad));
        canvas.RestoreToCount(save);
    }

    /// <summary>A wooden barrel's end as the target, with a soft shadow under it, drawn in its unit disc.</summary>
    private static void Target(SKCanvas canvas)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = UiColor.Hex(0x000000, 0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14f) };
        canvas.DrawCircle(Centre.X, Centre.Y + 10f, TargetRadius, shadow);
        var save = canvas.Save();
        using (var builder = new SKPathBuilder())
        {
            builder.AddCircle(Centre.X, Centre.Y, TargetRadius, SKPathDirection.Clockwise);
            using var disc = builder.Detach();
            canvas.ClipPath(disc, antialias: true);
        }
        canvas.Translate(Centre.X, Centre.Y);
        canvas.Scale(TargetRadius);
        TargetPainters.Ordinary(TargetName.Barrel)(canvas);
        canvas.RestoreToCount(save);
    }
}
