/*
 * Builds SkiaSharp shaders for filling shapes. Radial and Linear clamp, so past the last stop the
 * end colour simply continues. Ball puts its light spot up and left; its 1.55 radius just covers
 * the farthest rim point, about 1.53 away.
 */
using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>Gradient shaders in the painter's local (unit disc) coordinates.</summary>
internal static class Grad
{
    public static SKShader Radial(float x, float y, float radius, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Linear(float x0, float y0, float x1, float y1, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// Runs once around the point, so first and last colours must match or a seam shows.
    /// </summary>
    public static SKShader Sweep(float x, float y, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateSweepGradient(new SKPoint(x, y), colors, stops);

    /// <summary>A lit-from-the-top-left ball of one colour: light spot, body, dark rim.</summary>
    public static SKShader Ball(SKColor body, float light = 0.35f, float dark = 0.35f, float radius = 1f) =>
        Radial(-0.35f * radius, -0.4f * radius, 1.55f * radius,
            [Tone.Lighter(body, light), body, Tone.Darker(body, dark)], [0f, 0.5f, 1f]);
}
