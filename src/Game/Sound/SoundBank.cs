using Whirlblade.Engine.Audio;
using Whirlblade.Shared;

namespace Whirlblade.Sound;

/// <summary>Every sound effect, synthesised in code on first play.</summary>
public static class SoundBank
{
    public const int SampleRate = 44100;

    private static readonly AudioClip[][] _takes = Enum.GetValues<SoundName>()
        .Select(name => Enumerable.Range(0, TakesOf(name))
            .Select(take => new AudioClip(name.ToString(), SampleRate, () => Mastering.Finish(Synthesise(name, take))))
            .ToArray())
        .ToArray();

    /// <summary>The chime of a reached achievement, which the game service's notice plays.</summary>
    public static readonly AudioClip AchievementChime = new("Achievement", SampleRate, () => Mastering.Finish(ToneEffects.Achievement()));

    /// <summary>The first take of <paramref name="name"/>; CollectCoins' is one pass of a seamless loop.</summary>
    public static AudioClip Clip(SoundName name) => _takes[(int)name][0];

    /// <summary>Every take of <paramref name="name"/>: several for the frequent sounds, so repeats differ; one for the rest.</summary>
    public static IReadOnlyList<AudioClip> Takes(SoundName name) => _takes[(int)name];

    /// <summary>Every take of every effect, for the host to make ready before they play.</summary>
    public static IEnumerable<AudioClip> All => _takes.SelectMany(takes => takes);

    private static int TakesOf(SoundName name) =>
        name is SoundName.HitTarget or SoundName.Drop or SoundName.CollectCoins ? ImpactEffects.Takes : 1;

    private static float[] Synthesise(SoundName name, int take) => name switch
    {
        SoundName.Button => ToneEffects.Button(),
        SoundName.Unlock => ToneEffects.Unlock(),
        SoundName.HitTarget => ImpactEffects.HitTarget(take),
        SoundName.Destroy => ImpactEffects.Destroy(),
        SoundName.Drop => ImpactEffects.Drop(take),
        SoundName.Miss => ToneEffects.Miss(),
        SoundName.HitArmor => ImpactEffects.HitArmor(),
        SoundName.CollectCoins => ToneEffects.CollectCoins(take),
        SoundName.NextStep => ToneEffects.NextStep(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };
}
