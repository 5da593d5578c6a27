using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

internal static class BambooGrove
{
    public static void Paint(SKCanvas canvas) => DuskHills.Paint(canvas);
}
