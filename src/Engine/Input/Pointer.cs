using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Input;

/// <summary>
/// The primary pointer (mouse button 0 or the first touch), read once per step into a snapshot with
/// pressed and released edges. The host (or a test) feeds the raw state whenever it reads it, once a frame; what was fed
/// during a frame that ran no step waits for the next step, and a frame of several steps sees an edge in its first only.
/// </summary>
public sealed class Pointer
{
    private bool _fedDown;
    private bool _pressLatched;
    private bool _releaseLatched;
    private Vector2 _fedPosition;
    private float _fedScroll;

    /// <summary>Screen position in pixels of the game view, origin at the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public bool Held { get; private set; }

    /// <summary>The pointer is somewhere else than it was last step.</summary>
    public bool Moved { get; private set; }

    /// <summary>
    /// The pointer went down this step, on no button: a press that lands on a button is that button's alone, so
    /// nothing under it (a throw) sees it.
    /// </summary>
    public bool Pressed { get; private set; }

    /// <summary>The pointer went up this step.</summary>
    public bool Released { get; private set; }

    /// <summary>Wheel notches turned since the last step: positive away from the player (up), negative towards.</summary>
    public float Scroll { get; private set; }

    /// <summary>
    /// The raw state as the host sees it now. A press and release between two steps still count as one press
    /// and one release, so a quick tap is never lost.
    /// </summary>
    public void Feed(bool down, Vector2 position)
    {
        if (down && !_fedDown) _pressLatched = true;
        if (!down && _fedDown) _releaseLatched = true;
        _fedDown = down;
        _fedPosition = position;
    }

    /// <summary>Wheel notches turned since the last feed; they add up until the next step takes them.</summary>
    public void FeedScroll(float notches) => _fedScroll += notches;

    /// <summary>Called by the UI when this step's press landed on a button.</summary>
    internal void TakePress() => Pressed = false;

    internal void BeginStep()
    {
        Scroll = _fedScroll;
        _fedScroll = 0f;
        Pressed = _pressLatched;
        Released = _releaseLatched;
        Held = _fedDown;
        Moved = _fedPosition != Position;
        Position = _fedPosition;
        _pressLatched = false;
        _releaseLatched = false;
    }
}
