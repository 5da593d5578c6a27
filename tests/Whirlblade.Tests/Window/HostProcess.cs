using System.Diagnostics;
using System.Text;
using Whirlblade.Tests.Text;

namespace Whirlblade.Tests.Window;

/// <summary>Starts the built program (Whirlblade.dll), under xvfb-run or bare, and collects what it says.</summary>
public static class HostProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The virtual screen's size unless a test names another: the first window on it is 540 × 960, the size the
    /// tests' pictures and places are measured at.
    /// </summary>
    public const string DefaultScreen = "1280x1136";

    public static bool HasXvfbRun => FindOnPath("xvfb-run") is not null;

    /// <summary>The program next to the tests (the test project references it), else the one in src/Desktop/bin.</summary>
    public static string Program
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "Whirlblade.dll");
            if (File.Exists(beside) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Whirlblade.runtimeconfig.json"))) return beside;
            var bin = Path.Combine(RepositoryRoot.Find(), "src", "Desktop", "bin");
            return Directory.EnumerateFiles(bin, "Whirlblade.dll", SearchOption.AllDirectories).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
                ?? throw new FileNotFoundException($"Whirlblade.dll is neither beside the tests nor under {bin}; build src/Desktop first.");
        }
    }

    /// <summary>Prepares a run of the program with the arguments; with <paramref name="underXvfb"/> inside a fresh virtual display.</summary>
    public static ProcessStartInfo StartInfo(bool underXvfb, IEnumerable<string> arguments, string workingDirectory, string screen = DefaultScreen)
    {
        var info = new ProcessStartInfo(underXvfb ? "xvfb-run" : Dotnet)
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (underXvfb)
        {
            info.ArgumentList.Add("-a");
            // Xvfb resets when the program's connection closes and signals xvfb-run again; arriving during
            // xvfb-run's clean-up, that signal makes it fail with exit code 5 although the program ended well.
            info.ArgumentList.Add("-s");
            info.ArgumentList.Add($"-screen 0 {screen}x24 -noreset");
            info.ArgumentList.Add(Dotnet);
        }
        info.ArgumentList.Add(Program);
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        return info;
    }

    /// <summary>Runs to the end (or the timeout, which kills it and fails the test).</summary>
    public static HostRun Run(ProcessStartInfo info)
    {
        using var process = Start(info, out var output);
        return WaitForExit(process, output);
    }

    public static Process Start(ProcessStartInfo info, out StringBuilder output)
    {
        var collected = new StringBuilder();
        var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) => Append(collected, e.Data);
        process.ErrorDataReceived += (_, e) => Append(collected, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        output = collected;
        return process;
    }

    public static HostRun WaitForExit(Process process, StringBuilder output)
    {
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The program did not end within {Timeout.TotalSeconds} s; it said:\n{Read(output)}");
        }
        // The parameterless wait also drains the redirected streams.
        process.WaitForExit();
        return new HostRun(process.ExitCode, Read(output));
    }

    /// <summary>
    /// Starts the program, waits until it has stored its save record (it is running then), removes that file, sends
    /// SIGTERM to the program's own process and waits for the end: the file is back if the quit notice saved.
    /// </summary>
    /// <param name="program">Finds the program's process id once it runs (under xvfb-run it is a child).</param>
    public static HostRun TerminateOnceRunning(ProcessStartInfo info, string preferences, Func<Process, int?> program)
    {
        using var process = Start(info, out var output);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(preferences), Timeout), $"The game never started:\n{Read(output)}");
            var id = program(process);
            Assert.NotNull(id);
            File.Delete(preferences);
            ChildProcesses.Signal(id.Value, ChildProcesses.SigTerm);
            return WaitForExit(process, output);
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The dotnet host running these tests, so the program runs on the same runtime.</summary>
    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null) return;
        lock (output) output.AppendLine(line);
    }

    private static string Read(StringBuilder output)
    {
        lock (output) return output.ToString();
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
