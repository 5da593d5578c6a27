using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Localisation;

/// <summary>
/// Keeps the text beside it in the language in use: it renders the text again whenever the language is switched,
/// also while its window is hidden, so a window opened later is already right.
/// </summary>
public sealed class LocalisedText : Behaviour
{
    private Func<Language, string> _render = static _ => "";
    private LanguageManager? _manager;
    private Text? _text;

    private Text Text => _text ??= GetComponent<Text>()!;

    /// <summary>The behaviour on the text's object, added the first time a text is localised.</summary>
    public static LocalisedText On(Text text) => text.GetComponent<LocalisedText>() ?? text.SceneObject.AddComponent<LocalisedText>();

    public void Show(TextKey key) => Show(language => Texts.Get(key, language));

    public void Show(TextKey key, params object[] values) => Show(language => Texts.Format(key, language, values));

    /// <summary>Shows what <paramref name="render"/> makes of the scene's language, now and after every switch.</summary>
    public void Show(Func<Language, string> render)
    {
        _render = render;
        Refresh();
    }

    protected override void Awake()
    {
        // Texts made with the scene were first rendered before the language was read: render them again now.
        Refresh();
        _manager = LanguageManager.Of(Scene);
        if (_manager is not null) _manager.Changed += Refresh;
    }

    protected override void OnDestroy()
    {
        if (_manager is not null) _manager.Changed -= Refresh;
    }

    private void Refresh() => Text.Value = _render(Texts.In(Scene));
}
