namespace Whirlblade.Engine.Audio;

/// <summary>
/// The headless backend: nothing is heard, every play is recorded in order, and a voice counts as playing
/// for its clip's length on the backend's clock.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<string> _played = [];

    /// <summary>Seconds on the backend's clock; a runner advances it with the frames.</summary>
    public double Clock { get; set; }

    /// <summary>Clip names in the order they were played.</summary>
    public IReadOnlyList<string> Played => _played;

    public void ClearRecord() => _played.Clear();

    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(this, clip);

    private sealed class Voice(RecordingAudioBackend backend, AudioClip clip) : IAudioVoice
    {
        private double _startedAt;
        private double _endsAt;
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
                    var passes = Math.Floor((backend.Clock - _startedAt) / length) + 1;
                    _endsAt = _startedAt + passes * length;
                }
                _loop = value;
            }
        }

        public bool IsPlaying => _active && (_loop || backend.Clock < _endsAt);

        public void Play()
        {
            backend._played.Add(clip.Name);
            _active = true;
            _startedAt = backend.Clock;
            _endsAt = _startedAt + clip.Length;
        }

        public void Stop() => _active = false;

        public void Dispose() => Stop();
    }
}
