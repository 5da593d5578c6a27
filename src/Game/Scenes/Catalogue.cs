using Whirlblade.Art.Knives;
using Whirlblade.Art.Targets;
using Whirlblade.Engine.Animation;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>
/// The catalogue contents. Knife IDs are their kind's number, so ID 1 (Salad) is the starting knife. Ordinary
/// targets grow four points of strength per ID; bosses take theirs from the stage before them.
/// </summary>
internal static class Catalogue
{
    private const int StartingKnifeDamage = 4;
    private const SwordName StartingKnife = SwordName.Salad;

    /// <summary>There are seventeen ordinary kinds for eighteen ordinary IDs: the last ID is a second shield, because
    /// breaking a target of a boss kind would count towards the boss achievements.</summary>
    private const int LastOrdinaryId = 17;
    private const TargetName LastOrdinaryKind = TargetName.Shield;

    /// <summary>Coin prices grow with the catalogue position and the tier; the first knives cost a few runs' coins.</summary>
    private const int CoinsPerPriceStep = 100;

    /// <summary>Knives unlocked by a rewarded video; the others cost coins (two are offered for a rating). A video never
    /// also takes coins, so these are free of coins.</summary>
    private static readonly SwordName[] VideoKnives = [SwordName.Gradient, SwordName.Catana, SwordName.Diamond, SwordName.Lightning, SwordName.Ice, SwordName.Shadow, SwordName.Phoenix];
    private static readonly SwordName[] RateKnives = [SwordName.Jug, SwordName.Coral];

    public static KnifeCharacteristic[] Knives(AnimatorController controller)
    {
        var knives = new KnifeCharacteristic[50];
        for (var i = 0; i < knives.Length; i++)
        {
            var kind = (SwordName)i;
            var tier = i / 10;
            var unlock = Array.IndexOf(VideoKnives, kind) >= 0 ? UnlockType.Video : Array.IndexOf(RateKnives, kind) >= 0 ? UnlockType.Rate : UnlockType.Coins;
            knives[i] = new KnifeCharacteristic
            {
                Name = kind,
                ID = i,
                Speed = 30f + tier * 2.5f + i % 3,
                Damage = i == 0 ? 3 : StartingKnifeDamage + tier + (i % 10 >= 5 ? 1 : 0),
                Image = KnifeArt.Knife(kind),
                Prefab = KnifeTemplates.For(kind, controller),
                Price = unlock == UnlockType.Coins && kind != StartingKnife ? CoinsPerPriceStep * (i + 1) * (tier + 1) : 0,
                unlockType = unlock,
            };
        }
        return knives;
    }

    public static TargetCharacteristic[] Targets(TargetTemplates templates)
    {
        var targets = new TargetCharacteristic[18];
        for (var id = 0; id < targets.Length; id++)
        {
            var kind = id == LastOrdinaryId ? LastOrdinaryKind : (TargetName)id;
            targets[id] = new TargetCharacteristic
            {
                Name = kind,
                ID = id,
                strength = 8 + 4 * id,
                Prefab = templates.Ordinary(kind),
                color = TargetArt.SplashColor(kind),
            };
        }
        return targets;
    }

    public static TargetCharacteristic[] Bosses(TargetTemplates templates)
    {
        var bosses = new TargetCharacteristic[9];
        for (var i = 0; i < bosses.Length; i++)
        {
            var kind = TargetName.Disk + i;
            bosses[i] = new TargetCharacteristic
            {
                Name = kind,
                ID = i + 1,
                strength = 0,
                Prefab = templates.Boss(kind),
                color = TargetArt.SplashColor(kind),
            };
        }
        return bosses;
    }
}
