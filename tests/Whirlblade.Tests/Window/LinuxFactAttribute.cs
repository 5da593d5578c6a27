namespace Whirlblade.Tests.Window;

/// <summary>A test of how the program behaves on Linux (where a display is named in the environment); skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only Linux names its display in the environment.";
    }
}
