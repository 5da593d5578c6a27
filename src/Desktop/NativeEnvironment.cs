using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// Sets variables that native libraries (SDL, OpenAL Soft) read with getenv: on Linux the runtime keeps its own copy
/// of the environment, which Environment.SetEnvironmentVariable changes alone.
/// </summary>
public static class NativeEnvironment
{
    public static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    public static void Set(string name, string value)
    {
        if (SetEnvironment(name, value, 1) == 0) Environment.SetEnvironmentVariable(name, value);
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
