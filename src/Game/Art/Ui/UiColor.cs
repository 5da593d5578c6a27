/*
 * Builds and blends colours for the painters; computed channels go through ToByte, which rounds
 * and clamps them.
 */
using SkiaSharp;

namespace Whirlblade.Art.Ui;

/// <summary>Colour helpers for the UI painters; the game hands colours over as MonoGame colours.</summary>
internal static class UiColor
{
    public static SKColor From(Microsoft.Xna.Framework.Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Takes red from the top byte of 0xRRGGBB: 0xC98A4E gives C9, 8A, 4E, and alpha 0.4 becomes
    /// 102.
    /// </summary>
    public static SKColor Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, ToByte(alpha * 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        ToByte(a.Red + (b.Red - a.Red) * t), ToByte(a.Green + (b.Green - a.Green) * t),
        ToByte(a.Blue + (b.Blue - a.Blue) * t), ToByte(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// White borrows the colour's own alpha, so blending leaves its opacity unchanged.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha(ToByte(alpha * 255f));

    /// <summary>
    /// Clamping precedes the cast, so 300 gives 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v), 0f, 255f);
}
