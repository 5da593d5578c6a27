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
    /// <summary>
    /// The least speed, in units a second, of a knife knocked away by a stuck one: a glancing clash can leave it all but
    /// still, and until it reaches a border the player has no knife. At this speed it crosses the view within a second.
    /// </summary>
    public const float KnockedAwaySpeed = 12f;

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
    // A knife is thrown once and fails at most once: one miss is one life, however many contacts report it.
    private bool thrown;
    private bool failed;
    private bool knockedAway;
    private bool clashToShow;
    private Vector2 clashPoint;
    private (Vector2 Size, Vector2 Offset)? _wholeBlade;

    public Engine.Core.Transform TransformKnife => transformKnife ??= Transform;
    public RigidBody2D Rigidbody2DKnife => rigidbody2DKnife ??= GetComponent<RigidBody2D>()!;
    public RotatorComponent RotatorComponent => rotatorComponent ??= GetComponent<RotatorComponent>()!;

    /// <summary>True once the knife has cost a life; it then neither fails again nor sticks.</summary>
    public bool Failed => failed;

    /// <summary>True once the knife has left the player's hand, whatever became of it since.</summary>
    public bool Thrown => thrown;

    /// <summary>Thrown and still on its way: it has neither landed nor failed, and no border has taken it yet.</summary>
    public bool InFlight => thrown && !targetTouched && !failed && SceneObject.IsAlive && !SceneObject.IsDestroying;

    private static GameManager Game => GameManager.Instance!;

    public void OnCreate()
    {
        startMove = false;
        Rigidbody2DKnife.Simulated = false;
        RotatorComponent.RotationSpeed = 1500f;
        targetTouched = false;
        thrown = false;
        failed = false;
        knockedAway = false;
        clashToShow = false;
        // A knife waiting at the launch point meets nothing, so nothing can knock it or be stopped by it.
        SetCollidersEnabled(false);
    }

    public void Ready()
    {
        // A knife thrown before its appear animation ended must not become the waiting knife again in flight.
        if (!thrown) Game.activeKnife = SceneObject;
        TransformKnife.LocalScale = Vector3.One;
    }

    public void Setup(Vector3 point, float speed)
    {
        TransformKnife.Find(SceneNames.Trail)?.SceneObject.SetActive(Game.scoreMultiplier >= GameManager.HotCombo);
        var position = TransformKnife.Position;
        var d = point - position;
        RotatorComponent.SetRotationRelativelyPoint(position, point);
        var inventory = InventoryManager.Instance!;
        if (Game.activeTarget is { IsAlive: true } activeTarget && activeTarget.GetComponent<RigidBody2D>() is { } targetBody)
            targetBody.Mass = inventory.activeTargetCharacteristic.strength > inventory.activeKnifeCharacteristic.Damage ? 2f : 0f;
        thrown = true;
        RecordKeeper.Instance?.KnifeThrown();
        SetCollidersEnabled(true);
        Game.thrownKnives.Add(this);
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
                if (!targetTouched && !failed) Fail();
                Scene.Destroy(SceneObject);
                break;
            case GameTags.BossArmor:
                if (!targetTouched && !failed) StrikeArmor(contact);
                break;
            // A thrown knife meeting a stuck one: whether that turned it away is known only after the step's other
            // contacts and from where it goes on to (Update).
            case GameTags.Knife when InFlight:
                knockedAway = true;
                clashToShow = true;
                clashPoint = contact.Point;
                KeepLeaving();
                break;
        }
    }

    public void Fail()
    {
        failed = true;
        // Throwing is off while the game-over window waits, so a late contact there must not take a life below 0.
        if (Game.lives <= 0) return;
        SoundManager.Instance?.PlaySound(SoundName.Miss);
        Game.CreateKnife();
        InGameUIScript.Instance!.PaintFailNum(Game.lives - 1);
        Game.lives -= 1;
        Game.scoreMultiplier = 0;
        Game.background.GetComponent<Animator>()?.SetBool(AnimatorParameters.Combo, false);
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
        if (knockedAway && InFlight) KeepLeaving();
        if (clashToShow) ShowClashOnceTurnedAway();
    }

    /// <summary>
    /// The clash is seen only for a knife it turned away, so what shows follows the target's rule: a knife that the
    /// same step landed, or that only brushed the stuck one and the target takes after all, never clashed. It waits
    /// while the target can still take the knife, and shows where the knives met once it cannot.
    /// </summary>
    private void ShowClashOnceTurnedAway()
    {
        if (!InFlight) clashToShow = false;
        else if (!TargetCanStillTake())
        {
            clashToShow = false;
            InGameUIScript.Instance?.ShowKnifeClash(new Vector3(clashPoint, 0f));
            CameraShake.Instance?.Kick(ShakeKind.Clash);
        }
    }

    /// <summary>True while the knife's blade reaches the target's rim (turning, it may touch it) or its course comes that close.</summary>
    private bool TargetCanStillTake()
    {
        if (Game.activeTarget is not { IsAlive: true, IsDestroying: false } target || target.GetComponent<CircleCollider2D>() is not { } rim) return false;
        var position = TransformKnife.Position;
        var centre = target.Transform.Position;
        var toCentre = new Vector2(centre.X - position.X, centre.Y - position.Y);
        var reach = rim.Radius * target.Transform.LossyScale.X + (GetComponent<BoxCollider2D>()?.Size.Y ?? 0f) / 2f;
        if (toCentre.LengthSquared() < reach * reach) return true;
        var velocity = Rigidbody2DKnife.Velocity;
        if (velocity == Vector2.Zero) return false;
        var course = Vector2.Normalize(velocity);
        var ahead = Vector2.Dot(toCentre, course);
        return ahead > 0f && (toCentre - course * ahead).LengthSquared() < reach * reach;
    }

    /// <summary>A knocked-away knife goes on the way it is going (or away from the clash, if it has all but stopped), never slower than <see cref="KnockedAwaySpeed"/>.</summary>
    private void KeepLeaving()
    {
        var body = Rigidbody2DKnife;
        var velocity = body.Velocity;
        if (velocity.LengthSquared() >= KnockedAwaySpeed * KnockedAwaySpeed) return;
        var position = TransformKnife.Position;
        var away = velocity.LengthSquared() > 0.01f ? velocity : new Vector2(position.X, position.Y) - clashPoint;
        body.Velocity = away == Vector2.Zero ? -Vector2.UnitY * KnockedAwaySpeed : Vector2.Normalize(away) * KnockedAwaySpeed;
    }

    public void StartMove(Vector3 endpos) => BeginMove(endpos, 1f);

    public void ToTarget() => BeginMove(target, 2f);

    public void OnAnimEnd() => Scene.Destroy(SceneObject);

    public void OnBossTouchAnimEnd()
    {
        Scene.Destroy(SceneObject);
        if (Game.activeTarget is { IsAlive: true, IsDestroying: false } boss && boss.Transform.Find(SceneNames.Armor)?.SceneObject.GetComponent<SpriteRenderer>() is { } armor)
            armor.Color = Color.Blue;
    }

    public void SetRotateTrail()
    {
        var trail = TransformKnife.Find(SceneNames.Trail);
        if (trail is not null) trail.LocalPosition = new Vector3(0f, 0.2f, 0f);
        var renderer = SceneObject.GetComponentInChildren<TrailRenderer>();
        if (renderer is not null) renderer.StartWidth = 1.5f;
    }

    public void DestroyRotateTrail()
    {
        var trail = TransformKnife.Find(SceneNames.Trail);
        if (trail is not null) trail.LocalPosition = new Vector3(-0.08f, -0.84f, 0f);
        var renderer = SceneObject.GetComponentInChildren<TrailRenderer>();
        if (renderer is not null) renderer.StartWidth = 0.2f;
    }

    public void SetDestroy()
    {
        var animator = GetComponent<Animator>()!;
        animator.ApplyRootMotion = true;
        animator.SetTrigger(AnimatorParameters.Destroy);
    }

    /// <summary>
    /// A stuck knife meets only flying knives, and only with the half that stands out of its target (the blade inside
    /// is behind the target's own rim); one in flight, or flying off after a break, meets everything with all of it.
    /// </summary>
    public void SetStuck(bool stuck)
    {
        // Indexed: a foreach over the read-only list boxes its enumerator, on every throw and hit.
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D collider) continue;
            collider.Category = stuck ? PhysicsCategories.StuckKnife : PhysicsCategories.Knife;
            collider.CollidesWith = stuck ? PhysicsCategories.StuckKnifeMeets : PhysicsCategories.Everything;
            if (collider is not BoxCollider2D box) continue;
            _wholeBlade ??= (box.Size, box.Offset);
            var (size, offset) = _wholeBlade.Value;
            // The knife's middle sits on the rim with its tip in the target: the handle half is what stands out.
            box.Size = stuck ? new Vector2(size.X, size.Y / 2f) : size;
            box.Offset = stuck ? offset - new Vector2(0f, size.Y / 4f) : offset;
        }
    }

    /// <summary>A stuck knife's blade meets flying knives only while one is in the air; otherwise it is out of the physics.</summary>
    public void SetStuckBladeAwake(bool awake)
    {
        if (GetComponent<BoxCollider2D>() is { } blade) blade.Enabled = awake;
    }

    /// <summary>Switches every collider of the knife on or off.</summary>
    public void SetCollidersEnabled(bool enabled)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider2D collider) collider.Enabled = enabled;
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
        CameraShake.Instance?.Kick(ShakeKind.Clash);
        GetComponent<Animator>()?.SetTrigger(AnimatorParameters.BossArmorTouch);
        Rigidbody2DKnife.Velocity = Vector2.Zero;
        if (own is not null) SceneObject.RemoveComponent(own);
        var sparks = Game.particleTouchBossArmor;
        sparks.Transform.Position = new Vector3(contact.Point, sparks.Transform.Position.Z);
        sparks.GetComponent<ParticleEmitter>()?.Play();
        if (contact.Other.GetComponent<SpriteRenderer>() is { } armor) armor.Color = Color.Red;
        Game.activeKnife = null;
    }
}
