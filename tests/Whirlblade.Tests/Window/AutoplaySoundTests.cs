using Whirlblade.Shared;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class AutoplaySoundTests
{
    /// <summary>-3 dBFS.</summary>
    private const float Headroom = 0.708f;

    [WindowFact]
    public void The_bots_throws_and_hits_are_heard_in_the_recording_and_the_mix_stays_under_full_scale()
    {
        using var folder = new TempFolder();
        var recording = folder.File("out.wav");
        var config = folder.File("alsoft.conf");
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
        var info = HostProcess.StartInfo(true, ["--autoplay", "--frames", "900", "--seed", "3", "--data-dir", folder.Path], folder.Path);
        info.Environment["ALSOFT_CONF"] = config;

        var run = HostProcess.Run(info);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(recording), $"Nothing was recorded. {run}");
        var wave = WaveFile.Read(recording);
        Assert.True(wave.IsFloat32 && wave.Channels == 2, $"format {wave.Format}, {wave.BitsPerSample} bits, {wave.Channels} channels");
        var mono = ClipMatcher.ToMono(wave.Samples, wave.Channels);
        foreach (var sound in new[] { SoundName.Drop, SoundName.HitTarget })
        {
            var (offset, score) = GameSoundMatchers.For(sound, wave.SampleRate).Best(mono);
            Assert.True(score >= ClipMatcher.Found, $"{sound} best matches {score:F2} at {offset / (double)wave.SampleRate:F2} s of {mono.Length / (double)wave.SampleRate:F2} s.");
        }
        // The wave writer keeps the mix in floats, so a sum past full scale shows as it is rather than clipped. A clip
        // that clips is cut to full scale before its voice's level lowers it, so it shows only as lost headroom: this
        // mix peaks near -8 dBFS, every clip made four times too loud brought it to -1.4, every level at full to -2.8.
        var peak = wave.Samples.Max(MathF.Abs);
        Assert.True(peak < Headroom, $"The mix peaks at {20 * MathF.Log10(peak):F2} dBFS.");
    }
}
