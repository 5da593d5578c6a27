using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

internal static class MoonLake
{
    public static void Paint(SKCanvas canvas) => DuskHills.Paint(canvas);
}
