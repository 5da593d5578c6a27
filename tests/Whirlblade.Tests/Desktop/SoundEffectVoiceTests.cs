using System.Diagnostics;
using Whirlblade.Desktop;
using Whirlblade.Desktop.Audio;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Platform;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

/// <summary>A real voice on OpenAL Soft's null device, which plays in real time into nothing.</summary>
public class SoundEffectVoiceTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    [LinuxFact]
    public void A_loop_turned_off_while_it_sounds_finishes_its_pass_and_stops_there()
    {
        NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
        var sounds = Assert.IsType<SoundEffectBackend>(AudioStartup.Open(new Log(_ => { })));
        var clip = new AudioClip("Tone", 44100, () => new float[44100 * 3 / 10]);
        using var voice = sounds.CreateVoice(clip);
        voice.Loop = true;
        voice.Play();
        var clock = Stopwatch.StartNew();
        Run(sounds, TimeSpan.FromMilliseconds(400));
        Assert.True(voice.IsPlaying, "the loop did not go on past its first pass");

        voice.Loop = false;
        var turnedOff = clock.Elapsed;
        while (voice.IsPlaying && clock.Elapsed < TimeSpan.FromSeconds(3)) Run(sounds, Frame);

        // Passes of 300 ms from the start: the one sounding when looping was turned off ends at the next multiple.
        var end = LoopPass.EndAfter(TimeSpan.Zero, TimeSpan.FromMilliseconds(300), turnedOff);
        Assert.False(voice.IsPlaying, "the loop went on after it was turned off");
        Assert.InRange(clock.Elapsed.TotalMilliseconds, end.TotalMilliseconds - 40, end.TotalMilliseconds + 150);
        sounds.Dispose();
    }

    private static void Run(SoundEffectBackend sounds, TimeSpan span)
    {
        var until = Stopwatch.StartNew();
        while (until.Elapsed < span)
        {
            sounds.Tick(Frame);
            Thread.Sleep(Frame);
        }
    }
}
