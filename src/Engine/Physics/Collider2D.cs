using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// A collision shape on the object's body: its own <see cref="RigidBody2D"/>, or, without one, a body that
/// follows the object's transform. Shapes are in the object's local units, scaled by its world scale.
/// </summary>
public abstract class Collider2D : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAttached && SceneObject.IsLive) Scene.Physics.Refresh(this);
        }
    }

    /// <summary>Offset of the shape from the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    public float Friction { get; set; }
    public float Restitution { get; set; }

    internal Fixture? Fixture { get; set; }

    /// <summary>True when the two shapes overlap now, by geometry (whatever kind of bodies carry them).</summary>
    public bool IsTouching(Collider2D other) => Scene.Physics.AreTouching(this, other);

    internal abstract Shape CreateShape(Vector2 scale);

    internal override void OnAttached() => Scene.Physics.AddCollider(this);

    internal override void OnDetached() => Scene.Physics.RemoveCollider(this);

    internal override void OnActiveChanged(bool active) => Scene.Physics.HostActiveChanged(this, active);
}
