using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// Gathers the contacts that begin during a step (the world is locked then) and, after it, hands each side
/// its contact, earliest along the movers' paths first.
/// </summary>
internal sealed class ContactDispatcher(Scene scene)
{
    private readonly List<PendingContact> _pending = [];
    private readonly List<PendingContact> _dispatching = [];
    private readonly Comparison<PendingContact> _byOrder = static (a, b) => a.Order.CompareTo(b.Order);

    /// <summary>
    /// The world's begin-contact hook: once per contact, both sides recorded, first side first. (A handler per
    /// fixture would do the same, but Aether allocates an invocation list each time it calls one.)
    /// </summary>
    public bool OnBeginContact(AetherContact contact)
    {
        var a = contact.FixtureA;
        var b = contact.FixtureB;
        if (a.Tag is not Collider2D first || b.Tag is not Collider2D second) return true;
        contact.GetWorldManifold(out var normal, out var points);
        var point = points[0];
        var order = PathDistance(a.Body, b.Body, point);
        _pending.Add(new PendingContact(first, second, point, normal, order));
        _pending.Add(new PendingContact(second, first, point, normal, order));
        return true;
    }

    public void Dispatch()
    {
        if (_pending.Count == 0) return;
        _dispatching.AddRange(_pending);
        _pending.Clear();
        _dispatching.Sort(_byOrder);
        foreach (var contact in _dispatching)
        {
            var collider = contact.Collider;
            if (!collider.IsAttached || collider.Fixture is null) continue;
            var owner = collider.SceneObject;
            if (owner.IsDestroying || !owner.IsAlive || !contact.Other.IsAttached) continue;
            var report = new Contact(contact.Other.SceneObject, contact.Other, collider, contact.Point, contact.Normal);
            // A callback may add or remove components (a struck knife drops its collider), so index them.
            var components = owner.ComponentList;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is not Behaviour { IsActiveAndEnabled: true } behaviour) continue;
                try
                {
                    behaviour.OnContactBegin(report);
                }
                catch (Exception e)
                {
                    scene.Report(behaviour, nameof(Behaviour.OnContactBegin), e);
                }
            }
        }
        _dispatching.Clear();
    }

    public void Clear() => _pending.Clear();

    /// <summary>How far along its step a mover was when it met the point: the earlier, the sooner it is dispatched.</summary>
    private static float PathDistance(AetherBody a, AetherBody b, Vector2 point)
    {
        var distance = float.MaxValue;
        if (a.Tag is RigidBody2D { IsMovedByPhysics: true } ra) distance = Vector2.Distance(ra.PositionBeforeStep, point);
        if (b.Tag is RigidBody2D { IsMovedByPhysics: true } rb) distance = Math.Min(distance, Vector2.Distance(rb.PositionBeforeStep, point));
        return distance;
    }
}
