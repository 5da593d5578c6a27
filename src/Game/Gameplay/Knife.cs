using Components;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>One throwable knife: launched at a point, failing at a border or on boss armour, flying off after a break.</summary>
public sealed class Knife : Behaviour
{
    public Engine.Core.Transform? transformKnife;
    public RigidBody2D? rigidbody2DKnife;
    private RotatorComponent? rotatorComponent;
    private bool startMove;
    private float startTime;
    private float t;
    private float distCovered;
    private float journeyLength;
    public Vector3 endpos;
    public Vector3 target;
    public float speed;
    public bool targetTouched;
    public Vector3 posit;
    public bool destroy;

    public Engine.Core.Transform TransformKnife => transformKnife ??= Transform;
    public RigidBody2D Rigidbody2DKnife => rigidbody2DKnife ??= GetComponent<RigidBody2D>()!;
    public RotatorComponent RotatorComponent => rotatorComponent ??= GetComponent<RotatorComponent>()!;

    private static GameManager Game => GameManager.Instance!;

    public void OnCreate()
    {
        startMove = false;
        Rigidbody2DKnife.Simulated = false;
        RotatorComponent.RotationSpeed = 1500f;
        targetTouched = false;
    }

    public void Ready()
    {
        Game.activeKnife = SceneObject;
        TransformKnife.LocalScale = Vector3.One;
    }

    public void Setup(Vector3 point, float speed)
    {
        TransformKnife.Find("Trail")?.SceneObject.SetActive(Game.scoreMultiplier >= 5);
        var position = TransformKnife.Position;
        var d = point - position;
        RotatorComponent.SetRotationRelativelyPoint(position, point);
        var inventory = InventoryManager.Instance!;
        if (Game.activeTarget is { IsAlive: true } activeTarget && activeTarget.GetComponent<RigidBody2D>() is { } targetBody)
            targetBody.Mass = inventory.activeTargetCharacteristic.strength > inventory.activeKnifeCharacteristic.Damage ? 2f : 0f;
        var body = Rigidbody2DKnife;
        body.Simulated = true;
        body.Mass = 1f;
        var direction = new Vector2(d.X, d.Y);
        if (direction != Vector2.Zero) direction.Normalize();
        body.AddForce(direction * speed * 60f);
    }

    protected override void OnContactBegin(Contact contact)
    {
        switch (contact.Other.Tag)
        {
            case GameTags.Border:
                if (!targetTouched) Fail();
                Scene.Destroy(SceneObject);
                break;
            case GameTags.BossArmor:
                StrikeArmor(contact);
                break;
        }
    }

    public void Fail()
    {
        SoundManager.Instance?.PlaySound(SoundName.Miss);
        Game.CreateKnife();
        InGameUIScript.Instance!.PaintFailNum(Game.lives - 1);
        Game.lives -= 1;
        Game.scoreMultiplier = 0;
        Game.background.GetComponent<Animator>()?.SetBool("Combo", false);
        Game.UpdateUI();
        if (Game.lives <= 0) Game.TryContinue();
    }

    protected override void Update()
    {
        if (startMove)
        {
            var e = (Time.Now - startTime) * speed;
            distCovered = e;
            t = journeyLength <= 0f ? 2f : e / journeyLength;
            if (t <= 1f)
            {
                var position = TransformKnife.Position;
                var next = Vector2.Lerp(new Vector2(position.X, position.Y), new Vector2(endpos.X, endpos.Y), t);
                TransformKnife.Position = new Vector3(next, 0f);
            }
            else
            {
                startMove = false;
            }
        }
        if (destroy) Rigidbody2DKnife.AddImpulse(new Vector2(posit.X, posit.Y) * 10f);
    }

    public void StartMove(Vector3 endpos) => BeginMove(endpos, 1f);

    public void ToTarget() => BeginMove(target, 2f);

    public void OnAnimEnd() => Scene.Destroy(SceneObject);

    public void OnBossTouchAnimEnd()
    {
        Scene.Destroy(SceneObject);
        if (Game.activeTarget is { IsAlive: true, IsDestroying: false } boss && boss.Transform.Find("Armor")?.SceneObject.GetComponent<SpriteRenderer>() is { } armor)
            armor.Color = Color.Blue;
    }

    public void SetRotateTrail()
    {
        var trail = TransformKnife.Find("Trail");
        if (trail is not null) trail.LocalPosition = new Vector3(0f, 0.2f, 0f);
        var renderer = SceneObject.GetComponentInChildren<TrailRenderer>();
        if (renderer is not null) renderer.StartWidth = 1.5f;
    }

    public void DestroyRotateTrail()
    {
        var trail = TransformKnife.Find("Trail");
        if (trail is not null) trail.LocalPosition = new Vector3(-0.08f, -0.84f, 0f);
        var renderer = SceneObject.GetComponentInChildren<TrailRenderer>();
        if (renderer is not null) renderer.StartWidth = 0.2f;
    }

    public void SetDestroy()
    {
        var animator = GetComponent<Animator>()!;
        animator.ApplyRootMotion = true;
        animator.SetTrigger("Destroy");
    }

    private void BeginMove(Vector3 end, float moveSpeed)
    {
        endpos = end;
        speed = moveSpeed;
        startMove = true;
        startTime = Time.Now;
        journeyLength = Vector3.Distance(TransformKnife.Position, endpos);
        t = 0f;
    }

    private void StrikeArmor(Contact contact)
    {
        var own = GetComponent<Collider2D>();
        var bossCollider = Game.activeTarget is { IsAlive: true } boss ? boss.GetComponent<Collider2D>() : null;
        if (own is not null && bossCollider is not null && own.IsTouching(bossCollider)) return;
        Fail();
        GetComponent<Animator>()?.SetTrigger("BossArmorTouch");
        Rigidbody2DKnife.Velocity = Vector2.Zero;
        if (own is not null) SceneObject.RemoveComponent(own);
        var sparks = Game.particleTouchBossArmor;
        sparks.Transform.Position = new Vector3(contact.Point, sparks.Transform.Position.Z);
        sparks.GetComponent<ParticleEmitter>()?.Play();
        if (contact.Other.GetComponent<SpriteRenderer>() is { } armor) armor.Color = Color.Red;
        Game.activeKnife = null;
    }
}
