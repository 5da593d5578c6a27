using Microsoft.Xna.Framework;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

/// <summary>A break holds the world for a few steps while the HUD moves on; reduced motion as a run began turns it off.</summary>
[Collection(SceneCollection.Name)]
public class HitStopTests
{
    private const string HouseButton = "Canvas/Hud/ExitRun";

    /// <summary>Steps from the throw to the step the target breaks in, the same in every harness of <see cref="ReadyToBreak"/>.</summary>
    private static readonly Lazy<int> StepsToBreak = new(() =>
    {
        var harness = ReadyToBreak(reduced: false);
        var steps = harness.Scene.Time.StepCount;
        Assert.True(harness.Runner.StepUntil(() => harness.Game.step == 2, 120), "the target did not break");
        return (int)(harness.Scene.Time.StepCount - steps);
    });

    [Theory]
    [InlineData(false, false, GameManager.BreakHoldSteps)]
    [InlineData(true, true, 0)]
    // The setting as the run began decides: a change mid-run never changes how the run plays.
    [InlineData(false, true, GameManager.BreakHoldSteps)]
    [InlineData(true, false, 0)]
    public void A_break_holds_the_world_for_a_few_steps_while_the_HUD_moves_on(bool reducedAtStart, bool reducedAtBreak, int heldSteps)
    {
        var harness = ReadyToBreak(reducedAtStart);
        GameSettings.Instance!.SetReducedMotion(reducedAtBreak);
        var time = harness.Scene.Time;
        Assert.True(harness.Runner.StepUntil(() => harness.Game.step == 2, 120), "the target did not break");
        var gains = InGameUIScript.Instance!.GainPops.Where(p => p.IsShowing).Select(p => p.GetComponent<RectTransform>()!).ToArray();
        Assert.NotEmpty(gains);

        var still = 0;
        for (var i = 0; i < GameManager.BreakHoldSteps + 2; i++)
        {
            var (pieces, now, rise) = (Pieces(harness), time.Now, Rise(gains));
            Assert.NotEmpty(pieces);
            harness.Runner.Step();
            // What the break gained rises on the HUD every step, held or not.
            Assert.True(Rise(gains).Zip(rise).All(r => r.First > r.Second), $"a gain stood still on step {i}");
            Assert.Equal(1f, time.TimeScale);
            if (Pieces(harness).SequenceEqual(pieces) && time.Now == now) still++;
            else break;
        }

        Assert.Equal(heldSteps, still);
        Assert.False(time.Held);
        // Then the world goes on: the pieces fall and the next stage comes.
        Assert.True(harness.Runner.StepUntil(() => harness.Game.activeTarget is { IsAlive: true }, 120), "no next target");
    }

    public static TheoryData<string, int> EventsAndSteps()
    {
        var data = new TheoryData<string, int>();
        foreach (var happening in new[] { "pause key", "focus loss", "house button" })
            for (var steps = 0; steps <= GameManager.BreakHoldSteps + 3; steps++) data.Add(happening, steps);
        return data;
    }

    /// <summary>
    /// Steps counted from the one before the break: 0 meets the break's own step, 1 to <see cref="GameManager.BreakHoldSteps"/>
    /// the hold, later ones the world moving again.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventsAndSteps))]
    public void A_pause_a_focus_loss_or_the_house_button_around_a_breaks_hold_leaves_no_hold_and_no_time_scale_behind(string happening, int steps)
    {
        // Counted first: the count plays a harness of its own, which takes the controllers' slots.
        var toBreak = StepsToBreak.Value;
        var harness = ReadyToBreak(reduced: false);
        harness.Runner.Step(toBreak - 1 + steps);

        switch (happening)
        {
            case "pause key":
                harness.Runner.PressControl(Control.Pause);
                harness.Runner.StepSeconds(0.5f);
                Assert.True(PauseMenu.Instance!.IsOpen, "the key did not pause the run");
                harness.Runner.PressControl(Control.Pause);
                break;
            case "focus loss":
                harness.Scene.NotifyPause(true);
                harness.Runner.StepSeconds(0.5f);
                harness.Scene.NotifyPause(false);
                Assert.True(PauseMenu.Instance!.IsOpen, "the focus loss did not pause the run");
                harness.Click("Canvas/PauseWindow/Panel/Resume");
                break;
            default:
                harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find(HouseButton)!.Transform.Position));
                break;
        }
        harness.Runner.StepSeconds(1f);

        var time = harness.Scene.Time;
        Assert.False(PauseMenu.Instance!.IsOpen);
        Assert.Equal(1f, time.TimeScale);
        if (happening == "house button")
        {
            Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf, "the run was not left");
            harness.StartPlaying();
        }
        else
        {
            Assert.True(harness.WaitForKnife(), "the run did not go on to its next stage");
            Assert.Equal(2, harness.Game.step);
        }
        // Scaled time runs whole steps again, and the target turns.
        var (now, turn) = (time.Now, harness.Game.activeTarget!.Transform.Rotation);
        harness.Runner.Step(30);
        Assert.False(time.Held);
        Assert.Equal(now + 0.5f, time.Now, 1e-4f);
        Assert.NotEqual(turn, harness.Game.activeTarget!.Transform.Rotation);
    }

    /// <summary>A run whose knife, one that breaks anything, is on its way to the stopped target.</summary>
    private static GameHarness ReadyToBreak(bool reduced)
    {
        var harness = new GameHarness(preferences: GameHarness.ReducedMotion(reduced));
        harness.StartPlaying();
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(0f, 2.5f));
        return harness;
    }

    private static float[] Rise(RectTransform[] gains) => [.. gains.Select(g => g.AnchoredPosition.Y)];

    /// <summary>Where the break-up's pieces and the knives it sent flying are.</summary>
    private static Vector3[] Pieces(GameHarness harness)
    {
        var buffer = harness.Game.buffer.Transform;
        return [.. Enumerable.Range(0, buffer.ChildCount).Select(i => buffer.GetChild(i).Position)];
    }
}
