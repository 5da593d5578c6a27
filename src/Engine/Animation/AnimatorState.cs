namespace Whirlblade.Engine.Animation;

/// <summary>A named state playing one clip; a non-looping state may move on to <see cref="Next"/> when its clip ends.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, string? Next);
