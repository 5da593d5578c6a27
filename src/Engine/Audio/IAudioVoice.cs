namespace Whirlblade.Engine.Audio;

/// <summary>One playing channel of a clip.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Plays from the start, restarting a pass that is still sounding.</summary>
    void Play();

    void Stop();

    /// <summary>Turning looping off while playing lets the current pass finish.</summary>
    bool Loop { get; set; }

    bool IsPlaying { get; }

    /// <summary>Gain from 0 to 1; a change reaches a sound that is playing at once, so levels can glide.</summary>
    float Volume { get; set; }

    /// <summary>Pitch shift in octaves, from -1 to 1; a change reaches a sound that is playing at once.</summary>
    float Pitch { get; set; }
}
