using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Whirlblade.Desktop;
using Whirlblade.Tests.Desktop;

namespace Whirlblade.Tests.Scenario;

/// <summary>Keys and pad buttons pressed for a frame through the desktop's own control reader, as the window feeds them.</summary>
internal sealed class HostKeys(GameHarness harness)
{
    private readonly ControlReader _reader = new();

    public void Press(Keys key)
    {
        Frame(key);
        Frame();
    }

    /// <summary>One frame with these keys held (none: every key up).</summary>
    public void Frame(params Keys[] down) => Feed(new KeyboardState(down), []);

    public void Press(Buttons button)
    {
        Feed(new KeyboardState(), [ControlReaderTests.Pad(Vector2.Zero, button)]);
        Feed(new KeyboardState(), []);
    }

    private void Feed(KeyboardState keys, GamePadState[] pads)
    {
        _reader.Feed(harness.Scene.Controls, keys, pads);
        harness.Runner.Step();
    }
}
