using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCategory = nkast.Aether.Physics2D.Dynamics.Category;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// A collision shape on the object's body: its own <see cref="RigidBody2D"/>, or, without one, a body that
/// follows the object's transform. Shapes are in the object's local units, scaled by its world scale.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Every category: the mask of a collider that meets everything.</summary>
    public const int AllCategories = -1;

    private bool _enabled = true;
    private int _category = 1;
    private int _collidesWith = AllCategories;
    private Vector2 _offset;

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

    /// <summary>
    /// The kinds this collider is, as bits. Two colliders meet only when each one's <see cref="CollidesWith"/> holds a
    /// bit of the other's category; colliders that cannot meet are never paired, which costs nothing per step.
    /// </summary>
    public int Category
    {
        get => _category;
        set
        {
            _category = value;
            ApplyFilter();
        }
    }

    /// <summary>The categories this collider meets, as bits; all of them unless set.</summary>
    public int CollidesWith
    {
        get => _collidesWith;
        set
        {
            _collidesWith = value;
            ApplyFilter();
        }
    }

    /// <summary>Offset of the shape from the object's origin, in local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            ShapeChanged();
        }
    }

    /// <summary>A changed shape takes effect at the next step (the fixture is made anew).</summary>
    protected void ShapeChanged()
    {
        if (IsAttached && SceneObject.IsLive && _enabled) Scene.Physics.Reshape(this);
    }

    public float Friction { get; set; }
    public float Restitution { get; set; }

    internal Fixture? Fixture { get; set; }

    /// <summary>Hands the category and mask to the fixture, which re-pairs its contacts at the next step.</summary>
    internal void ApplyFilter()
    {
        if (Fixture is not { } fixture) return;
        fixture.CollisionCategories = (AetherCategory)_category;
        fixture.CollidesWith = (AetherCategory)_collidesWith;
    }

    /// <summary>True when the two shapes overlap now, by geometry (whatever kind of bodies carry them).</summary>
    public bool IsTouching(Collider2D other) => Scene.Physics.AreTouching(this, other);

    internal abstract Shape CreateShape(Vector2 scale);

    internal override void OnAttached() => Scene.Physics.AddCollider(this);

    internal override void OnDetached() => Scene.Physics.RemoveCollider(this);

    internal override void OnActiveChanged(bool active) => Scene.Physics.HostActiveChanged(this, active);
}
