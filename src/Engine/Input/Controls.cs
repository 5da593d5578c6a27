namespace Whirlblade.Engine.Input;

/// <summary>
/// The keys and gamepad buttons, as <see cref="Control"/>s, read once per step into pressed edges and held states,
/// with the aim's lean (a pad's stick, or Left and Right held). The host feeds the raw state once a frame; a press fed
/// during a frame that ran no step waits for the next step, and is pressed in one step only. The scene never sees a device.
/// </summary>
public sealed class Controls
{
    private static readonly int Count = Enum.GetValues<Control>().Length;

    private readonly bool[] _down = new bool[Count];
    private readonly bool[] _latched = new bool[Count];
    private readonly bool[] _pressed = new bool[Count];
    private readonly bool[] _held = new bool[Count];
    private float _fedLean;
    private string? _fedKey;

    /// <summary>How far the aim is pushed this step, from -1 (left) to 1 (right): a stick's lean, else Left or Right held.</summary>
    public float Aim { get; private set; }

    /// <summary>The control went down this step.</summary>
    public bool Pressed(Control control) => _pressed[(int)control];

    public bool Held(Control control) => _held[(int)control];

    /// <summary>The name of a key that went down this step (the binding table's names), for a page that waits for one; else null.</summary>
    public string? PressedKey { get; private set; }

    /// <summary>What the latest press was made on; keys until a pad is used.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>The raw state as the host sees it now; a quick press between two steps still counts.</summary>
    public void Feed(Control control, bool down)
    {
        var i = (int)control;
        if (down && !_down[i]) _latched[i] = true;
        _down[i] = down;
    }

    /// <summary>A stick's sideways lean, -1 to 1; it holds until the next feed.</summary>
    public void FeedLean(float lean) => _fedLean = Math.Clamp(lean, -1f, 1f);

    /// <summary>A key that went down now, by name; like a control's press, it waits for the next step.</summary>
    public void FeedKey(string name) => _fedKey = name;

    /// <summary>The device of a press made now.</summary>
    public void FeedDevice(InputDevice device) => LastDevice = device;

    internal void BeginStep()
    {
        PressedKey = _fedKey;
        _fedKey = null;
        for (var i = 0; i < Count; i++)
        {
            _pressed[i] = _latched[i];
            _held[i] = _down[i];
            _latched[i] = false;
        }
        // A leaning stick also holds a direction for the menus; for aiming its own lean counts, finer than a key's.
        Aim = _fedLean != 0f ? _fedLean : (Held(Control.Right) ? 1f : 0f) - (Held(Control.Left) ? 1f : 0f);
    }
}
