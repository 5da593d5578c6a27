namespace Whirlblade.Art.Targets;

/// <summary>
/// One armour plate of a boss as a slice of an annulus around the boss centre: angles in degrees
/// counter-clockwise from +x, radii in world units.
/// </summary>
public readonly record struct ArmorArc(float StartDegrees, float SweepDegrees, float InnerRadius, float OuterRadius);
