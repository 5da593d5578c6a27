namespace Whirlblade.Engine.Audio;

/// <summary>The frame-clocked backend that also keeps every clip it played, in order, for tests to read.</summary>
public sealed class RecordingAudioBackend : FrameClockAudioBackend
{
    private readonly List<string> _played = [];

    /// <summary>Clip names in the order they were played.</summary>
    public IReadOnlyList<string> Played => _played;

    public void ClearRecord() => _played.Clear();

    protected override void Started(AudioClip clip) => _played.Add(clip.Name);
}
