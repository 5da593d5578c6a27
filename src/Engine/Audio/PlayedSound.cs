namespace Whirlblade.Engine.Audio;

/// <summary>One play a recording backend heard: the clip, when on its clock, at what level and pitch (octaves).</summary>
public readonly record struct PlayedSound(AudioClip Clip, double At, float Volume, float Pitch);
