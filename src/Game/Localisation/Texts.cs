using System.Globalization;
using Whirlblade.Engine.Core;

namespace Whirlblade.Localisation;

/// <summary>The texts of each language, looked up by key, and the language a scene shows (Chinese unless it says otherwise).</summary>
public static class Texts
{
    /// <summary>What the preferences and the command line call each language.</summary>
    public static readonly IReadOnlyDictionary<string, Language> Codes = new Dictionary<string, Language>(StringComparer.Ordinal)
    {
        ["zh"] = Language.Chinese,
        ["en"] = Language.English,
    };

    // Prompts arrive as the Chinese texts the host is also given; this finds their key again.
    private static readonly Dictionary<string, TextKey> ByChinese = ChineseTexts.Table
        .GroupBy(entry => entry.Value, StringComparer.Ordinal)
        .ToDictionary(group => group.Key, group => group.First().Key, StringComparer.Ordinal);

    /// <summary>The language of the scene's language manager; Chinese in a scene without one (a test's own small scene).</summary>
    public static Language In(Scene scene) => LanguageManager.Of(scene)?.Language ?? Language.Chinese;

    public static IReadOnlyDictionary<TextKey, string> Table(Language language) =>
        language == Language.English ? EnglishTexts.Table : ChineseTexts.Table;

    /// <summary>A key the table lacks falls back to the Chinese text, so nothing shows blank.</summary>
    public static string Get(TextKey key, Language language) =>
        Table(language).TryGetValue(key, out var text) ? text : ChineseTexts.Table.GetValueOrDefault(key, key.ToString());

    /// <summary>The text with its numbers and names put in; numbers are written as everywhere else in the game.</summary>
    public static string Format(TextKey key, Language language, params object[] values) => string.Format(CultureInfo.InvariantCulture, Get(key, language), values);

    /// <summary>A text given in Chinese, in <paramref name="language"/>; one that is not in the table is shown as given.</summary>
    public static string OfChinese(string chinese, Language language) => ByChinese.TryGetValue(chinese, out var key) ? Get(key, language) : chinese;

    public static string Code(Language language) => Codes.First(entry => entry.Value == language).Key;
}
