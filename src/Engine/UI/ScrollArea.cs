using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>
/// A horizontal scroll area: dragging inside its rectangle, or turning the wheel over it, moves
/// <see cref="Content"/> sideways, with the content's anchored x kept between <see cref="MinX"/> and <see cref="MaxX"/>.
/// </summary>
public sealed class ScrollArea : Component
{
    private float _dragStartPointer;
    private float _dragStartContent;

    public RectTransform? Content { get; set; }
    public float MinX { get; set; }
    public float MaxX { get; set; }

    /// <summary>Canvas units one wheel notch moves the content.</summary>
    public float WheelStep { get; set; } = 100f;

    internal void BeginDrag(Vector2 pointer)
    {
        _dragStartPointer = pointer.X;
        _dragStartContent = Content?.AnchoredPosition.X ?? 0f;
    }

    internal void DragTo(Vector2 pointer) => MoveTo(_dragStartContent + (pointer.X - _dragStartPointer));

    /// <summary>Turning the wheel towards the player moves on to what lies to the right.</summary>
    internal void Wheel(float notches) => MoveTo((Content?.AnchoredPosition.X ?? 0f) + notches * WheelStep);

    /// <summary>Scrolls as little as it takes for <paramref name="item"/> (inside the content) to lie wholly in view.</summary>
    public void ShowInView(RectTransform item)
    {
        if (Content is null || GetComponent<RectTransform>() is not { } viewport) return;
        // The item's middle, measured from the viewport's middle.
        var middle = viewport.Transform.InverseTransformPoint(item.Transform.TransformPoint(new Vector3((item.RectMin + item.RectMax) / 2f, 0f))).X
            - (viewport.RectMin.X + viewport.RectMax.X) / 2f;
        var room = (viewport.Size.X - item.Size.X) / 2f;
        var shift = middle > room ? room - middle : middle < -room ? -room - middle : 0f;
        if (shift != 0f) MoveTo(Content.AnchoredPosition.X + shift);
    }

    private void MoveTo(float x)
    {
        if (Content is null) return;
        Content.AnchoredPosition = new Vector2(Math.Clamp(x, MinX, MaxX), Content.AnchoredPosition.Y);
    }
}
