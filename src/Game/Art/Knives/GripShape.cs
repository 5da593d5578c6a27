namespace Whirlblade.Art.Knives;

/// <summary>How the handle is made and wrapped.</summary>
internal enum GripShape { Wrapped, Banded, Braided, Slabs, Ridged, Split, Rope, Loop, Engine, Plain }
