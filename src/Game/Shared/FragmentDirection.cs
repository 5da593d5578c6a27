namespace Whirlblade.Shared;

/// <summary>Outward direction of a fragment, clockwise from straight up.</summary>
public enum FragmentDirection
{
    up, rightUp, right, bottomRight, bottom, bottomLeft, left, leftUp,
}
