namespace Whirlblade.Engine.Animation;

/// <summary>
/// A move to <see cref="To"/> from <see cref="From"/> (any state when null), taken when a trigger is set
/// (which it consumes) or when a boolean has a value.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, string? Trigger, string? Bool, bool BoolValue);
