using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// glibc's allocator raises its threshold for mapping large blocks on their own each time such a block is freed, after
/// which textures and upload buffers come from its main heap and stay resident once freed (about 45 MB after start-up
/// under software GL). A fixed threshold keeps large blocks mapped on their own, so freeing one gives it back.
/// </summary>
public static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThreshold = 128 * 1024;

    /// <summary>Called first thing, before the native libraries allocate.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(MmapThresholdOption, MmapThreshold);
        }
        // Another C library (musl) has no such option and returns large blocks by itself.
        catch (EntryPointNotFoundException)
        {
            return;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
