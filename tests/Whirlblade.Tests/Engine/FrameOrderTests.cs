/*
 * Pins the order of phases within one frame by letting a moving body hit a wall and having a
 * routine destroy it in that same frame. Two probes, the animator event and the routine write to
 * one shared journal, and the test reads the order from the first contact on.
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
            m.AddComponent<Animator>().Controller = new AnimatorController("Tick")
                .State("Tick", new AnimationClip("Tick", 1f / 60f, loop: true).Event(0f, nameof(Probe.Ping)));
            return m;
        });
        fixture.Runner.Step();
        mover!.StartRoutine(DestroyAfterContact(journal, fixture.Scene, mover.SceneObject));
        // The wall's lower edge is at 0.4 and the circle's top at 0.2. At 30 units per second the
        // mover covers 0.5 in a frame, so it crosses the gap of 0.2 in the first one.
        mover.GetComponent<RigidBody2D>()!.Velocity = new Vector2(0f, 30f);
        journal.Clear();

        fixture.Runner.Step(3);

        var first = journal.FindIndex(l => l.Contains("Contact"));
        Assert.True(first >= 0, string.Join(", ", journal));
        // Distinct drops the wall's repeated updates from later frames. The two contact entries
        // are sorted because their mutual order is left open, while the six after them must match
        // exactly.
        var frame = journal.Skip(first).Distinct().ToList();
        Assert.Equal(["mover.Contact:Wall", "wall.Contact:Mover"], frame.Take(2).Order());
        Assert.Equal(["wall.Update", "mover.Update", "mover.Ping", "routine", "mover.OnDisable", "mover.OnDestroy"], frame.Skip(2).Take(6));
        Assert.False(mover.SceneObject.IsAlive);
        Assert.True(wall!.SceneObject.IsAlive);
    }

    /// <summary>
    /// Yielding first puts the check on a resume, after that frame's contacts are in the journal.
    /// Destroy only marks the owner, so the routine entry precedes OnDisable and OnDestroy.
    /// </summary>
    private static IEnumerator DestroyAfterContact(List<string> journal, Scene scene, SceneObject owner)
    {
        while (true)
        {
            yield return null;
            if (!journal.Contains("mover.Contact:Wall")) continue;
            journal.Add("routine");
            scene.Destroy(owner);
        }
    }
}
