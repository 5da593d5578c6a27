namespace Whirlblade.Replays;

/// <summary>What a player did that changed the run.</summary>
public enum ReplayInputKind : byte
{
    /// <summary>The waiting knife thrown towards the aim point.</summary>
    Throw = 1,

    /// <summary>A continue granted by a rewarded offer: five lives, same stage.</summary>
    Continue = 2,
}
