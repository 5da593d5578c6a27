namespace Whirlblade.Replays;

/// <summary>Why a replay file is not played; each has its one sentence in the player's language.</summary>
public enum ReplayRefusal
{
    None,
    Missing,
    NotAReplay,
    OtherVersion,
    Damaged,
}
