using Whirlblade.Engine.Core;

namespace Whirlblade.Services;

/// <summary>
/// The plug-in facade's calls that <see cref="AdsScript"/> makes. The facade's banner, interstitial and reward-video
/// calls do nothing on this build, so neither do these; rating waits for the facade's store links.
/// </summary>
internal static class AdsFacade
{
    public static void BannerShow()
    {
    }

    public static void BannerHide()
    {
    }

    public static void InterstitialShow()
    {
    }

    public static void RewardShow(SceneObject parent, string methodCallback, string rewardKey, string rewardValue)
    {
    }

    public static void RateApp()
    {
    }
}
