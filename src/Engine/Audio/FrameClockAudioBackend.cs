namespace Whirlblade.Engine.Audio;

/// <summary>
/// A backend that sounds nothing, for runs without a window: its voices keep a clip's time on a clock the runner
/// advances with the frames, so a sound lasts as long in game time however fast the frames go.
/// </summary>
public class FrameClockAudioBackend : IAudioBackend
{
    /// <summary>Seconds on the backend's clock; a runner advances it with the frames.</summary>
    public double Clock { get; set; }

    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(this, clip);

    /// <summary>Nothing is made to be heard, so every clip is ready.</summary>
    public bool IsReady(AudioClip clip) => true;

    /// <summary>A voice of this backend starts its clip at the given level and pitch.</summary>
    protected virtual void Started(AudioClip clip, float volume, float pitch)
    {
    }

    private sealed class Voice(FrameClockAudioBackend backend, AudioClip clip) : TimedVoice(clip)
    {
        protected override double Now => backend.Clock;

        public override void Play()
        {
            backend.Started(Clip, Volume, Pitch);
            base.Play();
        }
    }
}
