using Whirlblade.Engine.Audio;

namespace Whirlblade.Sound;

/// <summary>The music, synthesised in code like the effects: loops for the menus, a run and a boss, and a new best's sting.</summary>
public static class MusicBank
{
    public static readonly AudioClip Menu = Loop(MusicScores.Menu);
    public static readonly AudioClip Run = Loop(MusicScores.Run);
    public static readonly AudioClip Boss = Loop(MusicScores.Boss);

    public static readonly AudioClip Sting = new("BestSting", SoundBank.SampleRate, Pcm.Index(MusicRenderer.StingSeconds),
        () => Mastering.Finish(MusicRenderer.Sting()));

    /// <summary>Every piece, for the host to make in the background: they are long, and each starts once it is ready.</summary>
    public static IEnumerable<AudioClip> All => [Menu, Run, Boss, Sting];

    // The length is known from the score, so nothing asks for the samples on the game thread.
    private static AudioClip Loop(MusicPiece piece) =>
        new(piece.Name, SoundBank.SampleRate, MusicRenderer.Length(piece), () => MusicRenderer.Render(piece));
}
