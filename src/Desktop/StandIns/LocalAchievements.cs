using System.Globalization;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// Every achievement the game can earn, in the order the screen lists them, named from the rung that earns it. Only
/// what the game's ladders and counters report is here, so an achievement nothing can earn is never shown.
/// </summary>
public static class LocalAchievements
{
    /// <summary>Made before the list below, which reads it. The ordinary kinds with an achievement of their own, with a measure word and the thing's name.</summary>
    private static readonly (TargetName Kind, string Things)[] CountedThings =
    [
        (TargetName.Bulb, "个灯泡"), (TargetName.Cracker, "块饼干"), (TargetName.Apple, "个苹果"),
        (TargetName.Donut, "个甜甜圈"), (TargetName.Pig, "个存钱罐"), (TargetName.Lifebuoy, "个救生圈"),
    ];

    public static readonly IReadOnlyList<LocalAchievement> All = Build();

    private static readonly HashSet<string> Known = [.. All.Select(a => a.Id)];

    public static bool IsKnown(string id) => Known.Contains(id);

    private static List<LocalAchievement> Build()
    {
        var all = new List<LocalAchievement>();
        Add(all, GooglePlayServices.ScoreLadder, "单局得分 {0}");
        Add(all, GooglePlayServices.KnivesLadder, "拥有 {0} 把飞刀");
        Add(all, GooglePlayServices.MultiplierLadder, "连击 ×{0}");
        foreach (var (kind, things) in CountedThings) Add(all, GooglePlayServices.LadderOf(kind)!, "击碎 {0} " + things);
        Add(all, GooglePlayServices.BossLadder, "同一首领击败 {0} 次");
        return all;
    }

    private static void Add(List<LocalAchievement> all, IEnumerable<AchievementRung> ladder, string name)
    {
        foreach (var rung in ladder) all.Add(new LocalAchievement(rung.Achievement, string.Format(CultureInfo.InvariantCulture, name, rung.AtLeast)));
    }
}
