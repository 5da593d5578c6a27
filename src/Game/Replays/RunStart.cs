using Whirlblade.Engine.Platform;

namespace Whirlblade.Replays;

/// <summary>
/// Everything a run reads as it begins that decides how it plays: where its three generators stood (the play
/// generator, target kinds, movement paths), the scaled clock (paths and waits are reckoned from its absolute value in
/// single precision, so the same sums must round the same), the knife it throws, the background on show (a boss's
/// break never picks the same one again, so it decides how many draws the pick takes), whether its breaks hold the
/// world (reduced motion off as it began), and the day of a daily challenge (null for an ordinary run, which may
/// continue).
/// </summary>
public sealed record RunStart(RandomState Play, RandomState Targets, RandomState Paths, float Clock, int KnifeId, int Background, bool HitStop,
    DateOnly? DailyDate);
