using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Whirlblade.WindowBench;

/// <summary>
/// The long headless soak: every game named plays the bot without a window side by side for the same minutes, and its
/// resident memory is read every few seconds. A game that holds on to nothing levels off after its first minutes: the
/// table gives the memory at one and at five minutes and at the end, and the growth from minute 5 to the end. A game
/// that ends early loses its own row only.
/// </summary>
internal static class SoakBench
{
    /// <summary>Shorter soaks have no span after the start's own growth to read.</summary>
    public const int LeastMinutes = 6;

    /// <summary>By then the start's growth is over: what grows after it is kept.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromMinutes(5);

    /// <summary>The most a game may grow from minute 5 to the end.</summary>
    private const double AimMb = 2;

    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(10);

    /// <summary>Enough frames that no soak ends before it is stopped.</summary>
    private const string EndlessFrames = "2000000000";

    public static string Run(int minutes, IReadOnlyList<string> games)
    {
        var length = TimeSpan.FromMinutes(minutes);
        var processes = games.Select(game =>
        {
            var info = WindowRun.Start(game, ["--headless", "--autoplay", "--seed", "4", "--frames", EndlessFrames]);
            var process = Process.Start(info) ?? throw new InvalidOperationException($"{game} did not start.");
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return process;
        }).ToArray();
        var samples = games.Select(_ => new List<(TimeSpan At, long Kb)>()).ToArray();
        var ended = new string?[games.Count];
        var clock = Stopwatch.StartNew();
        try
        {
            while (clock.Elapsed < length)
            {
                Thread.Sleep(Sample);
                for (var g = 0; g < processes.Length; g++)
                {
                    if (ended[g] is not null) continue;
                    if (processes[g].HasExited) ended[g] = $"ended after {clock.Elapsed.TotalMinutes:0.0} min with {processes[g].ExitCode}";
                    else samples[g].Add((clock.Elapsed, ProcStatus.Kb(processes[g].Id, "VmRSS")));
                }
            }
        }
        finally
        {
            foreach (var process in processes)
            {
                if (!process.HasExited) process.Kill(entireProcessTree: true);
                process.Dispose();
            }
        }
        var table = new StringBuilder($"resident memory of a {minutes}-minute headless soak (--autoplay --seed 4, each game its own process, side by side)\n");
        table.AppendLine(string.Create(CultureInfo.InvariantCulture, $"| game | 1 min | 5 min | {minutes} min | growth from minute 5 to {minutes} | aim | met |"));
        table.AppendLine("|---|---|---|---|---|---|---|");
        for (var g = 0; g < games.Count; g++)
        {
            if (ended[g] is { } why)
            {
                table.AppendLine(CultureInfo.InvariantCulture, $"| {games[g]} | not measured: {why} | | | | ≤ {AimMb} MB | |");
                continue;
            }
            var (one, settled, end) = (At(samples[g], TimeSpan.FromMinutes(1)), At(samples[g], Settled), samples[g][^1].Kb);
            var growth = end - settled;
            table.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {games[g]} | {Mb(one)} | {Mb(settled)} | {Mb(end)} | {Mb(growth)} | ≤ {AimMb} MB | {(growth / 1024.0 <= AimMb ? "yes" : "no")} |"));
        }
        return table.ToString();
    }

    private static long At(List<(TimeSpan At, long Kb)> samples, TimeSpan moment) => samples.First(s => s.At >= moment).Kb;

    private static string Mb(long kb) => string.Create(CultureInfo.InvariantCulture, $"{kb / 1024.0:0.0} MB");
}
