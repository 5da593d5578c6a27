using Whirlblade.Engine.Physics;

namespace Whirlblade.Shared;

/// <summary>
/// What meets what in the physics: a stuck knife meets only flying knives (to knock them away), so knives crowded on
/// a target make no pairs among themselves or with the target that carries them.
/// </summary>
public static class PhysicsCategories
{
    /// <summary>Targets, armour, borders, fragments.</summary>
    public const int Default = 1;

    /// <summary>A knife in flight, or flying off after a break.</summary>
    public const int Knife = 2;

    public const int StuckKnife = 4;

    /// <summary>What a stuck knife meets.</summary>
    public const int StuckKnifeMeets = Knife;

    public const int Everything = Collider2D.AllCategories;
}
