using Whirlblade.Engine.Input;
using Whirlblade.Localisation;

namespace Whirlblade.Shared;

/// <summary>
/// Every key and pad button the game knows and what it does: the host maps them onto controls, the controls page
/// lists them and rebinds the player's keys, the hints name them.
/// </summary>
public static class ControlTable
{
    public const string FullScreenKey = "F11";

    public static readonly IReadOnlyList<ControlRow> Rows =
    [
        new(TextKey.DoesThrow, Control.Throw, "Space", [], ["A"]),
        new(TextKey.DoesPause, Control.Pause, "P", [], ["Start"]),
        new(TextKey.DoesAimLeft, Control.Left, "A", ["Left"], ["DPadLeft", "LeftThumbstickLeft"]),
        new(TextKey.DoesAimRight, Control.Right, "D", ["Right"], ["DPadRight", "LeftThumbstickRight"]),
        new(TextKey.DoesUp, Control.Up, null, ["Up", "W"], ["DPadUp", "LeftThumbstickUp"]),
        new(TextKey.DoesDown, Control.Down, null, ["Down", "S"], ["DPadDown", "LeftThumbstickDown"]),
        new(TextKey.DoesSubmit, Control.Submit, null, ["Enter"], ["A"]),
        new(TextKey.DoesBack, Control.Back, null, ["Escape"], ["B"]),
        new(TextKey.FullScreen, null, null, [FullScreenKey], []),
    ];

    /// <summary>
    /// The keys a player may bind: letters, digits, the number pad, Space, Tab, Shift and Ctrl. Alt is left out, since
    /// desktops take Alt's combinations for themselves.
    /// </summary>
    public static readonly IReadOnlySet<string> BindableKeys = new HashSet<string>(
        Enumerable.Range('A', 26).Select(c => ((char)c).ToString())
            .Concat(Enumerable.Range(0, 10).Select(d => $"D{d}"))
            .Concat(Enumerable.Range(0, 10).Select(d => $"NumPad{d}"))
            .Concat(["Space", "Tab", "LeftShift", "RightShift", "LeftControl", "RightControl"]),
        StringComparer.Ordinal);

    /// <summary>Keys that always do their one thing, so they can never be bound: Esc, Enter, F11, the arrows, W and S.</summary>
    public static readonly IReadOnlySet<string> ReservedKeys = new HashSet<string>(Rows.SelectMany(row => row.FixedKeys), StringComparer.Ordinal);

    public static IEnumerable<ControlRow> RebindableRows => Rows.Where(row => row.Rebindable);

    public static ControlRow Of(Control control) => Rows.First(row => row.Control == control);
}
