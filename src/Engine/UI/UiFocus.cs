using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>
/// The focus that keys and a pad move between buttons, and press. Only buttons a press could reach take it: one a
/// press at its centre lands on, or one inside a scroll area that a press could reach, which is scrolled into view
/// when it takes the focus. A focus whose button can no longer be reached (its window closed) is dropped.
/// </summary>
public sealed class UiFocus
{
    /// <summary>How much a step sideways of the way asked for counts against a candidate, against a step along it.</summary>
    private const float SidewaysCost = 2f;

    private readonly Scene _scene;
    private readonly UiSystem _ui;
    private readonly List<Button> _buttons = [];
    private readonly List<Button> _reachable = [];
    private Button? _focused;

    internal UiFocus(Scene scene, UiSystem ui)
    {
        _scene = scene;
        _ui = ui;
    }

    /// <summary>
    /// The focused button while it is in sight, else null; a button locked for a moment (while another's press runs)
    /// keeps the focus, so the focus does not blink out at each press.
    /// </summary>
    public Button? Focused => _focused is not null && InSight(_focused) ? _focused : null;

    /// <summary>Whether the focus is drawn: from a key that moves or uses it until the mouse moves.</summary>
    public bool Visible { get; set; }

    /// <summary>
    /// Moves the focus to the nearest reachable button the way <paramref name="direction"/> points (up is +y); with no
    /// focus yet, or a zero direction, it goes to the window's first button. Shows the focus. With nothing to reach
    /// (every button locked), the focus stays where it is.
    /// </summary>
    public void Move(Vector2 direction)
    {
        Visible = true;
        Gather();
        if (_reachable.Count == 0) return;
        var from = Focused;
        var next = from is null || direction == Vector2.Zero ? First() : Nearest(from, Vector2.Normalize(direction)) ?? from;
        Focus(next);
    }

    /// <summary>Every button the focus can reach now, in the order they were made.</summary>
    public IReadOnlyList<Button> Reachable()
    {
        Gather();
        return _reachable;
    }

    /// <summary>Clicks the focused button, as a press and release on it would.</summary>
    public void Press()
    {
        if (Focused is { Interactable: true } button) button.Click();
    }

    public void Clear()
    {
        _focused = null;
        Visible = false;
    }

    internal void Register(Button button) => _buttons.Add(button);

    internal void Unregister(Button button) => _buttons.Remove(button);

    /// <summary>The button's middle in the world, where a press would land on it.</summary>
    public static Vector3 CentreOf(Button button) => button.GetComponent<RectTransform>() is { } rect
        ? rect.Transform.TransformPoint(new Vector3((rect.RectMin + rect.RectMax) / 2f, 0f))
        : button.Transform.Position;

    private void Gather()
    {
        _reachable.Clear();
        foreach (var button in _buttons)
            if (Reachable(button)) _reachable.Add(button);
    }

    private bool Reachable(Button button) => button.Interactable && InSight(button);

    /// <summary>Shown, open to the focus, and on top where a press would land on it (for a scroll area's button, where its area is).</summary>
    private bool InSight(Button button)
    {
        if (!button.Focusable || !button.SceneObject.ActiveInHierarchy || button.SceneObject.IsDestroying || _scene.MainCamera is not { } camera) return false;
        if (button.SceneObject.GetComponentInParent<ScrollArea>() is { } area)
            return _ui.TargetAt(camera.WorldToScreen(area.Transform.Position))?.GetComponentInParent<ScrollArea>() == area;
        return _ui.TargetAt(camera.WorldToScreen(CentreOf(button)))?.GetComponentInParent<Button>() == button;
    }

    /// <summary>The button the window asks to be focused first, else the one nearest the middle of the view.</summary>
    private Button First()
    {
        foreach (var button in _reachable)
            if (button.FocusFirst) return button;
        var middle = _scene.MainCamera!.Transform.Position;
        var best = _reachable[0];
        foreach (var button in _reachable)
            if (Vector2.DistanceSquared(Flat(CentreOf(button)), Flat(middle)) < Vector2.DistanceSquared(Flat(CentreOf(best)), Flat(middle))) best = button;
        return best;
    }

    private Button? Nearest(Button from, Vector2 direction)
    {
        var origin = Flat(CentreOf(from));
        Button? best = null;
        var bestCost = float.MaxValue;
        foreach (var button in _reachable)
        {
            if (button == from) continue;
            var step = Flat(CentreOf(button)) - origin;
            var along = Vector2.Dot(step, direction);
            if (along <= 0.001f) continue;
            var sideways = MathF.Abs(step.X * direction.Y - step.Y * direction.X);
            var cost = along + sideways * SidewaysCost;
            if (cost >= bestCost) continue;
            (best, bestCost) = (button, cost);
        }
        return best;
    }

    private void Focus(Button button)
    {
        _focused = button;
        if (button.SceneObject.GetComponentInParent<ScrollArea>() is { } area && button.GetComponent<RectTransform>() is { } rect) area.ShowInView(rect);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
