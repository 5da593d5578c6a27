/*
 * Runs the real program from start to exit and judges it by what it leaves behind: exit code,
 * output lines, screenshot, recorded sound and saved preferences. Some tests open a window on a
 * virtual display and others run headless, but they share one path: build the start info in a
 * temporary folder, let HostProcess run or signal the process, then read the files after it has
 * ended. The tests that look for "   at " in the output do so because .NET starts stack trace
 * lines that way.
 */
using SkiaSharp;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class WindowRunTests
{
    /// <summary>
    /// Goes both to the program and to TextArea.FirstChinese, which has to work from the same seed
    /// to say where the text is drawn.
    /// </summary>
    private const int Seed = 7;

    [WindowFact]
    public void A_counted_run_saves_its_last_frame_with_the_scene_drawn()
    {
        using var folder = new TempFolder();
        var shot = folder.File("shot.png");

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "120", "--screenshot", shot, "--data-dir", folder.Path, "--seed", $"{Seed}"], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal((540, 960), (bitmap.Width, bitmap.Height));
        var pixels = bitmap.Pixels;
        // A real picture, not a cleared screen or a flat fill.
        Assert.InRange(pixels.Distinct().Count(), 200, int.MaxValue);
        var luminance = pixels.Select(Luminance).ToArray();
        var mean = luminance.Average();
        // This is the standard deviation of the luminance: a flat picture gives 0, and a half
        // black, half white one gives 127.5.
        Assert.InRange(Math.Sqrt(luminance.Average(l => (l - mean) * (l - mean))), 8.0, 255.0);
        // The 120 repeats the --frames value above; change both together, or the area is worked
        // out for another frame than the one in the picture.
        var (area, value) = TextArea.FirstChinese(Seed, 120);
        var light = 0;
        // The area is clamped to the bitmap, so text that reaches past an edge does not make
        // GetPixel read outside the picture.
        for (var y = Math.Max(0, area.Top); y < Math.Min(bitmap.Height, area.Bottom); y++)
            for (var x = Math.Max(0, area.Left); x < Math.Min(bitmap.Width, area.Right); x++)
                if (Luminance(bitmap.GetPixel(x, y)) > 200) light++;
        Assert.True(light > 40, $"Only {light} light pixels where \"{value}\" is drawn ({area}).");
    }

    [WindowFact]
    public void The_test_tone_reaches_the_audio_device()
    {
        using var folder = new TempFolder();
        var recording = folder.File("out.wav");
        var config = folder.File("alsoft.conf");
        // OpenAL Soft's wave driver writes the mixed sound to a file, so the test needs no sound
        // card; ALSOFT_CONF below points the library to this configuration.
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
        var info = HostProcess.StartInfo(true, ["--frames", "90", "--test-tone", "--data-dir", folder.Path], folder.Path);
        info.Environment["ALSOFT_CONF"] = config;

        var run = HostProcess.Run(info);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(recording), $"Nothing was recorded. {run}");
        var wave = WaveFile.Read(recording);
        Assert.True(wave.IsFloat32, $"format {wave.Format}, {wave.BitsPerSample} bits");
        // These figures also size the loudness windows below: 0.02 s at 48000 Hz is 960 frames, or
        // 1920 samples over two channels.
        Assert.Equal((2, 48000), (wave.Channels, wave.SampleRate));
        // The tone peaks at half scale; silence or a few stray clicks stay far below this.
        Assert.InRange(wave.LoudestRms(0.02), 0.1, 1.0);
    }

    [WindowFact]
    public void A_terminate_signal_sends_the_quit_notice_and_exits_cleanly()
    {
        using var folder = new TempFolder();
        var preferences = folder.File("preferences.json");

        // The process started here is the display wrapper, so the lambda looks beneath it for the
        // game, which is the one that has to get the signal.
        var run = HostProcess.TerminateOnceRunning(HostProcess.StartInfo(true, ["--data-dir", folder.Path], folder.Path), preferences,
            xvfb => ChildProcesses.Find(xvfb.Id, "Whirlblade.dll"));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(preferences), $"The quit notice did not have the save record written. {run}");
        Assert.DoesNotContain("   at ", run.Output);
    }

    /// <summary>
    /// A normal run's first update takes no time; the window asked for opens after the scene's first step all the same,
    /// when its controllers have started (it once opened before any step and crashed).
    /// </summary>
    [WindowFact]
    public void A_normal_run_opens_the_window_asked_for_after_its_first_step()
    {
        using var folder = new TempFolder();
        using var process = HostProcess.Start(HostProcess.StartInfo(true, ["--show", "run", "--report-press", "--no-ads", "--data-dir", folder.Path], folder.Path), out var output);
        try
        {
            // The output is still being filled while the test reads it, so the read takes the same
            // lock as the other readers of this buffer.
            bool Said() { lock (output) return output.ToString().Contains(Whirlblade.Desktop.PressReport.ReadyPrefix, StringComparison.Ordinal); }
            // Waiting also ends when the process exits, so a crash at the start fails at once
            // instead of after the whole timeout. The next assertion tells the two endings apart.
            Assert.True(SpinWait.SpinUntil(() => Said() || process.HasExited, HostProcess.Timeout), $"no knife waited:\n{output}");
            Assert.True(Said(), $"the run never opened:\n{output}");
            var program = ChildProcesses.Find(process.Id, "Whirlblade.dll");
            Assert.NotNull(program);
            ChildProcesses.Signal(program.Value, ChildProcesses.SigTerm);
            var run = HostProcess.WaitForExit(process, output);

            Assert.True(run.ExitCode == 0, run.ToString());
            Assert.DoesNotContain("   at ", run.Output);
        }
        finally
        {
            // Disposing a Process does not stop it. After a failed assertion the wrapper and the
            // game beneath it would run on, so the whole tree is killed.
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// A seed plays one session only: the README's example and the published program's check rest on it. With reduced
    /// motion the breaks do not hold the world, and the session is the one played before they did.
    /// </summary>
    [Theory]
    [InlineData(false, "autoplay: 1 runs, highest stage 15, best score 47, coins 203, lives lost 3")]
    [InlineData(true, "autoplay: 1 runs, highest stage 15, best score 47, coins 203, lives lost 4")]
    public void A_seed_plays_the_same_session_every_time(bool reducedMotion, string summary)
    {
        using var folder = new TempFolder();
        var line = new List<string> { "--headless", "--autoplay", "--seed", "4", "--frames", "6000" };
        if (reducedMotion)
        {
            // The setting has to be on disk before the program starts, and --data-dir is passed
            // only in this case so that the program reads it.
            var preferences = Preferences.Open(folder.File("preferences.json"), new Log(_ => { }));
            preferences.SetInt(GameSettings.ReducedMotionKey, 1);
            preferences.Save();
            line.AddRange(["--data-dir", folder.Path]);
        }

        var run = HostProcess.Run(HostProcess.StartInfo(false, [.. line], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        // Assert.Single returns the one line that matches, so a missing or repeated summary fails
        // before the text is compared.
        Assert.Equal(summary, Assert.Single(run.Lines, l => l.StartsWith("autoplay:", StringComparison.Ordinal)));
    }

    [LinuxFact]
    public void A_terminate_signal_ends_a_headless_run_the_same_way()
    {
        using var folder = new TempFolder();
        var preferences = folder.File("preferences.json");
        // With int.MaxValue frames the run does not reach its own end within the test, so it is
        // the signal that stops it.
        var line = new[] { "--headless", "--autoplay", "--frames", $"{int.MaxValue}", "--data-dir", folder.Path };

        // Started without the display wrapper, the process is the program itself and its own id
        // can be signalled.
        var run = HostProcess.TerminateOnceRunning(HostProcess.StartInfo(false, line, folder.Path), preferences, program => program.Id);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(preferences), $"The quit notice did not have the save record written. {run}");
        var summary = Assert.Single(run.Lines, l => l.StartsWith("autoplay:", StringComparison.Ordinal));
        // The record on disk is the one the run ended with.
        var coins = System.Text.RegularExpressions.Regex.Match(summary, @"coins (-?\d+)").Groups[1].Value;
        var stored = Preferences.Open(preferences, new Log(_ => { })).GetString(SaveScript.SaveKey);
        // The comma closes the number: without it, 20 coins in the summary would also match a
        // stored 203.
        Assert.Contains($"\"Coins\":{coins},", stored);
    }

    [WindowTheory]
    [InlineData("in a folder that is a file")]
    [InlineData("where a folder is")]
    public void A_screenshot_that_cannot_be_written_is_said_in_one_line_and_exits_with_2(string where)
    {
        using var folder = new TempFolder();
        string shot;
        if (where == "where a folder is")
        {
            // A folder already has the screenshot's name, so no file can be created there.
            shot = folder.File("shot.png");
            Directory.CreateDirectory(shot);
        }
        else
        {
            File.WriteAllText(folder.File("file"), "");
            // The parent of this path is a plain file, so the path cannot be created and making
            // the missing folders cannot help.
            shot = Path.Combine(folder.File("file"), "shot.png");
        }

        var run = HostProcess.Run(HostProcess.StartInfo(true, ["--frames", "5", "--screenshot", shot, "--data-dir", folder.Path], folder.Path));

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Single(run.Lines, l => l.Contains("screenshot could not be saved"));
        Assert.DoesNotContain("   at ", run.Output);
    }

    /// <summary>
    /// The weights add up to 1, so the result stays on the 0 to 255 scale of the channels: black
    /// gives 0, white 255.
    /// </summary>
    private static double Luminance(SKColor c) => 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;
}
