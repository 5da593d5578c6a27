namespace Whirlblade.Desktop.StandIns;

/// <summary>One score on the local leaderboard and when it was made.</summary>
public readonly record struct LeaderboardEntry(long Score, DateTimeOffset Date);
