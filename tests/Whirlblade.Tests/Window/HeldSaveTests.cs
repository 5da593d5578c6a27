using System.Diagnostics;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Window;

/// <summary>
/// A named pipe in the place of a saved file's temporary file holds every write up, as a stuck disk would: the end of
/// a run waits for the writer, then gives up with a warning rather than hanging. The temporary file is named by the
/// program's process id, so the pipe is made once the program is running, before its last write: a headless run's id
/// is known as it starts; a window run is found once it has saved, and ended by the test after the pipe is there.
/// </summary>
[Collection(WindowCollection.Name)]
public class HeldSaveTests
{
    private const string PreferencesHeld = "preferences.json";
    private const string PreferencesWarning = "warning: The preferences were still being written";

    /// <summary>
    /// Until it has saved, xvfb-run's own forks, which carry its command line, may pass for the program; and a run that
    /// ended itself could be over before the pipe is made.
    /// </summary>
    [WindowFact]
    public void A_window_run_waits_for_a_held_save_at_its_end_and_then_says_the_progress_may_be_lost()
    {
        using var folder = new TempFolder();
        var preferences = folder.File(PreferencesHeld);
        using var process = HostProcess.Start(HostProcess.StartInfo(true, ["--data-dir", folder.Path], folder.Path), out var output);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(preferences) || process.HasExited, HostProcess.Timeout), $"The game never saved:\n{output}");
            var program = ChildProcesses.Find(process.Id, "Whirlblade.dll");
            Assert.NotNull(program);
            Hold(AtomicFile.TemporaryOf(preferences, program.Value), process);
            // The quit notice saves, after the pipe is there.
            ChildProcesses.Signal(program.Value, ChildProcesses.SigTerm);
            AssertWarnedOnce(HostProcess.WaitForExit(process, output), PreferencesWarning);
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
    }

    [LinuxFact]
    public void A_headless_run_waits_the_same_way() =>
        AssertWaitedAndWarned(["--headless", "--autoplay", "--frames", "600"], PreferencesHeld, PreferencesWarning);

    /// <summary>By frame 9000 the bot has ended a run, whose score goes on the local board.</summary>
    [LinuxFact]
    public void A_run_waits_for_the_game_services_file_the_same_way() =>
        AssertWaitedAndWarned(["--headless", "--autoplay", "--seed", "4", "--frames", "9000"], "gameservice.json", "warning: The achievements and scores were still being written");

    private static void AssertWaitedAndWarned(string[] line, string held, string warning)
    {
        using var folder = new TempFolder();
        using var process = HostProcess.Start(HostProcess.StartInfo(false, [.. line, "--data-dir", folder.Path], folder.Path), out var output);
        Hold(AtomicFile.TemporaryOf(folder.File(held), process.Id), process);

        AssertWarnedOnce(HostProcess.WaitForExit(process, output), warning);
    }

    private static void AssertWarnedOnce(HostRun run, string warning)
    {
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Lines, l => l.StartsWith(warning, StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", run.Output);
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
