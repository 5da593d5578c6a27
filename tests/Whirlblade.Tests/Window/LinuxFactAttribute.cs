namespace Whirlblade.Tests.Window;

/// <summary>A test of how the program behaves as a Linux process (signals, users, file modes); skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Signals and file modes are tested on Linux only.";
    }
}
