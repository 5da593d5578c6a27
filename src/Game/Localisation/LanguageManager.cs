using Whirlblade.Engine.Core;

namespace Whirlblade.Localisation;

/// <summary>
/// The language of the texts: read from the preferences when the scene is made (unless the run fixes one), switched
/// from the settings window and remembered under a key of its own. Every localised text follows a switch at once.
/// </summary>
public sealed class LanguageManager : Behaviour
{
    public const string PreferenceKey = "Language";

    public static LanguageManager? Instance { get; private set; }

    /// <summary>The scene's language manager; none in a scene without one (a test's own small scene).</summary>
    public static LanguageManager? Of(Scene scene) => Instance is { } manager && manager.Scene == scene ? manager : null;

    /// <summary>The language this run shows whatever is stored (the desktop's --lang); never written to the preferences.</summary>
    public Language? Override { get; init; }

    public Language Language { get; private set; }

    /// <summary>Raised after every switch, for the texts to render again.</summary>
    public event Action? Changed;

    protected override void Awake()
    {
        Instance = this;
        Language = Override ?? Stored();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows every text in <paramref name="language"/> from now on and keeps the choice for the next start.</summary>
    public void Switch(Language language)
    {
        Scene.Preferences.SetString(PreferenceKey, Texts.Code(language));
        Scene.Preferences.Save();
        if (language == Language) return;
        Language = language;
        Changed?.Invoke();
    }

    private Language Stored()
    {
        if (!Scene.Preferences.HasKey(PreferenceKey)) return Language.Chinese;
        var code = Scene.Preferences.GetString(PreferenceKey);
        if (Texts.Codes.TryGetValue(code, out var language)) return language;
        Scene.Log.Warn($"The stored language '{code}' is neither {string.Join(" nor ", Texts.Codes.Keys)}; the texts are shown in Chinese.");
        return Language.Chinese;
    }
}
