/*
 * Sets whether a body may sleep and how it starts.
 */
namespace Whirlblade.Engine.Physics;

public enum SleepMode
{
    NeverSleep,
    StartAwake,
    StartAsleep,
}
