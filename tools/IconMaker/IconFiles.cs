using System.Buffers.Binary;
using SkiaSharp;
using Whirlblade.Art;
using Whirlblade.Art.Ui;

namespace Whirlblade.IconMaker;

/// <summary>
/// The icon as each platform wants it: a PNG per icon-theme size (the Linux desktop entry), an .ico of PNG images (the Windows program) and
/// an .icns of PNG images (the macOS bundle), all painted from the one drawing.
/// </summary>
internal static class IconFiles
{
    public const string Name = "whirlblade";

    // The hicolor theme's sizes a desktop looks for; 48 is the one the icon theme rules ask every program for.
    private static readonly int[] ThemeSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The .icns types that hold a PNG, by size.
    private static readonly (string Type, int Size)[] IcnsEntries = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static IEnumerable<string> Write(string folder)
    {
        foreach (var size in ThemeSizes)
        {
            var apps = Path.Combine(folder, "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(apps);
            var png = Path.Combine(apps, $"{Name}.png");
            File.WriteAllBytes(png, Png(size));
            yield return png;
        }
        var ico = Path.Combine(folder, $"{Name}.ico");
        File.WriteAllBytes(ico, Ico());
        yield return ico;
        var icns = Path.Combine(folder, $"{Name}.icns");
        File.WriteAllBytes(icns, Icns());
        yield return icns;
    }

    /// <summary>The icon painted at <paramref name="size"/> pixels square, as a PNG.</summary>
    public static byte[] Png(int size)
    {
        var pixels = SkiaPainter.Paint(AppIconPainter.Size, AppIconPainter.Size, AppIconPainter.Paint, size, size);
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, pixels.Rgba);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon directory of PNG images, which Windows reads from Vista on.</summary>
    private static byte[] Ico()
    {
        var images = IcoSizes.Select(Png).ToArray();
        using var file = new MemoryStream();
        Span<byte> head = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)images.Length);
        file.Write(head);
        var offset = 6 + 16 * images.Length;
        Span<byte> entry = stackalloc byte[16];
        for (var i = 0; i < images.Length; i++)
        {
            entry.Clear();
            // 0 stands for 256.
            entry[0] = (byte)(IcoSizes[i] % 256);
            entry[1] = (byte)(IcoSizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            file.Write(entry);
            offset += images[i].Length;
        }
        foreach (var image in images) file.Write(image);
        return file.ToArray();
    }

    /// <summary>An Apple icon image: a big-endian header, then one typed, sized chunk per PNG.</summary>
    private static byte[] Icns()
    {
        var chunks = IcnsEntries.Select(e => (e.Type, Data: Png(e.Size))).ToArray();
        using var file = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        "icns"u8.CopyTo(head);
        BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + chunks.Sum(c => 8 + c.Data.Length)));
        file.Write(head);
        foreach (var (type, data) in chunks)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(head);
            BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + data.Length));
            file.Write(head);
            file.Write(data);
        }
        return file.ToArray();
    }
}
