namespace Whirlblade.Engine.Timing;

/// <summary>
/// A wait in seconds of scaled game time. Immutable, so one instance can be yielded again and again
/// (and by several routines) without allocating.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
