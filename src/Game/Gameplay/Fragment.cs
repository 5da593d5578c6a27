using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>One piece of a broken target; its animation events push it, end it, and start the next stage.</summary>
public sealed class Fragment : Behaviour
{
    public FragmentDirection direction;
    /// <summary>
    /// Not normalised: diagonals are about 1.41 long, so they get a stronger push than straight
    /// directions for the same power.
    /// </summary>
    public Vector2 dir;
    private RigidBody2D? fragmentRigidbody;
    private Collider2D? fragmentCollider;

    /// <summary>
    /// Looked up on first use and then cached; a null result is not kept, so the next read searches
    /// again.
    /// </summary>
    public RigidBody2D? FragmentRigidbody => fragmentRigidbody ??= GetComponent<RigidBody2D>();
    public Collider2D? FragmentCollider => fragmentCollider ??= GetComponent<Collider2D>();

    public void SetDirection()
    {
        dir = direction switch
        {
            FragmentDirection.up => new Vector2(0f, 1f),
            FragmentDirection.rightUp => new Vector2(1f, 1f),
            FragmentDirection.right => new Vector2(1f, 0f),
            FragmentDirection.bottomRight => new Vector2(1f, -1f),
            FragmentDirection.bottom => new Vector2(0f, -1f),
            FragmentDirection.bottomLeft => new Vector2(-1f, -1f),
            FragmentDirection.left => new Vector2(-1f, 0f),
            FragmentDirection.leftUp => new Vector2(-1f, 1f),
            _ => dir,
        };
    }

    public void SetForce(float power)
    {
        if (FragmentRigidbody is not { } body) return;
        // Cleared first so the new push replaces the current motion instead of adding to it.
        body.Velocity = Vector2.Zero;
        body.AddImpulse(dir * power);
    }

    public void ForceZero()
    {
        if (FragmentRigidbody is { } body) body.Velocity = Vector2.Zero;
    }

    public void SlowMoBack() => Time.TimeScale = 1f;

    public void OnAnimEnd() => Scene.Destroy(SceneObject);

    /// <summary>
    /// Where the next stage begins: the event at the end of the "First" state of the fragments' clips
    /// (<c>Clips.Fragment</c>), which only the first piece enters, given its trigger by <c>DestructibleComponent</c>.
    /// </summary>
    public void CreateTargetAndKnife()
    {
        var game = GameManager.Instance!;
        game.CreateTarget();
        // On a boss stage CreateTarget only starts the banner, and the boss itself comes from
        // CreateTargetAfterBossFightAnim, so no knife is made here.
        if (!GameManager.IsBossStage(game.step)) game.CreateKnife();
        Scene.Destroy(SceneObject);
    }
}
