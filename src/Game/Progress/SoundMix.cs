using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// The mix: each effect's level and the music's. Clips are mastered to one loudness at 0.8 of full scale, so the
/// levels keep the loudest moments (a hit over a throw's whoosh over a run's music) under full scale together.
/// </summary>
public static class SoundMix
{
    /// <summary>The music's level: under every effect, so a hit always reads over it.</summary>
    public const float Music = 0.22f;

    /// <summary>A landing coin's: a burst of them ticks quietly under the hit that paid them.</summary>
    public const float CoinLanding = 0.22f;

    public static float Level(SoundName name) => name switch
    {
        SoundName.Button => 0.45f,
        SoundName.Unlock => 0.5f,
        SoundName.HitTarget => 0.5f,
        SoundName.Destroy => 0.55f,
        SoundName.Drop => 0.3f,
        SoundName.Miss => 0.5f,
        SoundName.HitArmor => 0.5f,
        SoundName.CollectCoins => 0.3f,
        SoundName.NextStep => 0.45f,
        _ => 0f,
    };
}
