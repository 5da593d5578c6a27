/*
 * Checks the conversion of float samples to 16-bit PCM: clamped to -1 to 1, scaled by 32767, low
 * byte first.
 */
using Whirlblade.Desktop.Audio;

namespace Whirlblade.Tests.Desktop;

public class Pcm16Tests
{
    /// <summary>
    /// 0.5 gives 16383.5, expected as 16384 (0x4000); -1 gives -32767 (0x8001), not -32768.
    /// </summary>
    [Theory]
    [InlineData(0f, 0x00, 0x00)]
    [InlineData(1f, 0xFF, 0x7F)]
    [InlineData(-1f, 0x01, 0x80)]
    [InlineData(0.5f, 0x00, 0x40)]
    [InlineData(-0.25f, 0x00, 0xE0)]
    [InlineData(3f, 0xFF, 0x7F)]
    [InlineData(-3f, 0x01, 0x80)]
    public void Samples_become_clamped_little_endian_16_bit(float sample, int low, int high)
    {
        var bytes = Pcm16.FromFloats([0f, sample]);

        Assert.Equal([0, 0, (byte)low, (byte)high], bytes);
    }
}
