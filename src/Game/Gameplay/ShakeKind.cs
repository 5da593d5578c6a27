namespace Whirlblade.Gameplay;

/// <summary>What shook the screen: each kind has its own size, length and speed.</summary>
public enum ShakeKind
{
    Hit,
    Clash,
    Break,
    BossEntrance,
}
