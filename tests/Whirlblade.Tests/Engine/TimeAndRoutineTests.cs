/*
 * Runs routines and the game clock through the fixture's scene, stepping frames by hand so that no
 * real time passes. xUnit builds a new instance for each test, so every test gets its own fixture
 * and a clock that starts afresh.
 */
using System.Collections;
using Whirlblade.Engine.Timing;

namespace Whirlblade.Tests.Engine;

public class TimeAndRoutineTests
{
    private readonly EngineFixture _fixture = new();

    private static IEnumerator Ticks(List<float> at, Func<float> now, float every, int count)
    {
        // One wait object is yielded on every pass, so the scheduler must be able to start the
        // same instance again.
        var wait = new WaitForSeconds(every);
        for (var i = 0; i < count; i++)
        {
            at.Add(now());
            yield return wait;
        }
    }

    [Fact]
    public void A_routine_runs_at_once_then_resumes_on_scaled_time_at_most_once_per_frame()
    {
        var probe = _fixture.Make<Probe>();
        var at = new List<float>();
        var time = _fixture.Scene.Time;
        probe.StartRoutine(Ticks(at, () => time.Now, 0.01f, 4));
        Assert.Single(at);

        _fixture.Runner.Step(3);
        Assert.Equal(4, at.Count);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clock_and_routines_but_not_the_unscaled_clock()
    {
        var probe = _fixture.Make<Probe>();
        var at = new List<float>();
        var time = _fixture.Scene.Time;
        probe.StartRoutine(Ticks(at, () => time.Now, 0.5f, 3));
        time.TimeScale = 0f;

        _fixture.Runner.StepSeconds(2f);

        Assert.Single(at);
        Assert.Equal(0f, time.DeltaTime);
        // The bound sits just under 2 seconds to leave room for rounding in the summed steps.
        Assert.True(time.UnscaledNow >= 1.99f);

        time.TimeScale = 1f;
        // Frozen time counted nothing towards the 0.5 second wait, so all of it is still owed;
        // 0.51 just passes it.
        _fixture.Runner.StepSeconds(0.51f);
        Assert.Equal(2, at.Count);
    }

    [Fact]
    public void Routines_stop_with_their_owner()
    {
        var probe = _fixture.Make<Probe>();
        var at = new List<float>();
        // A zero wait would resume on every frame, so a routine that outlived its owner would soon
        // pass the limit of two.
        probe.StartRoutine(Ticks(at, () => 0f, 0f, 100));
        _fixture.Scene.Destroy(probe.SceneObject);
        _fixture.Runner.Step(5);
        Assert.True(at.Count <= 2);
    }

    /// <summary>A stall runs a capped number of steps and drops the rest: the next ordinary frame runs one step, not a burst.</summary>
    [Fact]
    public void A_long_frame_runs_at_most_the_step_cap_and_drops_the_rest()
    {
        var time = _fixture.Scene.Time;

        _fixture.Scene.Step(5f);
        Assert.Equal(GameTime.MaxStepsPerFrame, time.StepCount);
        Assert.Equal(GameTime.StepSeconds, time.DeltaTime);
        Assert.Equal(1f, time.Interpolation);

        // Had the rest of the 5 seconds been kept, this frame would run up to the cap again
        // instead of one step.
        _fixture.Scene.Step(GameTime.StepSeconds);
        Assert.Equal(GameTime.MaxStepsPerFrame + 1, time.StepCount);
    }
}
