using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>The backend when there is no audio device: nothing is heard, but voices keep the time a clip would take.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice(clip);

    public bool IsReady(AudioClip clip) => true;
}
