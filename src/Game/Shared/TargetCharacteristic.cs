using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Shared;

/// <summary>One target kind of a catalogue (ordinary targets and bosses are numbered separately).</summary>
public sealed class TargetCharacteristic
{
    public TargetName Name;
    public int ID;

    /// <summary>Damage points before it breaks; a boss record's value is replaced when the boss is made.</summary>
    public int strength;

    public Template Prefab = null!;

    /// <summary>Colour of the splash left where a target of this kind breaks.</summary>
    public Color color;
}
