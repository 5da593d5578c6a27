using System.Diagnostics;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Window;

/// <summary>
/// A named pipe in the place of a saved file's temporary file holds every write up, as a stuck disk would: the end of
/// a run waits for the writer, then gives up with a warning rather than hanging. The temporary file is named by the
/// program's process id, so the pipe is made once the program is running, before its last write.
/// </summary>
[Collection(WindowCollection.Name)]
public class HeldSaveTests
{
    private const string PreferencesHeld = "preferences.json";
    private const string PreferencesWarning = "warning: The preferences were still being written";

    [WindowFact]
    public void A_window_run_waits_for_a_held_save_at_its_end_and_then_says_the_progress_may_be_lost() =>
        AssertWaitedAndWarned(true, ["--frames", "60"], PreferencesHeld, PreferencesWarning);

    [LinuxFact]
    public void A_headless_run_waits_the_same_way() =>
        AssertWaitedAndWarned(false, ["--headless", "--autoplay", "--frames", "600"], PreferencesHeld, PreferencesWarning);

    /// <summary>By frame 9000 the bot has ended a run, whose score goes on the local board.</summary>
    [LinuxFact]
    public void A_run_waits_for_the_game_services_file_the_same_way() =>
        AssertWaitedAndWarned(false, ["--headless", "--autoplay", "--seed", "4", "--frames", "9000"], "gameservice.json", "warning: The achievements and scores were still being written");

    private static void AssertWaitedAndWarned(bool underXvfb, string[] line, string held, string warning)
    {
        using var folder = new TempFolder();
        using var process = HostProcess.Start(HostProcess.StartInfo(underXvfb, [.. line, "--data-dir", folder.Path], folder.Path), out var output);
        var program = underXvfb ? WaitForProgram(process) : process.Id;
        Hold(AtomicFile.TemporaryOf(folder.File(held), program), process);

        var run = HostProcess.WaitForExit(process, output);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Lines, l => l.StartsWith(warning, StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", run.Output);
    }

    /// <summary>xvfb-run starts the program as its child.</summary>
    private static int WaitForProgram(Process xvfbRun)
    {
        var found = Stopwatch.StartNew();
        while (found.Elapsed < HostProcess.Timeout && !xvfbRun.HasExited)
        {
            if (ChildProcesses.Find(xvfbRun.Id, "Whirlblade.dll") is { } pid) return pid;
            Thread.Sleep(5);
        }
        throw new InvalidOperationException("The program did not start under xvfb-run.");
    }

    /// <summary>Makes the pipe; while a write is under way its temporary file is there, and the pipe comes after it.</summary>
    private static void Hold(string temporary, Process running)
    {
        while (!running.HasExited)
        {
            using var mkfifo = Process.Start("mkfifo", [temporary]);
            mkfifo.WaitForExit();
            if (mkfifo.ExitCode == 0) return;
            Thread.Sleep(1);
        }
    }
}
