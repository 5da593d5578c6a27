using System.Diagnostics;

namespace Whirlblade.Tests.Window;

/// <summary>
/// A named pipe in the place of a saved file's temporary file holds every write up, as a stuck disk would: the end of
/// a run waits for the writer, then gives up with a warning rather than hanging.
/// </summary>
[Collection(WindowCollection.Name)]
public class HeldSaveTests
{
    private const string PreferencesHeld = "preferences.json.tmp";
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
        AssertWaitedAndWarned(false, ["--headless", "--autoplay", "--seed", "4", "--frames", "9000"], "gameservice.json.tmp", "warning: The achievements and scores were still being written");

    private static void AssertWaitedAndWarned(bool underXvfb, string[] line, string held, string warning)
    {
        using var folder = new TempFolder();
        Process.Start("mkfifo", [folder.File(held)]).WaitForExit();

        var run = HostProcess.Run(HostProcess.StartInfo(underXvfb, [.. line, "--data-dir", folder.Path], folder.Path));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Lines, l => l.StartsWith(warning, StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", run.Output);
    }
}
