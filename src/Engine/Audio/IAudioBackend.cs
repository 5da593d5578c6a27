namespace Whirlblade.Engine.Audio;

/// <summary>Plays clips for audio sources; the host provides one (a real device, silence, or a recorder).</summary>
public interface IAudioBackend
{
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>
    /// Whether a clip can start without being made on the spot: false while one the scene plays when ready
    /// (<see cref="Core.Scene.PlaysWhenReady"/>) is still being made in the background.
    /// </summary>
    bool IsReady(AudioClip clip);
}
