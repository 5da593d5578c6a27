using Whirlblade.Engine.Core;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Services;

/// <summary>
/// The game service: set up when the scene is made, signs the player in on request, reports the score, knife and
/// combo ladders every frame, counts destroyed targets per kind in the preferences and opens the service's screens.
/// The counted ladders (knives owned, targets of a kind destroyed) also report the progress of the rungs not reached.
/// </summary>
public sealed class GooglePlayServices : Behaviour
{
    public static readonly AchievementRung[] ScoreLadder =
    [
        new(250, GPGSIds.achievement_250_score), new(500, GPGSIds.achievement_500_score), new(750, GPGSIds.achievement_750_score),
        new(1000, GPGSIds.achievement_1000_score), new(1500, GPGSIds.achievement_1500_score), new(2000, GPGSIds.achievement_2000_score),
        new(3000, GPGSIds.achievement_3000_score),
    ];

    public static readonly AchievementRung[] KnivesLadder =
    [
        new(4, GPGSIds.achievement_4_knives), new(8, GPGSIds.achievement_8_knives), new(15, GPGSIds.achievement_15_knives),
        new(30, GPGSIds.achievement_30_knives), new(45, GPGSIds.achievement_45_knives), new(50, GPGSIds.achievement_50_knives),
    ];

    public static readonly AchievementRung[] MultiplierLadder =
    [
        new(10, GPGSIds.achievement_combo_x10), new(20, GPGSIds.achievement_combo_x20), new(40, GPGSIds.achievement_combo_x40),
        new(60, GPGSIds.achievement_combo_x60), new(100, GPGSIds.achievement_combo_x100),
    ];

    /// <summary>Each boss kind climbs this ladder with its own count.</summary>
    public static readonly AchievementRung[] BossLadder =
    [
        new(5, GPGSIds.achievement_5_bosses), new(10, GPGSIds.achievement_10_bosses), new(20, GPGSIds.achievement_20_bosses),
        new(35, GPGSIds.achievement_35_bosses), new(60, GPGSIds.achievement_60_bosses), new(100, GPGSIds.achievement_100_bosses),
        new(200, GPGSIds.achievement_200_bosses), new(500, GPGSIds.achievement_500_bosses), new(1000, GPGSIds.achievement_1000_bosses),
    ];

    public const string CounterSuffix = "DestroyedNum";
    public const double Unlocked = 100.0;

    /// <summary>Formed once: a counter's key is its kind's name followed by the suffix.</summary>
    private static readonly string[] CounterKeys = [.. Enum.GetNames<TargetName>().Select(name => name + CounterSuffix)];

    private static readonly AchievementRung[]?[] KindLadders = [.. Enum.GetValues<TargetName>().Select(KindLadder)];

    /// <summary>The service's answers are not acted on.</summary>
    private static readonly Action<bool> Ignore = static _ => { };

    public static GooglePlayServices? Instance { get; private set; }

    /// <summary>The knife count whose progress the service was last told.</summary>
    private int _knivesTold;

    /// <summary>The preference key of a kind's destroyed-target counter.</summary>
    public static string CounterKey(TargetName kind) => CounterKeys[(int)kind];

    /// <summary>The counted kinds' ladders; every other kind counts nothing.</summary>
    public static AchievementRung[]? LadderOf(TargetName kind) => KindLadders[(int)kind];

    /// <summary>
    /// Sets up the client (the player is not signed in until asked) and tells it where the stored counters stand, so
    /// its progress is known before the next target of a kind breaks.
    /// </summary>
    protected override void Awake()
    {
        Instance = this;
        Scene.App.GameService?.Activate();
        var preferences = Scene.Preferences;
        foreach (var kind in Enum.GetValues<TargetName>())
            if (LadderOf(kind) is { } ladder && preferences.HasKey(CounterKey(kind))) Count(ladder, preferences.GetInt(CounterKey(kind)));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Every frame, also between runs: the last run's score and combo count stand until the next run.</summary>
    protected override void Update()
    {
        // A playback's score and combos were the player's already; they unlock nothing again.
        if (GameManager.Instance is { replaying: false } run)
        {
            Climb(ScoreLadder, run.RunScore);
            Climb(MultiplierLadder, run.scoreMultiplier);
        }
        if (SaveScript.Instance is { currentSave: not null } save)
        {
            var knives = save.GetUnlockSwordsNum();
            Climb(KnivesLadder, knives);
            // How far along the rungs above are is news only when the count moves.
            if (knives != _knivesTold) TellProgress(KnivesLadder, _knivesTold = knives);
        }
    }

    /// <summary>Signs in; without a game service the answer is a plain no.</summary>
    public void SignIn()
    {
        if (Scene.App.GameService is { } service) service.Authenticate(ok => InGameUIScript.Instance?.ChangeSignInStatus(ok));
        else InGameUIScript.Instance?.ChangeSignInStatus(false);
    }

    public void ShowAchievements() => Scene.App.GameService?.ShowAchievementsUI();

    public void ShowLeaderboards() => Scene.App.GameService?.ShowLeaderboardUI();

    public void UnlockAchievement(string id) => Scene.App.GameService?.ReportProgress(id, Unlocked, Ignore);

    public void AddScoreToLeaderboard(string leaderboardId, long score) => Scene.App.GameService?.ReportScore(score, leaderboardId, Ignore);

    /// <summary>One more destroyed target of this kind: counted in the preferences, and whatever the count reaches reported.</summary>
    public void CheckDestroyedTarget(TargetName targetName)
    {
        if (LadderOf(targetName) is not { } ladder) return;
        var key = CounterKey(targetName);
        var preferences = Scene.Preferences;
        preferences.SetInt(key, preferences.HasKey(key) ? preferences.GetInt(key) + 1 : 1);
        Count(ladder, preferences.GetInt(key));
    }

    private static AchievementRung[]? KindLadder(TargetName kind) => kind switch
    {
        TargetName.Bulb => [new(50, GPGSIds.achievement_50_light_bulbs)],
        TargetName.Cracker => [new(100, GPGSIds.achievement_100_cakes)],
        TargetName.Apple => [new(150, GPGSIds.achievement_150_apples)],
        TargetName.Donut => [new(600, GPGSIds.achievement_600_donuts)],
        TargetName.Pig => [new(300, GPGSIds.achievement_300_piggy_banks)],
        TargetName.Lifebuoy => [new(1000, GPGSIds.achievement_1000_living_circles)],
        >= TargetName.Disk and <= TargetName.Star => BossLadder,
        _ => null,
    };

    private void Climb(AchievementRung[] ladder, int value)
    {
        foreach (var rung in ladder)
        {
            if (value < rung.AtLeast) return;
            UnlockAchievement(rung.Achievement);
        }
    }

    /// <summary>A ladder of things collected over many runs: every rung reached is unlocked, and the rungs above are told how far along they are.</summary>
    private void Count(AchievementRung[] ladder, int value)
    {
        Climb(ladder, value);
        TellProgress(ladder, value);
    }

    /// <summary>Tells the service how far along each rung not reached yet is, so it can show "3 / 150".</summary>
    private void TellProgress(AchievementRung[] ladder, int value)
    {
        if (Scene.App.GameService is not { } service || value <= 0) return;
        foreach (var rung in ladder)
            if (value < rung.AtLeast) service.ReportProgress(rung.Achievement, Unlocked * value / rung.AtLeast, Ignore);
    }
}
