namespace Whirlblade.Replays;

/// <summary>
/// A run as the inputs it took: how it began, what the player did at which world step, the world step at which it
/// ended (acted on like an input), and what it ended with, against which a playback is checked.
/// </summary>
public sealed record RunReplay(string GameVersion, RunStart Start, IReadOnlyList<ReplayInput> Inputs, long EndStep, RunResult Result);
