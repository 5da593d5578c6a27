using Microsoft.Xna.Framework.Input;

namespace Whirlblade.Desktop;

/// <summary>Turns the mouse wheel's running total into notches turned since the last read.</summary>
public sealed class WheelReader
{
    /// <summary>What one notch of a common mouse wheel adds to the running total.</summary>
    private const float UnitsPerNotch = 120f;

    private int? _last;

    public float Read(MouseState mouse)
    {
        var total = mouse.ScrollWheelValue;
        var notches = _last is { } last ? (total - last) / UnitsPerNotch : 0f;
        _last = total;
        return notches;
    }
}
