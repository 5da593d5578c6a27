using System.Diagnostics;
using System.Text;

namespace Whirlblade.Tests.Window;

/// <summary>
/// A gamepad in the real window: SDL's virtual joystick inside the game's own process (the tests' helper runs the real
/// program), so its presses go through SDL, MonoGame and the host's control reader as a real pad's do.
/// </summary>
[Collection(WindowCollection.Name)]
public class VirtualPadWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);

    [RealPointerFact]
    public void The_pads_A_starts_a_run_its_Start_pauses_it_and_the_hints_name_the_pads_buttons_until_a_key_is_pressed()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var data = folder.File("data");
        var info = display.Program(["--lang", "zh", "--data-dir", data, "--no-ads"], folder.Path);
        // The same program, hosted by the tests' helper, which plugs the pad in.
        info.ArgumentList.Insert(0, Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll"));
        info.ArgumentList.Insert(1, "--virtual-pad");
        info.ArgumentList.Remove(HostProcess.Program);
        info.RedirectStandardInput = true;
        using var game = HostProcess.Start(info, out var output);
        try
        {
            // The scene is up once the first save is on disk.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, "preferences.json")), HostProcess.Timeout), Said(output));
            Thread.Sleep(500);
            game.StandardInput.WriteLine("attach");
            Assert.True(Await(output, line => line == "attached"), Said(output));
            // MonoGame opens the controller when SDL's event of it arrives.
            Thread.Sleep(500);

            Press(game, "A");
            Until(game, output, state => state.Contains("run=True") && state.Contains("hint=或按手柄 A键"));

            Press(game, "Start");
            Until(game, output, state => state.Contains("paused=True") && state.Contains("pause-hint=按手柄 Start键继续"));

            // A key, in a window that has the keyboard (with no window manager, the one under the pointer), names the key again.
            var id = display.XDoTool("search", "--sync", "--onlyvisible", "--name", "^Whirlblade$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            var window = RealInputWindowTests.Geometry(display, id);
            display.XDoTool("mousemove", $"{window.X + window.Width / 2}", $"{window.Y + 20}");
            display.XDoTool("keydown", "Down", "sleep", "0.12", "keyup", "Down");
            Until(game, output, state => state.Contains("pause-hint=按P键继续"));

            ChildProcesses.Signal(game.Id, ChildProcesses.SigTerm);
            var run = HostProcess.WaitForExit(game, output);
            Assert.True(run.ExitCode == 0, run.ToString());
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>A press held 0.12 s, long enough for a frame to see it.</summary>
    private static void Press(Process game, string button)
    {
        game.StandardInput.WriteLine($"down {button}");
        Thread.Sleep(120);
        game.StandardInput.WriteLine($"up {button}");
    }

    /// <summary>Asks for the game's state until it is as wanted.</summary>
    private static void Until(Process game, StringBuilder output, Func<string, bool> wanted)
    {
        var last = "";
        var seen = SpinWait.SpinUntil(() =>
        {
            var asked = States(output).Length;
            game.StandardInput.WriteLine("state");
            SpinWait.SpinUntil(() => States(output).Length > asked, Wait);
            last = States(output).LastOrDefault() ?? "";
            Thread.Sleep(50);
            return wanted(last);
        }, Wait);
        Assert.True(seen, $"The game never showed what was waited for; last {last}:\n{Said(output)}");
    }

    private static string[] States(StringBuilder output) => [.. Lines(output).Where(line => line.StartsWith("state ", StringComparison.Ordinal))];

    private static bool Await(StringBuilder output, Func<string, bool> line) => SpinWait.SpinUntil(() => Lines(output).Any(line), Wait);

    private static string[] Lines(StringBuilder output)
    {
        lock (output) return output.ToString().Split('\n', StringSplitOptions.TrimEntries);
    }

    private static string Said(StringBuilder output) => string.Join('\n', Lines(output));
}
