using System.Diagnostics;
using System.Globalization;
using Whirlblade.Desktop;

namespace Whirlblade.WindowBench;

/// <summary>
/// Presses a program's window with the real pointer several times, each where the program says, and times each press
/// from the moment it was made to the moment the program presented the first frame showing what it set moving.
/// </summary>
internal static class PressRun
{
    public const int Presses = 8;

    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(150);
    private static readonly TimeSpan Held = TimeSpan.FromMilliseconds(120);

    /// <summary>The start and every press, with room for a busy machine; a run that hangs is stopped here.</summary>
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(2);

    /// <summary>Each press's latency in milliseconds.</summary>
    public static double[] Of(ProcessStartInfo start)
    {
        using var pointer = new XTestPointer();
        using var run = new BoundProcess(start, Bound);
        var process = run.Process;
        var latencies = new List<double>();
        long pressed = 0;
        try
        {
            while (latencies.Count < Presses && process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(PressReport.ReadyPrefix, StringComparison.Ordinal))
                {
                    var at = line[PressReport.ReadyPrefix.Length..].Split(' ').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray();
                    pointer.MoveTo(at[0], at[1]);
                    Thread.Sleep(Settle);
                    pressed = Stopwatch.GetTimestamp();
                    pointer.Button(true);
                    Thread.Sleep(Held);
                    pointer.Button(false);
                }
                else if (line.StartsWith(PressReport.MovedPrefix, StringComparison.Ordinal) && pressed != 0)
                {
                    var shown = long.Parse(line[PressReport.MovedPrefix.Length..], CultureInfo.InvariantCulture);
                    latencies.Add(Stopwatch.GetElapsedTime(pressed, shown).TotalMilliseconds);
                    pressed = 0;
                }
            }
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        run.Check();
        if (latencies.Count < Presses) throw run.Failed($"answered only {latencies.Count} of {Presses} presses");
        return [.. latencies];
    }
}
