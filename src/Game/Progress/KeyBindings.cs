using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// The player's keys for throw, pause and aim left and right, each under a preference key of its own. A stored key
/// that is not bindable (unknown, reserved, not a string) reads as its action's default alone; where two actions
/// were stored with one key, both go back to their defaults, so no key ever does two of them.
/// </summary>
public sealed class KeyBindings : Behaviour
{
    /// <summary>The preference key each rebindable action's key is kept under.</summary>
    public static readonly IReadOnlyDictionary<Control, string> PreferenceKeys = new Dictionary<Control, string>
    {
        [Control.Throw] = "KeyThrow",
        [Control.Pause] = "KeyPause",
        [Control.Left] = "KeyAimLeft",
        [Control.Right] = "KeyAimRight",
    };

    private readonly Dictionary<Control, string> _keys = [];

    public static KeyBindings? Instance { get; private set; }

    /// <summary>Counts every change, so what shows a key can tell when to show it again.</summary>
    public int Version { get; private set; }

    /// <summary>The key bound to a rebindable action now; its default in a scene without bindings.</summary>
    public static string KeyOf(Control control) =>
        Instance is { } bindings && bindings._keys.TryGetValue(control, out var key) ? key : ControlTable.Of(control).DefaultKey!;

    /// <summary>The action whose key this is, if a rebindable one has it.</summary>
    public Control? ActionOf(string key)
    {
        foreach (var (control, bound) in _keys)
        {
            if (bound == key) return control;
        }
        return null;
    }

    protected override void Awake()
    {
        Instance = this;
        Load();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Gives <paramref name="control"/> the key; the action that had it takes this one's old key.</summary>
    public BindResult Bind(Control control, string key)
    {
        if (ControlTable.ReservedKeys.Contains(key)) return BindResult.Reserved;
        if (!ControlTable.BindableKeys.Contains(key)) return BindResult.Unusable;
        var result = BindResult.Bound;
        if (ActionOf(key) is { } holder && holder != control)
        {
            _keys[holder] = _keys[control];
            result = BindResult.Swapped;
        }
        _keys[control] = key;
        Store();
        return result;
    }

    public void ResetToDefaults()
    {
        foreach (var row in ControlTable.RebindableRows) _keys[row.Control!.Value] = row.DefaultKey!;
        Store();
    }

    private void Load()
    {
        foreach (var row in ControlTable.RebindableRows)
        {
            var stored = Scene.Preferences.GetString(PreferenceKeys[row.Control!.Value]);
            _keys[row.Control.Value] = ControlTable.BindableKeys.Contains(stored) && !ControlTable.ReservedKeys.Contains(stored) ? stored : row.DefaultKey!;
        }
        // Each round sends at least one action back to its default for good (the defaults are all different), so it ends.
        while (_keys.GroupBy(entry => entry.Value).FirstOrDefault(group => group.Count() > 1) is { } doubled)
        {
            foreach (var entry in doubled.ToList()) _keys[entry.Key] = ControlTable.Of(entry.Key).DefaultKey!;
        }
        Version++;
    }

    private void Store()
    {
        foreach (var (control, key) in _keys) Scene.Preferences.SetString(PreferenceKeys[control], key);
        Scene.Preferences.Save();
        Version++;
    }
}
