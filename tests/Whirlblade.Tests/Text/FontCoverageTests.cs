/*
 * Guards the bundled font against text it can't draw. One test gathers printable ASCII and the
 * non-ASCII characters of the C# sources, then looks each up in the font's cmap through
 * OpenTypeCmap. The other checks the file's type, size and licence. Both locate the files through
 * RepositoryRoot, so they need a checkout, not just the built tests.
 */
using System.Text;

namespace Whirlblade.Tests.Text;

/// <summary>The bundled subset font must draw every character the code can show.</summary>
public sealed class FontCoverageTests
{
    private const string Regenerate = "/usr/bin/python3 tools/subset-font.py";
    private const long MaxFontBytes = 2 * 1024 * 1024;

    private static string FontPath => Path.Combine(RepositoryRoot.Find(), "assets", "fonts", "NotoSansCJKsc-Bold-Subset.otf");

    [Fact]
    public void Subset_maps_printable_ascii_and_every_character_in_the_sources()
    {
        var cmap = OpenTypeCmap.Read(FontPath);

        // The range holds 95 code points, 0x20 to 0x7E; the delete character 0x7F is in neither
        // half.
        var missing = Enumerable.Range(0x20, 0x7F - 0x20).Concat(SourceCodePoints())
            .Where(cp => !cmap.Maps(cp))
            .Select(cp => $"U+{cp:X4} '{char.ConvertFromUtf32(cp)}'")
            .ToList();

        Assert.True(missing.Count == 0,
            $"The subset font lacks {string.Join(", ", missing)}. Run `{Regenerate}` from the repository root.");
    }

    [Fact]
    public void Subset_is_a_small_cff_font_shipped_with_its_licence()
    {
        var font = File.ReadAllBytes(FontPath);

        // An OpenType file opens with the tag OTTO when its outlines are CFF; TrueType outlines
        // carry another tag.
        Assert.Equal("OTTO", Encoding.ASCII.GetString(font, 0, 4));
        Assert.InRange(font.LongLength, 1, MaxFontBytes);
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(FontPath)!, "OFL.txt")), "OFL.txt must sit beside the font.");
    }

    // Same set the script collects: non-ASCII characters of src/**/*.cs, build output aside.
    private static IEnumerable<int> SourceCodePoints()
    {
        var src = Path.Combine(RepositoryRoot.Find(), "src");
        // Testing the path relative to src means a checkout that itself lies under a folder called
        // bin or obj still has its sources read.
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(src, path).Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .SelectMany(path => File.ReadAllText(path).EnumerateRunes())
            .Where(rune => rune.Value > 0x7F && !Rune.IsWhiteSpace(rune))
            .Select(rune => rune.Value)
            .Distinct();
    }
}
