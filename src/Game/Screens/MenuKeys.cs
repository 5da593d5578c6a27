using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// The desktop's keys on the menus: Esc presses the open window's back or close button (on the start window, Exit;
/// on a prompt, No; over everything, a host screen's close button), pauses a run and resumes it; the arrows (or a
/// pad) move the focus between the buttons of what is open and Enter presses the focused one, or Play on the start
/// window when nothing is focused. A key press is a click, so it runs through the
/// press animation and the lock like any other.
/// </summary>
public sealed class MenuKeys : Behaviour
{
    public QuitPrompt quitPrompt = null!;
    public PauseMenu pause = null!;
    public ControlsPage controlsPage = null!;
    public SceneObject rewardDialog = null!;
    public Button rewardNo = null!;
    public Button startPlay = null!, startExit = null!;
    public Button controlsClose = null!, settingsBack = null!, inventoryBack = null!, purchasesBack = null!, gameOverHome = null!, recordsBack = null!;

    protected override void Update()
    {
        // A playback has keys of its own.
        if (Replays.ReplayPlayer.Instance is { Watching: true }) return;
        var controls = Scene.Controls;
        var focus = Scene.Focus;
        // The mouse is in use again: it needs no highlight.
        if (Scene.Pointer.Moved || Scene.Pointer.Pressed) focus.Visible = false;
        // The controls page waits for a key: every key is its answer, Esc included.
        if (controlsPage.Waiting)
        {
            controlsPage.Listen(controls);
            return;
        }
        if (controls.Pressed(Control.Back))
        {
            Back();
            return;
        }
        // While a run is played the directions aim and Up throws: the focus is for windows.
        if (pause.CanPause)
        {
            focus.Clear();
            return;
        }
        if (Direction(controls) is { } direction) focus.Move(direction);
        else if (controls.Pressed(Control.Submit)) Submit(focus);
        // The focused button's window went (or another came over it): the focus in use goes to what is open now.
        else if (focus.Visible && focus.Focused is null) focus.Move(Vector2.Zero);
    }

    /// <summary>Enter presses the focused button; with none in sight it starts a run from the start window, or shows the focus.</summary>
    private void Submit(UiFocus focus)
    {
        if (focus.Visible && focus.Focused is not null) focus.Press();
        else if (StartWindowOnTop()) Press(startPlay);
        else focus.Move(Vector2.Zero);
    }

    private static Vector2? Direction(Controls controls) =>
        controls.Pressed(Control.Left) ? -Vector2.UnitX
        : controls.Pressed(Control.Right) ? Vector2.UnitX
        : controls.Pressed(Control.Up) ? Vector2.UnitY
        : controls.Pressed(Control.Down) ? -Vector2.UnitY
        : null;

    private void Back()
    {
        // A host screen lies over every window; Esc closes it (where it has a close button) and leaves the window under it alone.
        if (Scene.FindWithTag(GameTags.HostScreen) is { } hostScreen)
        {
            if (hostScreen.Transform.Find(SceneNames.HostScreenClose)?.SceneObject.GetComponent<Button>() is { } close) Press(close);
            return;
        }
        if (quitPrompt.IsOpen)
        {
            quitPrompt.No();
            return;
        }
        if (rewardDialog.ActiveInHierarchy)
        {
            Press(rewardNo);
            return;
        }
        if (pause.IsOpen)
        {
            pause.Resume();
            return;
        }
        if (TopWindowLeave() is { } leave) Press(leave);
        else pause.Pause();
    }

    /// <summary>The button that leaves the topmost open window, the start window's Exit last; null when none is open.</summary>
    private Button? TopWindowLeave()
    {
        var menu = MenuManager.Instance!;
        if (controlsPage.IsOpen) return controlsClose;
        if (MenuManager.IsOpen(menu.PurchasesWindow)) return purchasesBack;
        if (MenuManager.IsOpen(menu.InventoryWindow)) return inventoryBack;
        if (MenuManager.IsOpen(menu.SettingsWindow)) return settingsBack;
        if (MenuManager.IsOpen(menu.RecordsWindow)) return recordsBack;
        if (MenuManager.IsOpen(menu.GameOverWindow)) return gameOverHome;
        return MenuManager.IsOpen(menu.StartWindow) ? startExit : null;
    }

    private bool StartWindowOnTop() => !quitPrompt.IsOpen && !rewardDialog.ActiveInHierarchy && TopWindowLeave() == startExit;


    private static void Press(Button button)
    {
        if (button.Interactable && button.SceneObject.ActiveInHierarchy) button.Click();
    }
}
