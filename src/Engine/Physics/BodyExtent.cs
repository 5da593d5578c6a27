using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// How thin and how far-reaching a body's shapes are, from the body's origin: <see cref="Min"/> is the smallest
/// distance from a shape's centre to its surface, <see cref="Max"/> the farthest point of any shape.
/// </summary>
internal readonly record struct BodyExtent(float Min, float Max)
{
    /// <summary>A body without shapes: nothing to pass through anything.</summary>
    public static readonly BodyExtent None = new(float.MaxValue, 0f);

    public static BodyExtent Of(AetherBody body)
    {
        var extent = None;
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++) extent = extent.With(Of(fixtures[i].Shape));
        return extent;
    }

    private BodyExtent With(BodyExtent other) => new(Math.Min(Min, other.Min), Math.Max(Max, other.Max));

    private static BodyExtent Of(Shape shape)
    {
        switch (shape)
        {
            case CircleShape circle:
                return new BodyExtent(circle.Radius, circle.Position.Length() + circle.Radius);
            case PolygonShape polygon:
            {
                var centre = polygon.MassData.Centroid;
                var min = float.MaxValue;
                var max = 0f;
                for (var i = 0; i < polygon.Vertices.Count; i++)
                {
                    min = Math.Min(min, Vector2.Dot(polygon.Normals[i], polygon.Vertices[i] - centre));
                    max = Math.Max(max, polygon.Vertices[i].Length());
                }
                return new BodyExtent(min + polygon.Radius, max + polygon.Radius);
            }
            case EdgeShape edge:
                return new BodyExtent(edge.Radius, Math.Max(edge.Vertex1.Length(), edge.Vertex2.Length()) + edge.Radius);
            case ChainShape chain:
            {
                var max = 0f;
                for (var i = 0; i < chain.Vertices.Count; i++) max = Math.Max(max, chain.Vertices[i].Length());
                return new BodyExtent(chain.Radius, max + chain.Radius);
            }
            default:
                // Nothing thinner than zero: any movement gets continuous collision.
                return new BodyExtent(0f, 0f);
        }
    }
}
