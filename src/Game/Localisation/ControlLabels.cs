using Whirlblade.Engine.Input;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Localisation;

/// <summary>How keys and pad buttons of the control table are written for a player, in each language.</summary>
public static class ControlLabels
{
    /// <summary>Keys written the same in every language, apart from their own names.</summary>
    private static readonly IReadOnlyDictionary<string, string> Symbols = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Escape"] = "Esc",
        ["Left"] = "←",
        ["Right"] = "→",
        ["Up"] = "↑",
        ["Down"] = "↓",
        ["Control"] = "Ctrl",
    };

    private static readonly IReadOnlyDictionary<string, string> Directions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Left"] = "←",
        ["Right"] = "→",
        ["Up"] = "↑",
        ["Down"] = "↓",
    };

    public static string Key(string key, Language language) => key switch
    {
        "Space" => Texts.Get(TextKey.KeySpace, language),
        "LeftShift" or "LeftControl" => Texts.Format(TextKey.KeyLeftSide, language, Plain(key["Left".Length..])),
        "RightShift" or "RightControl" => Texts.Format(TextKey.KeyRightSide, language, Plain(key["Right".Length..])),
        _ when key.StartsWith("NumPad", StringComparison.Ordinal) => Texts.Format(TextKey.KeyNumPad, language, key["NumPad".Length..]),
        ['D', var digit] when char.IsAsciiDigit(digit) => digit.ToString(),
        _ => Plain(key),
    };

    /// <summary>Keys as the controls page lists them: "↑ W".</summary>
    public static string Keys(IEnumerable<string> keys, Language language) => string.Join(" ", keys.Select(key => Key(key, language)));

    /// <summary>
    /// A row's pad buttons as the controls page lists them: "A", "B", and a direction on the D-pad and the stick
    /// together as "十字键/摇杆 ←".
    /// </summary>
    public static string PadButtons(IReadOnlyList<string> buttons, Language language)
    {
        var directions = buttons.Select(Direction).Distinct().ToList();
        if (directions is [{ } direction]) return $"{string.Join("/", buttons.Select(button => PadPart(button, language)))} {Directions[direction]}";
        return string.Join(" / ", buttons);
    }

    /// <summary>
    /// What a hint names for an action: the player's key, or the pad's first button for it ("手柄 A") once a pad was
    /// the last thing pressed.
    /// </summary>
    public static string Bound(Control control, InputDevice device, Language language) => device == InputDevice.Pad
        ? Texts.Format(TextKey.PadButton, language, ControlTable.Of(control).PadButtons[0])
        : Key(KeyBindings.KeyOf(control), language);

    private static string? Direction(string button) => Directions.Keys.FirstOrDefault(direction => button.EndsWith(direction, StringComparison.Ordinal) && button != direction);

    private static string PadPart(string button, Language language) =>
        Texts.Get(button.StartsWith("DPad", StringComparison.Ordinal) ? TextKey.PadDPad : TextKey.PadStick, language);

    private static string Plain(string key) => Symbols.GetValueOrDefault(key, key);
}
