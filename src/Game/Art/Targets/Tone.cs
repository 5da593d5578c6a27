/*
 * Derives shades by blending each channel linearly towards another colour; Darker and Lighter are
 * Mix with black or white as the far end.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Colour arithmetic for shades of one base colour.</summary>
internal static class Tone
{
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Black takes the alpha of c, so only the colour moves: a channel of 200 darkened by 0.4
    /// becomes 120.
    /// </summary>
    public static SKColor Darker(SKColor c, float amount) => Mix(c, new SKColor(0, 0, 0, c.Alpha), amount);

    public static SKColor Lighter(SKColor c, float amount) => Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    /// <summary>
    /// Replaces the alpha rather than scaling it, and truncates: 0.35 gives 89.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0f, 255f);
}
