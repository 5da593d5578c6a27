using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whirlblade.Desktop.Pictures;

/// <summary>
/// A fast 64-bit checksum of a picture's bytes, to tell a damaged cache file from a good one (not a defence against
/// tampering). Four independent lanes keep the multiplier busy: a full-screen picture takes well under a millisecond.
/// </summary>
public static class PictureChecksum
{
    private const ulong Prime1 = 0x9E3779B185EBCA87UL;
    private const ulong Prime2 = 0xC2B2AE3D27D4EB4FUL;

    /// <remarks>Compiled optimised at once: it runs over megabytes on the way to the first frame, before tiering would catch up.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ulong Of(ReadOnlySpan<byte> data)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        ulong a = Prime1, b = Prime2, c = Prime1 ^ Prime2, d = (ulong)data.Length;
        var i = 0;
        for (; i + 4 <= words.Length; i += 4)
        {
            a = Mix(a, words[i]);
            b = Mix(b, words[i + 1]);
            c = Mix(c, words[i + 2]);
            d = Mix(d, words[i + 3]);
        }
        for (; i < words.Length; i++) a = Mix(a, words[i]);
        foreach (var tail in data[(words.Length * 8)..]) b = Mix(b, tail);
        var hash = Mix(Mix(Mix(Mix(Prime2, a), b), c), d);
        return hash ^ (hash >> 29);
    }

    private static ulong Mix(ulong lane, ulong word) => BitOperations.RotateLeft((lane ^ word) * Prime1, 31) * Prime2;
}
