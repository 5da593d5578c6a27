namespace Whirlblade.Tests.Window;

/// <summary>How a run of the program ended: its exit code and everything it wrote, stdout and stderr together.</summary>
public sealed record HostRun(int ExitCode, string Output)
{
    public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public override string ToString() => $"exit code {ExitCode}, output:\n{Output}";
}
