/*
 * Runs a scene's 2D bodies and colliders on an Aether world. Colliders reach the world lazily:
 * attaching, enabling or reshaping one only queues it, and its fixture is made at the start of the
 * next step or by an overlap test, whichever comes first. A fixture sits on the body of the
 * object's RigidBody2D or, without one, on a kinematic follower body made on demand. Advance turns
 * frame time into whole steps, and StepOnce fixes the order within each: make fixtures, place
 * bodies, step, write poses back, dispatch contacts.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using nkast.Aether.Physics2D.Collision;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// 2D physics over Aether at a fixed 1/60 s step on scaled time. Before each step, bodies that follow their
/// transforms are placed, gravity is applied per body and bodies about to move far get continuous collision;
/// after it, moved bodies write their poses back and the step's contacts are dispatched, earliest along the
/// movers' paths first (the world is locked during the step, so nothing acts inside it).
/// </summary>
public sealed class PhysicsWorld
{
    public const float StepSeconds = Timing.GameTime.StepSeconds;
    /// <summary>
    /// Bounds the work of one Advance: six steps are a tenth of a second of simulated time.
    /// </summary>
    private const int MaxStepsAtOnce = 6;

    private readonly World _world = new(new MeetingPairsBroadPhase()) { Gravity = Vector2.Zero };
    private readonly List<RigidBody2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Collider2D> _needFixtures = [];
    /// <summary>
    /// Bodies for objects whose colliders have no rigid body to sit on, one per object. Entries are
    /// added and removed together with those in the pose list below.
    /// </summary>
    private readonly Dictionary<SceneObject, AetherBody> _followers = [];
    // The same bodies with their transforms, for the placement before every step.
    private readonly List<(Core.Transform Transform, AetherBody Body)> _followerPoses = [];
    private readonly ContactDispatcher _contacts;
    /// <summary>
    /// Scaled seconds received but not yet simulated.
    /// </summary>
    private double _accumulator;

    internal PhysicsWorld(Scene scene)
    {
        _contacts = new ContactDispatcher(scene);
        _world.ContactManager.BeginContact = _contacts.OnBeginContact;
    }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>
    /// Steps a throwaway world in which a box lands on a floor and a fast body strikes an edge, so the physics library's
    /// code is compiled before a scene's first step needs it (about 15 ms of a start otherwise). For a spare core.
    /// </summary>
    public static void WarmUp()
    {
        var world = new World(new MeetingPairsBroadPhase()) { Gravity = new Vector2(0f, -10f) };
        var floor = world.CreateBody(Vector2.Zero, 0f, AetherBodyType.Static);
        floor.CreateFixture(new BoxCollider2D { Size = new Vector2(4f, 0.2f) }.CreateShape(Vector2.One));
        var box = world.CreateBody(new Vector2(0f, 0.4f), 0f, AetherBodyType.Dynamic);
        box.CreateFixture(new BoxCollider2D { Size = new Vector2(0.2f, 0.6f) }.CreateShape(Vector2.One)).Restitution = 0.2f;
        var edge = world.CreateBody(new Vector2(2f, 3f), 0f, AetherBodyType.Kinematic);
        edge.CreateFixture(new EdgeCollider2D().CreateShape(Vector2.One));
        var fast = world.CreateBody(new Vector2(2f, 0.5f), 0f, AetherBodyType.Dynamic);
        fast.CreateFixture(new CircleCollider2D { Radius = 0.1f }.CreateShape(Vector2.One));
        // Set by hand, because this world never runs PlaceFollowers, which otherwise picks the
        // bodies that need continuous collision.
        fast.IsBullet = true;
        fast.LinearVelocity = new Vector2(0f, 200f);
        world.ContactManager.BeginContact = static _ => true;
        for (var i = 0; i < 10; i++) world.Step(StepSeconds);
    }

    internal void Advance(float scaledDelta)
    {
        _accumulator += scaledDelta;
        var steps = 0;
        // The tolerance lets a sum that rounding left a hair short of a step still run it. The
        // accumulator may then dip just below zero, which the next delta makes up.
        while (_accumulator >= StepSeconds - 1e-6 && steps < MaxStepsAtOnce)
        {
            _accumulator -= StepSeconds;
            steps++;
            StepOnce();
        }
        // After a long frame the backlog is dropped rather than chased: a delta of 0.5 s runs six
        // steps, and of the 0.4 s left only one step's worth is kept.
        if (steps == MaxStepsAtOnce) _accumulator = Math.Min(_accumulator, StepSeconds);
    }

    /// <summary>
    /// Returns the new body for the owner to keep. Fixtures are only queued here, since Host finds
    /// the body through the owner's Body, which this method does not set.
    /// </summary>
    internal AetherBody CreateBody(RigidBody2D owner)
    {
        var body = _world.CreateBody(Flat(owner.Transform.Position), MathHelper.ToRadians(owner.Transform.Rotation), AetherBodyType.Dynamic);
        body.Tag = owner;
        _bodies.Add(owner);
        if (_followers.TryGetValue(owner.SceneObject, out var follower))
        {
            // Colliders attached before the body move over to it.
            RemoveFollower(owner.SceneObject, follower);
            foreach (var collider in _colliders)
            {
                if (collider.SceneObject != owner.SceneObject) continue;
                // The old fixture went with the follower body.
                collider.Fixture = null;
                RequestFixture(collider);
            }
        }
        return body;
    }

    internal void RemoveBody(RigidBody2D owner)
    {
        _bodies.Remove(owner);
        if (owner.Body is not null) _world.Remove(owner.Body);
        // Removing the body took its fixtures along, so the references are cleared. Colliders that
        // stay on a living object are queued again and may end up on a follower; for a dying
        // object that would only create a body for nothing.
        foreach (var collider in _colliders)
        {
            if (collider.SceneObject != owner.SceneObject) continue;
            collider.Fixture = null;
            if (owner.SceneObject.IsAlive && !owner.SceneObject.IsDestroying) RequestFixture(collider);
        }
    }

    internal void PlaceAtTransform(RigidBody2D owner)
    {
        var transform = owner.Transform;
        owner.Body?.SetTransform(Flat(transform.Position), MathHelper.ToRadians(transform.Rotation));
    }

    internal void AddCollider(Collider2D collider)
    {
        _colliders.Add(collider);
        RequestFixture(collider);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        _colliders.Remove(collider);
        _needFixtures.Remove(collider);
        DropFixture(collider);
        var owner = collider.SceneObject;
        // Checked after the fixture is dropped, so the follower goes with its last fixture. A
        // collider of the same object still in the queue gets a new follower from Host.
        if (_followers.TryGetValue(owner, out var follower) && follower.FixtureList.Count == 0) RemoveFollower(owner, follower);
    }

    internal void Reshape(Collider2D collider)
    {
        DropFixture(collider);
        RequestFixture(collider);
    }

    internal void Refresh(Collider2D collider)
    {
        // Queuing a collider that already has a fixture is harmless: CreatePendingFixtures passes
        // over it.
        if (collider.Enabled) RequestFixture(collider);
        else DropFixture(collider);
    }

    /// <summary>
    /// Switches the follower only; an object whose colliders sit on a rigid body has none, and
    /// nothing happens here. A follower made later reads the active state in Host.
    /// </summary>
    internal void HostActiveChanged(Collider2D collider, bool active)
    {
        if (_followers.TryGetValue(collider.SceneObject, out var follower)) follower.Enabled = active;
    }

    internal bool AreTouching(Collider2D a, Collider2D b)
    {
        // A collider added or reshaped since the last step has no fixture yet, so the queue is
        // worked off first. The poses come from the transforms, not the bodies, so moves made
        // since that step count. A collider still without a fixture, such as a disabled one,
        // touches nothing.
        CreatePendingFixtures();
        if (a.Fixture is not { } fa || b.Fixture is not { } fb) return false;
        var ta = Pose(a.SceneObject);
        var tb = Pose(b.SceneObject);
        return Collision.TestOverlap(fa.Shape, 0, fb.Shape, 0, ref ta, ref tb);
    }

    internal void Clear()
    {
        _world.Clear();
        _bodies.Clear();
        _colliders.Clear();
        _needFixtures.Clear();
        _followers.Clear();
        _followerPoses.Clear();
        _contacts.Clear();
        _accumulator = 0;
    }

    private void StepOnce()
    {
        CreatePendingFixtures();
        PlaceFollowers();
        _world.Step(StepSeconds);
        // Poses are written before dispatch so that contact callbacks see where the step left
        // things. Pending forces are zeroed here too, so one recorded during a callback survives
        // into the next step.
        WriteBack();
        _contacts.Dispatch();
    }

    private void PlaceFollowers()
    {
        foreach (var owner in _bodies)
        {
            var body = owner.Body!;
            if (!body.Enabled) continue;
            if (owner.IsMovedByPhysics)
            {
                // ContactDispatcher measures from here to the contact point to order the step's
                // contacts.
                owner.PositionBeforeStep = body.Position;
                var force = owner.PendingForce;
                if (owner.GravityScale != 0f)
                {
                    // Multiplied by mass so that the fall does not depend on it: a scale of 2
                    // gives 19.62 units/s² under the default gravity. The world's own gravity
                    // stays zero, or it would be added on top.
                    var gravity = Gravity * owner.GravityScale * body.Mass;
                    body.ApplyForce(gravity);
                    force += gravity;
                }
                var fast = MovesFar(owner, body, force);
                if (body.IsBullet != fast) body.IsBullet = fast;
                continue;
            }
            Follow(body, owner.Transform);
        }
        foreach (var (transform, body) in _followerPoses)
            if (body.Enabled) Follow(body, transform);
    }

    /// <summary>
    /// True when the step moves the body more than half its thinnest extent: only then can it pass through
    /// something, so only then does it pay for continuous collision (Aether's time-of-impact search allocates
    /// for every pair it tests).
    /// </summary>
    private static bool MovesFar(RigidBody2D owner, AetherBody body, Vector2 force)
    {
        // Predicts the speed after this step's forces, so a body that is only now being launched
        // is caught in time.
        var velocity = body.LinearVelocity + force * (StepSeconds / body.Mass);
        var reach = (velocity.Length() + Math.Abs(body.AngularVelocity) * owner.Extent.Max) * StepSeconds;
        // A lone circle of radius 0.1 has a limit of 0.05 units a step, or 3 units a second. A
        // body without shapes has a huge Min and never exceeds it.
        return reach > owner.Extent.Min * 0.5f;
    }

    private static void Follow(AetherBody body, Core.Transform transform)
    {
        var position = Flat(transform.Position);
        var angle = MathHelper.ToRadians(transform.Rotation);
        // Exact comparison is enough, as an unmoved transform yields the same numbers again; a
        // resting body then skips the transform update.
        if (body.Position == position && body.Rotation == angle) return;
        body.SetTransform(position, angle);
    }

    private void WriteBack()
    {
        foreach (var owner in _bodies)
        {
            // Comes before the check below, so bodies that are disabled or not moved by physics
            // don't carry old forces along.
            owner.PendingForce = Vector2.Zero;
            if (!owner.IsMovedByPhysics || owner.Body is not { Enabled: true } body) continue;
            var transform = owner.Transform;
            // Physics knows only X and Y, so the object's depth is carried over unchanged.
            var z = transform.Position.Z;
            transform.Position = new Vector3(body.Position, z);
            transform.Rotation = MathHelper.ToDegrees(body.Rotation);
        }
    }

    private void RequestFixture(Collider2D collider)
    {
        if (!_needFixtures.Contains(collider)) _needFixtures.Add(collider);
    }

    private void CreatePendingFixtures()
    {
        if (_needFixtures.Count == 0) return;
        foreach (var collider in _needFixtures)
        {
            // A collider skipped here leaves the queue as well; enabling it later queues it again
            // through Refresh.
            if (!collider.Enabled || collider.Fixture is not null || !collider.SceneObject.IsAlive) continue;
            var host = Host(collider.SceneObject);
            var scale = collider.Transform.LossyScale;
            // World scale, friction and restitution are read only now, so later changes to them
            // reach the world when the fixture is next made.
            var fixture = host.CreateFixture(collider.CreateShape(new Vector2(scale.X, scale.Y)));
            fixture.Tag = collider;
            fixture.Friction = collider.Friction;
            fixture.Restitution = collider.Restitution;
            collider.Fixture = fixture;
            collider.ApplyFilter();
            if (host.Tag is RigidBody2D owner)
            {
                owner.ApplyMass();
                // The extent spans all the body's shapes, so it is measured again with each one
                // added.
                owner.Extent = BodyExtent.Of(host);
            }
        }
        _needFixtures.Clear();
    }

    /// <summary>
    /// Prefers the object's own rigid body, then an existing follower, and creates a follower only
    /// when there is neither.
    /// </summary>
    private AetherBody Host(SceneObject owner)
    {
        if (owner.GetComponent<RigidBody2D>() is { Body: { } body }) return body;
        if (_followers.TryGetValue(owner, out var follower)) return follower;
        follower = _world.CreateBody(Flat(owner.Transform.Position), MathHelper.ToRadians(owner.Transform.Rotation), AetherBodyType.Kinematic);
        follower.Enabled = owner.ActiveInHierarchy;
        // The follower does not call for continuous collision itself; that is left to the movers
        // flagged in PlaceFollowers.
        follower.IgnoreCCD = true;
        _followers[owner] = follower;
        _followerPoses.Add((owner.Transform, follower));
        return follower;
    }

    /// <summary>
    /// The body's fixtures go with it, so callers must have none left or clear the colliders'
    /// references themselves.
    /// </summary>
    private void RemoveFollower(SceneObject owner, AetherBody follower)
    {
        _world.Remove(follower);
        _followers.Remove(owner);
        _followerPoses.Remove((owner.Transform, follower));
    }

    private static void DropFixture(Collider2D collider)
    {
        if (collider.Fixture is not { } fixture) return;
        var host = fixture.Body;
        host?.Remove(fixture);
        collider.Fixture = null;
        // Without this shape the body may be thicker or reach less far, which changes when
        // MovesFar holds.
        if (host?.Tag is RigidBody2D owner) owner.Extent = BodyExtent.Of(host);
    }

    private static AetherTransform Pose(SceneObject owner)
    {
        var position = Flat(owner.Transform.Position);
        return new AetherTransform(position, MathHelper.ToRadians(owner.Transform.Rotation));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
