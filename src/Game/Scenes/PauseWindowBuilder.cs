using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The pause window over a frozen run: the key that resumes it, Resume, the sound switch and Home, all animating on the unscaled clock.</summary>
internal static class PauseWindowBuilder
{
    private static readonly Vector2 PanelSize = new(900f, 1100f);

    /// <returns>The pause controller (on <paramref name="canvas"/>, so it hears its keys while the window is hidden) and the window's sound switch.</returns>
    public static (PauseMenu Pause, SceneObject SoundButton) Build(WindowParts parts, SceneObject canvas)
    {
        var art = parts.Art;
        var window = parts.Window("PauseWindow", WindowParts.Dim);
        var panel = parts.Panel(window, TextKey.Paused, PanelSize);
        var keyHint = parts.Line("KeyHint", panel, new Vector2(0.5f, 1f), new Vector2(0f, -235f), new Vector2(800f, 70f), TextKey.PauseKeyHint, 42f, WindowParts.Caption);
        keyHint.AddComponent(new BoundKeyText { Format = TextKey.PauseKeyHint, Action = Control.Pause });
        var resume = parts.Pill("Resume", panel, new Vector2(0.5f), new Vector2(0f, 140f), new Vector2(560f, 200f), art.GreenButton, ButtonName.Resume, TextKey.Resume);
        resume.GetComponent<Button>()!.FocusFirst = true;
        var sound = parts.Round("Sound", panel, new Vector2(0f, -90f), art.SoundOn, ButtonName.Sound, TextKey.Sound);
        parts.Pill("Home", panel, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(420f, 150f), art.BlueButton, ButtonName.ExitFromGame, TextKey.Home);
        // The run's time stands still while the window is open: its own animations keep going.
        WindowParts.OnUnscaledTime(window);
        window.SetActive(false);
        return (canvas.AddComponent(new PauseMenu { window = window }), sound);
    }
}
