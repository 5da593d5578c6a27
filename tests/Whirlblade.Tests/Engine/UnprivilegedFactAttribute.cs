namespace Whirlblade.Tests.Engine;

/// <summary>A test of file permissions: skipped where it runs as root (or an administrator), who may read any file.</summary>
public sealed class UnprivilegedFactAttribute : FactAttribute
{
    public UnprivilegedFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "File modes are a Unix matter.";
        else if (Environment.IsPrivilegedProcess) Skip = "Root reads a file whatever its mode; the folder-in-its-place case stands in for it.";
    }
}
