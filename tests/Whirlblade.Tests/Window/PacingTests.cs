namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class PacingTests
{
    /// <summary>/proc counts processor time and start times in clock ticks, which Linux fixes at 100 a second.</summary>
    private const double TicksPerSecond = 100.0;

    private static readonly TimeSpan Played = TimeSpan.FromSeconds(4);

    // The start paints and uploads every picture on spare cores (no picture cache for a run with its own data folder);
    // the pacing is measured on the play after that.
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(6);

    [WindowFact]
    public void A_normal_run_without_vsync_does_not_spin_the_processor()
    {
        using var folder = new TempFolder();
        var preferences = folder.File("preferences.json");
        // Xvfb has no vertical retrace, so only the game's own pacing holds the frame rate down.
        using var process = HostProcess.Start(HostProcess.StartInfo(true, ["--autoplay", "--data-dir", folder.Path], folder.Path), out var output);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(preferences), HostProcess.Timeout), $"The game never started:\n{output}");
            var program = ChildProcesses.Find(process.Id, "Whirlblade.dll");
            Assert.NotNull(program);
            Thread.Sleep(Settled);
            var (processorBefore, wallBefore) = ProcessorAndWallSeconds(program.Value);
            Thread.Sleep(Played);
            var (processorAfter, wallAfter) = ProcessorAndWallSeconds(program.Value);
            var (processor, wall) = (processorAfter - processorBefore, wallAfter - wallBefore);

            ChildProcesses.Signal(program.Value, ChildProcesses.SigTerm);
            var run = HostProcess.WaitForExit(process, output);

            Assert.True(run.ExitCode == 0, run.ToString());
            // Uncapped, the drawing alone keeps four cores busy; paced, about one.
            Assert.True(processor / wall < 2.0, $"{processor:F1} s of processor time in {wall:F1} s.");
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The process's user and system time so far, and the seconds since it started.</summary>
    private static (double Processor, double Wall) ProcessorAndWallSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // Fields after the command name's closing bracket, counted from the state (field 3).
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var processor = (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond;
        var started = long.Parse(fields[19]) / TicksPerSecond;
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        return (processor, uptime - started);
    }
}
