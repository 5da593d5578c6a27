namespace Whirlblade.Desktop.StandIns;

/// <summary>What the desktop host shows for the phone's ad calls. A desktop has no ad network, so by default only the rewarded offers show.</summary>
public enum HostAds
{
    /// <summary>Nothing shows and every rewarded offer is granted at once (<c>--no-ads</c>, the bot's runs).</summary>
    None,

    /// <summary>The default: a rewarded offer keeps its short wait, since that wait is what it costs; the other ads draw nothing.</summary>
    Rewards,

    /// <summary>Also the cards and the banner strip where a phone shows its ads (<c>--ad-placeholders</c>).</summary>
    Placeholders,
}
