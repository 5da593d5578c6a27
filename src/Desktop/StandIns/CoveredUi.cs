using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// What a placeholder laid over the game would hide: a button, or a text with something in it, on a canvas drawn
/// below a given order, whose rectangle reaches under the placeholder's. Rectangles are compared as drawn, so a
/// window's open animation counts at the size it has reached.
/// </summary>
internal static class CoveredUi
{
    /// <summary>True when something of a canvas drawn below <paramref name="sortOrder"/> lies partly under <paramref name="area"/>.</summary>
    public static bool AnyUnder(Scene scene, RectTransform area, int sortOrder)
    {
        var bounds = Bounds(area);
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (Covers(roots[i], bounds, sortOrder, below: false)) return true;
        return false;
    }

    private static bool Covers(SceneObject node, (Vector2 Min, Vector2 Max) area, int sortOrder, bool below)
    {
        if (!node.ActiveSelf || node.IsDestroying) return false;
        if (node.GetComponent<Canvas>() is { } canvas) below = canvas.SortOrder < sortOrder;
        if (below && Shows(node) && node.GetComponent<RectTransform>() is { } rect && Overlap(Bounds(rect), area)) return true;
        for (var i = 0; i < node.Transform.ChildCount; i++)
            if (Covers(node.Transform.GetChild(i).SceneObject, area, sortOrder, below)) return true;
        return false;
    }

    private static bool Shows(SceneObject node) => node.GetComponent<Button>() is not null || node.GetComponent<Text>() is { Value.Length: > 0 };

    /// <summary>Edges that only touch do not overlap: the card may sit flush against what it must not cover.</summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The box around the rectangle in world units, from all four corners, so a turned one is bounded too.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(RectTransform rect)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.RectMin, new(rect.RectMin.X, rect.RectMax.Y), rect.RectMax, new(rect.RectMax.X, rect.RectMin.Y)])
        {
            var world = rect.Transform.TransformPoint(new Vector3(corner, 0f));
            min = Vector2.Min(min, new Vector2(world.X, world.Y));
            max = Vector2.Max(max, new Vector2(world.X, world.Y));
        }
        return (min, max);
    }
}
