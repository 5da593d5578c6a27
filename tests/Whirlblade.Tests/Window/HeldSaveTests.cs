using System.Diagnostics;

namespace Whirlblade.Tests.Window;

/// <summary>
/// A named pipe in the place of the preferences' temporary file holds every write up, as a stuck disk would: the end
/// of a run waits for the writer, then gives up with a warning rather than hanging.
/// </summary>
[Collection(WindowCollection.Name)]
public class HeldSaveTests
{
    [WindowFact]
    public void A_window_run_waits_for_a_held_save_at_its_end_and_then_says_the_progress_may_be_lost() =>
        AssertWaitedAndWarned(true, ["--frames", "60"]);

    [LinuxFact]
    public void A_headless_run_waits_the_same_way() =>
        AssertWaitedAndWarned(false, ["--headless", "--autoplay", "--frames", "600"]);

    private static void AssertWaitedAndWarned(bool underXvfb, string[] line)
    {
        using var folder = new TempFolder();
        Process.Start("mkfifo", [folder.File("preferences.json.tmp")]).WaitForExit();

        var run = HostProcess.Run(HostProcess.StartInfo(underXvfb, [.. line, "--data-dir", folder.Path], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Lines, l => l.StartsWith("warning: The preferences were still being written", StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", run.Output);
    }
}
