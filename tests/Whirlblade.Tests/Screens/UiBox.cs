using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;

namespace Whirlblade.Tests.Screens;

/// <summary>Where a UI rectangle lies in world units, as drawn (not turned), for tests of what covers what.</summary>
internal static class UiBox
{
    public static (Vector2 Min, Vector2 Max) Of(RectTransform rect)
    {
        var a = rect.Transform.TransformPoint(new Vector3(rect.RectMin, 0f));
        var b = rect.Transform.TransformPoint(new Vector3(rect.RectMax, 0f));
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
