namespace Whirlblade.Progress;

/// <summary>Where the player is, as the music hears it.</summary>
public enum MusicPlace
{
    Menu,
    Run,
    Boss,
}
