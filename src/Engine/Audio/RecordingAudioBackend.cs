namespace Whirlblade.Engine.Audio;

/// <summary>The frame-clocked backend that also keeps every clip it played, in order, for tests to read.</summary>
public sealed class RecordingAudioBackend : FrameClockAudioBackend
{
    private readonly List<string> _played = [];
    private readonly List<PlayedSound> _sounds = [];

    /// <summary>Clip names in the order they were played.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>Every play with its clip, the clock's time, level and pitch, in order.</summary>
    public IReadOnlyList<PlayedSound> Sounds => _sounds;

    public void ClearRecord()
    {
        _played.Clear();
        _sounds.Clear();
    }

    protected override void Started(AudioClip clip, float volume, float pitch)
    {
        _played.Add(clip.Name);
        _sounds.Add(new PlayedSound(clip, Clock, volume, pitch));
    }
}
