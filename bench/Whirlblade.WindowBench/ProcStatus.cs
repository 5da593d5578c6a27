using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>Figures of a running process from its files in /proc.</summary>
internal static class ProcStatus
{
    /// <summary>Linux counts processor time in clock ticks of a fixed 100 a second.</summary>
    private const double TicksPerSecond = 100.0;

    /// <summary>The field's value in kB ("VmRSS", "VmHWM"); 0 when the process has already gone.</summary>
    public static long Kb(int pid, string field)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith(field + ":", StringComparison.Ordinal))
                    return long.Parse(line[(field.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
        }
        return 0;
    }

    /// <summary>The process's user and system time so far, in seconds, its threads' all together.</summary>
    public static double ProcessorSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // Fields after the command name's closing bracket, counted from the state (field 3): utime is field 14.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
