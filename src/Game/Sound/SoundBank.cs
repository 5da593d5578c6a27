using Whirlblade.Engine.Audio;
using Whirlblade.Shared;

namespace Whirlblade.Sound;

/// <summary>Every sound effect, synthesised in code on first play.</summary>
public static class SoundBank
{
    public const int SampleRate = 44100;

    private static readonly AudioClip[] _clips = Enum.GetValues<SoundName>()
        .Select(name => new AudioClip(name.ToString(), SampleRate, () => Mastering.Finish(Synthesise(name))))
        .ToArray();

    /// <summary>The chime of a reached achievement, which the game service's notice plays.</summary>
    public static readonly AudioClip AchievementChime = new("Achievement", SampleRate, () => Mastering.Finish(ToneEffects.Achievement()));

    /// <summary>The clip for <paramref name="name"/>; CollectCoins is one pass of a seamless loop.</summary>
    public static AudioClip Clip(SoundName name) => _clips[(int)name];

    private static float[] Synthesise(SoundName name) => name switch
    {
        SoundName.Button => ToneEffects.Button(),
        SoundName.Unlock => ToneEffects.Unlock(),
        SoundName.HitTarget => ImpactEffects.HitTarget(),
        SoundName.Destroy => ImpactEffects.Destroy(),
        SoundName.Drop => ImpactEffects.Drop(),
        SoundName.Miss => ToneEffects.Miss(),
        SoundName.HitArmor => ImpactEffects.HitArmor(),
        SoundName.CollectCoins => ToneEffects.CollectCoins(),
        SoundName.NextStep => ToneEffects.NextStep(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };
}
