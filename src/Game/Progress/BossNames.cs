using Whirlblade.Localisation;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>The bosses' display names, by kind: what each boss's picture shows.</summary>
public static class BossNames
{
    private static readonly Dictionary<TargetName, string> Chinese = new()
    {
        [TargetName.Disk] = "唱片", [TargetName.Tire] = "轮胎", [TargetName.Lock] = "保险锁", [TargetName.Case] = "旅行箱", [TargetName.Grenade] = "手雷",
        [TargetName.Jupiter] = "木星", [TargetName.Bowling_Ball] = "保龄球", [TargetName.Forge] = "熔炉", [TargetName.Star] = "星星",
    };

    private static readonly Dictionary<TargetName, string> English = new()
    {
        [TargetName.Disk] = "Vinyl", [TargetName.Tire] = "Tyre", [TargetName.Lock] = "Vault Lock", [TargetName.Case] = "Travel Case", [TargetName.Grenade] = "Grenade",
        [TargetName.Jupiter] = "Jupiter", [TargetName.Bowling_Ball] = "Bowling Ball", [TargetName.Forge] = "Forge", [TargetName.Star] = "Star",
    };

    /// <summary>A kind without a name is shown by its own, as the knives' names fall back.</summary>
    public static string Of(TargetName kind, Language language) =>
        (language == Language.English ? English : Chinese).GetValueOrDefault(kind, kind.ToString());
}
