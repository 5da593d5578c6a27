using System.Text;

namespace Whirlblade.Tests.Localisation;

/// <summary>Finds characters that belong to Chinese, Japanese or Korean writing, their punctuation and full-width forms.</summary>
internal static class Cjk
{
    private static readonly (int First, int Last)[] Blocks =
    [
        (0x1100, 0x11FF), // Hangul Jamo
        (0x2E80, 0x2FDF), // radicals
        (0x3000, 0x303F), // CJK symbols and punctuation: 、。「」…
        (0x3040, 0x31FF), // kana, bopomofo, strokes
        (0x3200, 0x4DBF), // enclosed, compatibility, extension A
        (0x4E00, 0x9FFF), // unified ideographs
        (0xAC00, 0xD7AF), // Hangul syllables
        (0xF900, 0xFAFF), // compatibility ideographs
        (0xFE30, 0xFE4F), // compatibility forms
        (0xFF00, 0xFFEF), // half-width and full-width forms: ，？：！（）Ａ
        (0x20000, 0x3FFFF), // extensions B and later
    ];

    /// <summary>The CJK characters of <paramref name="text"/>, in order.</summary>
    public static string Of(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => Blocks.Any(block => rune.Value >= block.First && rune.Value <= block.Last)).Select(rune => rune.ToString()));
}
