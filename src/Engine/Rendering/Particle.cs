using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Rendering;

/// <summary>One live particle in world space.</summary>
public struct Particle
{
    public Vector2 Position;

    /// <summary>Where it was before the last step moved it.</summary>
    public Vector2 Previous;
    public Vector2 Velocity;
    public float Size;
    public float Age;
    public float Lifetime;
    public float Rotation;
}
