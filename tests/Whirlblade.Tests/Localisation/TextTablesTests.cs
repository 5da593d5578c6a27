/*
 * Checks the Chinese and English texts as plain data, with no scene or harness: that they are
 * complete, agree with each other in their numbered slots, and keep Chinese characters out of
 * English. The tests walk the enums and lists themselves, so a new key, knife, achievement or
 * reward prompt is covered once it is added there. Slots reads the placeholders through a
 * generated regex, which is why the class is partial.
 */
using System.Text.RegularExpressions;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Localisation;

public partial class TextTablesTests
{
    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void Every_key_has_a_text_in_each_language(Language language)
    {
        var table = Texts.Table(language);
        // Collects the keys before asserting, so a failure lists all the gaps at once. A blank
        // text counts as missing.
        var missing = Enum.GetValues<TextKey>().Where(key => !table.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Both_languages_put_in_the_same_numbers_and_names()
    {
        // Slots come back sorted, so the two languages may order them differently, but a slot used
        // twice in one must be used twice in the other.
        var differing = Enum.GetValues<TextKey>()
            .Where(key => !Slots(ChineseTexts.Table[key]).SequenceEqual(Slots(EnglishTexts.Table[key])))
            .ToList();
        Assert.Empty(differing);
    }

    [Theory]
    [InlineData("中", "中")]
    [InlineData("Stage，5。", "，。")]
    [InlineData("Quit？Yes：No！", "？：！")]
    [InlineData("「Ａ」、（）", "「Ａ」、（）")]
    [InlineData("Combo ×5 · Best 12 'Wood': 3/4 … —", "")]
    public void Cjk_characters_are_told_from_what_english_uses(string text, string found) => Assert.Equal(found, Cjk.Of(text));

    [Fact]
    public void No_english_text_has_a_cjk_character()
    {
        // The name in each pair only labels a failure. Reward prompts go through OfChinese, which
        // returns an untranslated prompt as it is, so a missing translation shows up here as
        // Chinese characters.
        var english = EnglishTexts.Table.Select(entry => (Name: entry.Key.ToString(), Text: entry.Value))
            .Concat(KnifeNames.English.Select(knife => (Name: knife.Kind.ToString(), Text: knife.Name)))
            .Concat(LocalAchievements.All.Select(achievement => (Name: achievement.Id, Text: achievement.NameIn(Language.English))))
            .Concat(AdEmpty.RewardTexts.Select(prompt => (Name: prompt, Text: Texts.OfChinese(prompt, Language.English))));
        Assert.Empty(english.Where(entry => Cjk.Of(entry.Text).Length > 0).Select(entry => $"{entry.Name}: {entry.Text}"));
    }

    [Fact]
    public void Every_knife_has_its_own_english_name()
    {
        // ToDictionary throws if a knife is listed twice, and the comparison with the enum finds
        // one left out. Names that differ only in case count as the same.
        var names = KnifeNames.English.ToDictionary(knife => knife.Kind, knife => knife.Name);
        Assert.Equal(Enum.GetValues<SwordName>(), names.Keys.Order());
        Assert.Equal(names.Count, names.Values.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Theory]
    [InlineData("观看视频复活", Language.English, "Watch a video to continue?")]
    [InlineData("观看广告解锁地图", Language.English, "Watch an ad to unlock a map")]
    [InlineData("观看视频复活", Language.Chinese, "观看视频复活")]
    [InlineData("先观看广告免费复活再观看广告增加金币", Language.English, "先观看广告免费复活再观看广告增加金币")]
    public void A_prompt_named_in_chinese_reads_in_the_language_asked_for(string prompt, Language language, string shown) =>
        Assert.Equal(shown, Texts.OfChinese(prompt, language));

    /// <summary>
    /// "{1} of {0}" gives "{0}", "{1}". Only digits between the braces match, so a slot with a
    /// format, such as "{0:N0}", isn't seen.
    /// </summary>
    private static string[] Slots(string text) => [.. SlotPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex SlotPattern();
}
