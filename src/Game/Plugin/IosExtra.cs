using System.Globalization;

namespace BrixPlugins;

/// <summary>iOS: the store identifier is the app's ten-digit store number as configured; links go to the App Store.</summary>
public sealed class IosExtra : AdUnitData
{
    public const string SiteAddress = "https://brixgames.example/ios/";
    public const string RateAddress = "itms-apps://itunes.apple.com/app/id";

    /// <summary>App Store numbers have exactly this many digits.</summary>
    private const int IdentifierLength = 10;

    protected override void Start() => CheckStoreIdentifierOn(IosPlatform);

    /// <summary>A bad identifier is reported and still returned: the links carry it unchanged.</summary>
    public override string GetStoreIdentifier()
    {
        if (m_storeIdentifier.Length == 0)
            Scene.Log.Error("Ios Store Identifier is empty");
        else if (!int.TryParse(m_storeIdentifier, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) || m_storeIdentifier.Length != IdentifierLength)
            Scene.Log.Error("Ios Store Identifier not correction");
        return m_storeIdentifier;
    }

    public override string GetUrlSite() => SiteAddress + GetStoreIdentifier();

    public override string GetUrlRate() => RateAddress + GetStoreIdentifier();

    public override string GetUrlMoreGames() => "";
}
