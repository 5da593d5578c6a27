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

    private sealed class Voice(RecordingAudioBackend backend, AudioClip clip) : TimedVoice(clip)
    {
        protected override double Now => backend.Clock;

        public override void Play()
        {
            backend._played.Add(Clip.Name);
            base.Play();
        }
    }
}
