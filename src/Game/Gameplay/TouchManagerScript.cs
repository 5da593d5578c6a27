using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>
/// Turns a press above the waiting knife into a throw toward the pressed point. On the desktop, Space, Up or a pad's
/// A throws too: at the aim marker once keys have moved it, else towards the pointer when it is in the view above the
/// knife, else straight up. It reads the press in the input stage, before physics, so the knife moves in the frame
/// of the press.
/// </summary>
public sealed class TouchManagerScript : Behaviour, IInputStage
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

    /// <summary>The knife waiting at the launch point, at rest and not yet thrown; null when there is none.</summary>
    public static Knife? WaitingKnife()
    {
        var game = GameManager.Instance!;
        if (game.activeKnife is not { IsAlive: true, IsDestroying: false } knifeObject) return null;
        var knife = knifeObject.GetComponent<Knife>();
        return knife is null || knife.targetTouched || knife.Rigidbody2DKnife.Velocity.Length() != 0f ? null : knife;
    }

    /// <summary>Before physics, so a throw is in flight in the very frame it was pressed.</summary>
    public void OnInput()
    {
        // A playback throws by its recorded inputs alone.
        if (GameManager.Instance!.replaying || WaitingKnife() is not { } knife) return;
        var from = knife.TransformKnife.Position;
        var pointer = Scene.Pointer;
        if (pointer.Pressed)
        {
            var w = Scene.MainCamera!.ScreenToWorld(pointer.Position);
            if (w.Y > from.Y) Throw(knife, w);
        }
        else if (Scene.Controls.Pressed(Control.Throw) || Scene.Controls.Pressed(Control.Up))
        {
            Throw(knife, KeyTarget(from));
        }
    }

    /// <summary>Where a throw by key goes from a knife at <paramref name="from"/>.</summary>
    private Vector3 KeyTarget(Vector3 from)
    {
        if (AimMarker.Instance is { Aiming: true } marker) return marker.PointAbove(from);
        var position = Scene.Pointer.Position;
        var inView = position.X >= 0f && position.Y >= 0f && position.X < Scene.ScreenSize.X && position.Y < Scene.ScreenSize.Y;
        var pointed = Scene.MainCamera!.ScreenToWorld(position);
        return inView && pointed.Y > from.Y ? pointed : from + Vector3.UnitY;
    }

    /// <summary>Throws the waiting knife towards <paramref name="point"/> as a press would; false when no knife waits.</summary>
    public static bool ThrowAt(Vector3 point)
    {
        if (WaitingKnife() is not { } knife) return false;
        Throw(knife, point);
        return true;
    }

    private static void Throw(Knife knife, Vector3 point)
    {
        SoundManager.Instance?.PlaySound(SoundName.Drop);
        var animator = knife.GetComponent<Animator>();
        if (animator is not null) animator.ApplyRootMotion = true;
        GameManager.Instance!.SetupKnife(new Vector3(point.X, point.Y, 0f), InventoryManager.Instance!.activeKnifeCharacteristic.Speed);
    }
}
