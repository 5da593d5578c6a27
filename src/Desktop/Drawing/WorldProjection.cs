using Microsoft.Xna.Framework;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// The camera's mapping from world units to pixels of the view (origin top left, y down), made once per frame.
/// UI objects need no mapping of their own: their world transform already carries the canvas's scale.
/// </summary>
public readonly struct WorldProjection
{
    private readonly Vector2 _centre;
    private readonly Vector2 _viewSize;

    public WorldProjection(Vector2 viewSize, Vector2 cameraCentre, float halfHeight)
    {
        _viewSize = viewSize;
        _centre = cameraCentre;
        PixelsPerUnit = new Vector2(viewSize.X / (2f * halfHeight * Camera.Aspect), viewSize.Y / (2f * halfHeight));
    }

    /// <summary>The mapping of the scene's main camera; without one, the default view centred on the origin.</summary>
    public static WorldProjection For(Camera? camera, Vector2 viewSize)
    {
        if (camera is null) return new WorldProjection(viewSize, Vector2.Zero, 5f);
        var position = camera.Transform.DrawnMatrix.Translation;
        return new WorldProjection(viewSize, new Vector2(position.X, position.Y), camera.HalfHeight);
    }

    /// <summary>The same mapping seen from <paramref name="offset"/> world units further on: the world's shaken picture.</summary>
    public WorldProjection Shifted(Vector2 offset) =>
        offset == Vector2.Zero ? this : new WorldProjection(_viewSize, _centre + offset, _viewSize.Y / (2f * PixelsPerUnit.Y));

    /// <summary>Pixels per world unit across and down; equal but for the rounding of the view's size.</summary>
    public Vector2 PixelsPerUnit { get; }

    public Vector2 ToPixels(Vector2 world) =>
        new(_viewSize.X / 2f + (world.X - _centre.X) * PixelsPerUnit.X, _viewSize.Y / 2f - (world.Y - _centre.Y) * PixelsPerUnit.Y);

    public Vector2 ToPixels(Vector3 world) => ToPixels(new Vector2(world.X, world.Y));
}
