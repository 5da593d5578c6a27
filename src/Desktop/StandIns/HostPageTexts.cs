using System.Runtime.InteropServices;
using System.Text;
using Whirlblade.Engine.Input;
using Whirlblade.Localisation;
using Whirlblade.Progress;

namespace Whirlblade.Desktop.StandIns;

/// <summary>What the host's pages say. The privacy policy names what the game keeps and exactly where; "more fun" tells how to play.</summary>
public static class HostPageTexts
{
    /// <summary>Characters of a file path per line: the page's body is about this wide at its font size.</summary>
    public const int PathLineLength = 36;

    /// <summary>How to play, naming the keys the player has bound now, as the controls page lists them.</summary>
    public static string MoreExciting(Language language) => Texts.Format(TextKey.MoreFunTips, language,
        BoundKey(Control.Throw, language), BoundKey(Control.Left, language), BoundKey(Control.Right, language), BoundKey(Control.Pause, language));

    /// <param name="preferencesPath">The preferences file in use, or null when progress is kept in memory only.</param>
    public static string Privacy(string? preferencesPath, Language language = Language.Chinese)
    {
        var where = preferencesPath is null
            ? Texts.Get(TextKey.PrivacyInMemory, language)
            : Texts.Format(TextKey.PrivacyStoredAt, language, Wrap(preferencesPath, PathLineLength));
        return Texts.Format(TextKey.PrivacyBody, language, where);
    }

    /// <param name="store">The store the host declares.</param>
    /// <param name="width">The game view's width in pixels.</param>
    /// <param name="height">The game view's height in pixels.</param>
    public static string DeviceType(string store, int width, int height, Language language) => Texts.Format(TextKey.DeviceTypeBody, language,
        RuntimeInformation.OSDescription, RuntimeInformation.OSArchitecture, RuntimeInformation.FrameworkDescription, Environment.ProcessorCount,
        width, height, store);

    /// <summary>Breaks a long path into lines of at most <paramref name="length"/> characters, after a separator where there is one.</summary>
    public static string Wrap(string text, int length)
    {
        var wrapped = new StringBuilder(text.Length + text.Length / length);
        var start = 0;
        while (text.Length - start > length)
        {
            var cut = text.LastIndexOfAny(['/', '\\'], start + length - 1, length - 1);
            var end = cut > start ? cut + 1 : start + length;
            wrapped.Append(text, start, end - start).Append('\n');
            start = end;
        }
        return wrapped.Append(text, start, text.Length - start).ToString();
    }

    private static string BoundKey(Control control, Language language) => ControlLabels.Key(KeyBindings.KeyOf(control), language);
}
