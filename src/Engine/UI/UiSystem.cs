using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Engine.UI;

/// <summary>
/// Turns the pointer into UI presses: a press and a release on the same topmost pressable button is a click.
/// Raycast targets (images by default) in front of a button take the press instead. A drag that scrolls a
/// scroll area cancels the press. A press on a button, pressable or locked, is taken from the pointer, so the
/// behaviours of the step never see it.
/// </summary>
internal sealed class UiSystem(Scene scene)
{
    private const float DragThreshold = 24f;
    private readonly List<Canvas> _canvases = [];
    private Button? _pressed;
    private ScrollArea? _dragging;
    private Vector2 _pressPosition;
    private Hit _best;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void DispatchPointer()
    {
        var pointer = scene.Pointer;
        if (pointer.Pressed) Press(pointer.Position);
        if (pointer.Held && _dragging is not null) Drag(pointer.Position);
        if (pointer.Released) Release(pointer.Position);
        if (pointer.Scroll != 0f) HitAt(pointer.Position).Target?.GetComponentInParent<ScrollArea>()?.Wheel(pointer.Scroll);
    }

    /// <summary>What a press at this screen point would land on (a button, a surface that takes presses, a scroll area), or null.</summary>
    public SceneObject? TargetAt(Vector2 screen) => HitAt(screen).Target;

    /// <summary>The button a press at this screen point would reach, or null.</summary>
    public Button? ButtonAt(Vector2 screen)
    {
        var hit = HitAt(screen);
        return hit.Target?.GetComponentInParent<Button>() is { Interactable: true } button && button.SceneObject.ActiveInHierarchy ? button : null;
    }

    private void Press(Vector2 screen)
    {
        _pressPosition = screen;
        var hit = HitAt(screen);
        _pressed = ButtonAt(screen);
        if (hit.Target?.GetComponentInParent<Button>() is not null) scene.Pointer.TakePress();
        _dragging = hit.Target?.GetComponentInParent<ScrollArea>();
        _dragging?.BeginDrag(ToCanvasUnits(screen));
    }

    private void Drag(Vector2 screen)
    {
        _dragging!.DragTo(ToCanvasUnits(screen));
        if (Vector2.Distance(ToCanvasUnits(screen), ToCanvasUnits(_pressPosition)) > DragThreshold) _pressed = null;
    }

    private void Release(Vector2 screen)
    {
        _dragging = null;
        var pressed = _pressed;
        _pressed = null;
        if (pressed is not null && pressed.Interactable && ButtonAt(screen) == pressed) pressed.Click();
    }

    private Vector2 ToCanvasUnits(Vector2 screen) => screen / scene.ScreenSize * Canvas.ReferenceSize;

    private Hit HitAt(Vector2 screen)
    {
        _best = default;
        if (scene.MainCamera is not { } camera) return _best;
        var world = camera.ScreenToWorld(screen);
        var order = 0;
        foreach (var canvas in _canvases)
        {
            if (!canvas.SceneObject.ActiveInHierarchy) continue;
            Visit(canvas.SceneObject, canvas.SceneObject, world, canvas.SortOrder, 0, ref order);
        }
        return _best;
    }

    private void Visit(SceneObject root, SceneObject node, Vector3 world, int canvasOrder, int overrideOrder, ref int order)
    {
        if (!node.ActiveSelf || node.IsDestroying) return;
        // A canvas inside another is drawn in its own order, so it takes presses in its own turn, not its parent's.
        if (node != root && node.GetComponent<Canvas>() is not null) return;
        if (node.GetComponent<RectMask>() is not null && node.GetComponent<RectTransform>() is { } mask && !mask.Contains(world)) return;
        if (node.GetComponent<SortingOverride>() is { } sorting) overrideOrder = sorting.Order;
        order++;
        if (IsRaycastTarget(node) && node.GetComponent<RectTransform>() is { } rect && rect.Contains(world))
        {
            var hit = new Hit(node, canvasOrder, overrideOrder, order);
            if (_best.Target is null || hit.IsAbove(_best)) _best = hit;
        }
        for (var i = 0; i < node.Transform.ChildCount; i++) Visit(root, node.Transform.GetChild(i).SceneObject, world, canvasOrder, overrideOrder, ref order);
    }

    private static bool IsRaycastTarget(SceneObject node) =>
        node.GetComponent<Button>() is not null || node.GetComponent<Image>() is { RaycastTarget: true } || node.GetComponent<ScrollArea>() is not null;

    private readonly record struct Hit(SceneObject? Target, int CanvasOrder, int OverrideOrder, int Order)
    {
        public bool IsAbove(Hit other) =>
            CanvasOrder != other.CanvasOrder ? CanvasOrder > other.CanvasOrder
            : OverrideOrder != other.OverrideOrder ? OverrideOrder > other.OverrideOrder
            : Order > other.Order;
    }
}
