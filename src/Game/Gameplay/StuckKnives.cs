/*
 * Releases the knives stuck in a broken target so they no longer hang from it. Both methods skip
 * entries that are dead or being destroyed, move the rest under the buffer object and clear their
 * tag, after which Target.OnContactBegin ignores them. FlyOff then hands the knives to physics and
 * gravity, while MoveAwayFromBoss switches their colliders off, gives each a point to move to and
 * triggers a left or right animation.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>What happens to the knives stuck in a target when it breaks.</summary>
public static class StuckKnives
{
    /// <summary>Ordinary stage: each knife flies off diagonally outward from its own quadrant, under gravity.</summary>
    public static void FlyOff(List<SceneObject> knives, Vector3 centre, SceneObject buffer)
    {
        foreach (var knifeObject in knives)
        {
            if (!knifeObject.IsAlive || knifeObject.IsDestroying) continue;
            var knife = knifeObject.GetComponent<Knife>()!;
            var trail = knifeObject.Transform.Find(SceneNames.Trail)!;
            trail.SceneObject.SetActive(true);
            knifeObject.Transform.SetParent(buffer.Transform);
            knifeObject.Tag = Tags.Untagged;
            // Back among everything, so it reaches a border and is destroyed there.
            knife.SetStuck(false);
            // Target.Update takes stuck blades out of the physics while no knife is in flight, so
            // a blade may still be asleep here.
            knife.SetStuckBladeAwake(true);
            knifeObject.GetComponent<Animator>()?.SetTrigger(AnimatorParameters.Destroy);
            var body = knife.Rigidbody2DKnife;
            body.BodyType = BodyType.Dynamic;
            body.Mass = 3f;
            body.Simulated = true;
            body.GravityScale = 3f;
            body.SleepMode = SleepMode.StartAwake;
            body.AngularDrag = 100f;
            body.AngularVelocity = 100f;
            knife.target = centre;
            // Read before the trail is moved, because the quadrant is judged from where it was.
            var trailPoint = trail.Position;
            trail.LocalPosition = new Vector3(0f, 0.7f, 0f);
            trail.SceneObject.GetComponent<TrailRenderer>()!.StartWidth = 0.15f;
            // With the centre at (0, 2), a trail at (-1, 1) gives (-1, -1) and -45. A tie in X
            // counts as right; a tie in Y counts as up on the right and down on the left.
            var (posit, angle) =
                trailPoint.X >= centre.X && trailPoint.Y >= centre.Y ? (new Vector3(1f, 1f, 0f), 135f)
                : trailPoint.X >= centre.X ? (new Vector3(1f, -1f, 0f), 45f)
                : trailPoint.Y <= centre.Y ? (new Vector3(-1f, -1f, 0f), -45f)
                : (new Vector3(-1f, 1f, 0f), -135f);
            knife.posit = posit;
            // Clearing first makes the angle absolute, not added to the turn the knife already
            // has.
            knifeObject.Transform.ResetRotation();
            knifeObject.Transform.Rotate(angle);
            knife.destroy = true;
        }
    }

    /// <summary>Boss stage: each knife moves straight away from the centre and turns to its side.</summary>
    public static void MoveAwayFromBoss(List<SceneObject> knives, Vector3 centre, SceneObject buffer)
    {
        var wentLeft = 0;
        var wentRight = 0;
        for (var i = 0; i < knives.Count; i++)
        {
            var knifeObject = knives[i];
            if (!knifeObject.IsAlive || knifeObject.IsDestroying) continue;
            var knife = knifeObject.GetComponent<Knife>()!;
            knifeObject.Transform.Find(SceneNames.Trail)?.SceneObject.SetActive(true);
            knifeObject.Tag = Tags.Untagged;
            // Its animation removes it, not a border; a knife thrown through it must not be stopped dead in the air.
            knife.SetCollidersEnabled(false);
            knifeObject.Transform.SetParent(buffer.Transform);
            var k = knifeObject.Transform.Position;
            // The goal is k + (k - centre), twice as far out in the same direction: centre (0, 2)
            // and knife (1, 3) give (2, 4).
            knife.StartMove(new Vector3(2f * k.X - centre.X, 2f * k.Y - centre.Y, k.Z));
            knife.target = centre;
            var animator = knifeObject.GetComponent<Animator>();
            if (animator is not null) animator.ApplyRootMotion = false;

            var last = i == knives.Count - 1;
            bool goLeft;
            // Left is tested first, so a lone knife goes left whichever side it sits on. With
            // three live knives right of the centre, two go right and the last goes left.
            if (wentLeft == 0 && last) goLeft = true;
            else if (wentRight == 0 && last) goLeft = false;
            else goLeft = k.X < centre.X;
            if (goLeft)
            {
                knifeObject.Transform.ResetRotation();
                knifeObject.Transform.Mirrored = true;
                animator?.SetTrigger(AnimatorParameters.Left);
                wentLeft++;
            }
            else
            {
                animator?.SetTrigger(AnimatorParameters.Right);
                wentRight++;
            }
        }
    }
}
