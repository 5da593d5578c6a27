using System.Net.NetworkInformation;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop;

/// <summary>What the desktop reports about the network: what the operating system says, or nothing with --offline.</summary>
public static class NetworkCheck
{
    /// <summary>The operating system is asked at most this often; the answer is read on every offer the game makes.</summary>
    private static readonly TimeSpan AskEvery = TimeSpan.FromSeconds(2);

    public static Func<NetworkReachability> For(bool offline)
    {
        if (offline) return static () => NetworkReachability.NotReachable;
        var answer = NetworkReachability.NotReachable;
        var askedAt = DateTime.MinValue;
        return () =>
        {
            var now = DateTime.UtcNow;
            if (now - askedAt < AskEvery) return answer;
            askedAt = now;
            answer = NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            return answer;
        };
    }
}
