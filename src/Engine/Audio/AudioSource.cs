using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Audio;

/// <summary>Plays one clip at a time on its own voice, so different sources overlap freely.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private bool _loop;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value) return;
            _voice?.Dispose();
            _voice = null;
            _clip = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice is not null) _voice.Loop = value;
        }
    }

    /// <summary>Play when the object wakes. Off unless asked for.</summary>
    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    public void Play()
    {
        if (_clip is null) return;
        _voice ??= Scene.Audio.CreateVoice(_clip);
        _voice.Loop = _loop;
        _voice.Play();
    }

    public void Stop() => _voice?.Stop();

    internal override void OnAttached()
    {
        if (PlayOnAwake) Play();
    }

    internal override void OnDetached()
    {
        _voice?.Dispose();
        _voice = null;
    }
}
