using System.Diagnostics;
using Whirlblade.Desktop.Audio;
using Whirlblade.Engine.Platform;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

/// <summary>
/// The audio device opens on a worker while the window is made; setenv there raced the graphics driver's getenv and
/// crashed at start now and then. It runs in a process of its own, so what it sets stays there.
/// </summary>
public class AudioStartupTests
{
    private const string Variable = "ALSOFT_LOGLEVEL";

    [LinuxFact]
    public void Opening_the_audio_device_sets_no_variable_of_the_process()
    {
        var info = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll"), "--audio-open-environment"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment.Remove(Variable);
        info.Environment.Remove("ALSOFT_CONF");
        using var check = Process.Start(info)!;
        var said = check.StandardOutput.ReadToEnd().Trim();
        check.WaitForExit();
        Assert.Equal("unset", said);
    }

    /// <summary>The helper process's side: opens the device as the window's start does and says what the variable became.</summary>
    public static int Run()
    {
        AudioStartup.Open(new Log(_ => { }));
        Console.Out.WriteLine(Environment.GetEnvironmentVariable(Variable) ?? "unset");
        return 0;
    }
}
