/*
 * Starts the program directly, without xvfb-run, in an environment with no usable display, and
 * checks that it ends with its own exit code and a single helpful line.
 */
namespace Whirlblade.Tests.Window;

[Collection(WindowCollection.Name)]
public class NoDisplayTests
{
    [LinuxTheory]
    [InlineData(null)]      // no display named at all
    [InlineData(":9137")]   // a display named, but no server there
    public void Without_a_display_the_program_says_so_in_one_line_and_exits_with_3(string? display)
    {
        using var folder = new TempFolder();
        var info = HostProcess.StartInfo(false, ["--data-dir", folder.Path], folder.Path);
        // The child inherits the test run's environment, so a developer's real display or a chosen
        // SDL driver would otherwise let the window open.
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment.Remove("SDL_VIDEODRIVER");
        if (display is not null) info.Environment["DISPLAY"] = display;

        var run = HostProcess.Run(info);

        Assert.Equal(3, run.ExitCode);
        var line = Assert.Single(run.Lines);
        Assert.Contains("xvfb-run", line);
        Assert.DoesNotContain("   at ", run.Output);
    }
}
