namespace Whirlblade.Tests.Window;

/// <summary>Cases of how the program behaves on Linux (where a display is named in the environment); skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only Linux names its display in the environment.";
    }
}
