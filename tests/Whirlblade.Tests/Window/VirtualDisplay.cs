using System.Diagnostics;

namespace Whirlblade.Tests.Window;

/// <summary>
/// An X server of the test's own (Xvfb), so the test knows its display and can drive it with xdotool while the
/// program runs on it. Stopped when disposed.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Ready = TimeSpan.FromSeconds(20);

    private readonly Process _server;

    public VirtualDisplay()
    {
        // A number no other display of this machine is likely to use; taken afresh if it is.
        for (var number = 140 + Random.Shared.Next(0, 400); ; number++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock")) continue;
            Name = $":{number}";
            _server = Process.Start(new ProcessStartInfo("Xvfb", [Name, "-screen", "0", $"{HostProcess.DefaultScreen}x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            _server.BeginErrorReadLine();
            if (!SpinWait.SpinUntil(() => File.Exists($"/tmp/.X11-unix/X{number}"), Ready)) throw new InvalidOperationException($"Xvfb did not start on {Name}.");
            return;
        }
    }

    /// <summary>The DISPLAY value, ":N".</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display with the arguments; what it printed.</summary>
    public string XDoTool(params string[] arguments)
    {
        var info = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(info)!;
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said;
    }

    /// <summary>The program on this display, started bare so the test knows where it is.</summary>
    public ProcessStartInfo Program(IEnumerable<string> arguments, string workingDirectory)
    {
        var info = HostProcess.StartInfo(false, arguments, workingDirectory);
        info.Environment["DISPLAY"] = Name;
        return info;
    }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
