namespace Whirlblade.Engine.Input;

/// <summary>What a key or a gamepad button does in the game; the host maps its keys and buttons onto these.</summary>
public enum Control
{
    /// <summary>Out of the open window (Esc, a pad's B, a phone's back key).</summary>
    Back,

    /// <summary>Presses the focused button (Enter, a pad's A).</summary>
    Submit,

    /// <summary>Throws the waiting knife (Space, a pad's A).</summary>
    Throw,

    /// <summary>Pauses a run and resumes it (P, a pad's Start).</summary>
    Pause,

    Left,
    Right,
    Up,
    Down,
}
