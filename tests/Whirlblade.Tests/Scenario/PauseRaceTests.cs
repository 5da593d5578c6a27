/*
 * Drives a run through the harness and drops a focus loss, told by NotifyPause(true), at a chosen
 * frame beside another event: the house button, the pause window closing, or Play. Each theory
 * repeats one scenario over a range of frame gaps, so that an ordering which fails on a single
 * frame is still met. The scenarios end in one of the shared assertions: the run is paused and
 * still, the run is left, or either of these with nothing locked. Those read static instances, so
 * a harness must be built first.
 */
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>A pause meeting what else can happen in the frames around it: a run being left, a window closing.</summary>
[Collection(SceneCollection.Name)]
public class PauseRaceTests
{
    private const string HouseButton = "Canvas/Hud/ExitRun";

    /// <summary>How long a click holds the button down: 0.12 s.</summary>
    private const int HoldFrames = 7;

    /// <summary>
    /// Gaps of 0 to 12 frames; at 0 the two events follow each other with no step added between
    /// them.
    /// </summary>
    public static TheoryData<int> Frames() => [.. Enumerable.Range(0, 13)];

    /// <summary>
    /// Starts at 1 so that at least one frame sees the button down before the focus goes. At 7 no
    /// frames of the hold remain, and the release comes straight after the focus loss.
    /// </summary>
    public static TheoryData<int> HeldFrames() => [.. Enumerable.Range(1, HoldFrames)];

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_focus_loss_frames_after_the_house_button_leaves_the_run_and_every_button_answers(int frames)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find(HouseButton)!.Transform.Position));

        harness.Runner.Step(frames);
        harness.Scene.NotifyPause(true);
        harness.Runner.StepSeconds(1f);
        harness.Scene.NotifyPause(false);
        harness.Runner.StepSeconds(0.5f);

        AssertLeftAndFree(harness);
    }

    /// <summary>
    /// The house button held down for <see cref="HoldFrames"/> frames, as a player clicks, with the focus lost while it
    /// is held: the release lands on the pause window, or (while it is still growing in) on the house button.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldFrames))]
    public void A_focus_loss_while_the_house_button_is_held_leaves_nothing_stuck(int frames)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        // Taken once, before the press, so the release lands on the same spot whatever window has
        // come up over it.
        var at = harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find(HouseButton)!.Transform.Position);

        harness.Scene.Pointer.Feed(true, at);
        harness.Runner.Step(frames);
        harness.Scene.NotifyPause(true);
        // Tops the hold up to 7 frames in all: with frames at 3, three pass before the focus loss
        // and four after it.
        harness.Runner.Step(HoldFrames - frames);
        harness.Scene.Pointer.Feed(false, at);
        harness.Runner.StepSeconds(1f);
        harness.Scene.NotifyPause(false);
        harness.Runner.StepSeconds(0.5f);

        AssertNothingStuck(harness);
    }

    /// <summary>
    /// The focus goes first here, and the tap comes before it returns. Whether the run ends up left
    /// or paused is not fixed by the test; AssertNothingStuck accepts both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void The_house_button_pressed_frames_after_a_focus_loss_leaves_nothing_stuck(int frames)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.Scene.NotifyPause(true);

        harness.Runner.Step(frames);
        harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find(HouseButton)!.Transform.Position));
        harness.Scene.NotifyPause(false);
        harness.Runner.StepSeconds(1f);

        AssertNothingStuck(harness);
    }

    /// <summary>
    /// Three ways to resume times 13 gaps, 39 cases.
    /// </summary>
    public static TheoryData<string, int> ResumesAndFrames()
    {
        var data = new TheoryData<string, int>();
        foreach (var way in new[] { "Resume", "Esc", "P" })
            for (var frames = 0; frames <= 12; frames++) data.Add(way, frames);
        return data;
    }

    /// <summary>Frames counted from the first frame the window is on its way out, which its close animation spans.</summary>
    [Theory]
    [MemberData(nameof(ResumesAndFrames))]
    public void A_focus_loss_while_the_pause_window_closes_pauses_the_run_again(string resumeBy, int frames)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        PauseMenu.Instance!.Pause();
        harness.Runner.StepSeconds(0.5f);
        var window = PauseMenu.Instance.window;

        if (resumeBy == "Resume") harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(window.Transform.Find("Panel/Resume")!.Position));
        else harness.Scene.Controls.Feed(resumeBy == "Esc" ? Control.Back : Control.Pause, true);
        // Counting starts where IsClosing is first seen, not at the tap or key, so the gap means
        // the same for all three ways. If the window has not begun to close within 30 frames, the
        // test fails here.
        Assert.True(harness.Runner.StepUntil(() => window.GetComponent<WindowAnimatorSupScript>()!.IsClosing, 30));
        // Both keys are let up whichever one was used, so neither is still held when the focus
        // goes.
        harness.Scene.Controls.Feed(Control.Back, false);
        harness.Scene.Controls.Feed(Control.Pause, false);
        harness.Runner.Step(frames);
        harness.Scene.NotifyPause(true);
        harness.Runner.Step();
        // Read one frame after the focus loss, then compared a second later: an unchanged rotation
        // shows that the target really stands still, beyond the window merely being open.
        var turn = harness.Game.activeTarget!.Transform.Rotation;
        harness.Runner.StepSeconds(1f);

        AssertPaused(harness, turn);
    }

    /// <summary>Play's press, its job (the run starts) and the start window's close animation all fall within these frames.</summary>
    [Theory]
    [MemberData(nameof(Frames))]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(24)]
    public void A_focus_loss_while_a_run_starts_pauses_it_once_it_is_under_way(int frames)
    {
        var harness = new GameHarness();
        harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find("Canvas/StartWindow/Play")!.Transform.Position));

        harness.Runner.Step(frames);
        harness.Scene.NotifyPause(true);
        // The focus may go before the run has a target, so this waits up to 60 frames for a living
        // one, whose rotation can then be read. The focus is never given back in this test.
        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeTarget is { IsAlive: true }, 60));
        harness.Runner.Step();
        var turn = harness.Game.activeTarget!.Transform.Rotation;
        harness.Runner.StepSeconds(1f);

        AssertPaused(harness, turn);
    }

    /// <summary>
    /// The rotation is compared exactly, with no tolerance, because nothing may turn the target
    /// while the time scale is 0.
    /// </summary>
    private static void AssertPaused(GameHarness harness, float turn)
    {
        Assert.True(PauseMenu.Instance!.IsOpen, "the run was not paused");
        Assert.True(PauseMenu.Instance.window.ActiveSelf);
        Assert.Equal(0f, harness.Scene.Time.TimeScale);
        Assert.Equal(turn, harness.Game.activeTarget!.Transform.Rotation);
    }

    /// <summary>Paused with a working Resume, or back on the start window; either way every button answers.</summary>
    private static void AssertNothingStuck(GameHarness harness)
    {
        Assert.All(MenuManager.Instance!.ButtonsMas, b => Assert.True(b.GetComponent<Button>()!.Interactable, $"{b.Path} stays locked"));
        // With no pause open, the run must have been left; a run that simply plays on fails in
        // AssertLeftAndFree.
        if (!PauseMenu.Instance!.IsOpen)
        {
            AssertLeftAndFree(harness);
            return;
        }
        harness.Click("Canvas/PauseWindow/Panel/Resume");
        harness.Runner.StepSeconds(0.5f);
        Assert.False(PauseMenu.Instance.IsOpen);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
    }

    /// <summary>
    /// Only reads state and steps no frames, so a caller must first let the windows finish their
    /// animations.
    /// </summary>
    private static void AssertLeftAndFree(GameHarness harness)
    {
        Assert.False(PauseMenu.Instance!.IsOpen);
        Assert.False(InGameUIScript.Instance!.RunShown);
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.True(TouchManagerScript.Instance!.Enabled);
        Assert.All(MenuManager.Instance.ButtonsMas, b => Assert.True(b.GetComponent<Button>()!.Interactable, $"{b.Path} stays locked"));
    }
}
