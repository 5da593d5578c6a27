using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Animation;

/// <summary>A value at a time; values between keys are eased with <see cref="Ease"/>.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Linear);
