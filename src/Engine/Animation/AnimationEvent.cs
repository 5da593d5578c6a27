namespace Whirlblade.Engine.Animation;

/// <summary>At <see cref="Time"/> the clip calls the operation named <see cref="Function"/> on the object's behaviours.</summary>
public sealed record AnimationEvent(float Time, string Function, float? Argument = null);
