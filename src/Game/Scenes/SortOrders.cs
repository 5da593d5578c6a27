namespace Whirlblade.Scenes;

/// <summary>
/// Drawing order of world sprites (stuck knives sit under their target so only the handles show), and of the UI
/// pieces drawn over the windows.
/// </summary>
internal static class SortOrders
{
    /// <summary>The layer of UI pieces that draw over the rest of their canvas (flying coins use order 10 on it).</summary>
    public const string UiLayer = "UI";

    /// <summary>The HUD's coin counter: over the windows, under the flying coins.</summary>
    public const int CoinCounter = 5;

    /// <summary>The quit question: over the coin counter, so it dims the balance with the rest of the start window.</summary>
    public const int QuitPrompt = 6;

    public const int Splash = 2;
    public const int Knife = 5;
    public const int Target = 10;
    public const int Fragment = 10;
    public const int StrengthRing = 11;
    public const int Armor = 11;
    public const int Ring = 12;

    /// <summary>The canvas of the keys' focus: over every window, the host's screens and its notices.</summary>
    public const int Focus = 1200;
}
