namespace Whirlblade.Art.Ui;

/// <summary>The white symbol drawn on a round icon button.</summary>
public enum IconGlyph
{
    Play,
    Home,
    Replay,
    Settings,
    Knife,
    SoundOn,
    SoundOff,
    Close,
    Video,
    Coin,
    Trophy,
    Podium,
    Shield,
    Player,
    Power,
    Cart,
    Star,
    NoNetwork,
    Tick,
    Chart,
}
