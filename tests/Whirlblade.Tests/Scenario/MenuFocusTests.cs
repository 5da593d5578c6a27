using Microsoft.Xna.Framework;
using Whirlblade.Automation;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>Every window worked by keys alone, through the same seam as the host's keys and pads.</summary>
[Collection(SceneCollection.Name)]
public class MenuFocusTests
{
    /// <summary>
    /// The focus goes, by the four directions alone, to every button of the window on top and to nothing else: not to
    /// a window under it, nor to the HUD.
    /// </summary>
    [Theory]
    [InlineData("start", "Canvas/StartWindow/", 6)]
    [InlineData("settings", "Canvas/SettingsWindow/", 16)]
    [InlineData("controls", "Canvas/ControlsWindow/", 6)]
    [InlineData("knives", "Canvas/InventoryWindow/", 52)]
    [InlineData("shop", "Canvas/PurchasesWindow/", 4)]
    [InlineData("records", "Canvas/RecordsWindow/", 1)]
    [InlineData("game-over", "Canvas/GameOverWindow/", 3)]
    [InlineData("quit", "Canvas/QuitDialog/", 2)]
    [InlineData("reward", "AdEmpty/CustomCanvas/Panel/RewardDialog/", 2)]
    [InlineData("pause", "Canvas/PauseWindow/", 3)]
    public void The_arrows_reach_exactly_the_buttons_of_the_window_on_top(string window, string root, int buttons)
    {
        var harness = new GameHarness();
        Assert.True(WindowOpener.Open(window));
        harness.Runner.StepSeconds(1f);

        FocusWalk.AssertReachesExactly(harness, root, buttons);
    }

    /// <summary>Enter on a button: through its press, and the window it opens or goes back to, the focus stays in sight.</summary>
    [Theory]
    [InlineData("settings", "Canvas/SettingsWindow/Panel/Sound", "Canvas/SettingsWindow/")]
    [InlineData("settings", "Canvas/SettingsWindow/Panel/Back", "Canvas/StartWindow/")]
    [InlineData("settings", "Canvas/SettingsWindow/Panel/Controls", "Canvas/ControlsWindow/")]
    [InlineData("controls", "Canvas/ControlsWindow/Panel/Close", "Canvas/SettingsWindow/")]
    [InlineData("knives", "Canvas/InventoryWindow/Panel/Back", "Canvas/StartWindow/")]
    [InlineData("records", "Canvas/RecordsWindow/Panel/Back", "Canvas/StartWindow/")]
    [InlineData("start", "Canvas/StartWindow/Exit", "Canvas/QuitDialog/")]
    [InlineData("pause", "Canvas/PauseWindow/Panel/Sound", "Canvas/PauseWindow/")]
    public void The_focus_never_leaves_sight_while_a_window_is_open(string window, string button, string then)
    {
        var harness = new GameHarness();
        Assert.True(WindowOpener.Open(window));
        harness.Runner.StepSeconds(1f);
        FocusWalk.To(harness, button);
        var highlight = harness.Scene.Find("FocusCanvas")!.GetComponent<FocusHighlight>()!;

        harness.Scene.Controls.Feed(Control.Submit, true);
        for (var frame = 0; frame < 90; frame++)
        {
            harness.Runner.Step();
            harness.Scene.Controls.Feed(Control.Submit, false);
            Assert.True(highlight.Around is not null, $"no focus {frame} frames after Enter");
        }

        Assert.StartsWith(then, highlight.Around!.SceneObject.Path);
    }

    /// <summary>A run worked by keys to its end: the arrows, Enter and Space aim and throw, and never bring the focus to the HUD.</summary>
    [Fact]
    public void During_a_run_the_menu_keys_never_show_the_focus_on_the_hud()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        var highlight = harness.Scene.Find("FocusCanvas")!.GetComponent<FocusHighlight>()!;
        Control[] keys = [Control.Down, Control.Right, Control.Submit, Control.Left, Control.Up, Control.Down, Control.Throw];

        for (var frame = 0; !MenuManager.IsOpen(MenuManager.Instance!.GameOverWindow); frame++)
        {
            Assert.True(frame < 60 * 60, "the run did not end");
            foreach (var key in keys) harness.Scene.Controls.Feed(key, key == keys[frame / 6 % keys.Length] && frame % 6 < 3);
            harness.Runner.Step();
            Assert.True(highlight.Around is null, $"the focus is on {highlight.Around?.SceneObject.Path} {frame} frames in");
        }
    }

    [Fact]
    public void Keys_alone_open_a_window_back_out_of_it_and_start_a_run()
    {
        var harness = new GameHarness();
        var menu = MenuManager.Instance!;

        harness.Runner.PressControl(Control.Down);
        Assert.Equal("Play", harness.Scene.Focus.Focused!.SceneObject.Name);
        harness.Runner.PressControl(Control.Down);
        Assert.Equal("Daily", harness.Scene.Focus.Focused!.SceneObject.Name);
        harness.Runner.PressControl(Control.Left);
        harness.Runner.PressControl(Control.Submit);
        harness.Runner.StepSeconds(1f);
        Assert.True(menu.SettingsWindow.ActiveSelf);

        harness.Runner.PressControl(Control.Back);
        harness.Runner.StepSeconds(1f);
        Assert.False(menu.SettingsWindow.ActiveSelf);
        // The focus in use comes back with the start window, on its first button.
        Assert.Equal("Play", harness.Scene.Focus.Focused!.SceneObject.Name);

        harness.Runner.PressControl(Control.Submit);
        harness.Runner.StepSeconds(1f);
        Assert.Equal(1, harness.Game.step);
        Assert.Null(harness.Scene.Focus.Focused);
    }

    [Fact]
    public void A_mouse_move_hides_the_focus_and_a_key_brings_it_back()
    {
        var harness = new GameHarness();
        harness.Runner.PressControl(Control.Down);
        var highlight = harness.Scene.Find("FocusCanvas")!.GetComponent<FocusHighlight>()!;
        Assert.NotNull(highlight.Around);

        harness.Scene.Pointer.Feed(false, new Vector2(100f, 100f));
        harness.Runner.Step();
        harness.Runner.Step();
        Assert.Null(highlight.Around);

        harness.Runner.PressControl(Control.Right);
        Assert.NotNull(highlight.Around);
    }
}
