using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>
/// A horizontal scroll area: dragging inside its rectangle moves <see cref="Content"/> sideways, with the
/// content's anchored x kept between <see cref="MinX"/> and <see cref="MaxX"/>.
/// </summary>
public sealed class ScrollArea : Component
{
    private float _dragStartPointer;
    private float _dragStartContent;

    public RectTransform? Content { get; set; }
    public float MinX { get; set; }
    public float MaxX { get; set; }

    internal void BeginDrag(Vector2 pointer)
    {
        _dragStartPointer = pointer.X;
        _dragStartContent = Content?.AnchoredPosition.X ?? 0f;
    }

    internal void DragTo(Vector2 pointer)
    {
        if (Content is null) return;
        var x = Math.Clamp(_dragStartContent + (pointer.X - _dragStartPointer), MinX, MaxX);
        Content.AnchoredPosition = new Vector2(x, Content.AnchoredPosition.Y);
    }
}
