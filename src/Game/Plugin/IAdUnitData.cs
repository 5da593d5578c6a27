namespace BrixPlugins;

/// <summary>What the plug-in's native side reads from an ad-unit configuration.</summary>
public interface IAdUnitData
{
    string[] GetAdmobBanner();
    string[] GetAdmobInterstitial();
    string[] GetAdmobReward();
    string[] GetAdmobNative();
    string[] GetFacebookBanner();
    string[] GetFacebookInterstitial();
    string GetVeltoAdsStore();
    string GetChartboostIdApp();
    string GetChartboostSignature();
    string GetStoreIdentifier();
}
