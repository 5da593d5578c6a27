namespace Whirlblade.Engine.Audio;

/// <summary>
/// A voice that is heard by no one but keeps a clip's time on some clock: playing for the clip's length, forever
/// while looping, and to the end of the current pass when looping is turned off.
/// </summary>
public abstract class TimedVoice(AudioClip clip) : IAudioVoice
{
    /// <summary>The clip this voice keeps the time of.</summary>
    protected AudioClip Clip { get; } = clip;

    private double _startedAt;
    private double _endsAt;
    private bool _active;
    private bool _loop;

    /// <summary>Seconds on the clock this voice keeps time by.</summary>
    protected abstract double Now { get; }

    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop && !value && IsPlaying)
            {
                // The pass that is sounding now finishes.
                var length = Clip.Length;
                _endsAt = _startedAt + (Math.Floor((Now - _startedAt) / length) + 1) * length;
            }
            _loop = value;
        }
    }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; }

    public bool IsPlaying => _active && (_loop || Now < _endsAt);

    public virtual void Play()
    {
        _active = true;
        _startedAt = Now;
        _endsAt = _startedAt + Clip.Length;
    }

    public void Stop() => _active = false;

    public void Dispose() => Stop();
}
