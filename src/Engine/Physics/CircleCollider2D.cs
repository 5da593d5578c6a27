/*
 * Builds a circle shape that stays round under uneven scale.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Whirlblade.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// The larger absolute axis scale wins: radius 0.5 at (2, -3) becomes 1.5.
    /// </summary>
    internal override Shape CreateShape(Vector2 scale) =>
        new CircleShape(Radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)), 1f) { Position = Offset * scale };
}
