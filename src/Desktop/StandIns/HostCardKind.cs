namespace Whirlblade.Desktop.StandIns;

/// <summary>The ads the host shows as a card at the bottom of the screen.</summary>
public enum HostCardKind
{
    Splash,
    Interstitial,
    Native,
    Quit,
}
