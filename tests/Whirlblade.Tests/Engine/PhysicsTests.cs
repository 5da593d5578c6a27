/*
 * Checks the engine's 2D physics through what a game sees of it: velocities, positions and the
 * contacts that probes record. Most tests build objects with the Body helper in the shared
 * fixture, step once so that physics takes them up, then push, move or change them and step on
 * before asserting. The fast-knife test makes its own fixture for each try, so that no try meets
 * objects of another. Distances, speeds and step counts are chosen together, so changing one can
 * leave a test with no meeting to observe.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;

namespace Whirlblade.Tests.Engine;

public class PhysicsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so scenes and contacts do not
    /// carry over from one case to the next.
    /// </summary>
    private readonly EngineFixture _fixture = new();

    /// <summary>
    /// Builds one object at a place and returns the Probe on it, through which tests reach its
    /// components and contacts. The probe is added before configure runs, so it comes ahead of the
    /// body and collider. Build has to run its callback before it returns, because the probe is
    /// read straight afterwards.
    /// </summary>
    private Probe Body(string name, Vector2 at, Action<SceneObject> configure)
    {
        Probe? probe = null;
        _fixture.Scene.Build(scene =>
        {
            var created = scene.CreateObject(name);
            created.Transform.LocalPosition = new Vector3(at, 0f);
            probe = created.AddComponent<Probe>();
            probe.Label = name;
            configure(created);
            return created;
        });
        return probe!;
    }

    /// <summary>
    /// Makes a knife-like body, 0.1 wide and 0.6 tall, so its tip is 0.3 above its centre. Gravity
    /// is off unless asked for, which keeps the speed constant between a push and a hit.
    /// </summary>
    private static void Dynamic(SceneObject o, float gravityScale = 0f)
    {
        var body = o.AddComponent<RigidBody2D>();
        body.GravityScale = gravityScale;
        o.AddComponent<BoxCollider2D>().Size = new Vector2(0.1f, 0.6f);
    }

    [Fact]
    public void A_one_step_force_of_speed_times_sixty_launches_a_unit_mass_at_that_speed()
    {
        var knife = Body("Knife", Vector2.Zero, o => Dynamic(o));
        var body = knife.GetComponent<RigidBody2D>()!;
        body.Mass = 1f;
        _fixture.Runner.Step();
        // A force of 1800 on mass 1 for 1/60 s gives 30. Two further steps run after that, so a
        // force that stayed on would show as 90 instead.
        body.AddForce(new Vector2(0f, 30f * 60f));
        _fixture.Runner.Step(3);
        Assert.Equal(30f, body.Velocity.Y, 2);
    }

    [Fact]
    public void An_impulse_changes_velocity_by_impulse_over_mass_and_gravity_scale_pulls()
    {
        var body = Body("Chunk", Vector2.Zero, o => Dynamic(o, gravityScale: 3f)).GetComponent<RigidBody2D>()!;
        body.Mass = 3f;
        _fixture.Runner.Step();
        body.AddImpulse(new Vector2(30f, 0f));
        _fixture.Runner.Step(60);
        Assert.Equal(10f, body.Velocity.X, 1);
        // One step before the impulse and 60 after it make 61 steps of gravity: -9.81 * 3 * 61 /
        // 60 is about -29.92, compared after rounding to a whole number. The sideways speed is 30
        // / 3 = 10.
        Assert.Equal(-9.81f * 3f * 61f / 60f, body.Velocity.Y, 0);
    }

    [Fact]
    public void A_body_that_is_not_simulated_follows_its_parent_and_still_deflects_a_thrown_knife()
    {
        var carrier = _fixture.Scene.CreateObject("Carrier");
        var stuck = Body("Stuck", new Vector2(0f, 3f), o =>
        {
            o.AddComponent<RigidBody2D>().Simulated = false;
            o.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 0.2f);
        });
        stuck.Transform.SetParent(carrier.Transform);
        // Moving only the carrier takes the bar from x 0 to x 1, above the knife. Left at x 0 the
        // bar would end at 0.6 and the knife, whose left side is at 0.95, would miss it.
        carrier.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var thrown = Body("Thrown", new Vector2(1f, 0f), o => Dynamic(o));
        var thrownBody = thrown.GetComponent<RigidBody2D>()!;
        _fixture.Runner.Step();
        thrownBody.AddForce(new Vector2(0f, 20f * 60f));
        _fixture.Runner.StepSeconds(0.3f);

        Assert.Contains(thrown.Contacts, c => c.Other.Name == "Stuck");
        Assert.Contains(stuck.Contacts, c => c.Other.Name == "Thrown");
        Assert.True(thrownBody.Velocity.Y < 5f, "the knife bounced off");
        // The bar is exactly where its carrier put it, so the hit did not push it.
        Assert.Equal(new Vector3(1f, 3f, 0f), stuck.Transform.Position);
    }

    /// <summary>
    /// The first two rows satisfy both masks. In the third the falling box's mask 1 lacks the
    /// floor's category 2, and in the fourth the floor's mask 1 lacks the box's category 2, so one
    /// refusal on either side is enough to let it through.
    /// </summary>
    [Theory]
    [InlineData(1, Collider2D.AllCategories, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, Collider2D.AllCategories, false)]
    public void Colliders_meet_only_when_each_mask_holds_the_others_category(int fallingCategory, int fallingMask, bool meets)
    {
        // The floor is a category-2 collider that meets category 1 only.
        var floor = Body("Floor", Vector2.Zero, o =>
        {
            o.AddComponent<RigidBody2D>().Simulated = false;
            o.AddComponent(new BoxCollider2D { Size = new Vector2(2f, 0.2f), Category = 2, CollidesWith = 1 });
        });
        var falling = Body("Falling", new Vector2(0f, 1f), o =>
        {
            o.AddComponent<RigidBody2D>().GravityScale = 1f;
            o.AddComponent(new BoxCollider2D { Size = new Vector2(0.3f, 0.3f), Category = fallingCategory, CollidesWith = fallingMask });
        });

        _fixture.Runner.StepSeconds(1f);

        Assert.Equal(meets, floor.Contacts.Count > 0);
        // A box held by the floor rests with its centre near 0.25, which is 0.1 of floor plus 0.15
        // of box. One that passes through falls nearly 5 units in the second, so -0.5 separates
        // the cases clearly.
        Assert.Equal(meets, falling.Transform.Position.Y > -0.5f);
    }

    [Fact]
    public void A_changed_mask_takes_effect_on_a_live_collider()
    {
        var floor = Body("Floor", Vector2.Zero, o =>
        {
            o.AddComponent<RigidBody2D>().Simulated = false;
            o.AddComponent(new BoxCollider2D { Size = new Vector2(2f, 0.2f), CollidesWith = 2 });
        });
        var falling = Body("Falling", new Vector2(0f, 1f), o =>
        {
            o.AddComponent<RigidBody2D>().GravityScale = 1f;
            o.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        });
        // Lets physics take up the floor with its narrow mask, so the change below has to reach a
        // collider already in use. The box drops only about 0.003 in this step and is still well
        // above the floor.
        _fixture.Runner.Step();

        floor.GetComponent<Collider2D>()!.CollidesWith = Collider2D.AllCategories;
        _fixture.Runner.StepSeconds(1f);

        Assert.NotEmpty(floor.Contacts);
        Assert.True(falling.Transform.Position.Y > -0.5f);
    }

    [Fact]
    public void A_resized_or_moved_box_takes_its_new_shape_at_the_next_step()
    {
        var floor = Body("Floor", Vector2.Zero, o =>
        {
            o.AddComponent<RigidBody2D>().Simulated = false;
            o.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 0.2f);
        });
        var box = floor.GetComponent<BoxCollider2D>()!;
        _fixture.Runner.Step();

        // Narrowed and moved aside, the floor no longer lies under the falling body.
        box.Size = new Vector2(0.4f, 0.2f);
        // The floor now spans x 1.3 to 1.7, while the falling box spans -0.15 to 0.15. The old
        // shape spanned -1 to 1 and would have caught it, so a stale shape fails both assertions.
        box.Offset = new Vector2(1.5f, 0f);
        var falling = Body("Falling", new Vector2(0f, 1f), o =>
        {
            o.AddComponent<RigidBody2D>().GravityScale = 1f;
            o.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        });
        _fixture.Runner.StepSeconds(1f);

        Assert.Empty(floor.Contacts);
        Assert.True(falling.Transform.Position.Y < -1f);
    }

    [Fact]
    public void Contact_begin_reports_the_first_contact_point_on_the_surface()
    {
        var target = Body("Target", new Vector2(0f, 3f), o =>
        {
            o.AddComponent<RigidBody2D>().BodyType = BodyType.Kinematic;
            o.AddComponent<CircleCollider2D>().Radius = 1.25f;
        });
        var knife = Body("Knife", new Vector2(0f, -2f), o => Dynamic(o));
        _fixture.Runner.Step();
        knife.GetComponent<RigidBody2D>()!.AddForce(new Vector2(0f, 40f * 60f));
        _fixture.Runner.StepSeconds(0.5f);

        var contact = Assert.Single(target.Contacts);
        Assert.Equal("Knife", contact.Other.Name);
        // The point must lie on the circle of radius 1.25 within 0.05, so neither the target's
        // centre nor the knife's would do. With no gravity the knife does not come back after
        // bouncing, which is why each side has a single contact.
        Assert.InRange(Vector2.Distance(contact.Point, new Vector2(0f, 3f)), 1.2f, 1.3f);
        Assert.Single(knife.Contacts);
    }

    /// <summary>
    /// Crosses three speeds with four kinds of bar, giving 12 rows. At speed 100 the knife travels
    /// about 1.67 a step, more than its length of 0.6 and the bar's 0.02 together, so checking
    /// overlap only at the ends of steps could miss the bar.
    /// </summary>
    public static TheoryData<float, string> FastKnivesAndThinBars()
    {
        var data = new TheoryData<float, string>();
        foreach (var speed in new[] { 30f, 60f, 100f })
            foreach (var bar in new[] { "collider only", "kinematic body", "body not simulated", "dynamic body" })
                data.Add(speed, bar);
        return data;
    }

    [Theory]
    [MemberData(nameof(FastKnivesAndThinBars))]
    public void A_fast_thin_knife_never_passes_through_a_thin_bar(float speed, string barKind)
    {
        // Each try raises the bar by 0.013, up to 0.143 in all, so the knife reaches it at
        // different moments within a step. One lucky alignment cannot make the test pass.
        for (var i = 0; i < 12; i++)
        {
            var fixture = new EngineFixture();
            Probe? bar = null;
            fixture.Scene.Build(scene =>
            {
                var created = scene.CreateObject("Bar");
                created.Transform.LocalPosition = new Vector3(0f, 4f + i * 0.013f, 0f);
                bar = created.AddComponent<Probe>();
                // "collider only" matches no case on purpose of the row: that bar gets a collider
                // and no body.
                switch (barKind)
                {
                    case "kinematic body":
                        created.AddComponent<RigidBody2D>().BodyType = BodyType.Kinematic;
                        break;
                    case "body not simulated":
                        created.AddComponent<RigidBody2D>().Simulated = false;
                        break;
                    case "dynamic body":
                        created.AddComponent<RigidBody2D>().GravityScale = 0f;
                        break;
                }
                created.AddComponent<BoxCollider2D>().Size = new Vector2(3f, 0.02f);
                return created;
            });
            SceneObject? knifeObject = null;
            fixture.Scene.Build(scene =>
            {
                knifeObject = scene.CreateObject("Knife");
                knifeObject.Transform.LocalPosition = new Vector3(0f, -3f, 0f);
                Dynamic(knifeObject);
                return knifeObject;
            });
            fixture.Runner.Step();
            knifeObject!.GetComponent<RigidBody2D>()!.AddForce(new Vector2(0f, speed * 60f));
            fixture.Runner.StepSeconds(0.5f);
            Assert.Single(bar!.Contacts);
            // Compared with where the bar is now, not where it was placed, since the dynamic bar
            // can be pushed along by the hit.
            Assert.True(knifeObject.Transform.Position.Y < bar.Transform.Position.Y);
        }
    }

    [Fact]
    public void A_removed_collider_stops_touching_at_once_and_is_touching_is_geometric()
    {
        var a = Body("A", Vector2.Zero, o => o.AddComponent<CircleCollider2D>().Radius = 1f);
        var b = Body("B", new Vector2(1.5f, 0f), o => o.AddComponent<CircleCollider2D>().Radius = 1f);
        var colliderA = a.GetComponent<Collider2D>()!;
        var colliderB = b.GetComponent<Collider2D>()!;
        // The runner does not step in this test, so the answers must come from the present
        // transforms. Two radii of 1 touch at a distance of 1.5 and not at 3.
        Assert.True(colliderA.IsTouching(colliderB));

        b.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        Assert.False(colliderA.IsTouching(colliderB));

        // Puts the circles back where they overlapped, so the last answer can only be false
        // because the collider was removed.
        b.Transform.LocalPosition = new Vector3(1.5f, 0f, 0f);
        b.SceneObject.RemoveComponent(colliderB);
        Assert.False(colliderA.IsTouching(colliderB));
    }

    [Fact]
    public void Time_scale_zero_stops_physics()
    {
        var body = Body("Falling", Vector2.Zero, o => Dynamic(o, gravityScale: 1f)).GetComponent<RigidBody2D>()!;
        _fixture.Runner.Step();
        _fixture.Scene.Time.TimeScale = 0f;
        // The step before the pause let gravity start acting, so a position that stays exactly
        // equal over 30 steps shows that neither gravity nor speed already gained moves the body.
        var before = body.Transform.Position;
        _fixture.Runner.Step(30);
        Assert.Equal(before, body.Transform.Position);
    }

    [Fact]
    public void A_body_added_after_its_collider_exists_takes_the_collider_over()
    {
        var wall = Body("Wall", new Vector2(3f, 0f), o => o.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 4f));
        var ball = Body("Ball", Vector2.Zero, o => o.AddComponent<CircleCollider2D>().Radius = 0.3f);
        // Physics sees the ball as a bare collider in this step. The body is added only afterwards
        // and gets a step of its own before the impulse, so it has to take over a collider already
        // in use.
        _fixture.Runner.Step();
        var body = ball.SceneObject.AddComponent<RigidBody2D>();
        body.GravityScale = 0f;
        _fixture.Runner.Step();
        body.AddImpulse(new Vector2(10f, 0f));
        _fixture.Runner.StepSeconds(1f);
        Assert.Contains(wall.Contacts, c => c.Other.Name == "Ball");
        Assert.True(ball.Transform.Position.X < 3f);
    }

    /// <summary>
    /// A crowd of colliders that follow a carrier (as knives stuck around a turning target do) is carried onto a body
    /// resting in its path, which never moves itself: only the crowd's movement can find the meeting.
    /// </summary>
    [Theory]
    [InlineData("dynamic from the start", 1)]
    [InlineData("switched from following to simulated", 1)]
    [InlineData("switched off and on again", 1)]
    [InlineData("destroyed", 0)]
    public void A_crowd_of_following_colliders_carried_onto_a_resting_body_meets_it_while_it_is_there(string history, int meetings)
    {
        var resting = Body("Resting", new Vector2(0f, 2f), o =>
        {
            o.AddComponent<RigidBody2D>().GravityScale = 0f;
            o.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.2f);
        });
        var body = resting.GetComponent<RigidBody2D>()!;
        // Set before the first step, so that physics first meets the body as a follower and the
        // switch below is a real change of state.
        if (history == "switched from following to simulated") body.Simulated = false;
        _fixture.Runner.Step();
        switch (history)
        {
            case "switched from following to simulated":
                body.Simulated = true;
                break;
            case "switched off and on again":
                resting.SceneObject.SetActive(false);
                _fixture.Runner.Step();
                resting.SceneObject.SetActive(true);
                break;
            case "destroyed":
                _fixture.Scene.Destroy(resting.SceneObject);
                break;
        }

        var carrier = _fixture.Scene.CreateObject("Carrier");
        // The members stand 0.05 apart from x -6 to -4.05 and are 0.1 wide, so they overlap into
        // one row. Crowd39 is the leading one, the first to arrive at the resting body.
        for (var i = 0; i < 40; i++)
        {
            var member = Body($"Crowd{i}", new Vector2(-6f + 0.05f * i, 2f), o =>
            {
                o.AddComponent<RigidBody2D>().Simulated = false;
                o.AddComponent<BoxCollider2D>().Size = new Vector2(0.1f, 0.8f);
            });
            member.Transform.SetParent(carrier.Transform);
        }
        _fixture.Runner.Step();
        // 120 steps of 0.05 carry the row 6 units. The leader's front edge starts at -4 and the
        // resting box begins at -0.1, so they meet after about 78 steps and the rest of the way
        // leaves room for a wrongly repeated contact to be counted.
        for (var step = 0; step < 120; step++)
        {
            carrier.Transform.LocalPosition += new Vector3(0.05f, 0f, 0f);
            _fixture.Runner.Step();
        }

        Assert.Equal(meetings, resting.Contacts.Count(c => c.Other.Name == "Crowd39"));
    }
}
