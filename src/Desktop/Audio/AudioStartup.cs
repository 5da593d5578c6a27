using Microsoft.Xna.Framework.Audio;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop.Audio;

/// <summary>Opens the audio device once at start-up and picks the backend the scene plays through.</summary>
public static class AudioStartup
{
    /// <summary>The sound effect backend, or a silent one (said once in the log) when the device cannot be opened.</summary>
    /// <remarks>Runs on a worker while the window opens, so it sets no variable: <see cref="SoundCardlessQuiet"/> did that first.</remarks>
    public static IAudioBackend Open(Log log)
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundEffectBackend(log);
        }
        // NoAudioHardwareException is the usual one, but a missing or broken OpenAL library fails differently;
        // either way every later audio call would throw again, so the whole run stays silent.
        catch (Exception e)
        {
            log.Warn($"No audio device could be opened ({e.Message}); the game runs silent.");
            return new SilentAudioBackend();
        }
    }
}
