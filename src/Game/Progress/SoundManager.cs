/*
 * Turns clips assigned from outside into playable sources and gates them behind one switch. The
 * clip fields must be filled before OnStart, which gives each one a new source on this object;
 * until then the switch is off and PlaySound does nothing. After that a request goes from
 * PlaySound through SourceOf to the matching source.
 */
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

    public AudioSource? ButtonSS, UnlockSS, HitTargetSS, DestroySS, DropSS, MissSS, HitArmorSS, CollectCoinsSS, NextStepSS;

    private bool active;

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
        CollectCoinsSS.Loop = true;
    }

    public void PlaySound(SoundName soundName)
    {
        if (!active) return;
        // StopSound leaves Loop off, so a new run of the coin sound has to turn it on again or it
        // would play a single pass.
        if (soundName == SoundName.CollectCoins && CollectCoinsSS is not null) CollectCoinsSS.Loop = true;
        SourceOf(soundName)?.Play();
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
