using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Gameplay;
using Whirlblade.Progress;

namespace Whirlblade.Services;

/// <summary>Reward-video, banner and rating operations for buttons, through the plug-in facade.</summary>
public sealed class AdsScript : Behaviour
{
    /// <summary>The callback the facade names when a reward video ends, and the key and value it passes back.</summary>
    public const string CallbackName = nameof(methodCallback);
    public const string ContinueKey = "rewardKeyContinue";
    public const string RewardValue = "rewardValue";

    public static AdsScript? mc_this;

    protected override void OnDestroy()
    {
        if (mc_this == this) mc_this = null;
    }

    /// <summary>The first caller registers itself and sets the banner for the network it finds.</summary>
    public AdsScript Init()
    {
        if (mc_this is null)
        {
            mc_this = this;
            CheckBunner();
        }
        return mc_this;
    }

    public void CheckBunner()
    {
        if (Online) BrixPlugins.BrixManager.BannerShow();
        else BrixPlugins.BrixManager.BannerHide();
    }

    public void ShowRewardVideo() => BrixPlugins.BrixManager.RewardShow(SceneObject, CallbackName, ContinueKey, RewardValue);

    /// <summary>
    /// Counts a watched video and unlocks the knives videos earn, with only an interstitial asked for (which does
    /// nothing here): every video knife for free, so players never reach it.
    /// </summary>
    public void ShowUnlockSwordVideo()
    {
        if (!Online) return;
        BrixPlugins.BrixManager.InterstitialShow();
        SaveScript.Instance!.RewardVideoWathced += 1;
        InventoryManager.Instance!.CheckRewardSwordsForUnlock();
    }

    public void RateApp() => BrixPlugins.BrixManager.RateApp();

    /// <summary>The facade's answer: the outcome ("True" or "False", any case), then the reward key.</summary>
    public void methodCallback(string[]? _data)
    {
        if (_data is not { Length: >= 2 } || !bool.TryParse(_data[0], out var watched))
        {
            Scene.Log.Warn($"{nameof(AdsScript)}: a reward answer needs an outcome of True or False and a key; ignored.");
            return;
        }
        if (_data[1] != ContinueKey) return;
        if (watched) GameManager.Instance?.Continue();
        else GameManager.Instance?.EndGame();
    }

    private bool Online => Scene.App.InternetReachability != NetworkReachability.NotReachable;
}
