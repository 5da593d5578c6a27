/*
 * Pins the order in which a runner step takes a scene through its stages, by letting probes and
 * callbacks append to one shared journal and comparing its lines afterwards. Each test builds a
 * scene, runs one step, clears the journal and steps again, so the asserted lines come from the
 * later frames. Taken together, the tests expect clicks and posted work, then input, physics with
 * its contacts, updates, animator events, routines and last the removal of destroyed objects.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;


namespace Whirlblade.Tests.Engine;

using Scene = Whirlblade.Engine.Core.Scene;

public class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_contacts_then_updates_then_animator_events_then_routines_then_removal()
    {
        var fixture = new EngineFixture();
        var journal = new List<string>();
        Probe? wall = null;
        Probe? mover = null;
        fixture.Scene.Build(scene =>
        {
            var w = scene.CreateObject("Wall");
            w.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
            w.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 0.2f);
            wall = w.AddComponent(new Probe { Journal = journal, Label = "wall" });
            var m = scene.CreateObject("Mover");
            m.AddComponent<RigidBody2D>().GravityScale = 0f;
            m.AddComponent<CircleCollider2D>().Radius = 0.2f;
            mover = m.AddComponent(new Probe { Journal = journal, Label = "mover" });
            // The clip lasts one 1/60 s frame and loops with its event at time 0, so pings recur
            // from frame to frame and one is due in the frame of the contact.
            m.AddComponent<Animator>().Controller = new AnimatorController("Tick")
                .State("Tick", new AnimationClip("Tick", 1f / 60f, loop: true).Event<Probe>(0f, static p => p.Ping()));
            return m;
        });
        fixture.Runner.Step();
        mover!.StartRoutine(DestroyAfterContact(journal, fixture.Scene, mover.SceneObject));
        // 30 units a second is 0.5 a step. The ball's top starts at 0.2 and the wall's underside
        // is at 0.4, so the three steps below are enough for them to meet.
        mover.GetComponent<RigidBody2D>()!.Velocity = new Vector2(0f, 30f);
        journal.Clear();

        fixture.Runner.Step(3);

        var first = journal.FindIndex(l => l.Contains("Contact"));
        Assert.True(first >= 0, string.Join(", ", journal));
        // Distinct folds the repeats from later frames into their first occurrence. The two
        // contact lines are sorted before comparing, so the test does not fix which side is told
        // first.
        var frame = journal.Skip(first).Distinct().ToList();
        Assert.Equal(["mover.Contact:Wall", "wall.Contact:Mover"], frame.Take(2).Order());
        Assert.Equal(["wall.Update", "mover.Update", "mover.Ping", "routine", "mover.OnDisable", "mover.OnDestroy"], frame.Skip(2).Take(6));
        Assert.False(mover.SceneObject.IsAlive);
        Assert.True(wall!.SceneObject.IsAlive);
    }

    /// <summary>What the input stage sets moving moves in the same frame's physics step, before any Update sees it.</summary>
    [Fact]
    public void The_input_stage_runs_after_the_clicks_and_before_physics()
    {
        var fixture = new EngineFixture();
        var journal = new List<string>();
        Launcher? launcher = null;
        fixture.Scene.Build(scene =>
        {
            var body = scene.CreateObject("Body");
            body.AddComponent<RigidBody2D>().GravityScale = 0f;
            body.AddComponent<CircleCollider2D>().Radius = 0.2f;
            var button = scene.CreateObject("Button");
            button.AddComponent<Whirlblade.Engine.UI.Button>().AddListener(() => journal.Add("click"));
            launcher = body.AddComponent(new Launcher { Journal = journal });
            return body;
        });
        fixture.Runner.Step();
        journal.Clear();

        fixture.Scene.Find("Button")!.GetComponent<Whirlblade.Engine.UI.Button>()!.Click();
        fixture.Scene.Post(() => journal.Add("posted"));
        fixture.Runner.Step();

        Assert.Equal(["click", "posted", "input at y 0", "update at y 0.5"], journal);
    }

    private sealed class Launcher : Behaviour, IInputStage
    {
        public List<string> Journal = null!;

        public void OnInput()
        {
            Journal.Add($"input at y {Transform.Position.Y:0.#}");
            // In the measured frame the click, the posted line and the one just added make three,
            // so the speed is set, and 30 / 60 moves the body 0.5 before Update reads it.
            if (Journal.Count < 4) GetComponent<RigidBody2D>()!.Velocity = new Vector2(0f, 30f);
        }

        protected internal override void Update() => Journal.Add($"update at y {Transform.Position.Y:0.#}");
    }

    private static IEnumerator DestroyAfterContact(List<string> journal, Scene scene, SceneObject owner)
    {
        // The yield comes first, so each resume makes one check. After Destroy the loop goes back
        // to the yield, and the owner's removal is expected only after "routine" is logged.
        while (true)
        {
            yield return null;
            if (!journal.Contains("mover.Contact:Wall")) continue;
            journal.Add("routine");
            scene.Destroy(owner);
        }
    }
}
