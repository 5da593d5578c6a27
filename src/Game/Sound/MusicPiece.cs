namespace Whirlblade.Sound;

/// <summary>A looping piece: its tempo, one chord a bar (MIDI note numbers) and the parts that play.</summary>
internal sealed record MusicPiece(string Name, double Tempo, int[][] Chords, MusicParts Parts)
{
    public const int BeatsPerBar = 4;

    public double Beat => 60 / Tempo;

    public double Seconds => Chords.Length * BeatsPerBar * Beat;
}
