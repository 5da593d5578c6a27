using Whirlblade.Engine.Core;

namespace BrixPlugins;

/// <summary>
/// One platform's ad-unit identifiers, store identifier and outgoing links, set where the scene is authored.
/// The platform variants supply the store identifier rules and the links.
/// </summary>
public abstract class AdUnitData : Behaviour, IAdUnitData
{
    /// <summary>The application platforms the variants check for when they start.</summary>
    public const string AndroidPlatform = "Android";
    public const string IosPlatform = "iPhone";

    // Filled in with the scene, never by the code.
    internal string m_admobBannerLow = "", m_admobBannerMedium = "", m_admobBannerHigh = "";
    internal string m_admobInterstitialLow = "", m_admobInterstitialMedium = "", m_admobInterstitialHigh = "";
    internal string m_admobReward = "";
    internal string m_facebookBannerLow = "", m_facebookBannerMedium = "", m_facebookBannerHigh = "";
    internal string m_facebookInterstitialLow = "", m_facebookInterstitialMedium = "", m_facebookInterstitialHigh = "";
    internal string m_veltoIdAdsStore = "";
    internal string m_chartboostIdApp = "", m_chartboostSignature = "";
    internal string m_storeIdentifier = "";

    public virtual string[] GetAdmobBanner() => [m_admobBannerLow, m_admobBannerMedium, m_admobBannerHigh];

    public virtual string[] GetAdmobInterstitial() => [m_admobInterstitialLow, m_admobInterstitialMedium, m_admobInterstitialHigh];

    public virtual string[] GetAdmobReward() => [m_admobReward];

    public virtual string[] GetAdmobNative() => [""];

    public virtual string[] GetFacebookBanner() => [m_facebookBannerLow, m_facebookBannerMedium, m_facebookBannerHigh];

    public virtual string[] GetFacebookInterstitial() => [m_facebookInterstitialLow, m_facebookInterstitialMedium, m_facebookInterstitialHigh];

    public virtual string GetVeltoAdsStore() => m_veltoIdAdsStore;

    public virtual string GetChartboostIdApp() => m_chartboostIdApp;

    public virtual string GetChartboostSignature() => m_chartboostSignature;

    public virtual string GetStoreIdentifier() => m_storeIdentifier;

    public abstract string GetUrlSite();

    public abstract string GetUrlRate();

    public abstract string GetUrlMoreGames();

    public void SetStoreIdentifier(string _storeIdentifier) => m_storeIdentifier = _storeIdentifier;

    /// <summary>The facade reads its links from here; a configuration that goes away takes itself out of the slot.</summary>
    protected override void OnDestroy()
    {
        if (BrixManager.m_adUnitData == this) BrixManager.m_adUnitData = null;
    }

    /// <summary>Asks for the store identifier once when the app runs on the variant's platform, so it is checked early.</summary>
    protected void CheckStoreIdentifierOn(string platform)
    {
        if (Scene.App.Platform == platform) GetStoreIdentifier();
    }
}
