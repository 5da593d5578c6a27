using Microsoft.Xna.Framework.Audio;
using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>One audio source's channel: a sound effect instance that restarts on every play.</summary>
public sealed class SoundEffectVoice(SoundEffectBackend backend, SoundEffectInstance instance) : IAudioVoice
{
    /// <summary>Turning looping off while playing lets the pass that is sounding finish.</summary>
    public bool Loop
    {
        get => instance.IsLooped;
        set
        {
            if (instance.IsDisposed || instance.IsLooped == value) return;
            instance.IsLooped = value;
            if (instance.State != SoundState.Playing || OpenAlLooping.TryApply(instance, value)) return;
            // Without a way to reach the source, stopping now is better than a loop that never ends.
            backend.ReportLoopNotApplied();
            if (!value) instance.Stop();
        }
    }

    public bool IsPlaying => !instance.IsDisposed && instance.State == SoundState.Playing;

    public void Play()
    {
        if (instance.IsDisposed) return;
        if (instance.State != SoundState.Stopped) instance.Stop();
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException e)
        {
            backend.ReportNoChannel(e.Message);
        }
    }

    public void Stop()
    {
        if (!instance.IsDisposed) instance.Stop();
    }

    public void Dispose() => instance.Dispose();
}
