using Whirlblade.Engine.Core;

namespace Whirlblade.Progress;

/// <summary>
/// The player's settings that outlast a run, each under a preference key of its own (apart from the save record, so
/// a setting never touches progress): reduced motion, which turns the screen's shakes, the hit-stop and the flashes off
/// without changing play; larger text, which raises the smallest texts to a size that reads; the effects' and the
/// music's volumes; and full screen, which the host keeps with the window. A stored value out of its range reads as its
/// default.
/// </summary>
public sealed class GameSettings : Behaviour
{
    public const string ReducedMotionKey = "ReducedMotion";
    public const string LargerTextKey = "LargerText";
    public const string EffectsVolumeKey = "EffectsVolume";
    public const string MusicVolumeKey = "MusicVolume";

    /// <summary>A volume is a whole number of steps from silent to full, and full by default.</summary>
    public const int VolumeSteps = 10;

    /// <summary>
    /// The least text height with larger text on, in canvas units: 48 of the 1080 across the view, so digits and
    /// capitals stand 12 pixels tall (and Chinese about 15) in a window 540 pixels wide, where the smallest texts
    /// otherwise stand 7 to 9.
    /// </summary>
    public const float LargerTextFloor = 48f;

    public static GameSettings? Instance { get; private set; }

    /// <summary>Whether shakes, hit-stops and flashes are off; read wherever one would start.</summary>
    public static bool MotionReduced => Instance?.ReducedMotion ?? false;

    /// <summary>The share of their mixed level the effects and the music play at; read wherever one sounds.</summary>
    public static float EffectsShare => (Instance?.EffectsVolume ?? VolumeSteps) / (float)VolumeSteps;

    public static float MusicShare => (Instance?.MusicVolume ?? VolumeSteps) / (float)VolumeSteps;

    public bool ReducedMotion { get; private set; }

    public bool LargerText { get; private set; }

    public int EffectsVolume { get; private set; } = VolumeSteps;

    public int MusicVolume { get; private set; } = VolumeSteps;

    public bool FullScreen => Scene.App.ReadFullScreen();

    /// <summary>Raised after a setting changes, for the switches that show it.</summary>
    public event Action? Changed;

    protected override void Awake()
    {
        Instance = this;
        ReducedMotion = Scene.Preferences.GetInt(ReducedMotionKey) == 1;
        ApplyLargerText(Scene.Preferences.GetInt(LargerTextKey) == 1);
        EffectsVolume = StoredVolume(EffectsVolumeKey);
        MusicVolume = StoredVolume(MusicVolumeKey);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetReducedMotion(bool reduced)
    {
        Store(ReducedMotionKey, reduced ? 1 : 0);
        if (reduced == ReducedMotion) return;
        ReducedMotion = reduced;
        Changed?.Invoke();
    }

    /// <summary>Takes effect at once: every text is drawn at its new size from the next frame.</summary>
    public void SetLargerText(bool larger)
    {
        Store(LargerTextKey, larger ? 1 : 0);
        if (larger == LargerText) return;
        ApplyLargerText(larger);
        Changed?.Invoke();
    }

    /// <summary>Sets a volume, held to its steps.</summary>
    public void SetEffectsVolume(int level)
    {
        EffectsVolume = Store(EffectsVolumeKey, Math.Clamp(level, 0, VolumeSteps));
        Changed?.Invoke();
    }

    public void SetMusicVolume(int level)
    {
        MusicVolume = Store(MusicVolumeKey, Math.Clamp(level, 0, VolumeSteps));
        Changed?.Invoke();
    }

    public void SetFullScreen(bool fullScreen)
    {
        Scene.App.SetFullScreen(fullScreen);
        Changed?.Invoke();
    }

    private void ApplyLargerText(bool larger)
    {
        LargerText = larger;
        Scene.TextFloor = larger ? LargerTextFloor : 0f;
    }

    private int StoredVolume(string key) => Scene.Preferences.GetInt(key, VolumeSteps) is var level and >= 0 and <= VolumeSteps ? level : VolumeSteps;

    private int Store(string key, int value)
    {
        Scene.Preferences.SetInt(key, value);
        Scene.Preferences.Save();
        return value;
    }
}
