namespace Whirlblade.Sound;

/// <summary>One sine component of a timbre: frequency and decay are relative to the note's.</summary>
internal readonly record struct Partial(double Ratio, float Amplitude, double Decay = 1);
