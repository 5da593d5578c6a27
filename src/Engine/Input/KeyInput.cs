namespace Whirlblade.Engine.Input;

/// <summary>
/// The two keys a menu answers to, read once per frame into pressed edges: back (Esc, or a phone's back key) and
/// submit (Enter). The host feeds the raw state before each frame.
/// </summary>
public sealed class KeyInput
{
    private bool _backDown;
    private bool _submitDown;
    private bool _backLatched;
    private bool _submitLatched;

    /// <summary>Back went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Submit went down this frame.</summary>
    public bool SubmitPressed { get; private set; }

    /// <summary>The raw state as the host sees it now; a quick press between two frames still counts.</summary>
    public void Feed(bool backDown, bool submitDown)
    {
        if (backDown && !_backDown) _backLatched = true;
        if (submitDown && !_submitDown) _submitLatched = true;
        _backDown = backDown;
        _submitDown = submitDown;
    }

    internal void BeginFrame()
    {
        BackPressed = _backLatched;
        SubmitPressed = _submitLatched;
        _backLatched = false;
        _submitLatched = false;
    }
}
