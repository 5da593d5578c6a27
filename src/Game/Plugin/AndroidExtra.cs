/*
 * Builds the Android store links from the running app's package identifier: the site and rate
 * links call GetStoreIdentifier, which brings the stored field up to date before returning it.
 */
namespace BrixPlugins;

/// <summary>Android: the store identifier is the application's own package identifier; links go to the Android store.</summary>
public sealed class AndroidExtra : AdUnitData
{
    public const string SiteAddress = "https://brixgames.example/game/";
    /// <summary>
    /// BrixManager opens only http and https links, so a market address ends in the player's notice
    /// there.
    /// </summary>
    public const string RateAddress = "market://details?id=";
    public const string MoreGamesAddress = "market://search?q=pub:Games from BrixGames !";

    protected override void Start() => CheckStoreIdentifierOn(AndroidPlatform);

    public override string GetStoreIdentifier()
    {
        var own = Scene.App.PackageIdentifier;
        // The app's own identifier wins over a value from the scene or SetStoreIdentifier: with
        // "a.b" stored and "c.d" running, the result is "c.d".
        if (m_storeIdentifier.Length == 0 || m_storeIdentifier != own) m_storeIdentifier = own;
        return m_storeIdentifier;
    }

    public override string GetUrlSite() => SiteAddress + GetStoreIdentifier();

    public override string GetUrlRate() => RateAddress + GetStoreIdentifier();

    public override string GetUrlMoreGames() => MoreGamesAddress;
}
