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

    private void MoveTo(float x)
    {
        if (Content is null) return;
        Content.AnchoredPosition = new Vector2(Math.Clamp(x, MinX, MaxX), Content.AnchoredPosition.Y);
    }
}
