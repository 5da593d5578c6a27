using Microsoft.Xna.Framework.Audio;
using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>
/// One audio source's channel: a sound effect instance that restarts on every play. MonoGame hands the looping flag
/// to the sound only when it starts, so a change while it sounds is carried out at the end of the pass that is
/// sounding: a loop turned off stops there, one turned on starts again there. The backend's tick watches for that
/// moment on its clock.
/// </summary>
public sealed class SoundEffectVoice(SoundEffectInstance instance, TimeSpan length, Func<TimeSpan> clock, Action<string> noChannel) : IAudioVoice
{
    private bool _loop;
    private TimeSpan _started;
    private TimeSpan? _stopAt;
    private TimeSpan? _againAt;

    /// <summary>Turning looping off while playing lets the pass that is sounding finish.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            if (instance.IsDisposed || _loop == value) return;
            _loop = value;
            instance.IsLooped = value;
            (_stopAt, _againAt) = (null, null);
            if (instance.State != SoundState.Playing) return;
            var end = LoopPass.EndAfter(_started, length, clock());
            if (value) _againAt = end;
            else _stopAt = end;
        }
    }

    public float Volume
    {
        get => instance.IsDisposed ? 0f : instance.Volume;
        set
        {
            if (!instance.IsDisposed) instance.Volume = Math.Clamp(value, 0f, 1f);
        }
    }

    public float Pitch
    {
        get => instance.IsDisposed ? 0f : instance.Pitch;
        set
        {
            if (!instance.IsDisposed) instance.Pitch = Math.Clamp(value, -1f, 1f);
        }
    }

    public bool IsPlaying => !instance.IsDisposed && instance.State == SoundState.Playing;

    internal bool IsDisposed => instance.IsDisposed;

    public void Play()
    {
        if (instance.IsDisposed) return;
        (_stopAt, _againAt) = (null, null);
        if (instance.State != SoundState.Stopped) instance.Stop();
        try
        {
            instance.Play();
            _started = clock();
        }
        catch (InstancePlayLimitException e)
        {
            noChannel(e.Message);
        }
    }

    public void Stop()
    {
        (_stopAt, _againAt) = (null, null);
        if (!instance.IsDisposed) instance.Stop();
    }

    /// <summary>
    /// Called once a frame: carries out a looping change whose pass ends before the next frame's half. Stopping a
    /// little early leaves out at most half a frame of a pass's tail; late, it would sound the next pass's start.
    /// </summary>
    internal void Tick(TimeSpan halfFrame)
    {
        var soon = clock() + halfFrame;
        if (_stopAt is { } stop && soon >= stop) Stop();
        else if (_againAt is { } again && (soon >= again || instance.State == SoundState.Stopped)) Play();
    }

    public void Dispose() => instance.Dispose();
}
