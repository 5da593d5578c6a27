using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>
/// A UI rectangle laid out in its parent's rectangle: anchors (fractions of the parent), a pivot (fraction of
/// itself), the pivot's offset from the anchors' reference point, and a size delta added to the anchors' span.
/// Setting any of them places the object's transform at once; children follow.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; Layout(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; Layout(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; Layout(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; Layout(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; Layout(); } }

    /// <summary>Both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Layout();
    }

    public Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size => _sizeDelta + ParentSize * (_anchorMax - _anchorMin);

    /// <summary>The rectangle in the object's own space (the pivot at the origin).</summary>
    public Vector2 RectMin => -Size * _pivot;

    public Vector2 RectMax => Size * (Vector2.One - _pivot);

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - OffsetMin;
            _sizeDelta -= shift;
            _anchoredPosition += shift * (Vector2.One - _pivot);
            Layout();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - OffsetMax;
            _sizeDelta += shift;
            _anchoredPosition += shift * _pivot;
            Layout();
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors (so the size delta absorbs the change).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentSize;
        if (axis == Axis.Horizontal) _sizeDelta.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else _sizeDelta.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        Layout();
    }

    /// <summary>True when the world point lies inside the rectangle as drawn (rotation and scale included).</summary>
    public bool Contains(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        var min = RectMin;
        var max = RectMax;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    private RectTransform? Parent => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    internal override void OnAttached() => Layout();

    internal override void OnParentChanged(bool keepWorld)
    {
        if (!keepWorld)
        {
            Layout();
            return;
        }
        var local = Transform.LocalPosition;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
        LayoutChildren();
    }

    private Vector2 AnchorReference()
    {
        var parent = Parent;
        if (parent is null) return Vector2.Zero;
        var parentSize = parent.Size;
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return -parentSize * parent._pivot + parentSize * anchor;
    }

    private void Layout()
    {
        if (!IsAttached) return;
        var position = AnchorReference() + _anchoredPosition;
        Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
        LayoutChildren();
    }

    private void LayoutChildren()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GetComponent<RectTransform>()?.Layout();
        foreach (var component in SceneObject.ComponentList)
            if (component is HorizontalLayout layout) layout.Arrange();
    }
}
