/*
 * Each update turns a press into at most one throw: the guards drop it unless a live knife is
 * waiting at rest and the press lies above it, then the pressed world point and the active knife's
 * speed go to GameManager.SetupKnife.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>Turns a press above the waiting knife into a throw toward the pressed point.</summary>
public sealed class TouchManagerScript : Behaviour
{
    public static TouchManagerScript? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears the slot only if it still holds this object, so a newer instance that has taken
        // it stays.
        if (Instance == this) Instance = null;
    }

    public void OnStart()
    {
    }

    protected override void Update()
    {
        var game = GameManager.Instance!;
        if (game.activeKnife is not { IsAlive: true, IsDestroying: false } knifeObject || !Scene.Pointer.Pressed) return;
        var knife = knifeObject.GetComponent<Knife>();
        // The test is for exactly zero, so a knife with any movement left cannot be thrown again.
        if (knife is null || knife.targetTouched || knife.Rigidbody2DKnife.Velocity.Length() != 0f) return;
        var w = Scene.MainCamera!.ScreenToWorld(Scene.Pointer.Position);
        // With the knife at Y -3, a press at -3 or lower is ignored.
        if (w.Y <= knife.TransformKnife.Position.Y) return;
        SoundManager.Instance?.PlaySound(SoundName.Drop);
        var animator = knifeObject.GetComponent<Animator>();
        if (animator is not null) animator.ApplyRootMotion = true;
        game.SetupKnife(new Vector3(w.X, w.Y, 0f), InventoryManager.Instance!.activeKnifeCharacteristic.Speed);
    }
}
