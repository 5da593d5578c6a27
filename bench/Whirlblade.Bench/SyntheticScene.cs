/*
 * Fills a scene with a fixed load for frame timing: sprites that turn, balls bouncing between four
 * walls, looping animators and waiting routines. Build parents everything under one root and
 * returns it. Nothing here is random and nothing finishes by itself, so the work goes on for as
 * long as the scene is stepped. Spinner and Waiter supply the per-frame and timed script work.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.Timing;

namespace Whirlblade.Bench;

/// <summary>300 objects: 200 turning sprites, 40 bouncing bodies in a box, 20 animators, 10 routine owners, 30 plain.</summary>
internal static class SyntheticScene
{
    /// <summary>
    /// The paint callback throws, so any attempt to paint this sprite's picture shows up as an
    /// error.
    /// </summary>
    private static readonly Sprite Dot = new("Dot", 8, 8, 8f, (_, _) => throw new InvalidOperationException("not drawn in benchmarks"));

    public static SceneObject Build(Scene scene)
    {
        var root = scene.CreateObject("Root");
        var camera = scene.CreateObject("Main Camera", root);
        camera.Tag = Tags.MainCamera;
        camera.AddComponent<Camera>();

        for (var i = 0; i < 200; i++)
        {
            var sprite = scene.CreateObject($"Sprite{i}", root);
            // Integer division gives the row and the remainder the column, 20 to a row: sprite 45
            // is column 5, row 2, at (-1.25, -1.5).
            sprite.Transform.LocalPosition = new Vector3(i % 20 * 0.25f - 2.5f, i / 20 * 0.5f - 2.5f, 0f);
            sprite.AddComponent<SpriteRenderer>().Sprite = Dot;
            sprite.AddComponent<Spinner>();
        }

        Wall(scene, root, new Vector2(0f, -4.5f), new Vector2(5.5f, 0.2f));
        Wall(scene, root, new Vector2(0f, 4.5f), new Vector2(5.5f, 0.2f));
        Wall(scene, root, new Vector2(-2.7f, 0f), new Vector2(0.2f, 9f));
        Wall(scene, root, new Vector2(2.7f, 0f), new Vector2(0.2f, 9f));
        for (var i = 0; i < 40; i++)
        {
            var ball = scene.CreateObject($"Ball{i}", root);
            // Eight balls to a row, five rows. The 0.6 and 0.8 spacing exceeds the 0.4 diameter,
            // so no two balls overlap at the start.
            ball.Transform.LocalPosition = new Vector3(i % 8 * 0.6f - 2.1f, i / 8 * 0.8f - 2f, 0f);
            var body = ball.AddComponent<RigidBody2D>();
            // A body allowed to fall asleep would drop out of the simulation and make later frames
            // cheaper than earlier ones.
            body.SleepMode = SleepMode.NeverSleep;
            var collider = ball.AddComponent<CircleCollider2D>();
            collider.Radius = 0.2f;
            collider.Restitution = 1f;
        }

        // One controller serves all the animators. The scale returns to 1 at 0.5 s, so it loops
        // smoothly, while alpha ends at 0.5 and jumps back to 1.
        var pulse = new AnimatorController("Pulse").State("Pulse", new AnimationClip("Pulse", 0.5f, loop: true)
            .Scale("", (0f, 1f, Ease.InOutCubic), (0.25f, 1.2f, Ease.InOutCubic), (0.5f, 1f, Ease.Linear))
            .Alpha("", (0f, 1f, Ease.Linear), (0.5f, 0.5f, Ease.Linear)));
        for (var i = 0; i < 20; i++)
        {
            var animated = scene.CreateObject($"Animated{i}", root);
            animated.AddComponent<SpriteRenderer>();
            animated.AddComponent<Animator>().Controller = pulse;
        }

        for (var i = 0; i < 10; i++) scene.CreateObject($"Routine{i}", root).AddComponent<Waiter>();
        for (var i = 0; i < 27; i++) scene.CreateObject($"Plain{i}", root);
        return root;
    }

    private static void Wall(Scene scene, SceneObject root, Vector2 at, Vector2 size)
    {
        var wall = scene.CreateObject("Wall", root);
        wall.Transform.LocalPosition = new Vector3(at, 0f);
        wall.AddComponent<BoxCollider2D>().Size = size;
    }

    private sealed class Spinner : Behaviour
    {
        protected override void Update() => Transform.Rotate(90f * Time.DeltaTime);
    }

    private sealed class Waiter : Behaviour
    {
        private static readonly WaitForSeconds Tick = new(0.05f);

        protected override void Start() => StartRoutine(Loop());

        /// <summary>
        /// Never ends, so each owner keeps a routine pending for the whole run.
        /// </summary>
        private static IEnumerator Loop()
        {
            while (true) yield return Tick;
        }
    }
}
