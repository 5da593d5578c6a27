using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Gameplay;

namespace Whirlblade.Bench;

/// <summary>
/// The real scene driven headless into an ordinary stage of a run: a knife stuck in the turning target, the combo ring
/// running under the HUD; optionally a knife of a five-hit combo flies (its trail on), bounced up and down below
/// the target by <see cref="Steer"/> so it never lands and every frame costs the same.
/// </summary>
internal sealed class RunStage
{
    private const string Name = "run";

    /// <summary>The trail shows from this combo on.</summary>
    private const int TrailCombo = 5;

    /// <summary>The flying knife keeps between these heights, well below the target.</summary>
    private const float Low = -3f;
    private const float High = -1f;

    /// <summary>Units per second: fast enough that the trail gains a point every frame.</summary>
    private const float FlightSpeed = 3f;

    private readonly RigidBody2D? _flying;

    private RunStage(HeadlessRunner runner, RigidBody2D? flying)
    {
        Runner = runner;
        _flying = flying;
    }

    public HeadlessRunner Runner { get; }

    public static RunStage Build(bool knifeInAir, int seed = 11)
    {
        var runner = StartedRun.Start(seed, Name);
        var game = GameManager.Instance!;
        Wait(runner, () => game.activeKnife is { IsAlive: true, IsDestroying: false } && game.activeTarget is { IsAlive: true }, "a started run");
        // Throwing opens once the start window has gone.
        runner.StepSeconds(0.5f);

        // One knife stuck in the target; then the combo ring runs as on a fresh target, kept from running out.
        var target = game.activeTarget!;
        var centre = target.Transform.Position;
        runner.TapWorld(new Vector2(centre.X, centre.Y));
        Wait(runner, () => target.GetComponent<Target>()!.AttachedKnives.Count == 1, "the first hit");
        var ring = target.GetComponent<HitCircleScript>() ?? throw Fail("the combo ring");
        ring.deltaSize = 0f;
        ring.Setup();

        RigidBody2D? flying = null;
        if (knifeInAir)
        {
            Wait(runner, () => game.activeKnife is { IsAlive: true, IsDestroying: false }, "the next knife");
            game.scoreMultiplier = TrailCombo;
            var knife = game.activeKnife!.GetComponent<Knife>()!;
            game.SetupKnife(knife.TransformKnife.Position + new Vector3(0f, 1f, 0f), FlightSpeed);
            flying = knife.Rigidbody2DKnife;
        }
        var stage = new RunStage(runner, flying);
        // Let the start-up animations and the trail fill before anything is measured.
        for (var i = 0; i < 120; i++) stage.Step();
        if (knifeInAir && flying!.SceneObject.GetComponentInChildren<TrailRenderer>() is not { PointCount: > 1 }) throw Fail("a flying knife with its trail");
        return stage;
    }

    /// <summary>One frame, then the flying knife turned back at either end of its span.</summary>
    public void Step()
    {
        Runner.Scene.Step(HeadlessRunner.DefaultDelta);
        if (_flying is null) return;
        var y = _flying.Transform.Position.Y;
        if (y > High) _flying.Velocity = new Vector2(0f, -FlightSpeed);
        else if (y < Low) _flying.Velocity = new Vector2(0f, FlightSpeed);
    }

    private static void Wait(HeadlessRunner runner, Func<bool> condition, string what) => StartedRun.Wait(runner, condition, Name, what);

    private static InvalidOperationException Fail(string what) => StartedRun.Fail(Name, what);
}
