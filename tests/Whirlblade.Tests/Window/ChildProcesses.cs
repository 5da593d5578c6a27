using System.Runtime.InteropServices;

namespace Whirlblade.Tests.Window;

/// <summary>Finds the program among a process's descendants (xvfb-run starts it as a child) and signals it.</summary>
public static class ChildProcesses
{
    public const int SigTerm = 15;

    /// <summary>The first descendant of <paramref name="ancestor"/> whose command line mentions <paramref name="needle"/>, or null.</summary>
    public static int? Find(int ancestor, string needle)
    {
        var parents = new Dictionary<int, int>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var pid)) continue;
            try
            {
                // "pid (name) state ppid ...": the name may hold spaces, so read after its closing bracket.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                parents[pid] = int.Parse(fields[1]);
            }
            catch (IOException)
            {
                // The process ended while the list was read.
            }
        }
        foreach (var (pid, _) in parents)
        {
            if (!DescendsFrom(pid, ancestor, parents)) continue;
            try
            {
                if (File.ReadAllText($"/proc/{pid}/cmdline").Contains(needle, StringComparison.Ordinal)) return pid;
            }
            catch (IOException)
            {
                // Gone already; keep looking.
            }
        }
        return null;
    }

    public static void Signal(int pid, int signal)
    {
        if (Kill(pid, signal) != 0) throw new InvalidOperationException($"kill({pid}, {signal}) failed with errno {Marshal.GetLastPInvokeError()}.");
    }

    private static bool DescendsFrom(int pid, int ancestor, Dictionary<int, int> parents)
    {
        for (var p = pid; parents.TryGetValue(p, out var parent) && parent > 1; p = parent)
            if (parent == ancestor) return true;
        return false;
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
