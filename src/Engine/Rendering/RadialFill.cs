using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Rendering;

/// <summary>
/// A dial-shaped part of a picture: the share of a full turn that sweeps clockwise from twelve o'clock around the
/// picture's centre. Hosts draw it as a fan of triangles over the picture's rectangle, so no shader is needed.
/// </summary>
public static class RadialFill
{
    /// <summary>The most points an outline has: the centre, the start at twelve o'clock, four corners and the end.</summary>
    public const int MaxPoints = 7;

    // The square's corners in the order the sweep meets them, with their clockwise angle from twelve o'clock.
    private static readonly (float Degrees, Vector2 Corner)[] Corners =
    [
        (45f, new Vector2(0.5f, 0.5f)),
        (135f, new Vector2(0.5f, -0.5f)),
        (225f, new Vector2(-0.5f, -0.5f)),
        (315f, new Vector2(-0.5f, 0.5f)),
    ];

    /// <summary>A share from 0 to 1; anything else (NaN too) is taken to the nearest end, NaN to nothing shown.</summary>
    public static float Clamp(float amount) => float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);

    /// <summary>
    /// Writes the outline of the shown part into <paramref name="points"/> (at least <see cref="MaxPoints"/> long) and
    /// returns how many it wrote: the centre first, then the rim of the picture's square clockwise from twelve o'clock.
    /// Points are in the unit square centred on the picture, y up (-0.5 to 0.5 each way). Nothing shown gives 0.
    /// </summary>
    public static int Outline(float amount, Span<Vector2> points)
    {
        amount = Clamp(amount);
        if (amount <= 0f) return 0;
        var end = amount * 360f;
        var count = 0;
        points[count++] = Vector2.Zero;
        points[count++] = new Vector2(0f, 0.5f);
        foreach (var (degrees, corner) in Corners)
            if (degrees < end) points[count++] = corner;
        points[count++] = OnRim(end);
        return count;
    }

    /// <summary>Where a ray from the centre at a clockwise angle from twelve o'clock leaves the unit square.</summary>
    private static Vector2 OnRim(float degrees)
    {
        var radians = MathHelper.ToRadians(degrees);
        var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
        return direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
