namespace Whirlblade.Engine.Platform;

/// <summary>Where a seeded generator stands: its seed and how many draws it has made, enough to put it back there.</summary>
public readonly record struct RandomState(int Seed, long Draws);
