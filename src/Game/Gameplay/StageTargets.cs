using Whirlblade.Engine.Platform;

namespace Whirlblade.Gameplay;

/// <summary>Which target a stage brings: the kind an ordinary stage draws, and the boss of a boss stage.</summary>
public static class StageTargets
{
    // Up to LastDrawnStage, a stage in the n-th block of five (n counted from 0) draws one of the KindsDrawnFrom kinds
    // after n; past FirstFreeStage it draws any of the first FreeKinds; anything else (stage 0) is kind 0.
    private const int KindsDrawnFrom = 2;
    private const int LastDrawnStage = 79;
    private const int FirstFreeStage = 80;
    private const int FreeKinds = 10;

    /// <summary>The target kind of an ordinary (not boss) stage, drawn from <paramref name="random"/>.</summary>
    public static int OrdinaryKind(int stage, SeededRandom random)
    {
        var block = stage / GameManager.BossStageInterval;
        return stage switch
        {
            < 1 => 0,
            <= LastDrawnStage => random.Next(block + 1, block + 1 + KindsDrawnFrom),
            > FirstFreeStage => random.Next(0, FreeKinds),
            _ => 0,
        };
    }

    /// <summary>The boss a boss stage brings; every stage past the table (and any that is not a boss stage) gets the last.</summary>
    public static int Boss(int stage) => stage switch
    {
        5 => 1,
        10 or 15 => 2,
        20 or 25 => 3,
        30 => 4,
        35 or 40 => 5,
        45 or 50 => 6,
        55 or 60 => 7,
        65 or 70 => 8,
        _ => 9,
    };
}
