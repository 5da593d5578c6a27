using System.Diagnostics;

namespace Whirlblade.WindowBench;

/// <summary>
/// A run's process, ended with its children once it outlives its bound: its output then closes, and a run that hung
/// (a window that a window manager never shows, a press never seen) fails alone instead of holding the bench for ever.
/// What it first wrote on stderr goes into the reason a failed run gives.
/// </summary>
internal sealed class BoundProcess : IDisposable
{
    private readonly Timer _timer;
    private readonly TimeSpan _bound;
    private readonly Lock _gate = new();
    private readonly string _name;
    private string? _firstError;
    private bool _fired;
    private bool _done;

    public BoundProcess(ProcessStartInfo info, TimeSpan bound)
    {
        _name = $"{info.FileName} {string.Join(' ', info.ArgumentList)}";
        _bound = bound;
        Process = Process.Start(info) ?? throw new InvalidOperationException($"{_name} did not start.");
        Process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { Length: > 0 } line) Interlocked.CompareExchange(ref _firstError, line, null);
        };
        Process.BeginErrorReadLine();
        _timer = new Timer(_ =>
        {
            lock (_gate)
            {
                if (_done) return;
                _fired = true;
                Process.Kill(entireProcessTree: true);
            }
        }, null, bound, Timeout.InfiniteTimeSpan);
    }

    public Process Process { get; }

    /// <summary>Waits for the end, which the bound keeps in time; a run it stopped, or that failed, throws.</summary>
    public void Ended()
    {
        Process.WaitForExit();
        Check();
        if (Process.ExitCode != 0) throw Failed($"ended with {Process.ExitCode}");
    }

    /// <summary>Throws when the bound ended the run.</summary>
    public void Check()
    {
        lock (_gate)
            if (_fired) throw new TimeoutException($"{_name} did not end within {_bound.TotalSeconds:0} s and was stopped");
    }

    /// <summary>Why the run failed: what it did, and the first thing it said on stderr.</summary>
    public InvalidOperationException Failed(string what) =>
        new($"{_name} {what}{(Volatile.Read(ref _firstError) is { } said ? $" (its stderr began: {said})" : "")}.");

    public void Dispose()
    {
        lock (_gate) _done = true;
        _timer.Dispose();
        Process.Dispose();
    }
}
