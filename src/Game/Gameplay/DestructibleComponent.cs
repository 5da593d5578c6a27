/*
 * Breaks a target into loose pieces when GameManager.DeleteTarget calls Activate, just before the
 * target itself is destroyed. Activate puts a copy of the fragment template at the target's pose,
 * starts each piece's animation, turns the pieces' directions to match the rotation, then moves
 * them to the shared buffer and pushes them. The first piece's animation also leads on to the next
 * stage.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>Replaces a broken target by its fragments, each pushed outward along its turned direction.</summary>
public sealed class DestructibleComponent : Behaviour
{
    public float power;
    public Template BreakedGameObjectPrefab = null!;
    public List<SceneObject> gameObjectFragments = [];
    public Engine.Core.Transform? breakedGameObjectTransform;

    public void OnCreate() => gameObjectFragments = [];

    public void Activate()
    {
        var copy = Scene.Instantiate(BreakedGameObjectPrefab);
        breakedGameObjectTransform = copy.Transform;
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Transform.Rotation;

        // CreateTarget has already moved ActiveStep on, wrapping 4 to 0, so 0 here means the last
        // target of the five-stage cycle is breaking.
        var ordinary = InGameUIScript.Instance!.ActiveStep != 0;
        for (var i = 0; i < copy.Transform.ChildCount; i++)
        {
            var child = copy.Transform.GetChild(i).SceneObject;
            // One piece alone gets a knife-creating trigger, so the next stage starts once.
            child.GetComponent<Animator>()?.SetTrigger((ordinary, i == 0) switch
            {
                (true, true) => AnimatorParameters.DestroyTargetAndCreateKnife,
                (true, false) => AnimatorParameters.DestroyTarget,
                (false, true) => AnimatorParameters.DestroyAndCreateKnife,
                _ => AnimatorParameters.Destroy,
            });
            gameObjectFragments.Add(child);
        }

        var c = TurnOffset(copy.Transform.Rotation);
        foreach (var fragmentObject in gameObjectFragments)
        {
            if (fragmentObject.GetComponent<Fragment>() is not { } fragment) continue;
            // At 100 degrees c is 5, so direction 6 becomes 11 % 8 = 3.
            fragment.direction = (Shared.FragmentDirection)(((int)fragment.direction + c) % 8);
            fragment.SetDirection();
        }
        var buffer = GameManager.Instance!.buffer;
        // Walks the list, not the copy's children, because reparenting shrinks those; pieces must
        // leave before the copy is destroyed.
        foreach (var fragmentObject in gameObjectFragments)
        {
            fragmentObject.Transform.SetParent(buffer.Transform);
            var fragment = fragmentObject.GetComponent<Fragment>();
            if (fragment?.FragmentRigidbody is not { } body) continue;
            body.GravityScale = 5f;
            body.AddImpulse(fragment.dir * power);
        }
        Scene.Destroy(copy);
    }

    /// <summary>How many eighths the break-up's rotation turns the template's directions, by the fixed table.</summary>
    public static int TurnOffset(float rotationDegrees)
    {
        // Brings negative angles into range: -30 becomes 330, giving 7.
        var z = ((rotationDegrees % 360f) + 360f) % 360f;
        // Neighbouring ranges share their bounds and the first match wins, so 45 gives 0 and 90
        // gives 5.
        return z switch
        {
            >= 0f and <= 45f => 0,
            >= 270f and <= 315f => 1,
            >= 225f and <= 270f => 2,
            >= 180f and <= 225f => 3,
            >= 135f and <= 180f => 4,
            >= 90f and <= 135f => 5,
            >= 45f and <= 90f => 6,
            >= 315f and <= 360f => 7,
            _ => 0,
        };
    }
}
