using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>
/// Everything that makes one knife kind: blade shape and half width in pixels, blade material,
/// hilt, details, the accent colour the details use and an optional outer glow.
/// </summary>
internal sealed record KnifeLook(BladeShape Shape, float Width, Metal Blade, Hilt Hilt)
{
    /// <summary>Where the blade meets the guard, in pixels from the top.</summary>
    public const float StandardBase = 134f;

    public Decor Decor { get; init; }
    public SKColor Accent { get; init; } = SKColors.White;
    public SKColor Glow { get; init; } = SKColors.Transparent;
    public float Base { get; init; } = StandardBase;
}
