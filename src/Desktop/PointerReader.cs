using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Whirlblade.Desktop;

/// <summary>Reads the primary pointer once per frame: the first touch while there is one, otherwise the left mouse button.</summary>
public static class PointerReader
{
    /// <summary>Whether the pointer is down, and where, in window pixels (origin top left).</summary>
    public static (bool Down, Vector2 Position) Read(MouseState mouse)
    {
        var touches = TouchPanel.GetState();
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.State is TouchLocationState.Pressed or TouchLocationState.Moved) return (true, touch.Position);
        }
        return (mouse.LeftButton == ButtonState.Pressed, SdlMouse.Position(new Vector2(mouse.X, mouse.Y)));
    }
}
