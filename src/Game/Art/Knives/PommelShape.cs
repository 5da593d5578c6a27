namespace Whirlblade.Art.Knives;

/// <summary>The end of the handle.</summary>
internal enum PommelShape { None, Ball, Cap, Gem, Spike, Ring, Tassel, Flare, Fishtail, Latch }
