using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Gameplay;

namespace Whirlblade.Screens;

/// <summary>
/// The desktop's pause: P or a pad's Start during a run (Esc too, through the menu keys), or the window losing focus,
/// stops the run's time and opens the pause window with Resume, the sound switch and Home. Resume, Esc, P or Start
/// goes back to the run as it was.
/// </summary>
public sealed class PauseMenu : Behaviour
{
    public static PauseMenu? Instance { get; private set; }

    /// <summary>The pause window; it and its buttons animate on the unscaled clock, since the run's time stands still.</summary>
    public SceneObject window = null!;

    /// <summary>The HUD's house button: from its press on, the run is being left and no longer pauses.</summary>
    public ButtonsControl leaveRun = null!;

    /// <summary>Whether losing focus pauses a run: the attract mode's bot plays on, with nobody there to resume.</summary>
    public bool pauseOnFocusLoss = true;

    private float _timeScale = 1f;

    /// <summary>A focus loss whose pause is still to come: it came while no run could pause (one was starting).</summary>
    private bool _unfocused;

    /// <summary>Open and not on its way out: while it closes, the run already goes on.</summary>
    public bool IsOpen => MenuManager.IsOpen(window);

    /// <summary>
    /// A run is being played and nothing stands over it: no game-over window, no video holding time still, no press of
    /// the house button under way (time stopped there would freeze that press, and its lock, for good).
    /// </summary>
    public bool CanPause
    {
        get
        {
            var menu = MenuManager.Instance!;
            return !IsOpen && !GameManager.Instance!.replaying && InGameUIScript.Instance!.RunShown && GameManager.Instance!.lives > 0 && Time.TimeScale > 0f
                && leaveRun.buttonTouchCount == 0 && !MenuManager.IsOpen(menu.StartWindow) && !MenuManager.IsOpen(menu.GameOverWindow);
        }
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (_unfocused) Pause();
        if (!Scene.Controls.Pressed(Control.Pause)) return;
        if (IsOpen) Resume();
        else Pause();
    }

    protected override void OnApplicationPause(bool paused)
    {
        _unfocused = paused && pauseOnFocusLoss;
        if (_unfocused) Pause();
    }

    /// <summary>Stops the run where it is and opens the window; nothing happens when no run can be paused.</summary>
    public void Pause()
    {
        if (!CanPause) return;
        _unfocused = false;
        _timeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        TouchManagerScript.Instance!.Enabled = false;
        MenuManager.Show(window);
    }

    /// <summary>Closes the window and lets the run go on as it was.</summary>
    public void Resume()
    {
        if (!IsOpen) return;
        MenuManager.Close(window);
        GoOn();
    }

    /// <summary>Home from the pause window: it goes at once, and time runs again for what comes next.</summary>
    public void Dismiss()
    {
        if (!IsOpen) return;
        window.SetActive(false);
        GoOn();
    }

    private void GoOn()
    {
        Time.TimeScale = _timeScale;
        TouchManagerScript.Instance!.Enabled = true;
    }
}
