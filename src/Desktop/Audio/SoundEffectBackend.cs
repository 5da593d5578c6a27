using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;
using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>
/// Plays clips through MonoGame's sound effects: each clip becomes one 16-bit sound effect the first time a voice
/// asks for it, and every voice gets its own instance, so sounds overlap freely.
/// </summary>
public sealed class SoundEffectBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<SoundEffectVoice> _voices = [];
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private readonly ConcurrentQueue<(AudioClip Clip, byte[] Pcm)> _madeInBackground = new();
    private readonly Engine.Platform.Log _log;
    private bool _saidFull;

    public SoundEffectBackend(Engine.Platform.Log log) => _log = log;

    /// <summary>
    /// Called once after the scene is built: synthesises and converts the clips in parallel (both are pure work on
    /// samples), then makes their sound effects here, so no first play waits for its sound.
    /// </summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        var missing = clips.Where(clip => !_effects.ContainsKey(clip)).ToArray();
        var pcm = new byte[missing.Length][];
        Parallel.For(0, missing.Length, i => pcm[i] = Pcm16.FromFloats(missing[i].Samples));
        for (var i = 0; i < missing.Length; i++) _effects[missing[i]] = new SoundEffect(pcm[i], missing[i].SampleRate, AudioChannels.Mono);
    }

    /// <summary>
    /// Called once the first frame is on screen: makes the long clips (music) on one low-priority thread, so neither
    /// the first frame nor the game thread waits; each becomes a sound effect at the next tick after it is made.
    /// </summary>
    public void PrepareInBackground(IEnumerable<AudioClip> clips)
    {
        var missing = clips.Where(clip => !_effects.ContainsKey(clip)).ToArray();
        if (missing.Length == 0) return;
        var maker = new Thread(() => Make(missing)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Music" };
        maker.Start();
    }

    public bool IsReady(AudioClip clip) => _effects.ContainsKey(clip);

    /// <summary>Silences everything while the window is in the background, and brings the sound back after.</summary>
    public static void Quiet(bool quiet) => SoundEffect.MasterVolume = quiet ? 0f : 1f;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var effect = Effect(clip);
        var voice = new SoundEffectVoice(effect.CreateInstance(), effect.Duration, () => _clock.Elapsed, ReportNoChannel);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Called once a frame by the host: voices carry out their looping changes at the end of their pass.</summary>
    public void Tick(TimeSpan frame)
    {
        while (_madeInBackground.TryDequeue(out var made))
            _effects.TryAdd(made.Clip, new SoundEffect(made.Pcm, made.Clip.SampleRate, AudioChannels.Mono));
        _voices.RemoveAll(static voice => voice.IsDisposed);
        foreach (var voice in _voices) voice.Tick(frame / 2);
    }

    public void Dispose()
    {
        foreach (var effect in _effects.Values) effect.Dispose();
        _effects.Clear();
    }

    /// <summary>Called by a voice whose play found every device channel busy; said once, the sound is skipped.</summary>
    internal void ReportNoChannel(string reason)
    {
        if (_saidFull) return;
        _saidFull = true;
        _log.Warn($"A sound was skipped: {reason}");
    }

    private void Make(AudioClip[] clips)
    {
        foreach (var clip in clips)
        {
            try
            {
                _madeInBackground.Enqueue((clip, Pcm16.FromFloats(clip.Samples)));
            }
            // A clip that cannot be made stays silent; the game waits for it and plays on without it.
            catch (Exception e)
            {
                _log.Warn($"The sound {clip.Name} could not be made ({e.Message}); it stays silent.");
            }
        }
        // Making them left megabytes of samples behind; a background collection hands those pages back without a pause.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    private SoundEffect Effect(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip, out var effect))
        {
            effect = new SoundEffect(Pcm16.FromFloats(clip.Samples), clip.SampleRate, AudioChannels.Mono);
            _effects[clip] = effect;
        }
        return effect;
    }
}
