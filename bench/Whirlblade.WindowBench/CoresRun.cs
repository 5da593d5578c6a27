using System.Diagnostics;
using Whirlblade.Desktop;

namespace Whirlblade.WindowBench;

/// <summary>
/// How much processor a normal, paced run takes on one screen: its user and system time over a few seconds once its
/// start is over, in cores (1 is one core busy all the time). The program runs until the bench has read it.
/// </summary>
internal static class CoresRun
{
    /// <summary>After the first frame: the start's background painting and uploads, and a run begun by the bot.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(1);

    /// <param name="start">Starts a program that reports its first frame (<c>--report-startup</c>) and runs until stopped.</param>
    public static double Of(ProcessStartInfo start, bool minimise)
    {
        using var manager = minimise ? new WindowManager() : null;
        using var run = new BoundProcess(start, Bound);
        var process = run.Process;
        try
        {
            string? line;
            do line = process.StandardOutput.ReadLine();
            while (line is not null && !line.StartsWith(FrameReport.StartupPrefix, StringComparison.Ordinal));
            run.Check();
            if (line is null) throw Ended(run, "before its first frame");
            // What it writes later must not fill the pipe and stall it.
            _ = process.StandardOutput.ReadToEndAsync();
            if (minimise) XDoTool.Minimise(process.Id);
            Thread.Sleep(Settle);
            var (before, clock) = (ProcStatus.ProcessorSeconds(process.Id), Stopwatch.StartNew());
            Thread.Sleep(Measured);
            var used = ProcStatus.ProcessorSeconds(process.Id) - before;
            run.Check();
            if (process.HasExited) throw Ended(run, "while it was measured");
            return used / clock.Elapsed.TotalSeconds;
        }
        // Its /proc files went with it.
        catch (DirectoryNotFoundException) when (process.HasExited)
        {
            throw Ended(run, "while it was measured");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static InvalidOperationException Ended(BoundProcess run, string when)
    {
        run.Check();
        run.Process.WaitForExit();
        return run.Failed($"ended {when} with {run.Process.ExitCode}");
    }
}
