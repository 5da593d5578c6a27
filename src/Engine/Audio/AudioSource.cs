using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Audio;

/// <summary>Plays one clip at a time on its own voice, so different sources overlap freely.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private bool _loop;
    private float _volume = 1f;
    private float _pitch;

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

    /// <summary>Gain from 0 to 1, kept from play to play; a change reaches the sound that is playing.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice is not null) _voice.Volume = _volume;
        }
    }

    /// <summary>Pitch shift in octaves from -1 to 1, kept from play to play; a change reaches the sound that is playing.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, -1f, 1f);
            if (_voice is not null) _voice.Pitch = _pitch;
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
        _voice.Volume = _volume;
        _voice.Pitch = _pitch;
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
