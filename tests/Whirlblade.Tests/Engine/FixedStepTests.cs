using Microsoft.Xna.Framework;
using Whirlblade.Engine.Input;
using GameTime = Whirlblade.Engine.Timing.GameTime;

namespace Whirlblade.Tests.Engine;

/// <summary>The clock's fixed steps: how many a frame runs, what input they see, and where drawing puts what moved.</summary>
public class FixedStepTests
{
    private readonly EngineFixture _fixture = new();

    /// <summary>A faster speed runs that many steps for each step's worth of a frame, and that many times the cap after a stall; frozen steps move no world step.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_speed_runs_its_multiple_of_steps_and_frozen_steps_are_no_world_steps(int speed)
    {
        var time = _fixture.Scene.Time;
        _fixture.Scene.Step(GameTime.StepSeconds);
        time.Speed = speed;
        var (steps, world) = (time.StepCount, time.WorldSteps);
        _fixture.Scene.Step(GameTime.StepSeconds);
        Assert.Equal(steps + speed, time.StepCount);
        _fixture.Scene.Step(1f);
        Assert.Equal(steps + speed + GameTime.MaxStepsPerFrame * speed, time.StepCount);
        Assert.Equal(time.StepCount - steps, time.WorldSteps - world);
        time.TimeScale = 0f;
        _fixture.Scene.Step(GameTime.StepSeconds);
        Assert.Equal(steps + speed * (GameTime.MaxStepsPerFrame + 2), time.StepCount);
        Assert.Equal(speed * (GameTime.MaxStepsPerFrame + 1), time.WorldSteps - world);
    }

    /// <summary>Whatever the frames, the steps run so far are the whole steps their time covers (to float rounding; the first frame counts a step at least).</summary>
    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(1f / 144f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 50f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 12f)]
    [InlineData(1f / 10f)]
    public void Frames_of_any_length_run_the_steps_their_time_covers(float frame)
    {
        var time = _fixture.Scene.Time;
        var elapsed = 0.0;
        for (var i = 0; i < 600; i++)
        {
            _fixture.Scene.Step(frame);
            elapsed += i == 0 ? Math.Max(frame, GameTime.StepSeconds) : frame;
            Assert.InRange(time.StepCount, (long)Math.Floor(elapsed / GameTime.StepSeconds - 1e-3), (long)Math.Ceiling(elapsed / GameTime.StepSeconds + 1e-3));
            Assert.InRange(time.Interpolation, 0f, 1f);
        }
        Assert.Equal(time.StepCount * GameTime.StepSeconds, time.Now, 0.01);
    }

    /// <summary>A host's first update may take no time: it still runs a step, so nothing is drawn before Start; later ones of no time run none.</summary>
    [Fact]
    public void A_first_frame_of_no_time_runs_one_step_and_later_ones_none()
    {
        var probe = _fixture.Make<Probe>();

        _fixture.Scene.Step(0f);
        Assert.Equal(1, _fixture.Scene.Time.StepCount);
        Assert.Contains("probe.Start", probe.Journal);

        _fixture.Scene.Step(0f);
        Assert.Equal(1, _fixture.Scene.Time.StepCount);
    }

    /// <summary>Frames at 60 Hz that wake a little early or late still run one step each, drawn at the newest.</summary>
    [Theory]
    [InlineData(0.0009f)]
    [InlineData(-0.0009f)]
    public void A_frame_within_the_snap_of_one_step_runs_exactly_one(float jitter)
    {
        var time = _fixture.Scene.Time;
        for (var i = 0; i < 120; i++)
        {
            _fixture.Scene.Step(GameTime.StepSeconds + (i % 2 == 0 ? jitter : -jitter / 2));
            Assert.Equal(i + 1, time.StepCount);
            Assert.Equal(1f, time.Interpolation);
        }
    }

    /// <summary>
    /// A press fed at any frame of a 240 Hz run (most run no step) or of a 20 Hz run (three steps each) is pressed in
    /// exactly one step, the first after it was fed, and held in every step until the release.
    /// </summary>
    [Theory]
    [InlineData(240, 0)]
    [InlineData(240, 1)]
    [InlineData(240, 2)]
    [InlineData(240, 3)]
    [InlineData(240, 4)]
    [InlineData(20, 0)]
    [InlineData(20, 1)]
    public void A_press_is_seen_in_one_step_whatever_the_frames_around_it(int hz, int frameOfPress)
    {
        var scene = _fixture.Scene;
        var pressedAt = new List<long>();
        var keyedAt = new List<long>();
        var heldSteps = 0;
        var probe = _fixture.Make<Probe>();
        probe.OnUpdate = () =>
        {
            if (scene.Pointer.Pressed) pressedAt.Add(scene.Time.StepCount);
            if (scene.Controls.Pressed(Control.Throw)) keyedAt.Add(scene.Time.StepCount);
            if (scene.Pointer.Held) heldSteps++;
        };
        long firstStepAfterFeed = -1;
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame == frameOfPress)
            {
                scene.Pointer.Feed(true, new Vector2(10f, 10f));
                scene.Controls.Feed(Control.Throw, true);
                firstStepAfterFeed = scene.Time.StepCount + 1;
            }
            if (frame == frameOfPress + 1)
            {
                // A quick tap: up again before the next frame, which may run no step.
                scene.Controls.Feed(Control.Throw, false);
            }
            if (frame == 30) scene.Pointer.Feed(false, new Vector2(10f, 10f));
            scene.Step(1f / hz);
        }

        Assert.Equal([firstStepAfterFeed], pressedAt);
        Assert.Equal([firstStepAfterFeed], keyedAt);
        Assert.True(heldSteps > 0);
    }

    /// <summary>Between two steps a moving object is drawn on the line between its two poses, turning the short way.</summary>
    [Fact]
    public void What_moved_in_the_last_step_is_drawn_between_its_poses_before_and_after_it()
    {
        var probe = _fixture.Make<Probe>(position: new Vector3(0f, 0f, 0f));
        var transform = probe.Transform;
        transform.LocalRotation = 330f;
        var scene = _fixture.Scene;
        probe.OnUpdate = () =>
        {
            transform.LocalPosition += new Vector3(1f, 0f, 0f);
            transform.LocalRotation = (transform.LocalRotation + 20f) % 360f;
        };
        scene.Step(GameTime.StepSeconds);
        var before = transform.LocalPosition.X;

        // The step runs as soon as its time has begun; the frames after it move drawing along it.
        scene.Step(GameTime.StepSeconds / 4f);
        scene.Step(GameTime.StepSeconds / 2f);

        var share = scene.Time.Interpolation;
        Assert.Equal(0.75f, share, 3);
        Assert.Equal(10f, transform.LocalRotation, 3);
        var drawn = transform.DrawnMatrix;
        Assert.Equal(before + share, drawn.Translation.X, 4);
        var angle = MathHelper.ToDegrees(MathF.Atan2(drawn.M12, drawn.M11));
        var expected = MathHelper.ToDegrees(MathHelper.WrapAngle(MathHelper.ToRadians(350f + 20f * share)));
        Assert.Equal(expected, angle, 2);
    }

    public enum Jump
    {
        Made,
        MovedUnderAnotherParent,
        ShownAgain,
        StoodStill,
    }

    /// <summary>An object whose pose jumped in the last step is drawn where it is, not swept there from before.</summary>
    [Theory]
    [InlineData(Jump.Made)]
    [InlineData(Jump.MovedUnderAnotherParent)]
    [InlineData(Jump.ShownAgain)]
    [InlineData(Jump.StoodStill)]
    public void What_jumped_or_stood_still_in_the_last_step_is_drawn_where_it_is(Jump jump)
    {
        var scene = _fixture.Scene;
        var parent = _fixture.Make<Probe>("Parent", new Vector3(3f, 0f, 0f));
        var thing = _fixture.Make<Probe>("Thing", new Vector3(-2f, 1f, 0f));
        scene.Step(GameTime.StepSeconds);
        var probe = parent;
        probe.OnUpdate = () =>
        {
            probe.OnUpdate = null;
            switch (jump)
            {
                case Jump.Made:
                    thing = _fixture.Make<Probe>("Made", new Vector3(5f, 5f, 0f));
                    break;
                case Jump.MovedUnderAnotherParent:
                    thing.Transform.SetParent(parent.Transform);
                    thing.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
                    break;
                case Jump.ShownAgain:
                    thing.SceneObject.SetActive(false);
                    thing.Transform.Position = new Vector3(4f, 4f, 0f);
                    thing.SceneObject.SetActive(true);
                    break;
            }
        };

        // The jump's step runs at once, and drawing stands halfway along it.
        scene.Step(GameTime.StepSeconds / 2f);

        Assert.Null(probe.OnUpdate);
        Assert.Equal(0.5f, scene.Time.Interpolation, 3);
        Assert.Equal(thing.Transform.WorldMatrix, thing.Transform.DrawnMatrix);
    }
}
