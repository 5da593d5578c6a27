/*
 * Pins when a behaviour's callbacks run and when objects can be found, from building and
 * activation to deferred destruction. Probes write their callbacks to a journal as label and
 * callback name, and the tests compare it with the expected sequence. Build wakes and enables a
 * batch before it returns, while Start and Update need a Runner step. Several tests therefore step
 * once and clear the journal before the action they examine.
 */
using Whirlblade.Engine.Core;

namespace Whirlblade.Tests.Engine;

public class LifecycleTests
{
    private readonly EngineFixture _fixture = new();

    [Fact]
    public void Awake_runs_when_the_batch_exists_and_Start_waits_for_the_next_frame()
    {
        var journal = new List<string>();
        Probe? second = null;
        _fixture.Scene.Build(scene =>
        {
            var a = scene.CreateObject("A");
            a.AddComponent(new Probe { Journal = journal, Label = "a" });
            var b = scene.CreateObject("B");
            second = b.AddComponent(new Probe { Journal = journal, Label = "b" });
            // Inside the recipe nothing has woken yet, so fields can still be filled in.
            Assert.Empty(journal);
            return a;
        });
        // The batch goes phase by phase and not object by object: both Awakes come before the
        // first OnEnable. An Awake can thus rely on its batch mates existing, but not on their
        // having been enabled.
        Assert.Equal(["a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable"], journal);
        _fixture.Runner.Step();
        Assert.Equal(["a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update"], journal);
        Assert.NotNull(second);
    }

    [Fact]
    public void An_object_made_during_an_update_starts_in_a_later_frame()
    {
        var journal = new List<string>();
        var maker = _fixture.Make<Probe>("Maker");
        maker.OnUpdate = () =>
        {
            // Clearing the callback first makes it run once. Otherwise the second step would build
            // another object and add its Awake and OnEnable to the journal.
            maker.OnUpdate = null;
            _fixture.Scene.Build(scene =>
            {
                var made = scene.CreateObject("Made");
                made.AddComponent(new Probe { Journal = journal, Label = "made" });
                return made;
            });
        };
        _fixture.Runner.Step();
        Assert.Equal(["made.Awake", "made.OnEnable"], journal);
        _fixture.Runner.Step();
        Assert.Equal(["made.Awake", "made.OnEnable", "made.Start", "made.Update"], journal);
    }

    [Fact]
    public void Destruction_is_deferred_to_the_end_of_the_frame_and_takes_the_children()
    {
        var journal = new List<string>();
        SceneObject? parent = null, child = null;
        _fixture.Scene.Build(scene =>
        {
            parent = scene.CreateObject("Parent");
            parent.AddComponent(new Probe { Journal = journal, Label = "parent" });
            child = scene.CreateObject("Child", parent);
            child.AddComponent(new Probe { Journal = journal, Label = "child" });
            return parent;
        });
        _fixture.Runner.Step();
        // Drops the entries of the first frame, in which the parent did update, so that the
        // missing parent.Update below speaks only for the frame after Destroy.
        journal.Clear();

        // Destroy has two stages. At once the tree is marked, children included, and hidden from
        // Find; the objects stay alive until the next step, which skips the parent's update, runs
        // OnDestroy and takes the parent out of the roots.
        _fixture.Scene.Destroy(parent!);
        Assert.True(parent!.IsAlive);
        Assert.True(child!.IsDestroying);
        Assert.Null(_fixture.Scene.Find("Child"));

        _fixture.Runner.Step();
        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.DoesNotContain("parent.Update", journal);
        Assert.Contains("child.OnDestroy", journal);
        Assert.Contains("parent.OnDestroy", journal);
        Assert.DoesNotContain(parent, _fixture.Scene.Roots);
    }

    [Fact]
    public void Deactivating_stops_updates_and_reactivating_enables_again()
    {
        var journal = new List<string>();
        var probe = _fixture.Make<Probe>();
        probe.Journal = journal;
        _fixture.Runner.Step();
        journal.Clear();

        probe.SceneObject.SetActive(false);
        _fixture.Runner.Step(2);
        probe.SceneObject.SetActive(true);
        _fixture.Runner.Step();

        // The exact list also shows what is absent: the two inactive frames add nothing, and Start
        // is not run again after reactivation.
        Assert.Equal(["probe.OnDisable", "probe.OnEnable", "probe.Update"], journal);
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        // The faulty object is made first, so the healthy one has something to survive. The log
        // line has to carry the object's name, the callback and the message.
        var faulty = _fixture.Make<Probe>("Faulty");
        faulty.OnUpdate = () => throw new InvalidOperationException("boom");
        var healthy = _fixture.Make<Probe>("Healthy");
        healthy.Journal = journal;

        _fixture.Runner.Step(2);

        Assert.Equal(2, journal.Count(line => line == "probe.Update"));
        Assert.Contains(_fixture.Lines, line => line.Contains("Faulty") && line.Contains("Update") && line.Contains("boom"));
    }

    [Fact]
    public void Templates_build_a_fresh_tree_on_each_copy()
    {
        // The recipe runs again for each Instantiate, so copies share no objects. The first copy
        // keeps a local position of zero under the shelf at X 3 and therefore stands at world X 3;
        // the second has no parent and becomes a root.
        var template = new Template("Crate", scene =>
        {
            var crate = scene.CreateObject("Crate");
            scene.CreateObject("Lid", crate);
            return crate;
        });
        var parent = _fixture.Scene.CreateObject("Shelf");
        parent.Transform.LocalPosition = new Microsoft.Xna.Framework.Vector3(3, 0, 0);

        var first = _fixture.Scene.Instantiate(template, parent);
        var second = _fixture.Scene.Instantiate(template);

        Assert.NotSame(first, second);
        Assert.Equal(parent.Transform, first.Transform.Parent);
        Assert.Equal(3f, first.Transform.Position.X);
        Assert.NotNull(second.Transform.Find("Lid"));
        Assert.Null(second.Transform.Parent);
    }

    [Fact]
    public void Objects_are_found_by_tag_name_and_path_while_active()
    {
        var scene = _fixture.Scene;
        var canvas = scene.CreateObject("CustomCanvas");
        var panel = scene.CreateObject("Panel", canvas);
        var dialog = scene.CreateObject("RewardDialog", panel);
        dialog.Tag = "Dialog";

        Assert.Same(dialog, scene.Find("CustomCanvas/Panel/RewardDialog"));
        Assert.Same(dialog, scene.Find("RewardDialog"));
        Assert.Same(dialog, scene.FindWithTag("Dialog"));
        Assert.Same(dialog.Transform, canvas.Transform.Find("Panel/RewardDialog"));

        // Only an ancestor is switched off, yet the dialog drops out of the scene searches by name
        // and tag. Transform.Find walks the hierarchy regardless of activity, so code that must
        // reach hidden objects has to use it.
        panel.SetActive(false);
        Assert.Null(scene.Find("RewardDialog"));
        Assert.Null(scene.FindWithTag("Dialog"));
        Assert.Same(dialog.Transform, canvas.Transform.Find("Panel/RewardDialog"));
    }
}
