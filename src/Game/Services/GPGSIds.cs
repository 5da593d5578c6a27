/*
 * Holds the identifiers that GooglePlayServices hands to the game service when it reports
 * progress. The code never parses the number inside a name: each threshold is written out again
 * beside its constant in that class's ladders or in its KindLadder switch. Changing when an
 * achievement unlocks therefore means editing the threshold there, while the string here must keep
 * matching what the service knows.
 */
namespace Whirlblade.Services;

/// <summary>The game service's identifier of every achievement and of the leaderboard.</summary>
public static class GPGSIds
{
    /// <summary>
    /// ScoreLadder compares these with the run's score each frame. Climb stops at the first unmet
    /// rung, so a score of 800 reports 250, 500 and 750.
    /// </summary>
    public const string achievement_250_score = "achievement_250_score";
    public const string achievement_500_score = "achievement_500_score";
    public const string achievement_750_score = "achievement_750_score";
    public const string achievement_1000_score = "achievement_1000_score";
    public const string achievement_1500_score = "achievement_1500_score";
    public const string achievement_2000_score = "achievement_2000_score";
    public const string achievement_3000_score = "achievement_3000_score";
    public const string achievement_2_knives = "achievement_2_knives";
    public const string achievement_4_knives = "achievement_4_knives";
    public const string achievement_8_knives = "achievement_8_knives";
    public const string achievement_15_knives = "achievement_15_knives";
    public const string achievement_30_knives = "achievement_30_knives";
    public const string achievement_45_knives = "achievement_45_knives";
    public const string achievement_50_knives = "achievement_50_knives";
    /// <summary>
    /// Matched against the run's scoreMultiplier, not against a count of hits.
    /// </summary>
    public const string achievement_combo_x10 = "achievement_combo_x10";
    public const string achievement_combo_x20 = "achievement_combo_x20";
    public const string achievement_combo_x40 = "achievement_combo_x40";
    public const string achievement_combo_x60 = "achievement_combo_x60";
    public const string achievement_combo_x100 = "achievement_combo_x100";
    /// <summary>
    /// Single-rung achievements, each tied to one target kind's saved counter. Some names differ
    /// from the kind: cakes count Cracker, and living circles count Lifebuoy.
    /// </summary>
    public const string achievement_50_light_bulbs = "achievement_50_light_bulbs";
    public const string achievement_100_cakes = "achievement_100_cakes";
    public const string achievement_150_apples = "achievement_150_apples";
    public const string achievement_600_donuts = "achievement_600_donuts";
    public const string achievement_300_piggy_banks = "achievement_300_piggy_banks";
    public const string achievement_1000_living_circles = "achievement_1000_living_circles";
    /// <summary>
    /// Shared by the kinds from Disk to Star, each with its own counter, so five Disks reach this
    /// rung but three Disks and two Tires do not.
    /// </summary>
    public const string achievement_5_bosses = "achievement_5_bosses";
    public const string achievement_10_bosses = "achievement_10_bosses";
    public const string achievement_20_bosses = "achievement_20_bosses";
    public const string achievement_35_bosses = "achievement_35_bosses";
    public const string achievement_60_bosses = "achievement_60_bosses";
    public const string achievement_100_bosses = "achievement_100_bosses";
    public const string achievement_200_bosses = "achievement_200_bosses";
    public const string achievement_500_bosses = "achievement_500_bosses";
    public const string achievement_1000_bosses = "achievement_1000_bosses";
    public const string leaderboard_score = "leaderboard_score";
}
