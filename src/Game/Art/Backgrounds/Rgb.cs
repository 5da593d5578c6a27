/*
 * Builds and blends colours, with computed channels passing through one rounding and clamping
 * step, so out-of-range results saturate instead of wrapping.
 */
using SkiaSharp;

namespace Whirlblade.Art.Backgrounds;

/// <summary>Colour arithmetic for building palettes from a few key colours.</summary>
internal static class Rgb
{
    public static SKColor Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, ToByte(alpha * 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        ToByte(a.Red + (b.Red - a.Red) * t), ToByte(a.Green + (b.Green - a.Green) * t),
        ToByte(a.Blue + (b.Blue - a.Blue) * t), ToByte(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Replaces the existing alpha; callers wanting to scale it multiply by the old value first.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha(ToByte(alpha * 255f));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v), 0f, 255f);
}
