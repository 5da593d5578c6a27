using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Shared;

/// <summary>One knife kind of the catalogue.</summary>
public sealed class KnifeCharacteristic
{
    public SwordName Name;
    public int ID;

    /// <summary>Launch speed in world units per second.</summary>
    public float Speed;

    /// <summary>Strength one stuck knife of this kind takes from a target.</summary>
    public int Damage;

    public Sprite Image = null!;
    public Template Prefab = null!;
    public int Price;
    public UnlockType unlockType;
}
