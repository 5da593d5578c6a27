/*
 * Builds an Aether edge for two points and a chain for any other count.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Whirlblade.Engine.Physics;

/// <summary>An open line through two or more points.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [new(-0.5f, 0f), new(0.5f, 0f)];

    internal override Shape CreateShape(Vector2 scale)
    {
        // Offset is added before scaling, so it scales too: offset 1 at scale 2 shifts the line by
        // 2.
        if (Points.Length == 2) return new EdgeShape((Points[0] + Offset) * scale, (Points[1] + Offset) * scale);
        var vertices = new Vertices(Points.Length);
        foreach (var point in Points) vertices.Add((point + Offset) * scale);
        return new ChainShape(vertices);
    }
}
