/*
 * Drives a whole game scene through a harness and checks when a pause takes hold, what stands
 * still under it, and how a run comes out of it. The tests share Pause and Resume, which turn a
 * short name such as "P" or "focus lost" into a control press, a click or a focus notice. The
 * outcome is read from PauseMenu.Instance.IsOpen and, where time matters, from the scene's
 * TimeScale, 0 while paused and 1 again afterwards. Input takes effect as the runner steps, so
 * frames are stepped between an input and its asserts.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>
/// The menus and managers are reached through static Instance members, so scenes must not be built
/// side by side; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(SceneCollection.Name)]
public class PauseTests
{
    /// <summary>
    /// Path of the pause window in the scene; the button paths below are built on it.
    /// </summary>
    private const string Window = "Canvas/PauseWindow";

    /// <summary>A run with its start window gone and a knife in the air, so there is movement to freeze.</summary>
    private static GameHarness RunWithKnifeInTheAir()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        // The pointer takes screen coordinates, so the world point (0, 2.5) is converted first.
        // The step that follows lets the game see the press and throw.
        harness.Scene.Pointer.Feed(true, harness.Scene.MainCamera!.WorldToScreen(new Vector3(0f, 2.5f, 0f)));
        harness.Runner.Step();
        // The release is fed but not stepped, so the caller's first step is the one that sees it.
        harness.Scene.Pointer.Feed(false, Vector2.Zero);
        return harness;
    }

    /// <summary>
    /// Each row is a way to pause and a way to resume. The last one crosses them: opened with P,
    /// closed with Esc.
    /// </summary>
    public static TheoryData<string, string> Ways() => new()
    {
        { "P", "P" },
        { "Esc", "Esc" },
        { "focus lost", "Resume" },
        { "P", "Esc" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_pause_freezes_the_run_until_it_is_resumed_and_the_run_goes_on_as_it_was(string pauseBy, string resumeBy)
    {
        var harness = RunWithKnifeInTheAir();
        var target = harness.Game.activeTarget!.Transform;
        // The last entry is the knife just thrown. The transform is held, not its position, so
        // later reads give the position at that time.
        var knife = harness.Game.thrownKnives[^1].TransformKnife;

        Pause(harness, pauseBy);
        // Taken after the pause, so movement up to it does not count. Two stepped seconds must
        // then leave all three values exactly equal.
        var (turn, flight, score) = (target.Rotation, knife.Position, harness.Game.score);
        harness.Runner.StepSeconds(2f);

        Assert.True(PauseMenu.Instance!.IsOpen);
        Assert.Equal((turn, flight, score), (target.Rotation, knife.Position, harness.Game.score));
        Assert.Equal(0f, harness.Scene.Time.TimeScale);

        Resume(harness, resumeBy);
        // Movement must be back within 0.05 s, while the closed window and the time scale are only
        // checked a further second on.
        harness.Runner.StepSeconds(0.05f);

        Assert.NotEqual(flight, knife.Position);
        Assert.NotEqual(turn, target.Rotation);
        harness.Runner.StepSeconds(1f);
        Assert.False(PauseMenu.Instance!.IsOpen);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        // The next knife still arrives, so the run can be played on and not merely seen moving.
        Assert.True(harness.WaitForKnife());
    }

    /// <summary>The host feeds a held key as down every frame; only its going down counts.</summary>
    [Fact]
    public void A_held_pause_key_pauses_once_and_the_window_stays_open()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        // If each fed frame counted as a new press, the window would open on frame 0 and close on
        // frame 1. Asserting inside the loop catches that on the frame it happens.
        for (var frame = 0; frame < 60; frame++)
        {
            harness.Scene.Controls.Feed(Control.Pause, true);
            harness.Runner.Step();
            Assert.True(PauseMenu.Instance!.IsOpen, $"the window was not open {frame} frames into the hold");
        }
        harness.Scene.Controls.Feed(Control.Pause, false);
        // Letting go must not act as a second press either.
        harness.Runner.StepSeconds(0.5f);

        Assert.True(PauseMenu.Instance!.IsOpen);
    }

    [Fact]
    public void While_paused_a_press_on_the_play_field_throws_nothing()
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        harness.Runner.PressControl(Control.Pause);

        harness.ThrowAt(new Vector2(0f, 4f));
        harness.Runner.StepSeconds(0.5f);

        Assert.False(knife.Thrown);
    }

    [Theory]
    [InlineData("P")]
    [InlineData("Resume")]
    public void After_a_resume_the_next_press_throws_the_waiting_knife(string resumeBy)
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        Pause(harness, "P");

        Resume(harness, resumeBy);
        harness.Runner.StepSeconds(0.5f);
        harness.ThrowAt(new Vector2(0f, 4f));
        harness.Runner.Step();

        Assert.True(knife.Thrown);
    }

    [Fact]
    public void Home_from_the_pause_window_leaves_the_run_and_time_runs_again()
    {
        var harness = RunWithKnifeInTheAir();
        harness.Runner.PressControl(Control.Pause);
        harness.Runner.StepSeconds(0.5f);

        harness.Click($"{Window}/Panel/Home");
        harness.Runner.StepSeconds(1f);

        Assert.False(PauseMenu.Instance!.IsOpen);
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
        Assert.False(InGameUIScript.Instance!.RunShown);
        // The pause had set the scale to 0; left there, the start window's scene would stand
        // still.
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.True(TouchManagerScript.Instance!.Enabled);
    }

    [Fact]
    public void The_pause_windows_sound_switch_is_the_settings_one()
    {
        var harness = RunWithKnifeInTheAir();
        harness.Runner.PressControl(Control.Pause);
        harness.Runner.StepSeconds(0.5f);

        harness.Click($"{Window}/Panel/Sound");

        // One click turns the sound off, so it was on before. Both buttons must then show the very
        // same sprite object.
        Assert.False(SoundManager.Instance!.ActiveSound);
        var icons = new[] { InGameUIScript.Instance!.SoundButton, InGameUIScript.Instance.PauseSoundButton! };
        Assert.All(icons, icon => Assert.Same(InGameUIScript.Instance.SwitchOff, icon.GetComponent<Image>()!.Sprite));
    }

    /// <summary>
    /// The first row matches neither branch below: a new harness that has not started a run is
    /// already at the start window.
    /// </summary>
    [Theory]
    [InlineData("the start window")]
    [InlineData("the game-over window")]
    [InlineData("a video holding the run still")]
    public void Nothing_pauses_outside_a_run(string where)
    {
        var harness = new GameHarness();
        if (where == "the game-over window")
        {
            harness.StartRun();
            harness.LoseAllLives();
            Assert.True(MenuManager.Instance!.GameOverWindow.ActiveSelf);
        }
        if (where == "a video holding the run still")
        {
            harness.StartPlaying();
            // A rewarded video stops the game's time until its answer comes; a resume must not keep it stopped.
            harness.Scene.Time.TimeScale = 0f;
        }

        foreach (var way in new[] { "P", "focus lost" }) Pause(harness, way);
        harness.Runner.StepSeconds(0.5f);

        Assert.False(PauseMenu.Instance!.IsOpen);
    }

    /// <summary>
    /// Any name other than "focus lost" and "P" presses Back, so a misspelt way acts as "Esc" and
    /// raises no error.
    /// </summary>
    private static void Pause(GameHarness harness, string way)
    {
        if (way == "focus lost") harness.Scene.NotifyPause(true);
        else harness.Runner.PressControl(way == "P" ? Control.Pause : Control.Back);
    }

    private static void Resume(GameHarness harness, string way)
    {
        // Gives the pause window half a second before it is clicked or a key is pressed, so
        // callers need not wait themselves.
        harness.Runner.StepSeconds(0.5f);
        if (way == "Resume") harness.Click($"{Window}/Panel/Resume");
        else harness.Runner.PressControl(way == "P" ? Control.Pause : Control.Back);
    }
}
