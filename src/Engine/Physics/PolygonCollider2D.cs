/*
 * Builds a solid Aether polygon from the points, offset first and then scaled.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Whirlblade.Engine.Physics;

/// <summary>A convex polygon of up to eight points, counterclockwise.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [];

    internal override Shape CreateShape(Vector2 scale)
    {
        var vertices = new Vertices(Points.Length);
        foreach (var point in Points) vertices.Add((point + Offset) * scale);
        // Density 1 gives a dynamic body mass from its area, until ApplyMass sets the owner's.
        return new PolygonShape(vertices, 1f);
    }
}
