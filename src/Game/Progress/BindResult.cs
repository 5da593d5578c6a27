namespace Whirlblade.Progress;

/// <summary>What became of a key the player chose for an action.</summary>
public enum BindResult
{
    /// <summary>The action has that key now (or had it already).</summary>
    Bound,

    /// <summary>Another action had that key: the two traded keys.</summary>
    Swapped,

    /// <summary>The key always does something else (Esc, Enter, F11, the arrows, W, S): nothing changed.</summary>
    Reserved,

    /// <summary>Not a key the game lets anyone bind: nothing changed.</summary>
    Unusable,
}
