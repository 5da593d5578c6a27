using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

internal static class AuroraCavern
{
    public static void Paint(SKCanvas canvas) => DuskHills.Paint(canvas);
}
