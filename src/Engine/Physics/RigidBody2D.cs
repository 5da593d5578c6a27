using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// A 2D body for the object's colliders. A simulated dynamic body is moved by physics and writes its pose to
/// the transform; any other body (kinematic, or not simulated) follows its transform, and so its parent,
/// while its colliders still meet moving bodies.
/// </summary>
public sealed class RigidBody2D : Component
{
    private bool _simulated = true;
    private BodyType _bodyType = BodyType.Dynamic;
    private float _mass = 1f;
    private float _angularDrag;
    private float _drag;
    private SleepMode _sleepMode = SleepMode.StartAwake;

    internal AetherBody? Body { get; private set; }
    internal Vector2 PositionBeforeStep { get; set; }

    /// <summary>The forces added for the next step, so the step can tell how fast they will make the body.</summary>
    internal Vector2 PendingForce { get; set; }

    internal BodyExtent Extent { get; set; } = BodyExtent.None;

    /// <summary>Multiplies the world's gravity for this body.</summary>
    public float GravityScale { get; set; } = 1f;

    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            Configure();
        }
    }

    public BodyType BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            Configure();
        }
    }

    /// <summary>True when physics moves the body (simulated and dynamic).</summary>
    public bool IsMovedByPhysics => _simulated && _bodyType == BodyType.Dynamic;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value;
            ApplyMass();
        }
    }

    /// <summary>Angular damping, per second.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = value;
            if (Body is not null) Body.AngularDamping = value;
        }
    }

    public float Drag
    {
        get => _drag;
        set
        {
            _drag = value;
            if (Body is not null) Body.LinearDamping = value;
        }
    }

    public SleepMode SleepMode
    {
        get => _sleepMode;
        set
        {
            _sleepMode = value;
            Configure();
        }
    }

    /// <summary>Velocity in units per second; zero for a body that follows its transform.</summary>
    public Vector2 Velocity
    {
        get => Body is not null && IsMovedByPhysics ? Body.LinearVelocity : Vector2.Zero;
        set
        {
            if (Body is not null) Body.LinearVelocity = value;
        }
    }

    /// <summary>Angular velocity in degrees per second, counterclockwise.</summary>
    public float AngularVelocity
    {
        get => Body is not null && IsMovedByPhysics ? MathHelper.ToDegrees(Body.AngularVelocity) : 0f;
        set
        {
            if (Body is not null) Body.AngularVelocity = MathHelper.ToRadians(value);
        }
    }

    /// <summary>A force that acts for the next physics step only (so force × step / mass is the change of velocity).</summary>
    public void AddForce(Vector2 force)
    {
        if (Body is null || !IsMovedByPhysics) return;
        Body.Awake = true;
        Body.ApplyForce(force);
        PendingForce += force;
    }

    /// <summary>An instantaneous change of momentum.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Body is null || !IsMovedByPhysics) return;
        Body.Awake = true;
        Body.ApplyLinearImpulse(impulse);
    }

    internal override void OnAttached()
    {
        Body = Scene.Physics.CreateBody(this);
        Configure();
    }

    internal override void OnDetached()
    {
        Scene.Physics.RemoveBody(this);
        Body = null;
    }

    internal override void OnActiveChanged(bool active)
    {
        if (Body is not null) Body.Enabled = active;
    }

    internal void ApplyMass()
    {
        if (Body is null || Body.BodyType != AetherBodyType.Dynamic || _mass <= 0f) return;
        Body.Mass = _mass;
    }

    private void Configure()
    {
        if (Body is null) return;
        var wasMoved = Body.BodyType == AetherBodyType.Dynamic;
        Body.BodyType = !_simulated ? AetherBodyType.Kinematic : _bodyType switch
        {
            BodyType.Dynamic => AetherBodyType.Dynamic,
            BodyType.Kinematic => AetherBodyType.Kinematic,
            _ => AetherBodyType.Static,
        };
        // Bodies that follow their transforms leave continuous collision to the bodies that meet them.
        Body.IgnoreCCD = !IsMovedByPhysics;
        Body.IgnoreGravity = true;
        Body.AngularDamping = _angularDrag;
        Body.LinearDamping = _drag;
        Body.SleepingAllowed = _sleepMode != SleepMode.NeverSleep;
        if (IsMovedByPhysics)
        {
            if (!wasMoved) Scene.Physics.PlaceAtTransform(this);
            Body.Awake = _sleepMode != SleepMode.StartAsleep;
            ApplyMass();
        }
        else
        {
            Body.LinearVelocity = Vector2.Zero;
            Body.AngularVelocity = 0f;
        }
    }
}
