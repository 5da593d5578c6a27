namespace BrixPlugins;

/// <summary>
/// Any other platform (the desktop): a stand-in store identifier and no links. Its own getters answer empty texts
/// to a caller that holds it as an <see cref="OtherExtra"/>; through the base type the configured values answer.
/// </summary>
public sealed class OtherExtra : AdUnitData
{
    public const string DummyStoreIdentifier = "com.dummy.test";

    protected override void Start() => CheckStoreIdentifierOn(AndroidPlatform);

    public override string GetStoreIdentifier()
    {
        if (m_storeIdentifier.Length != 0 && m_storeIdentifier == Scene.App.PackageIdentifier) return m_storeIdentifier;
        m_storeIdentifier = DummyStoreIdentifier;
        return m_storeIdentifier;
    }

    public override string GetUrlSite()
    {
        Scene.Log.Debug("Go to your site");
        return "";
    }

    public override string GetUrlRate()
    {
        Scene.Log.Debug("Go to your rate");
        return "";
    }

    public override string GetUrlMoreGames()
    {
        Scene.Log.Debug("Go to more games");
        return "";
    }

    public new string[] GetAdmobBanner() => ["", "", ""];

    public new string[] GetAdmobInterstitial() => ["", "", ""];

    public new string[] GetFacebookBanner() => ["", "", ""];

    public new string[] GetFacebookInterstitial() => ["", "", ""];

    public string[] GetVungleInterstitial() => ["", "", ""];

    public string[] GetVungleReward() => ["", "", ""];

    public new string[] GetAdmobReward() => [""];

    public new string[] GetAdmobNative() => [""];

    public new string GetVeltoAdsStore() => "";

    public new string GetChartboostIdApp() => "";

    public new string GetChartboostSignature() => "";
}
