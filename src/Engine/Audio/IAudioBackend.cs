namespace Whirlblade.Engine.Audio;

/// <summary>Plays clips for audio sources; the host provides one (a real device, silence, or a recorder).</summary>
public interface IAudioBackend
{
    IAudioVoice CreateVoice(AudioClip clip);
}
