namespace Whirlblade.Desktop;

/// <summary>Tells, before any window is made, whether there is a display to open one on.</summary>
public static class DisplayCheck
{
    public const string Message =
        "Whirlblade needs a display: run it under a desktop session or with `xvfb-run -a dotnet run --project src/Desktop`.";

    /// <summary>False on Linux when the environment names neither an X server nor a Wayland compositor.</summary>
    public static bool HasDisplay() => !OperatingSystem.IsLinux() || NamesDisplay(Environment.GetEnvironmentVariable);

    /// <summary>True when the environment names an X server or a Wayland compositor.</summary>
    public static bool NamesDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
