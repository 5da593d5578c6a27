using Microsoft.Xna.Framework.Input;
using Whirlblade.Engine.Input;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Desktop;

/// <summary>
/// Maps the keyboard and every connected gamepad onto the game's controls, once a frame, by the control table and the
/// player's bound keys. Pads are asked for afresh each frame, so one plugged in or out while playing is simply there or
/// not; with none, only the keys count. It also tells the scene which key went down (for the controls page) and
/// whether the latest press was on the keys or a pad (for the hints).
/// </summary>
public sealed class ControlReader
{
    /// <summary>How far a stick must lean to count as a direction in the menus.</summary>
    private const float StickStep = 0.5f;

    /// <summary>A lean smaller than this is a stick at rest, not aiming.</summary>
    private const float StickDeadZone = 0.2f;

    /// <summary>Filled afresh each frame, so reading the pads allocates nothing.</summary>
    private static readonly GamePadState[] Connected = new GamePadState[GamePad.MaximumGamePadCount];

    /// <summary>The table's rows that are controls, with their pad buttons parsed once.</summary>
    private static readonly (Control Control, ControlRow Row, Buttons[] Pad)[] Rows =
    [
        .. ControlTable.Rows.Where(row => row.Control is not null)
            .Select(row => (row.Control!.Value, row, row.PadButtons.Select(Enum.Parse<Buttons>).ToArray())),
    ];

    private readonly Keys[][] _keys = new Keys[Rows.Length][];
    private readonly bool[] _padHeld = new bool[Rows.Length];
    private Keys[] _pressed = new Keys[8];
    private KeyboardState _lastKeys;
    private KeyBindings? _bindings;
    private int _version = -1;

    /// <summary>Every pad connected now; valid until the next call.</summary>
    public static ReadOnlySpan<GamePadState> ConnectedPads()
    {
        var count = 0;
        for (var i = 0; i < GamePad.MaximumGamePadCount; i++)
        {
            var pad = GamePad.GetState(i);
            if (pad.IsConnected) Connected[count++] = pad;
        }
        return Connected.AsSpan(0, count);
    }

    public void Feed(Controls controls, KeyboardState keys, ReadOnlySpan<GamePadState> connected)
    {
        ReadBindings();
        var lean = 0f;
        foreach (var pad in connected)
        {
            if (MathF.Abs(pad.ThumbSticks.Left.X) > MathF.Abs(lean)) lean = pad.ThumbSticks.Left.X;
        }
        for (var i = 0; i < Rows.Length; i++)
        {
            var onPad = AnyDown(connected, Rows[i].Pad);
            if (onPad && !_padHeld[i]) controls.FeedDevice(InputDevice.Pad);
            _padHeld[i] = onPad;
            controls.Feed(Rows[i].Control, onPad || AnyDown(keys, _keys[i]));
        }
        FeedNewKey(controls, keys);
        controls.FeedLean(MathF.Abs(lean) < StickDeadZone ? 0f : lean);
    }

    /// <summary>Reads the keys again when the player's bindings changed.</summary>
    private void ReadBindings()
    {
        var bindings = KeyBindings.Instance;
        if (bindings == _bindings && (bindings?.Version ?? 0) == _version) return;
        _bindings = bindings;
        _version = bindings?.Version ?? 0;
        for (var i = 0; i < Rows.Length; i++)
        {
            var (control, row, _) = Rows[i];
            var all = row.Rebindable ? row.FixedKeys.Append(KeyBindings.KeyOf(control)) : row.FixedKeys;
            _keys[i] = [.. all.Select(Enum.Parse<Keys>)];
        }
    }

    /// <summary>A key that went down since the last frame is named to the scene (one a frame is plenty for a page waiting for it).</summary>
    private void FeedNewKey(Controls controls, KeyboardState keys)
    {
        var count = keys.GetPressedKeyCount();
        if (count > _pressed.Length) _pressed = new Keys[count];
        keys.GetPressedKeys(_pressed);
        for (var i = 0; i < count; i++)
        {
            if (_lastKeys.IsKeyDown(_pressed[i])) continue;
            controls.FeedKey(_pressed[i].ToString());
            controls.FeedDevice(InputDevice.Keys);
            break;
        }
        _lastKeys = keys;
    }

    private static bool AnyDown(KeyboardState keys, Keys[] bound)
    {
        foreach (var key in bound)
        {
            if (keys.IsKeyDown(key)) return true;
        }
        return false;
    }

    private static bool AnyDown(ReadOnlySpan<GamePadState> connected, Buttons[] buttons)
    {
        foreach (var pad in connected)
        {
            foreach (var button in buttons)
            {
                if (IsDown(pad, button)) return true;
            }
        }
        return false;
    }

    /// <summary>A stick's "buttons" are a lean past a step; the stick's y grows upwards.</summary>
    private static bool IsDown(GamePadState pad, Buttons button)
    {
        var stick = pad.ThumbSticks.Left;
        return button switch
        {
            Buttons.LeftThumbstickLeft => stick.X < -StickStep,
            Buttons.LeftThumbstickRight => stick.X > StickStep,
            Buttons.LeftThumbstickUp => stick.Y > StickStep,
            Buttons.LeftThumbstickDown => stick.Y < -StickStep,
            _ => pad.IsButtonDown(button),
        };
    }
}
