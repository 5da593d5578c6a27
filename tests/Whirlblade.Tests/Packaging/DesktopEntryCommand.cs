using System.Text;

namespace Whirlblade.Tests.Packaging;

/// <summary>
/// A menu entry's Exec key read as the desktop entry rules say: the value's own escapes first, then words split at
/// spaces, double quotes with \" \` \$ \\ inside, %% a per cent sign and every other field code dropped.
/// </summary>
internal static class DesktopEntryCommand
{
    public static IReadOnlyList<string> Of(string entryFile)
    {
        var value = File.ReadLines(entryFile).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..].Replace(@"\\", @"\");
        var words = new List<string>();
        var word = new StringBuilder();
        var (quoted, inWord) = (false, false);
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            if (quoted)
            {
                if (c == '\\') word.Append(value[++i]);
                else if (c == '"') quoted = false;
                else word.Append(c);
            }
            else if (c == ' ')
            {
                if (inWord) words.Add(word.ToString());
                (word, inWord) = (new StringBuilder(), false);
            }
            else if (c == '"') (quoted, inWord) = (true, true);
            else if (c == '%')
            {
                if (value[++i] == '%') (word, inWord) = (word.Append('%'), true);
            }
            else (word, inWord) = (word.Append(c), true);
        }
        if (inWord) words.Add(word.ToString());
        return words;
    }
}
