using System.Diagnostics;

namespace Whirlblade.WindowBench;

/// <summary>
/// A window manager on the current display for as long as it is held, so a window can be minimised as a player does
/// it (without one, nothing answers a request to minimise). Only the minimised runs have one: under a window manager
/// other runs would measure another setup than the rest of the bench.
/// </summary>
internal sealed class WindowManager : IDisposable
{
    private const string Program = "openbox";

    /// <summary>Time for the manager to take over the display before a window is made.</summary>
    private static readonly TimeSpan TakeOver = TimeSpan.FromSeconds(1);

    private readonly Process _manager;

    public WindowManager()
    {
        var info = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        _manager = Process.Start(info) ?? throw new InvalidOperationException($"{Program} did not start.");
        _manager.OutputDataReceived += (_, _) => { };
        _manager.ErrorDataReceived += (_, _) => { };
        _manager.BeginOutputReadLine();
        _manager.BeginErrorReadLine();
        Thread.Sleep(TakeOver);
        if (_manager.HasExited) throw new InvalidOperationException($"{Program} ended at once with {_manager.ExitCode}: another window manager may hold the display.");
    }

    public void Dispose()
    {
        _manager.Kill();
        _manager.WaitForExit();
        _manager.Dispose();
    }
}
