namespace Whirlblade.Sound;

/// <summary>The game's music, all in A minor so a crossfade between places never clashes.</summary>
internal static class MusicScores
{
    private static readonly int[] Am = [57, 60, 64], F = [53, 57, 60], C = [55, 60, 64], G = [55, 59, 62], E = [56, 59, 64];
    private static readonly int[] Dm = [50, 53, 57], Bb = [50, 53, 58], A = [52, 57, 61];

    /// <summary>The windows between runs: slow, a pad under a soft arpeggio.</summary>
    public static readonly MusicPiece Menu = new("MenuMusic", 84, [Am, F, C, G], MusicParts.Pad | MusicParts.Arpeggio);

    /// <summary>A run: the menu's chords, brisk, with bass and a beat.</summary>
    public static readonly MusicPiece Run = new("RunMusic", 126, [Am, F, C, G, Am, F, G, E],
        MusicParts.Pad | MusicParts.Arpeggio | MusicParts.Bass | MusicParts.Beat);

    /// <summary>A boss fight: the same tempo, darker chords and a driving beat.</summary>
    public static readonly MusicPiece Boss = new("BossMusic", 126, [Dm, Bb, Dm, A],
        MusicParts.Arpeggio | MusicParts.Bass | MusicParts.Beat | MusicParts.Drive);
}
