namespace Whirlblade.Engine.Physics;

public enum BodyType
{
    /// <summary>Moved by forces and collisions; writes its pose back to the transform.</summary>
    Dynamic,

    /// <summary>Follows its transform every step; pushes dynamic bodies but is never pushed.</summary>
    Kinematic,

    /// <summary>Never moves.</summary>
    Static,
}
