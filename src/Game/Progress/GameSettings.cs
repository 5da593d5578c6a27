using Whirlblade.Engine.Core;

namespace Whirlblade.Progress;

/// <summary>
/// The player's settings that outlast a run, each under a preference key of its own (apart from the save record, so
/// a setting never touches progress): for now reduced motion, which turns the screen's shakes, the hit-stop and the
/// flashes off without changing play.
/// </summary>
public sealed class GameSettings : Behaviour
{
    public const string ReducedMotionKey = "ReducedMotion";

    public static GameSettings? Instance { get; private set; }

    /// <summary>Whether shakes, hit-stops and flashes are off; read wherever one would start.</summary>
    public static bool MotionReduced => Instance?.ReducedMotion ?? false;

    public bool ReducedMotion { get; private set; }

    /// <summary>Raised after a setting changes, for the switches that show it.</summary>
    public event Action? Changed;

    protected override void Awake()
    {
        Instance = this;
        ReducedMotion = Scene.Preferences.GetInt(ReducedMotionKey) == 1;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetReducedMotion(bool reduced)
    {
        Scene.Preferences.SetInt(ReducedMotionKey, reduced ? 1 : 0);
        Scene.Preferences.Save();
        if (reduced == ReducedMotion) return;
        ReducedMotion = reduced;
        Changed?.Invoke();
    }
}
