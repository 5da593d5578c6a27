using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>A pressable rectangle: a press and release on it is a click, which runs its listeners in order.</summary>
public sealed class Button : Component
{
    private readonly List<Action> _listeners = [];

    /// <summary>A button that is not pressable ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Where the keys' focus goes first when it comes to this button's window.</summary>
    public bool FocusFirst { get; set; }

    /// <summary>Whether the keys' focus may come to this button; a placeholder's own close button over the game stays out of its way.</summary>
    public bool Focusable { get; set; } = true;

    internal override void OnAttached() => Scene.Focus.Register(this);

    internal override void OnDetached() => Scene.Focus.Unregister(this);

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Runs the listeners as a click would, guarded one by one.</summary>
    public void Click()
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Scene.Report(this, "click", e);
            }
        }
    }
}
