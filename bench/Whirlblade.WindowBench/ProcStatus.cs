using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>A memory figure of a running process from its status file.</summary>
internal static class ProcStatus
{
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
}
