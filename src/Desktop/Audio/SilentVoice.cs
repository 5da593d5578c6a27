using System.Diagnostics;
using Whirlblade.Engine.Audio;

namespace Whirlblade.Desktop.Audio;

/// <summary>A voice that plays nothing but counts as playing for its clip's length on the real clock, as a heard one would.</summary>
public sealed class SilentVoice(AudioClip clip) : IAudioVoice
{
    private long _startedAt;
    private double _endsAfter;
    private bool _active;
    private bool _loop;

    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop && !value && IsPlaying)
            {
                // The pass that is sounding now finishes.
                var length = clip.Length;
                _endsAfter = (Math.Floor(Elapsed / length) + 1) * length;
            }
            _loop = value;
        }
    }

    public bool IsPlaying => _active && (_loop || Elapsed < _endsAfter);

    private double Elapsed => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;

    public void Play()
    {
        _active = true;
        _startedAt = Stopwatch.GetTimestamp();
        _endsAfter = clip.Length;
    }

    public void Stop() => _active = false;

    public void Dispose() => Stop();
}
