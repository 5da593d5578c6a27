/*
 * Runs a repeating cycle of ready, press and movement that a reader of standard output can time.
 * Update prints where to press, turns a new press into motion and raises a flag; EndDraw answers
 * the flag with a timestamp once that frame is presented. When the bar has risen far enough,
 * Update resets the cycle and prints the place again.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Whirlblade.Desktop;

namespace Whirlblade.WindowBench;

/// <summary>
/// The baseline of a press: a plain MonoGame window at MonoGame's own 60 Hz step that sets a bar moving when the mouse
/// button goes down, and says, as the game does, where to press and when the moving bar was first presented.
/// </summary>
internal sealed class BarePress : Game
{
    private static readonly Rectangle Bar = new(260, 700, 20, 200);

    private SpriteBatch? _batch;
    private Texture2D? _white;
    private bool _wasDown;
    private int _rise;
    private bool _moving;
    private bool _told;
    private bool _report;

    public BarePress()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960, SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        // MonoGame otherwise sleeps between ticks while the window is inactive, which would
        // lengthen the measured delay.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _white = new Texture2D(GraphicsDevice, 1, 1);
        _white.SetData([Color.White]);
    }

    protected override void Update(GameTime gameTime)
    {
        var down = Mouse.GetState().LeftButton == ButtonState.Pressed;
        // Only the change from up to down counts, so a held button starts one rise, and a press
        // during a rise is ignored.
        if (down && !_wasDown && !_moving)
        {
            _moving = true;
            _report = true;
        }
        _wasDown = down;
        // Runs in the update that saw the press, so the next frame drawn already shows the bar 12
        // pixels higher. The 59th step reaches 708, passes 700 and ends the rise.
        if (_moving) _rise += 12;
        if (_rise > 700)
        {
            (_moving, _rise, _told) = (false, 0, false);
        }
        if (!_moving && !_told)
        {
            _told = true;
            // In screen coordinates: 270 right and 400 down from the client area's corner.
            var at = Window.ClientBounds.Location;
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PressReport.ReadyPrefix}{at.X + Bar.Center.X} {at.Y + Bar.Top - 300}"));
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch!.Begin();
        _batch.Draw(_white, new Rectangle(Bar.X, Bar.Y - _rise, Bar.Width, Bar.Height), Color.LightGray);
        _batch.End();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // Stays raised until a frame is drawn, even if several updates run first.
        if (!_report) return;
        _report = false;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PressReport.MovedPrefix}{Stopwatch.GetTimestamp()}"));
    }

    protected override void UnloadContent()
    {
        _white?.Dispose();
        _batch?.Dispose();
    }
}
