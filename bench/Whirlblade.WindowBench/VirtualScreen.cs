using System.Diagnostics;
using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>
/// A screen size of its own for one run: the program runs on a virtual display of that size, started for it by
/// xvfb-run and gone with it, and its window is made as large as the display as soon as it is up, as a user would
/// (the game keeps its drawing the size of its window), so the frame is timed at that many pixels.
/// </summary>
internal static class VirtualScreen
{
    /// <summary>The bench's own mode that runs a program and sizes its window: "sized W H PROGRAM ARGUMENTS...".</summary>
    public const string Mode = "sized";

    public static readonly (int Width, int Height)[] Sizes = [(1280, 1024), (2560, 1440), (3840, 2160)];

    public static string Name((int Width, int Height) size) => string.Create(CultureInfo.InvariantCulture, $"{size.Width}×{size.Height}");

    /// <summary>The same run on a display of its own of this size, through <paramref name="bench"/>'s own mode.</summary>
    public static ProcessStartInfo On(ProcessStartInfo run, (int Width, int Height) size, string bench)
    {
        var sized = WindowRun.Start(bench, [Mode, Text(size.Width), Text(size.Height), run.FileName, .. run.ArgumentList]);
        var wrapped = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in (string[])["-a", "-s", $"-screen 0 {Text(size.Width)}x{Text(size.Height)}x24", sized.FileName, .. sized.ArgumentList])
            wrapped.ArgumentList.Add(argument);
        foreach (var (name, value) in sized.Environment) wrapped.Environment[name] = value;
        return wrapped;
    }

    /// <summary>The mode itself: runs the program with this process's output, sizes its window, and ends as it ends.</summary>
    public static int Run(int width, int height, string program, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start.");
        XDoTool.Resize(process.Id, width, height);
        process.WaitForExit();
        return process.ExitCode;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
