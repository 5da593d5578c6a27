namespace Whirlblade.Shared;

/// <summary>Quadrant of a point relative to another; a coordinate equal to the reference counts as non-negative.</summary>
public enum CoordinateQuart
{
    I = 0,
    II = 1,
    III = 2,
    IV = 3,
}
