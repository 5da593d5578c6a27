/*
 * Builds a box as a four-corner polygon; a changed size asks physics to remake the fixture while
 * the collider is live and enabled.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Whirlblade.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            ShapeChanged();
        }
    }

    internal override Shape CreateShape(Vector2 scale)
    {
        // Size (2, 1) at scale (3, 1) gives half extents (3, 0.5).
        var half = Size * scale / 2f;
        var centre = Offset * scale;
        // Counterclockwise from the bottom left while both half extents are positive.
        var corners = new Vertices(4)
        {
            centre + new Vector2(-half.X, -half.Y),
            centre + new Vector2(half.X, -half.Y),
            centre + new Vector2(half.X, half.Y),
            centre + new Vector2(-half.X, half.Y),
        };
        return new PolygonShape(corners, 1f);
    }
}
