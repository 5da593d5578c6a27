using Microsoft.Xna.Framework;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>Stateless helpers: compact number text, world-to-canvas positions and quadrant tests.</summary>
public static class MyCalculatingClass
{
    /// <summary>
    /// A coin amount or a record's count, whole and with its thousands grouped ("99,900", "100,000"): one way at every size, so a balance
    /// that drops below a round figure never reads as if it grew.
    /// </summary>
    public static string FormattingNumValue(long num) => num.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A world position as a position on the canvas rectangle, relative to the rectangle's pivot.</summary>
    public static Vector2 WorldToCanvasPosition(RectTransform canvas, Camera camera, Vector3 position)
    {
        var viewport = camera.WorldToViewport(position);
        var size = canvas.Size;
        return new Vector2(viewport.X * size.X - size.X * canvas.Pivot.X, viewport.Y * size.Y - size.Y * canvas.Pivot.Y);
    }

    /// <summary>The quadrant of a point relative to another; points on a dividing line count as the upper or right side.</summary>
    public static CoordinateQuart DetermineCooedinateQuart(Vector2 point, Vector2 relativeTo)
    {
        if (point.Y >= relativeTo.Y && point.X >= relativeTo.X) return CoordinateQuart.I;
        if (point.X < relativeTo.X)
        {
            if (point.Y >= relativeTo.Y) return CoordinateQuart.II;
            if (point.Y < relativeTo.Y) return CoordinateQuart.III;
        }
        else if (point.Y < relativeTo.Y && point.X >= relativeTo.X)
        {
            return CoordinateQuart.IV;
        }
        return CoordinateQuart.I;
    }
}
