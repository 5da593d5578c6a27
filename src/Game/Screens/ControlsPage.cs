using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>
/// The controls page over the settings window: every key and pad button and what it does, and the player's keys for
/// throw, pause and aim left and right. Choosing an action's key waits for the next key: a bindable key is that
/// action's from then on (taken from another action, the two trade keys, and the page says so); a reserved or unusable
/// key changes nothing and the page says why; Esc or a pad's B stops waiting. The menu keys hand it their controls
/// while it waits, so Esc stops the wait and does not close the page.
/// </summary>
public sealed class ControlsPage : Behaviour
{
    public static ControlsPage? Instance { get; private set; }

    /// <summary>The page's window, its line of words under the rows, and the label of each rebindable action's key; filled in where the page is built.</summary>
    public SceneObject window = null!;

    public Text status = null!;

    public readonly Dictionary<Control, Text> keyLabels = [];

    private Control? _waiting;

    public bool IsOpen => MenuManager.IsOpen(window);

    /// <summary>Waiting for the key of an action: the keys are the page's until one comes.</summary>
    public bool Waiting => _waiting is not null && IsOpen;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Open()
    {
        _waiting = null;
        Quiet();
        Paint();
        MenuManager.Show(window);
    }

    public void Close()
    {
        _waiting = null;
        MenuManager.Close(window);
    }

    /// <summary>Waits for the next key, for <paramref name="action"/>.</summary>
    public void Choose(Control action)
    {
        _waiting = action;
        Say(TextKey.PressNewKey);
        Paint();
    }

    public void ResetToDefaults()
    {
        _waiting = null;
        KeyBindings.Instance?.ResetToDefaults();
        Say(TextKey.KeysReset);
        Paint();
    }

    /// <summary>Called by the menu keys every step while the page waits: Back stops the wait, a key press is the answer.</summary>
    public void Listen(Controls controls)
    {
        if (controls.Pressed(Control.Back))
        {
            _waiting = null;
            Quiet();
            Paint();
            return;
        }
        if (controls.PressedKey is not { } key || _waiting is not { } action || KeyBindings.Instance is not { } bindings) return;
        _waiting = null;
        var holder = bindings.ActionOf(key);
        switch (bindings.Bind(action, key))
        {
            case BindResult.Swapped:
                var does = Shared.ControlTable.Of(holder!.Value).Does;
                Say(language => Texts.Format(TextKey.KeySwapped, language, Texts.Get(does, language)));
                break;
            case BindResult.Reserved:
                Say(language => Texts.Format(TextKey.KeyReserved, language, ControlLabels.Key(key, language)));
                break;
            case BindResult.Unusable:
                Say(TextKey.KeyUnusable);
                break;
            default:
                Quiet();
                break;
        }
        Paint();
    }

    private void Paint()
    {
        foreach (var (action, label) in keyLabels)
        {
            var waiting = _waiting == action;
            LocalisedText.On(label).Show(language => waiting ? "…" : ControlLabels.Key(KeyBindings.KeyOf(action), language));
        }
    }

    private void Say(TextKey words) => Say(language => Texts.Get(words, language));

    private void Quiet() => Say(static _ => "");

    private void Say(Func<Language, string> words) => LocalisedText.On(status).Show(words);
}
