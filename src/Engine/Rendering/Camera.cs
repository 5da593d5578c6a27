using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Rendering;

/// <summary>An orthographic camera showing a fixed 9:16 portrait view centred on its position.</summary>
public sealed class Camera : Component
{
    public const float Aspect = 9f / 16f;

    /// <summary>Half the view's height in world units.</summary>
    public float HalfHeight { get; set; } = 5f;

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>
    /// Drawn only, in world units: the world's picture is drawn from this far off the camera's place (a shake). Points a
    /// press lands on and the canvases are not moved by it.
    /// </summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>A screen point in pixels (origin bottom left) to the world.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var size = Scene.ScreenSize;
        return ViewportToWorld(new Vector2(screen.X / size.X, screen.Y / size.Y));
    }

    public Vector3 ViewportToWorld(Vector2 viewport)
    {
        var centre = Transform.Position;
        return new Vector3(centre.X + (viewport.X - 0.5f) * 2f * HalfWidth, centre.Y + (viewport.Y - 0.5f) * 2f * HalfHeight, 0f);
    }

    /// <summary>A world point to the view: 0 to 1 across, origin bottom left.</summary>
    public Vector2 WorldToViewport(Vector3 world)
    {
        var centre = Transform.Position;
        return new Vector2((world.X - centre.X) / (2f * HalfWidth) + 0.5f, (world.Y - centre.Y) / (2f * HalfHeight) + 0.5f);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var viewport = WorldToViewport(world);
        return new Vector2(viewport.X * Scene.ScreenSize.X, viewport.Y * Scene.ScreenSize.Y);
    }
}
