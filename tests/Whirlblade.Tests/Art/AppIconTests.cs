/*
 * Checks the icon files in the repository's assets/icon folder against the painter and against
 * their container formats. The PNG test paints the icon afresh at the stored size and compares
 * pixels with a small tolerance. The .ico and .icns tests walk each container's own table or
 * chunks by byte offset and decode every picture found, so a wrong length or offset shows up as a
 * failed decode or a wrong size.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Whirlblade.Art;
using Whirlblade.Art.Ui;
using Whirlblade.Tests.Text;

namespace Whirlblade.Tests.Art;

/// <summary>The icon files the packages carry are the icon the game paints (tools/IconMaker writes them), and well-formed.</summary>
public class AppIconTests
{
    private static string IconFile(string extension) => Path.Combine(RepositoryRoot.Find(), "assets", "icon", "whirlblade" + extension);

    private static string ThemeFolder => Path.Combine(RepositoryRoot.Find(), "assets", "icon", "hicolor");

    [Fact]
    public void The_desktop_icons_come_in_the_theme_sizes_from_16_to_512()
    {
        // Ordinal order compares characters, not numbers, so 128x128 comes before 16x16 in the
        // expected list.
        var sizes = Directory.GetDirectories(ThemeFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal);

        Assert.Equal(["128x128", "16x16", "24x24", "256x256", "32x32", "48x48", "512x512", "64x64"], sizes);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(512)]
    public void The_checked_in_picture_is_what_the_painter_paints_now(int size)
    {
        using var stored = SKBitmap.Decode(Path.Combine(ThemeFolder, $"{size}x{size}", "apps", "whirlblade.png"));
        Assert.Equal((size, size), (stored.Width, stored.Height));
        // The painter draws in its own AppIconPainter.Size units and is scaled to the stored
        // picture's size.
        var painted = SkiaPainter.Paint(AppIconPainter.Size, AppIconPainter.Size, AppIconPainter.Paint, stored.Width, stored.Height);
        using var fresh = new SKBitmap(new SKImageInfo(stored.Width, stored.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The raw copy relies on both sides being four bytes a pixel in RGBA order with no padding
        // between rows.
        System.Runtime.InteropServices.Marshal.Copy(painted.Rgba, 0, fresh.GetPixels(), painted.Rgba.Length);

        var differing = 0;
        // Every second row and column is sampled, a quarter of the pixels.
        for (var y = 0; y < stored.Height; y += 2)
            for (var x = 0; x < stored.Width; x += 2)
            {
                var (a, b) = (stored.GetPixel(x, y), fresh.GetPixel(x, y));
                // The four channel differences are added up, so 3 levels in each channel (12)
                // still passes and 13 in total counts.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) > 12) differing++;
            }
        // The division is in integers: at 16 and 48 it gives 0, so no sampled pixel may differ,
        // while at 512 it gives 262144 / 5000 = 52, so up to 52 may.
        Assert.True(differing < 1 + stored.Width * stored.Height / 5000, $"{differing} pixels differ: run tools/IconMaker after changing the icon's painter.");
    }

    [Fact]
    public void The_windows_icon_holds_every_size_up_to_256_as_pictures()
    {
        var ico = File.ReadAllBytes(IconFile(".ico"));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        // The directory starts after a 6-byte header with 16 bytes an entry; the width is a single
        // byte, where 0 stands for 256.
        var sizes = Enumerable.Range(0, count).Select(i => ico[6 + 16 * i] == 0 ? 256 : ico[6 + 16 * i]).ToArray();
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
        for (var i = 0; i < count; i++)
        {
            // Within an entry, the picture's byte length is at 8 and its offset from the start of
            // the file at 12.
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(6 + 16 * i + 8)), BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(6 + 16 * i + 12)));
            using var picture = SKBitmap.Decode(ico.AsSpan(offset, length).ToArray());
            Assert.Equal((sizes[i], sizes[i]), (picture.Width, picture.Height));
        }
    }

    [Fact]
    public void The_macos_icon_is_a_whole_icns_of_pictures()
    {
        var icns = File.ReadAllBytes(IconFile(".icns"));
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var widths = new List<int>();
        // Chunks follow the 8-byte file header. A chunk's length counts its own 8 bytes of type
        // and length, so one of 108 bytes at 8 holds a 100-byte picture from 16, and the next
        // chunk starts at 116.
        for (var at = 8; at < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            using var picture = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8).ToArray());
            widths.Add(picture.Width);
            at += length;
        }
        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], widths);
    }
}
