namespace Whirlblade.Sound;

/// <summary>A struck note: starts at <see cref="Start"/> seconds and dies away with time constant <see cref="Decay"/>.</summary>
internal readonly record struct Note(double Start, double Frequency, double Decay, float Amplitude = 1);
