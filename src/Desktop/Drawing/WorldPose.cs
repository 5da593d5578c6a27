using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop.Drawing;

/// <summary>A world matrix read the way a flat picture is drawn: position, turn, mirror and scale.</summary>
public readonly struct WorldPose
{
    public WorldPose(in Matrix world)
    {
        Position = new Vector2(world.M41, world.M42);
        var xAxis = new Vector2(world.M11, world.M12);
        var yAxis = new Vector2(world.M21, world.M22);
        Scale = new Vector2(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length());
        // A mirror turns the axes' winding around; the picture is then flipped and turned the way its up axis points.
        Mirrored = xAxis.X * yAxis.Y - xAxis.Y * yAxis.X < 0f;
        Rotation = MathF.Atan2(-yAxis.X, yAxis.Y);
    }

    public Vector2 Position { get; }

    /// <summary>Radians, counterclockwise with y up.</summary>
    public float Rotation { get; }

    public bool Mirrored { get; }

    /// <summary>Lengths of the world x and y axes.</summary>
    public Vector2 Scale { get; }
}
