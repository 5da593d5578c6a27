using System.Buffers.Binary;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Pictures;

/// <summary>
/// One cached picture on disk: a 40-byte header (magic, format, build stamp, picture key, size, checksum) and the raw
/// premultiplied RGBA. Raw because reading 3.7 MB from the page cache takes about a millisecond, less than inflating it.
/// </summary>
public static class PictureFile
{
    public const int HeaderSize = 40;
    private const uint Magic = 0x43504257; // "WBPC"
    private const int Format = 1;

    /// <summary>The length of the file of a picture of this size.</summary>
    public static long LengthOf(int width, int height) => HeaderSize + (long)width * height * 4;

    public static void Write(Stream stream, BuildStamp stamp, ulong key, SpritePixels pixels)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], Format);
        stamp.Bytes.CopyTo(header[8..]);
        BinaryPrimitives.WriteUInt64LittleEndian(header[16..], key);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], pixels.Height);
        BinaryPrimitives.WriteUInt64LittleEndian(header[32..], PictureChecksum.Of(pixels.Rgba));
        stream.Write(header);
        stream.Write(pixels.Rgba);
    }

    /// <summary>Reads a picture of the given size and key written by this build; says why when it cannot.</summary>
    public static PictureRead Read(Stream stream, BuildStamp stamp, ulong key, int width, int height)
    {
        var payload = LengthOf(width, height) - HeaderSize;
        if (stream.Length != HeaderSize + payload) return PictureRead.Damaged($"{stream.Length} bytes where {HeaderSize + payload} were expected");
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Format)
            return PictureRead.Damaged("not a picture of this format");
        if (!header.Slice(8, BuildStamp.Length).SequenceEqual(stamp.Bytes)) return PictureRead.Stale;
        if (BinaryPrimitives.ReadUInt64LittleEndian(header[16..]) != key
            || BinaryPrimitives.ReadInt32LittleEndian(header[24..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(header[28..]) != height) return PictureRead.Stale;
        var rgba = GC.AllocateUninitializedArray<byte>((int)payload);
        stream.ReadExactly(rgba);
        if (PictureChecksum.Of(rgba) != BinaryPrimitives.ReadUInt64LittleEndian(header[32..])) return PictureRead.Damaged("its pixels do not match their checksum");
        return PictureRead.Found(new SpritePixels(width, height, rgba));
    }
}
