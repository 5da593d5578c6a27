using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Paints one knife look on the 64 x 224 canvas, tip at the top, pivot at the centre.</summary>
internal static class KnifePainter
{
    public const int Width = 64;
    public const int Height = 224;
    public const float PixelsPerUnit = 128f;
    private const float Tip = 2.5f;

    public static void Knife(SKCanvas canvas, KnifeLook look) => Paint(canvas, look, effects: true);

    /// <summary>The same shape without glow or effects in plain white; see-through parts (ice, crystal) turn solid.</summary>
    public static void Silhouette(SKCanvas canvas, KnifeLook look)
    {
        using var solid = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 3, 0]);
        using var layer = new SKPaint { ColorFilter = solid };
        canvas.SaveLayer(layer);
        Paint(canvas, look, effects: false);
        canvas.Restore();
    }

    private static void Paint(SKCanvas canvas, KnifeLook look, bool effects)
    {
        canvas.Save();
        canvas.Translate(Width / 2f, 0);
        using var blade = new Blade(BladeForms.Of(look.Shape, look.Width), Tip, look.Base);
        if (effects && look.Glow.Alpha > 0)
        {
            canvas.Stroke(blade.Outline, Ink.Alpha(look.Glow, 0.5f), 7f, blur: 5f);
            canvas.Blur(blade.Outline, Ink.Alpha(look.Glow, 0.85f), 3f);
        }
        AuraDecor.Behind(canvas, look, blade, effects);
        BladePainter.Paint(canvas, look, blade);
        HiltPainter.Paint(canvas, look.Hilt, look.Base, look.Width);
        AuraDecor.Over(canvas, look, blade, effects);
        canvas.Restore();
    }
}
