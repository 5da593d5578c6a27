/*
 * Parses just enough of a font file to tell which code points have a glyph. The constructor finds
 * the cmap table, walks its encoding records and passes each Unicode subtable to the reader for
 * its format, and all of them add to one set that Maps then queries. Numbers are big-endian, and a
 * read past the end of the data throws.
 */
using System.Buffers.Binary;

namespace Whirlblade.Tests.Text;

/// <summary>The code points an OpenType font maps to a real glyph, read from its Unicode cmap subtables.</summary>
internal sealed class OpenTypeCmap
{
    private readonly HashSet<int> _codePoints = [];

    private OpenTypeCmap(ReadOnlySpan<byte> font)
    {
        var cmap = font[(int)CmapOffset(font)..];
        int count = U16(cmap, 2);
        for (var i = 0; i < count; i++)
        {
            // A 4-byte header comes before the 8-byte records, and the offset in each counts from
            // the start of cmap, not of the file.
            var record = cmap.Slice(4 + 8 * i, 8);
            int platform = U16(record, 0), encoding = U16(record, 2);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the BMP and 10
            // the full range.
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
            {
                ReadSubtable(cmap[(int)U32(record, 4)..]);
            }
        }
    }

    public static OpenTypeCmap Read(string path) => new(File.ReadAllBytes(path));

    public bool Maps(int codePoint) => _codePoints.Contains(codePoint);

    private static uint CmapOffset(ReadOnlySpan<byte> font)
    {
        int tables = U16(font, 4);
        for (var i = 0; i < tables; i++)
        {
            // Table records of 16 bytes follow the 12-byte file header, with the table's offset at
            // byte 8.
            var record = font.Slice(12 + 16 * i, 16);
            if (record[..4].SequenceEqual("cmap"u8))
            {
                return U32(record, 8);
            }
        }

        throw new InvalidDataException("The font has no cmap table.");
    }

    private void ReadSubtable(ReadOnlySpan<byte> table)
    {
        // Subtables in other formats add nothing, so characters found only there count as
        // unmapped.
        switch (U16(table, 0))
        {
            case 4:
                ReadSegments(table);
                break;
            case 12:
                ReadGroups(table);
                break;
        }
    }

    // Format 4: BMP segments, each either a delta or a pointer into the glyph id array.
    private void ReadSegments(ReadOnlySpan<byte> table)
    {
        int segments = U16(table, 6) / 2;
        // Four parallel arrays, with 2 padding bytes after the first: 3 segments put them at 14,
        // 22, 28 and 34.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(table, ends + 2 * s), start = U16(table, starts + 2 * s);
            int delta = U16(table, deltas + 2 * s), rangeAt = ranges + 2 * s, rangeOffset = U16(table, rangeAt);
            // The closing segment ends at 0xFFFF, which is no character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // A nonzero range offset counts from its own position in the table, hence rangeAt
                // in the sum.
                var glyph = rangeOffset == 0 ? c : U16(table, rangeAt + rangeOffset + 2 * (c - start));
                // Glyph 0 means missing, and a 0 from the array stays so whatever the delta. The
                // sum wraps at 65536: character 65 with delta 65500 gives glyph 29.
                if ((rangeOffset == 0 || glyph != 0) && ((glyph + delta) & 0xFFFF) != 0)
                {
                    _codePoints.Add(c);
                }
            }
        }
    }

    // Format 12: sequential groups over the whole Unicode range.
    private void ReadGroups(ReadOnlySpan<byte> table)
    {
        var groups = U32(table, 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table.Slice(16 + 12 * (int)g, 12);
            uint start = U32(group, 0), end = U32(group, 4), firstGlyph = U32(group, 8);
            for (var c = start; c <= end; c++)
            {
                // In a group that starts at glyph 0 only its first character is left out.
                if (firstGlyph + (c - start) != 0)
                {
                    _codePoints.Add((int)c);
                }
            }
        }
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
