using System.Diagnostics;

namespace Whirlblade.Desktop;

/// <summary>How long the process has run, for the start-up lines.</summary>
public static class ProcessAge
{
    public static TimeSpan Now()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
