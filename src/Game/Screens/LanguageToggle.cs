using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;

namespace Whirlblade.Screens;

/// <summary>
/// The two-state language switch of the settings window: each language by its own name, the one in use lit.
/// A press anywhere on it switches to the other language.
/// </summary>
public sealed class LanguageToggle : Behaviour
{
    /// <summary>Each language is named in itself, so a player who cannot read the other one still finds theirs.</summary>
    public static readonly IReadOnlyDictionary<Language, string> Names = new Dictionary<Language, string>
    {
        [Language.Chinese] = "中文",
        [Language.English] = "English",
    };

    private static readonly Color LitLabel = Color.White;
    private static readonly Color UnlitLabel = new(150, 160, 195);

    /// <summary>Each language's lit face and its name, filled in where the window is built.</summary>
    public Dictionary<Language, (Image Face, Text Label)> Halves = [];

    private LanguageManager? _manager;

    public void Toggle() => _manager?.Switch(_manager.Language == Language.Chinese ? Language.English : Language.Chinese);

    protected override void Awake()
    {
        _manager = LanguageManager.Of(Scene);
        if (_manager is not null) _manager.Changed += Paint;
        Paint();
    }

    protected override void OnDestroy()
    {
        if (_manager is not null) _manager.Changed -= Paint;
    }

    private void Paint()
    {
        var current = Texts.In(Scene);
        foreach (var (language, (face, label)) in Halves)
        {
            face.Color = language == current ? Color.White : Color.Transparent;
            label.Color = language == current ? LitLabel : UnlitLabel;
        }
    }
}
