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
    /// <summary>The focus goes, by the four directions alone, to every button a press could reach in the window.</summary>
    [Theory]
    [InlineData("start", 4)]
    [InlineData("settings", 8)]
    [InlineData("knives", 10)]
    [InlineData("shop", 1)]
    [InlineData("game-over", 2)]
    [InlineData("quit", 2)]
    [InlineData("reward", 2)]
    [InlineData("pause", 3)]
    public void The_arrows_reach_every_button_of_each_window(string window, int atLeast)
    {
        var harness = new GameHarness();
        Assert.True(WindowOpener.Open(window));
        harness.Runner.StepSeconds(1f);
        var reachable = harness.Scene.Focus.Reachable().ToHashSet();

        var reached = FocusWalk.Reached(harness);

        Assert.True(reachable.Count >= atLeast, $"only {reachable.Count} buttons can be reached in the {window} window");
        Assert.Equal(reachable.Select(b => b.SceneObject.Path).Order(), reached.Select(b => b.SceneObject.Path).Order());
    }

    [Fact]
    public void Keys_alone_open_a_window_back_out_of_it_and_start_a_run()
    {
        var harness = new GameHarness();
        var menu = MenuManager.Instance!;

        harness.Runner.PressControl(Control.Down);
        Assert.Equal("Play", harness.Scene.Focus.Focused!.SceneObject.Name);
        harness.Runner.PressControl(Control.Down);
        harness.Runner.PressControl(Control.Submit);
        harness.Runner.StepSeconds(1f);
        Assert.True(menu.SettingsWindow.ActiveSelf);

        harness.Runner.PressControl(Control.Back);
        harness.Runner.StepSeconds(1f);
        Assert.False(menu.SettingsWindow.ActiveSelf);

        harness.Runner.PressControl(Control.Up);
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
