namespace Whirlblade.Gameplay;

/// <summary>How the hit sparks look on a target: seconds they live, their speed, their size range, how many at most.</summary>
internal readonly record struct SparkLook(float Lifetime, float Speed, float SizeMin, float SizeMax, int Max);
