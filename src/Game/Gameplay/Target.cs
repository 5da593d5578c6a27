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

/// <summary>The stage's target: knives that touch it stick and lower its strength; the last one breaks it.</summary>
public sealed class Target : Behaviour
{
    private int strength;
    private int _initialStrength;
    private Engine.Core.Transform? transform;
    private RotatorComponent? rotatorComponent;
    private MovementComponent? movementComponent;
    private DestructibleComponent? destructibleComponent;
    private List<SceneObject>? attachedKnives;
    /// <summary>
    /// The blade state last handed to the stuck knives; true at first, since a thrown knife arrives
    /// with its colliders on.
    /// </summary>
    private bool _stuckAwake = true;
    /// <summary>
    /// How many entries at the front of AttachedKnives already have that state; this relies on new
    /// knives being added at the end.
    /// </summary>
    private int _stuckApplied;

    public Engine.Core.Transform TargetTransform => transform ??= Transform;
    public RotatorComponent RotatorComponent => rotatorComponent ??= GetComponent<RotatorComponent>()!;
    public MovementComponent MovementComponent => movementComponent ??= GetComponent<MovementComponent>()!;
    public DestructibleComponent DestructibleComponent => destructibleComponent ??= GetComponent<DestructibleComponent>()!;
    public List<SceneObject> AttachedKnives => attachedKnives ??= [];

    /// <summary>Strength left.</summary>
    public int Strength => strength;

    /// <summary>The strength the target was made with, boss strength included.</summary>
    public int InitialStrength => _initialStrength;

    private static GameManager Game => GameManager.Instance!;

    public void OnCreate()
    {
        var record = InventoryManager.Instance!.activeTargetCharacteristic;
        strength = record.strength;
        if (!GameManager.IsBossStage(Game.step))
        {
            // Each ordinary stage leaves its strength behind for the next boss, which gets five
            // times as much: 8 here makes a boss of 40.
            Game.bossCoeficient = strength;
        }
        else
        {
            strength = Game.bossCoeficient * 5;
            record.strength = strength;
            if (TargetTransform.Find(SceneNames.Armor)?.SceneObject.GetComponent<SpriteRenderer>() is { } armor) armor.Color = Color.Blue;
        }
        // Taken after the boss strength is worked out, since StrengthDial.Share divides by it.
        _initialStrength = strength;
        if (InGameUIScript.Instance!.ActiveStep != 0) GetComponent<HitCircleScript>()?.Setup();
        MovementComponent.Setup(Game.step);
        DestructibleComponent.OnCreate();
        RotatorComponent.RotationSpeed = 200f;
        RotatorComponent.ConstantRotation = true;
        RotatorComponent.left = true;
        attachedKnives = [];
    }

    /// <summary>
    /// Stuck knives only need to meet a knife in the air: while none is, their blades are out of the physics, so a
    /// crowded target costs no more than its count of knives.
    /// </summary>
    protected override void Update()
    {
        var awake = Game.AnyKnifeInFlight();
        var knives = AttachedKnives;
        // With five knives done and a sixth just stuck, an unchanged state touches only index 5; a
        // changed state starts again from index 0.
        if (awake == _stuckAwake && _stuckApplied == knives.Count) return;
        // On a change every knife follows; otherwise only the knives stuck since.
        var from = awake == _stuckAwake ? _stuckApplied : 0;
        _stuckAwake = awake;
        _stuckApplied = knives.Count;
        for (var i = from; i < knives.Count; i++)
            if (knives[i] is { IsAlive: true, IsDestroying: false } knife) knife.GetComponent<Knife>()?.SetStuckBladeAwake(awake);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != GameTags.Knife) return;
        if (GameManager.IsBossStage(Game.step) && TouchesArmor()) return;
        TargetTransform.Find(SceneNames.ParticleSystem)?.SceneObject.GetComponent<ParticleEmitter>()?.Play();
        if (!GameManager.IsBossStage(Game.step) && RotatorComponent.ConstantRotation) RotatorComponent.ConstantRotation = false;
        var knife = contact.Other.GetComponentInParent<Knife>();
        if (knife is null || knife.targetTouched || knife.Failed) return;
        RecordKeeper.Instance?.KnifeStuck();
        var ring = GetComponent<HitCircleScript>();
        var combo = ring is { Active: true };
        if (combo) ComboHit(ring!);
        var edge = knife.GetComponent<EdgeCollider2D>();
        if (edge is not null) edge.Enabled = false;

        var damage = InventoryManager.Instance!.activeKnifeCharacteristic.Damage;
        if (strength - damage > 0 || AttachedKnives.Count > 0)
        {
            Stick(knife, contact.Point, damage, combo ? Game.scoreMultiplier : 0);
            if (strength > 0)
            {
                knife.TransformKnife.Find(SceneNames.Trail)?.SceneObject.SetActive(false);
                Game.CreateKnife();
                return;
            }
        }
        OnTargetDestribute(knife);
    }

    public void OnTargetDestribute(Knife knife)
    {
        SoundManager.Instance?.PlaySound(SoundName.Destroy);
        CameraShake.Instance?.Kick(ShakeKind.Break);
        knife.targetTouched = true;
        // The edge comes back before the break, so the break has the last word on the colliders of the knives it sends away.
        var edge = knife.GetComponent<EdgeCollider2D>();
        if (edge is not null) edge.Enabled = true;
        Game.DeleteTarget();
        // The stage counts on now; its target comes when the break-up's first piece lands (Fragment.CreateTargetAndKnife).
        Game.step += 1;
    }

    /// <summary>
    /// False when either collider is missing, so a boss without armour can be hit.
    /// </summary>
    private bool TouchesArmor()
    {
        var own = GetComponent<Collider2D>();
        var armor = Game.activeTarget?.Transform.Find(SceneNames.Armor)?.SceneObject.GetComponent<Collider2D>();
        return own is not null && armor is not null && own.IsTouching(armor);
    }

    private void ComboHit(HitCircleScript ring)
    {
        Game.scoreMultiplier += 1;
        var m = Game.scoreMultiplier;
        // m coins fly to the counter and m more are paid at once: the gain shown is both.
        Game.CreateCoins(m, TargetTransform.Position);
        Game.coinsPaid += m;
        SaveScript.Instance!.AddCoins(m);
        RecordKeeper.Instance?.ComboReached(m);
        RecordKeeper.Instance?.CoinsPaid(m);
        InGameUIScript.Instance!.ShowGain(TargetTransform.Position, m + m, InGameUIScript.CoinGainColour);
        InGameUIScript.Instance!.SetScoreMultiplierText(m.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (m == GameManager.HotCombo) Game.background.GetComponent<Animator>()?.SetBool(AnimatorParameters.Combo, true);
        Game.UpdateUI();
        ring.Active = false;
    }

    /// <param name="combo">Combo hits in a row this one makes, 0 when it is no combo hit: the hit's sound climbs with it.</param>
    private void Stick(Knife knife, Vector2 point, int damage, int combo)
    {
        SoundManager.Instance?.PlayHit(combo);
        CameraShake.Instance?.Kick(ShakeKind.Hit);
        var centre = TargetTransform.Position;
        DrawnImpact.Of(SceneObject).Struck(new Vector2(centre.X - point.X, centre.Y - point.Y));
        DrawnImpact.Of(knife.SceneObject).Landed();
        var rotator = knife.RotatorComponent;
        rotator.RotationSpeed = 100f;
        rotator.SetRotationRelativelyPoint(new Vector3(point, 0f), TargetTransform.Position);
        rotator.ConstantRotation = true;
        knife.TransformKnife.Position = new Vector3(point, 0f);
        GetComponent<Animator>()?.SetTrigger(AnimatorParameters.Hit);
        strength -= damage;
        rotator.ConstantRotation = false;
        var body = knife.Rigidbody2DKnife;
        body.Velocity = Vector2.Zero;
        body.Simulated = false;
        knife.TransformKnife.SetParent(TargetTransform);
        knife.SetStuck(true);
        knife.targetTouched = true;
        AttachedKnives.Add(knife.SceneObject);
    }
}
