using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Looking out of an ice cave at the aurora over a frozen lake and far white peaks.</summary>
internal static class AuroraCavern
{
    private const float Horizon = 850f;

    public static void Paint(SKCanvas canvas)
    {
        Fill.Vertical(canvas,
            [Rgb.Hex(0x030B1C), Rgb.Hex(0x06182E), Rgb.Hex(0x0B2C44), Rgb.Hex(0x13485A), Rgb.Hex(0x2A6E78)],
            [0f, 0.3f, 0.5f, 0.6f, Horizon / Fill.Height]);
        Stars.Field(canvas, 110, 80f, Horizon - 80f, Rgb.Hex(0xDDF6FF), 61, 0.6f);
        Aurora.Curtain(canvas, 420f, 210f, 50f, Rgb.Hex(0x5AD8E8, 0.3f), Rgb.Hex(0xA070F0, 0.3f), 63);
        Aurora.Curtain(canvas, 610f, 360f, 80f, Rgb.Hex(0x4DF0B0, 0.55f), Rgb.Hex(0x3AA8E8, 0.4f), 62);
        // Airglow fills the gap between the curtain and the peaks so no dark band opens up there.
        Fill.Band(canvas, 560f, Horizon, [Rgb.Hex(0x3CC8A8, 0f), Rgb.Hex(0x3CC8A8, 0.16f), Rgb.Hex(0x6FE0C8, 0.3f)], [0f, 0.5f, 1f]);
        Peaks(canvas);
        Lake(canvas);
        CaveMouth.Paint(canvas, Rgb.Hex(0x10304F), Rgb.Hex(0x9FE6FF, 0.85f), 64);
        Ice.Crystals(canvas, 40f, Fill.Height + 10f, 230f, 7, Rgb.Hex(0x3E94BC), 66);
        Ice.Crystals(canvas, Fill.Width - 40f, Fill.Height + 10f, 190f, 6, Rgb.Hex(0x3E94BC), 67);
        Finish.Apply(canvas, seed: 14, vignette: 0.5f);
    }

    private static void Peaks(SKCanvas canvas)
    {
        using var far = Ridge.Path(Horizon - 75f, 60f, 160f, 71, Horizon + 2f, 5, 1f);
        Fill.PathVertical(canvas, far, Horizon - 140f, Horizon, [Rgb.Hex(0xA8D8EA), Rgb.Hex(0x4F8CA8)]);
        // The lit crests stay pale; the faces below them fall into blue shadow.
        canvas.Save();
        canvas.ClipPath(far, SKClipOperation.Intersect, true);
        canvas.Translate(10f, 16f);
        Fill.PathVertical(canvas, far, Horizon - 140f, Horizon, [Rgb.Hex(0x5F9AB8), Rgb.Hex(0x2E6584)]);
        canvas.Restore();
        using var near = Ridge.Path(Horizon - 14f, 22f, 120f, 72, Horizon + 2f, 4);
        Fill.PathVertical(canvas, near, Horizon - 40f, Horizon, [Rgb.Hex(0x2F6684), Rgb.Hex(0x1E4A66)]);
        Fill.Band(canvas, Horizon - 40f, Horizon + 4f, [Rgb.Hex(0x7FE8D0, 0f), Rgb.Hex(0x7FE8D0, 0.14f)]);
    }

    /// <summary>Frozen lake: pale near the horizon, glassy and dark close by, with the aurora's glow on it.</summary>
    private static void Lake(SKCanvas canvas)
    {
        Fill.Band(canvas, Horizon, Fill.Height, [Rgb.Hex(0x4C8CA4), Rgb.Hex(0x1C4A66), Rgb.Hex(0x0B2238)], [0f, 0.4f, 1f]);
        Fill.Spot(canvas, Fill.Width * 0.45f, Horizon + 70f, 320f, 70f, Rgb.Hex(0x5CF0C0, 0.2f));
        // The aurora's light lies on the ice as long soft streaks.
        canvas.Save();
        canvas.Scale(1f, -0.45f, 0f, Horizon);
        Aurora.Curtain(canvas, Horizon - 120f, 200f, 50f, Rgb.Hex(0x4DF0B0, 0.16f), Rgb.Hex(0x3AA8E8, 0.1f), 62);
        canvas.Restore();
    }
}
