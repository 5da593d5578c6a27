using SkiaSharp;

namespace Whirlblade.Art.Targets;

/// <summary>The outline of one broken piece in the unit disc and the Skia angle its middle points along.</summary>
internal sealed record Shard(SKPath Outline, float MiddleDegrees);
