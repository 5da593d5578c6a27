/*
 * Places children in two passes: the first adds up widths and gaps, the second sets positions from
 * the left edge. Inactive, dying or rect-less children take no space.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>Lines up the active children left to right, centred on the object, whenever they change.</summary>
public sealed class HorizontalLayout : Component
{
    private float _spacing;

    public float Spacing { get => _spacing; set { _spacing = value; Arrange(); } }

    internal override void OnAttached() => Arrange();

    internal override void OnChildrenChanged() => Arrange();

    internal void Arrange()
    {
        // Spacing set before attaching is only stored; OnAttached arranges with it.
        if (!IsAttached) return;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Child(i) is not { } rect) continue;
            total += rect.Size.X;
            count++;
        }
        if (count == 0) return;
        total += _spacing * (count - 1);
        // Widths 100 and 200 with spacing 10 total 310: the cursor starts at -155, then moves to
        // -45.
        var cursor = -total / 2f;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Child(i) is not { } rect) continue;
            var width = rect.Size.X;
            rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
            // The position is the pivot's: with pivot 0.5 those children land at -105 and 55.
            rect.AnchoredPosition = new Vector2(cursor + width * rect.Pivot.X, 0f);
            cursor += width + _spacing;
        }
    }

    private RectTransform? Child(int i)
    {
        var child = Transform.GetChild(i).SceneObject;
        return child.ActiveSelf && !child.IsDestroying ? child.GetComponent<RectTransform>() : null;
    }
}
