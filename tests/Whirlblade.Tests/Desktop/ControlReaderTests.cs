/*
 * Checks how keyboard and gamepad states become the game's controls and its aim. Each case builds
 * a state by hand, feeds it to a new ControlReader, steps an engine fixture once and then reads
 * the scene's Controls.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Whirlblade.Desktop;
using Whirlblade.Engine.Input;
using Whirlblade.Tests.Engine;

namespace Whirlblade.Tests.Desktop;

public class ControlReaderTests
{
    /// <summary>
    /// Enum.GetValues returns the values in ascending order and Pressed keeps that order, so an
    /// expected array with several controls must list them the same way, as [Submit, Throw] does.
    /// </summary>
    private static readonly Control[] All = Enum.GetValues<Control>();

    /// <summary>
    /// The names are parsed into keys by the test. F11 belongs to no control here: its empty array
    /// demands that nothing at all is pressed.
    /// </summary>
    public static TheoryData<string, Control[]> Keys() => new()
    {
        { "Escape", [Control.Back] },
        { "Enter", [Control.Submit] },
        { "Space", [Control.Throw] },
        { "P", [Control.Pause] },
        { "Left", [Control.Left] },
        { "A", [Control.Left] },
        { "Right", [Control.Right] },
        { "D", [Control.Right] },
        { "Up", [Control.Up] },
        { "W", [Control.Up] },
        { "Down", [Control.Down] },
        { "S", [Control.Down] },
        { "F11", [] },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_key_is_its_control_and_no_other(string key, Control[] expected)
    {
        var keys = new KeyboardState(Enum.Parse<Microsoft.Xna.Framework.Input.Keys>(key));
        Assert.Equal(expected, Pressed(controls => new ControlReader().Feed(controls, keys, [])));
    }

    public static TheoryData<string, Control[]> PadButtons() => new()
    {
        { "A", [Control.Submit, Control.Throw] },
        { "B", [Control.Back] },
        { "Start", [Control.Pause] },
        { "DPadLeft", [Control.Left] },
        { "DPadUp", [Control.Up] },
        { "stick left", [Control.Left] },
        { "stick down", [Control.Down] },
    };

    /// <summary>Any pad counts: the second of two pads is heard as the first is.</summary>
    [Theory]
    [MemberData(nameof(PadButtons))]
    public void Each_pad_button_is_its_controls_on_any_connected_pad(string input, Control[] expected)
    {
        var pad = input switch
        {
            "stick left" => Pad(new Vector2(-0.9f, 0f)),
            "stick down" => Pad(new Vector2(0f, -0.9f)),
            _ => Pad(Vector2.Zero, Enum.Parse<Buttons>(input)),
        };
        Assert.Equal(expected, Pressed(controls => new ControlReader().Feed(controls, new KeyboardState(), [Pad(Vector2.Zero), pad])));
    }

    /// <summary>
    /// A lean of 0.1 falls inside the dead zone and gives 0, while -0.6 comes out as -0.6: past the
    /// zone the value is passed on as it is, not rescaled from the zone's edge.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.6f, -0.6f)]
    [InlineData(1f, 1f)]
    public void The_stick_leans_the_aim_past_a_small_dead_zone(float stick, float aim)
    {
        var fixture = new EngineFixture();
        new ControlReader().Feed(fixture.Scene.Controls, new KeyboardState(), [Pad(new Vector2(stick, 0f))]);
        fixture.Runner.Step();
        Assert.Equal(aim, fixture.Scene.Controls.Aim, 3);
    }

    /// <summary>
    /// GamePadState keeps the D-pad apart from the other buttons, so its four directions are passed
    /// again as a GamePadDPad. With no buttons given, Aggregate returns its seed of 0, which makes
    /// an idle pad.
    /// </summary>
    internal static GamePadState Pad(Vector2 stick, params Buttons[] buttons) =>
        new(new GamePadThumbSticks(stick, Vector2.Zero), new GamePadTriggers(0f, 0f), new GamePadButtons(buttons.Aggregate((Buttons)0, (all, b) => all | b)),
            new GamePadDPad(Held(buttons, Buttons.DPadUp), Held(buttons, Buttons.DPadDown), Held(buttons, Buttons.DPadLeft), Held(buttons, Buttons.DPadRight)));

    private static ButtonState Held(Buttons[] buttons, Buttons button) => buttons.Contains(button) ? ButtonState.Pressed : ButtonState.Released;

    /// <summary>
    /// Filters the whole enum rather than looking for the expected controls, so one pressed by
    /// mistake shows up just as a missing one does. A new fixture for each call keeps earlier
    /// presses out of the result.
    /// </summary>
    private static Control[] Pressed(Action<Controls> feed)
    {
        var fixture = new EngineFixture();
        feed(fixture.Scene.Controls);
        fixture.Runner.Step();
        return [.. All.Where(fixture.Scene.Controls.Pressed)];
    }
}
