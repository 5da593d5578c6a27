namespace Whirlblade.Replays;

/// <summary>What a run ended with: its whole score, its stage and every coin it paid in.</summary>
public readonly record struct RunResult(int Score, int Stage, int Coins);
