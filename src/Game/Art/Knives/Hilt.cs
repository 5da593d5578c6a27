using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>Guard, grip and pommel of a knife with their materials; <see cref="Gem"/> is set into the guard and gem pommels.</summary>
internal sealed record Hilt(
    GuardShape Guard, Metal GuardMetal, GripShape Grip, uint GripColor, uint WrapColor, PommelShape Pommel, Metal PommelMetal)
{
    public SKColor Gem { get; init; } = SKColors.Transparent;
    public SKColor GripBase => Ink.Hex(GripColor);
    public SKColor Wrap => Ink.Hex(WrapColor);
}
