using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>Plays the short effects by name, one source each, and holds the sound switch (on at every start).</summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? Instance { get; private set; }

    public AudioClip ButtonSound = null!, UnlockSound = null!, HitTargetSound = null!, DestroySound = null!, DropSound = null!,
        MissSound = null!, HitArmorSound = null!, CollectCoinsSound = null!, NextStepSound = null!;

    /// <summary>Every take of the frequent sounds, the clip fields' among them: each play picks one.</summary>
    public IReadOnlyList<AudioClip> HitTargetTakes = [], DropTakes = [], CollectCoinsTakes = [];

    public AudioSource? ButtonSS, UnlockSS, HitTargetSS, DestroySS, DropSS, MissSS, HitArmorSS, CollectCoinsSS, NextStepSS;

    /// <summary>The source of coins landing on the counter, apart from the count-down's loop.</summary>
    public AudioSource? CoinLandingSS;

    // A burst of landing coins ticks at most this often: one source, restarted, so ticks never stack into one loud click.
    private const float CoinLandingGap = 0.06f;

    private bool active;
    private readonly int[] _lastTake = new int[Enum.GetValues<SoundName>().Length];
    private int _lastCoinTake;
    private float _coinLandedAt = float.NegativeInfinity;

    public bool ActiveSound => active;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only while it still points here, so a manager destroyed after its
        // successor woke does not wipe out the new one.
        if (Instance == this) Instance = null;
    }

    public void OnStart()
    {
        active = true;
        ButtonSS = Source(ButtonSound);
        UnlockSS = Source(UnlockSound);
        HitTargetSS = Source(HitTargetSound);
        DestroySS = Source(DestroySound);
        DropSS = Source(DropSound);
        MissSS = Source(MissSound);
        HitArmorSS = Source(HitArmorSound);
        CollectCoinsSS = Source(CollectCoinsSound);
        NextStepSS = Source(NextStepSound);
        CoinLandingSS = Source(CollectCoinsSound);
        CollectCoinsSS.Loop = true;
    }

    public void PlaySound(SoundName soundName) => Play(soundName, 0);

    /// <summary>A knife landing: <paramref name="combo"/> hits in a row (0 for none) raise it a step each.</summary>
    public void PlayHit(int combo) => Play(SoundName.HitTarget, combo);

    /// <summary>A coin reaching the counter: a quiet tick, no more often than a burst can be told apart.</summary>
    public void PlayCoinLanding()
    {
        if (!active || CoinLandingSS is null || Time.Now - _coinLandedAt < CoinLandingGap) return;
        _coinLandedAt = Time.Now;
        var random = Scene.CosmeticRandom;
        if (CollectCoinsTakes.Count > 0)
        {
            _lastCoinTake = SoundVariation.Take(random, CollectCoinsTakes.Count, _lastCoinTake);
            CoinLandingSS.Clip = CollectCoinsTakes[_lastCoinTake];
        }
        CoinLandingSS.Volume = SoundVariation.Level(random, SoundMix.CoinLanding) * GameSettings.EffectsShare;
        CoinLandingSS.Pitch = SoundVariation.Pitch(random, 0);
        CoinLandingSS.Play();
    }

    private void Play(SoundName soundName, int climb)
    {
        if (!active || SourceOf(soundName) is not { } source) return;
        var random = Scene.CosmeticRandom;
        // The count-down's loop keeps its one take: a change of clip would cut the pass that sounds.
        if (soundName != SoundName.CollectCoins && TakesOf(soundName) is { Count: > 0 } takes)
        {
            var take = _lastTake[(int)soundName] = SoundVariation.Take(random, takes.Count, _lastTake[(int)soundName]);
            source.Clip = takes[take];
        }
        source.Volume = SoundVariation.Level(random, SoundMix.Level(soundName)) * GameSettings.EffectsShare;
        source.Pitch = SoundVariation.Pitch(random, climb);
        if (soundName == SoundName.CollectCoins) source.Loop = true;
        source.Play();
    }

    /// <summary>Ends the looping of the coin sound after the pass that is playing; nothing for other names.</summary>
    public void StopSound(SoundName soundName)
    {
        if (soundName == SoundName.CollectCoins && CollectCoinsSS is not null) CollectCoinsSS.Loop = false;
    }

    /// <summary>
    /// Flips the switch that later PlaySound calls check and passes the new state to the game UI,
    /// if there is one, for its icon.
    /// </summary>
    public void ChangeSoundState()
    {
        active = !active;
        InGameUIScript.Instance?.ChangeSoundStateIcon(active);
    }

    private AudioSource Source(AudioClip clip)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = false;
        return source;
    }

    private IReadOnlyList<AudioClip>? TakesOf(SoundName name) => name switch
    {
        SoundName.HitTarget => HitTargetTakes,
        SoundName.Drop => DropTakes,
        _ => null,
    };

    private AudioSource? SourceOf(SoundName name) => name switch
    {
        SoundName.Button => ButtonSS,
        SoundName.Unlock => UnlockSS,
        SoundName.HitTarget => HitTargetSS,
        SoundName.Destroy => DestroySS,
        SoundName.Drop => DropSS,
        SoundName.Miss => MissSS,
        SoundName.HitArmor => HitArmorSS,
        SoundName.CollectCoins => CollectCoinsSS,
        SoundName.NextStep => NextStepSS,
        _ => null,
    };
}
