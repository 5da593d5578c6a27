namespace Whirlblade.Desktop.StandIns;

/// <summary>An achievement as the local game service lists it: the game's identifier and a name a player can read.</summary>
public sealed record LocalAchievement(string Id, string Name);
