using Whirlblade.Engine.Input;
using Whirlblade.Localisation;

namespace Whirlblade.Shared;

/// <summary>
/// One thing a key or pad button does: the control it is to the scene (none for the host's own full-screen key), the
/// player's key by default where the player may bind it, the keys that always do it, and the pad's buttons. Keys and
/// buttons go by MonoGame's names; the host reads them, the controls page shows them.
/// </summary>
public sealed record ControlRow(TextKey Does, Control? Control, string? DefaultKey, string[] FixedKeys, string[] PadButtons)
{
    public bool Rebindable => DefaultKey is not null;
}
