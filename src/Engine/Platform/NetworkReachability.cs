/*
 * Names the network states that AppServices can report.
 */
namespace Whirlblade.Engine.Platform;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
