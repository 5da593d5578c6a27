namespace Whirlblade.Sound;

/// <summary>Which instruments a piece of music plays.</summary>
[Flags]
internal enum MusicParts
{
    None = 0,
    Pad = 1,
    Arpeggio = 2,
    Bass = 4,
    /// <summary>A kick on the first and third beats, a snare on the second and fourth, hats on the eighths.</summary>
    Beat = 8,
    /// <summary>A kick on every beat and hats on the sixteenths: a fight.</summary>
    Drive = 16,
}
