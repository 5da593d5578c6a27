namespace Whirlblade.Art.Knives;

/// <summary>Details laid on or around a blade; a look may combine several.</summary>
[Flags]
internal enum Decor
{
    None = 0,
    Grain = 1 << 0, Veins = 1 << 1, Hamon = 1 << 2, Fuller = 1 << 3, Rings = 1 << 4, Stripe = 1 << 5,
    Facets = 1 << 6, Spots = 1 << 7, Pores = 1 << 8, Swirls = 1 << 9, Scrolls = 1 << 10, Runes = 1 << 11,
    Cracks = 1 << 12, Circuit = 1 << 13, Bolts = 1 << 14, Smoke = 1 << 15, Flames = 1 << 16, Drips = 1 << 17,
    Lava = 1 << 18, Frost = 1 << 19, Sparkle = 1 << 20, Chain = 1 << 21, Shards = 1 << 22, Pivot = 1 << 23,
    Cross = 1 << 24, Sun = 1 << 25, Branches = 1 << 26,
}
