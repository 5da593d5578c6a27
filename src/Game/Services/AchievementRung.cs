namespace Whirlblade.Services;

/// <summary>One rung of an achievement ladder: the achievement is reached once the tested value is at least <see cref="AtLeast"/>.</summary>
public readonly record struct AchievementRung(int AtLeast, string Achievement);
