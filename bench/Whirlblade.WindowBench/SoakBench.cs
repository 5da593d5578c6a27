using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Whirlblade.WindowBench;

/// <summary>
/// The long headless soak: every game named plays the bot without a window side by side for the same minutes, and its
/// resident memory is read every few seconds. A game that holds on to nothing levels off after its first minutes: the
/// table gives the memory at one minute, at a third of the soak and at its end, and the growth over the last two thirds.
/// </summary>
internal static class SoakBench
{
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
        var clock = Stopwatch.StartNew();
        try
        {
            while (clock.Elapsed < length)
            {
                Thread.Sleep(Sample);
                for (var g = 0; g < processes.Length; g++)
                {
                    if (processes[g].HasExited) throw new InvalidOperationException($"{games[g]} ended during the soak with {processes[g].ExitCode}.");
                    samples[g].Add((clock.Elapsed, ProcStatus.Kb(processes[g].Id, "VmRSS")));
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
        table.AppendLine("| game | 1 min | " + $"{minutes / 3.0:0.#} min | {minutes} min | growth over the last two thirds |");
        table.AppendLine("|---|---|---|---|---|");
        for (var g = 0; g < games.Count; g++)
        {
            var one = At(samples[g], TimeSpan.FromMinutes(1));
            var third = At(samples[g], length / 3);
            var end = samples[g][^1].Kb;
            table.AppendLine(string.Create(CultureInfo.InvariantCulture, $"| {games[g]} | {Mb(one)} | {Mb(third)} | {Mb(end)} | {Mb(end - third)} |"));
        }
        return table.ToString();
    }

    private static long At(List<(TimeSpan At, long Kb)> samples, TimeSpan moment) => samples.First(s => s.At >= moment).Kb;

    private static string Mb(long kb) => string.Create(CultureInfo.InvariantCulture, $"{kb / 1024.0:0.0} MB");
}
