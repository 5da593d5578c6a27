namespace Whirlblade.Engine.Animation;

/// <summary>How a track moves from a key to the next one.</summary>
public enum Ease
{
    Linear,
    OutCubic,
    InCubic,
    InOutCubic,
    OutBack,
    Step,
}
