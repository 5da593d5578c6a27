namespace Whirlblade.Scenes;

/// <summary>Drawing order of world sprites: stuck knives sit under their target so only the handles show.</summary>
internal static class SortOrders
{
    public const int Splash = 2;
    public const int Knife = 5;
    public const int Target = 10;
    public const int Fragment = 10;
    public const int Armor = 11;
    public const int Ring = 12;
}
