using Whirlblade.Localisation;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// Every achievement the game can earn, in the order the screen lists them, named from the rung that earns it. Only
/// what the game's ladders and counters report is here, so an achievement nothing can earn is never shown.
/// </summary>
public static class LocalAchievements
{
    /// <summary>Made before the list below, which reads it. The ordinary kinds with an achievement of their own, with its wording.</summary>
    private static readonly (TargetName Kind, TextKey Title)[] CountedThings =
    [
        (TargetName.Bulb, TextKey.AchievementBulbs), (TargetName.Cracker, TextKey.AchievementCrackers), (TargetName.Apple, TextKey.AchievementApples),
        (TargetName.Donut, TextKey.AchievementDonuts), (TargetName.Pig, TextKey.AchievementPiggyBanks), (TargetName.Lifebuoy, TextKey.AchievementLifebuoys),
    ];

    public static readonly IReadOnlyList<LocalAchievement> All = Build();

    private static readonly Dictionary<string, LocalAchievement> ById = All.ToDictionary(a => a.Id, StringComparer.Ordinal);

    public static bool IsKnown(string id) => ById.ContainsKey(id);

    public static LocalAchievement Of(string id) => ById[id];

    private static List<LocalAchievement> Build()
    {
        var all = new List<LocalAchievement>();
        Add(all, GooglePlayServices.ScoreLadder, TextKey.AchievementScore);
        Add(all, GooglePlayServices.KnivesLadder, TextKey.AchievementKnives);
        Add(all, GooglePlayServices.MultiplierLadder, TextKey.AchievementCombo);
        foreach (var (kind, title) in CountedThings) Add(all, GooglePlayServices.LadderOf(kind)!, title);
        Add(all, GooglePlayServices.BossLadder, TextKey.AchievementBoss);
        return all;
    }

    private static void Add(List<LocalAchievement> all, IEnumerable<AchievementRung> ladder, TextKey title)
    {
        foreach (var rung in ladder) all.Add(new LocalAchievement(rung.Achievement, title, rung.AtLeast));
    }
}
