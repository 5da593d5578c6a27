using Microsoft.Xna.Framework.Input;
using Whirlblade.Engine.Input;

namespace Whirlblade.Desktop;

/// <summary>
/// Maps the keyboard and every connected gamepad onto the game's controls, once a frame. Pads are asked for afresh
/// each frame, so one plugged in or out while playing is simply there or not; with none, only the keys count.
/// </summary>
public static class ControlReader
{
    /// <summary>How far a stick must lean to count as a direction in the menus.</summary>
    private const float StickStep = 0.5f;

    /// <summary>A lean smaller than this is a stick at rest, not aiming.</summary>
    private const float StickDeadZone = 0.2f;

    /// <summary>Filled afresh each frame, so reading the pads allocates nothing.</summary>
    private static readonly GamePadState[] Connected = new GamePadState[GamePad.MaximumGamePadCount];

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

    public static void Feed(Controls controls, KeyboardState keys, ReadOnlySpan<GamePadState> connected)
    {
        var pads = new PadButtons();
        var lean = 0f;
        foreach (var pad in connected)
        {
            pads.Add(pad);
            if (MathF.Abs(pad.ThumbSticks.Left.X) > MathF.Abs(lean)) lean = pad.ThumbSticks.Left.X;
        }
        controls.Feed(Control.Back, keys.IsKeyDown(Keys.Escape) || pads.B);
        controls.Feed(Control.Submit, keys.IsKeyDown(Keys.Enter) || pads.A);
        controls.Feed(Control.Throw, keys.IsKeyDown(Keys.Space) || pads.A);
        controls.Feed(Control.Pause, keys.IsKeyDown(Keys.P) || pads.Start);
        controls.Feed(Control.Left, keys.IsKeyDown(Keys.Left) || keys.IsKeyDown(Keys.A) || pads.Left);
        controls.Feed(Control.Right, keys.IsKeyDown(Keys.Right) || keys.IsKeyDown(Keys.D) || pads.Right);
        controls.Feed(Control.Up, keys.IsKeyDown(Keys.Up) || keys.IsKeyDown(Keys.W) || pads.Up);
        controls.Feed(Control.Down, keys.IsKeyDown(Keys.Down) || keys.IsKeyDown(Keys.S) || pads.Down);
        controls.FeedLean(MathF.Abs(lean) < StickDeadZone ? 0f : lean);
    }

    /// <summary>What all connected pads hold together.</summary>
    private struct PadButtons
    {
        public bool A, B, Start, Left, Right, Up, Down;

        public void Add(GamePadState pad)
        {
            A |= pad.IsButtonDown(Buttons.A);
            B |= pad.IsButtonDown(Buttons.B);
            Start |= pad.IsButtonDown(Buttons.Start);
            var stick = pad.ThumbSticks.Left;
            Left |= pad.IsButtonDown(Buttons.DPadLeft) || stick.X < -StickStep;
            Right |= pad.IsButtonDown(Buttons.DPadRight) || stick.X > StickStep;
            // The stick's y grows upwards.
            Up |= pad.IsButtonDown(Buttons.DPadUp) || stick.Y > StickStep;
            Down |= pad.IsButtonDown(Buttons.DPadDown) || stick.Y < -StickStep;
        }
    }
}
