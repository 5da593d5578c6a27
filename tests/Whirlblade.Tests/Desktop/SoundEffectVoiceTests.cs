using System.Diagnostics;
using Whirlblade.Desktop.Audio;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Platform;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

/// <summary>
/// A real voice on OpenAL Soft's null device, which plays in real time into nothing. It runs in a process of its own:
/// the device is chosen by the environment, which the test's other child processes would inherit.
/// </summary>
public class SoundEffectVoiceTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    [LinuxFact]
    public void A_loop_turned_off_while_it_sounds_finishes_its_pass_and_stops_there()
    {
        var info = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll"), "--loop-voice"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var check = Process.Start(info)!;
        var said = check.StandardOutput.ReadToEnd();
        check.WaitForExit();
        Assert.True(check.ExitCode == 0, said);
    }

    /// <summary>The helper process's side: 0 when the loop stopped where it should, else 1 and why.</summary>
    public static int LoopTurnedOff()
    {
        if (AudioStartup.Open(new Log(_ => { })) is not SoundEffectBackend sounds) return Say("no audio device could be opened");
        var clip = new AudioClip("Tone", 44100, () => new float[44100 * 3 / 10]);
        using var voice = sounds.CreateVoice(clip);
        voice.Loop = true;
        voice.Play();
        var clock = Stopwatch.StartNew();
        Run(sounds, TimeSpan.FromMilliseconds(400));
        if (!voice.IsPlaying) return Say("the loop did not go on past its first pass");

        voice.Loop = false;
        var turnedOff = clock.Elapsed;
        while (voice.IsPlaying && clock.Elapsed < TimeSpan.FromSeconds(3)) Run(sounds, Frame);

        // Passes of 300 ms from the start: the one sounding when looping was turned off ends at the next multiple; a
        // late stop is still well before the pass after it would end.
        var end = LoopPass.EndAfter(TimeSpan.Zero, TimeSpan.FromMilliseconds(300), turnedOff);
        if (voice.IsPlaying) return Say("the loop went on after it was turned off");
        var stopped = clock.Elapsed;
        if (stopped < end - TimeSpan.FromMilliseconds(40) || stopped > end + TimeSpan.FromMilliseconds(250))
            return Say($"turned off at {turnedOff.TotalMilliseconds:F0} ms, it stopped at {stopped.TotalMilliseconds:F0} ms, not at its pass's end, {end.TotalMilliseconds:F0} ms");
        sounds.Dispose();
        return 0;
    }

    private static int Say(string what)
    {
        Console.WriteLine(what);
        return 1;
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
