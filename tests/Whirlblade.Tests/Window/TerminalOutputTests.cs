/*
 * Plays the same seeded, automatic run twice, without and with the log option, and compares what
 * reaches the terminal: warnings alone in the first, debug lines as well in the second.
 */
namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class TerminalOutputTests
{
    /// <summary>
    /// Removed from the child's environment, because a value set on the test machine could change
    /// which sound driver is tried or how much the library prints.
    /// </summary>
    private static readonly string[] OpenAlSettings = ["ALSOFT_CONF", "ALSOFT_DRIVERS", "ALSOFT_LOGLEVEL"];

    [WindowFact]
    public void A_run_writes_only_warnings_and_with_log_also_the_debug_lines()
    {
        var quiet = RunBot(keepLog: false);
        var kept = RunBot(keepLog: true);

        Assert.True(quiet.ExitCode == 0, quiet.ToString());
        // Neither the game's debug lines nor a sound library's chatter about a missing card.
        Assert.All(quiet.Lines, line => Assert.StartsWith("warning: ", line));
        Assert.True(kept.ExitCode == 0, kept.ToString());
        Assert.Contains("awake()...", kept.Lines);
        Assert.Contains("赋值自身instance", kept.Lines);
        Assert.Contains(kept.Lines, line => line.StartsWith("host: ADShowNative", StringComparison.Ordinal));
    }

    private static HostRun RunBot(bool keepLog)
    {
        // Each run gets a new folder, so the second does not start from progress saved by the
        // first.
        using var folder = new TempFolder();
        string[] arguments = ["--autoplay", "--frames", "300", "--seed", "5", "--data-dir", folder.Path];
        var info = HostProcess.StartInfo(true, keepLog ? [.. arguments, "--log"] : arguments, folder.Path);
        foreach (var name in OpenAlSettings) info.Environment.Remove(name);
        return HostProcess.Run(info);
    }
}
