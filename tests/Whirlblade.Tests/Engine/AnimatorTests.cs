/*
 * Drives animators in a scene stepped by the engine fixture and checks how triggers, booleans,
 * direct plays, the time scale, root motion and reactivation change their state and the object's
 * pose. Animated builds the object with a probe, a sprite renderer and an animator for the given
 * controller. Clip events call the probe, which writes to a journal the tests count. State changes
 * are looked at after the runner has stepped, while warnings are read from the fixture's log
 * lines.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Tests.Engine;

public class AnimatorTests
{
    private readonly EngineFixture _fixture = new();

    private (Probe Probe, Animator Animator, List<string> Journal) Animated(AnimatorController controller)
    {
        var journal = new List<string>();
        var probe = _fixture.Make<Probe>("Animated");
        // The probe gets a list of its own once it is made, so the returned journal holds only
        // what it writes from here on.
        probe.Journal = journal;
        var renderer = probe.SceneObject.AddComponent<SpriteRenderer>();
        renderer.Color = Color.White;
        var animator = probe.SceneObject.AddComponent<Animator>();
        animator.Controller = controller;
        return (probe, animator, journal);
    }

    /// <summary>
    /// Idle loops until the trigger starts Touch, which lasts 0.2 seconds, shrinks to 0.8 at its
    /// middle and hands back to Idle. Its two events sit at the very start and the very end, the
    /// places where one is most easily missed or fired twice.
    /// </summary>
    private static AnimatorController PressController() =>
        new AnimatorController("Press")
            .State("Idle", new AnimationClip("Idle", 1f, loop: true))
            .State("Touch", new AnimationClip("Touch", 0.2f)
                .Scale("", (0f, 1f, Ease.Linear), (0.1f, 0.8f, Ease.Linear), (0.2f, 1f, Ease.Linear))
                .Event<Probe>(0f, static p => p.Ping())
                .Event<Probe>(0.2f, static p => p.PingWith(7f)), next: "Idle")
            .OnTrigger("Touch", "Touch");

    [Fact]
    public void A_trigger_plays_its_state_once_with_its_events_and_returns()
    {
        var (probe, animator, journal) = Animated(PressController());
        _fixture.Runner.Step();
        animator.SetTrigger("Touch");
        _fixture.Runner.StepSeconds(0.1f);
        Assert.Equal("Touch", animator.CurrentState);
        // The scale is lowest, 0.8, at 0.1 seconds. It changes by 2 a second, so being a sixtieth
        // of a second off adds about 0.033, which the range allows.
        Assert.InRange(probe.Transform.LocalScale.X, 0.79f, 0.85f);
        // This makes 0.3 seconds in all, past the clip's end at 0.2, so the closing event has
        // fired and Idle has taken over.
        _fixture.Runner.StepSeconds(0.2f);

        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(1, journal.Count(l => l == "probe.Ping"));
        Assert.Equal(1, journal.Count(l => l == "probe.Ping:7"));
        // Taking the trigger must also clear it, or Touch would start again from Idle.
        Assert.False(animator.IsTriggerSet("Touch"));
    }

    [Theory]
    [InlineData("Touch", null)]
    [InlineData("touch", "warning: Animated: animator Press has no trigger 'touch'.")]
    [InlineData("Tuoch", "warning: Animated: animator Press has no trigger 'Tuoch'.")]
    public void A_trigger_the_controller_does_not_know_is_warned_of(string trigger, string? warning)
    {
        var (_, animator, _) = Animated(PressController());
        _fixture.Runner.Step();

        animator.SetTrigger(trigger);

        // Names are matched by exact case, so "touch" is unknown too. No step runs after
        // SetTrigger, which means the warning comes from the call itself.
        Assert.Equal(warning is null ? [] : [warning], _fixture.Lines.Where(l => l.Contains("animator", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_boolean_the_controller_does_not_read_is_warned_of()
    {
        var (_, animator, _) = Animated(PressController());

        animator.SetBool("Combo", true);

        Assert.Contains("warning: Animated: animator Press has no boolean 'Combo'.", _fixture.Lines);
    }

    [Fact]
    public void A_reset_trigger_is_not_taken_and_booleans_switch_states()
    {
        var controller = new AnimatorController("Combo")
            .State("Calm", new AnimationClip("Calm", 1f, loop: true))
            .State("Hot", new AnimationClip("Hot", 1f, loop: true))
            .OnBool("Combo", true, "Hot")
            .OnBool("Combo", false, "Calm")
            .OnTrigger("Flash", "Hot");
        var (_, animator, _) = Animated(controller);
        _fixture.Runner.Step();
        animator.SetTrigger("Flash");
        // Set and reset fall between the same two steps, so no step ever sees the trigger; had one
        // seen it, Flash would lead to Hot.
        animator.ResetTrigger("Flash");
        _fixture.Runner.Step();
        Assert.Equal("Calm", animator.CurrentState);

        animator.SetBool("Combo", true);
        _fixture.Runner.Step();
        Assert.Equal("Hot", animator.CurrentState);
        animator.SetBool("Combo", false);
        _fixture.Runner.Step();
        Assert.Equal("Calm", animator.CurrentState);
    }

    [Fact]
    public void Play_restarts_a_state_and_time_scale_zero_freezes_it()
    {
        var (_, animator, journal) = Animated(PressController());
        _fixture.Runner.Step();
        animator.Play("Touch");
        _fixture.Runner.Step();
        animator.Play("Touch");
        _fixture.Runner.Step();
        // The second Play comes while Touch is already running. The event at time zero fires again
        // only if the state goes back to its start, so two pings prove the restart.
        Assert.Equal(2, journal.Count(l => l == "probe.Ping"));

        _fixture.Scene.Time.TimeScale = 0f;
        var before = animator.StateTime;
        // The runner still steps ten times, but at time scale zero the state's own time must not
        // move.
        _fixture.Runner.Step(10);
        Assert.Equal(before, animator.StateTime);
        Assert.Equal("Touch", animator.CurrentState);
    }

    [Fact]
    public void Root_motion_leaves_the_object_position_to_physics_or_code()
    {
        var controller = new AnimatorController("Bob")
            .State("Bob", new AnimationClip("Bob", 1f).Position("", (0f, Vector2.Zero, Ease.Linear), (1f, new Vector2(0f, 2f), Ease.Linear)));
        var (probe, animator, _) = Animated(controller);
        animator.ApplyRootMotion = true;
        probe.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        _fixture.Runner.StepSeconds(0.5f);
        // Halfway through, the clip's own position would be (0, 1). With root motion on, that
        // track is not written to the object, which stays at (5, 5).
        Assert.Equal(new Vector3(5f, 5f, 0f), probe.Transform.LocalPosition);

        animator.ApplyRootMotion = false;
        _fixture.Runner.Step();
        // With root motion off, one step is enough for the clip to take the position over and pull
        // X from 5 to its own 0.
        Assert.Equal(0f, probe.Transform.LocalPosition.X);
    }

    [Fact]
    public void Reactivating_the_object_starts_again_from_the_default_state()
    {
        var (probe, animator, _) = Animated(PressController());
        _fixture.Runner.Step();
        animator.Play("Touch");
        _fixture.Runner.Step();
        // Touch lasts 0.2 seconds and has run for only a step or so, so finding Idle after the
        // next step is due to the reactivation and not to the clip running out.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        _fixture.Runner.Step();
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void An_event_with_no_receiver_is_reported_once_when_bound()
    {
        var controller = new AnimatorController("Lost").State("Lost", new AnimationClip("Lost", 1f, loop: true).Event<Nowhere>(0.1f, static n => n.Call()));
        Animated(controller);
        _fixture.Runner.StepSeconds(3f);
        // In three seconds the looping clip passes 0.1 three times, so a single line shows that
        // the report is not made at each firing.
        Assert.Single(_fixture.Lines, l => l.Contains("Nowhere"));
    }

    /// <summary>A behaviour the animated object does not have.</summary>
    private sealed class Nowhere : Whirlblade.Engine.Core.Behaviour
    {
        public void Call()
        {
        }
    }
}
