using System.Diagnostics;
using System.Globalization;
using Whirlblade.Desktop;

namespace Whirlblade.WindowBench;

/// <summary>One run of a program in the current display and what it reported: when its first frame was on screen
/// (timed here, from the moment the process was started), every frame's time, its resident memory and its textures'
/// pixels, and the most resident memory it ever had (read here as it reports, from the system).</summary>
internal sealed record WindowRun(double StartMs, double[] Frames, long ResidentKb, long TextureKb, long PeakKb)
{
    /// <summary>The longest a run may take, its start and a large window's 1500 frames on a busy machine included.</summary>
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(3);

    /// <summary>Runs <paramref name="program"/> with the arguments to its end.</summary>
    public static WindowRun Of(string program, IEnumerable<string> arguments) => Of(Start(program, arguments));

    /// <summary>Runs the program <paramref name="info"/> starts to its end, within the bound.</summary>
    public static WindowRun Of(ProcessStartInfo info)
    {
        var startMs = double.NaN;
        var frames = Array.Empty<double>();
        var residentKb = 0L;
        var textureKb = 0L;
        var peakKb = 0L;
        var clock = Stopwatch.StartNew();
        using var run = new BoundProcess(info, Bound);
        var process = run.Process;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(FrameReport.StartupPrefix, StringComparison.Ordinal)) startMs = clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(FrameReport.FramesPrefix, StringComparison.Ordinal))
            {
                // Still running while it writes its report: its peak so far is its peak.
                peakKb = ProcStatus.Kb(process.Id, "VmHWM");
                frames = [.. line[FrameReport.FramesPrefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => double.Parse(n, CultureInfo.InvariantCulture))];
            }
            else if (line.StartsWith(FrameReport.MemoryPrefix, StringComparison.Ordinal))
                _ = long.TryParse(line[FrameReport.MemoryPrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out residentKb);
            else if (line.StartsWith(FrameReport.TexturePrefix, StringComparison.Ordinal))
                _ = long.TryParse(line[FrameReport.TexturePrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out textureKb);
        }
        run.Ended();
        return new WindowRun(startMs, frames, residentKb, textureKb, peakKb);
    }

    /// <summary>Runs <paramref name="program"/> with the arguments to its end and returns what it wrote on stdout.</summary>
    public static string Output(string program, IEnumerable<string> arguments)
    {
        using var run = new BoundProcess(Start(program, arguments), Bound);
        var output = run.Process.StandardOutput.ReadToEnd();
        run.Ended();
        return output;
    }

    /// <summary>A .dll runs through the dotnet host; anything else (a published folder's executable) by itself.</summary>
    public static ProcessStartInfo Start(string program, IEnumerable<string> arguments)
    {
        var dll = program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var info = new ProcessStartInfo(dll ? Dotnet : program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (dll) info.ArgumentList.Add(program);
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        // A sound device that plays into nothing, so the game's sounds are made and played as with speakers.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        return info;
    }

    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
