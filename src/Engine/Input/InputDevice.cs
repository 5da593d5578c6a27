namespace Whirlblade.Engine.Input;

/// <summary>What the player last pressed something on, so hints can name the button under their hand.</summary>
public enum InputDevice
{
    Keys,
    Pad,
}
