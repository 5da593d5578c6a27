using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>
/// A text that names the key of an action ("或按空格键"): the player's key, or the pad's button once a pad was the
/// last thing pressed, and back to the key at the next key press. Written again only when one of those changes.
/// </summary>
public sealed class BoundKeyText : Behaviour
{
    /// <summary>The text with "{0}" where the key goes, and the action it names; filled in where the text is built.</summary>
    public TextKey Format;

    public Control Action;

    private int _version = -1;
    private InputDevice _device;

    /// <summary>Right from the start, so a hint shown in its first frame already names the key.</summary>
    protected override void Awake() => Show();

    protected override void Update()
    {
        if (_version != (KeyBindings.Instance?.Version ?? 0) || _device != Scene.Controls.LastDevice) Show();
    }

    private void Show()
    {
        _version = KeyBindings.Instance?.Version ?? 0;
        _device = Scene.Controls.LastDevice;
        var (format, action, device) = (Format, Action, _device);
        LocalisedText.On(GetComponent<Text>()!).Show(language => Texts.Format(format, language, ControlLabels.Bound(action, device, language)));
    }
}
