/*
 * Maps each knife name to the numbers, materials and flags that the painters turn into a picture.
 * KnifeArt asks for a look when it draws a knife and again for its silhouette, so both come from
 * the same entry and share blade and hilt. Entries hold data only and a new record is built on
 * each call, with no cache or shared state here. The single-letter aliases keep entries short, and
 * bare material names come from the static import of Metals. Hilt colours stay plain numbers
 * because Hilt converts them itself, while gems, accents and glows are converted here.
 */
using SkiaSharp;
using Whirlblade.Shared;
using static Whirlblade.Art.Knives.Metals;
using B = Whirlblade.Art.Knives.BladeShape;
using D = Whirlblade.Art.Knives.Decor;
using G = Whirlblade.Art.Knives.GuardShape;
using H = Whirlblade.Art.Knives.GripShape;
using P = Whirlblade.Art.Knives.PommelShape;

namespace Whirlblade.Art.Knives;

/// <summary>The look of every knife kind. Hilt colours are 0xRRGGBB: grip, then its wrap or trim.</summary>
internal static class KnifeLooks
{
    public static KnifeLook Of(SwordName name) => name switch
    {
        SwordName.Wood => new(B.Paddle, 11, LightWood, new(G.Collar, DarkWood, H.Slabs, 0x8A5530, 0x4A2812, P.Cap, DarkWood)) { Decor = D.Grain },
        SwordName.Salad => new(B.Leaf, 13, Salad, new(G.Collar, Metal.Tint(0x2E7A2A), H.Wrapped, 0x2F6B25, 0x9BE35A, P.Ball, Metal.Tint(0x2E7A2A))) { Decor = D.Veins },
        SwordName.Iron => new(B.Dagger, 12, Iron, new(G.Bar, Metal.Tint(0x5F6872), H.Wrapped, 0x6B4226, 0x3E2414, P.Ball, Metal.Tint(0x5F6872))) { Decor = D.Fuller },
        SwordName.Lime => new(B.Kitchen, 13, Lime, new(G.Collar, Chrome, H.Banded, 0x1E2A10, 0xB8EB2C, P.Cap, Chrome)),
        SwordName.Gradient => new(B.Dagger, 13, Rainbow, new(G.Cross, Silver, H.Wrapped, 0xF4F0FF, 0x8A5CFF, P.Gem, Silver) { Gem = C(0xFF4D8D) }) { Decor = D.Sparkle },
        SwordName.Butterfly => new(B.Bowie, 8, Steel, new(G.None, Steel, H.Split, 0x2F6BFF, 0x2F6BFF, P.Latch, Chrome)),
        SwordName.Catana => new(B.Katana, 7, Steel, new(G.Disc, Black, H.Braided, 0x1A1A22, 0xF2EEE4, P.Cap, Black)) { Decor = D.Hamon },
        SwordName.Clerical => new(B.Broad, 12, Holy, new(G.Cross, Gold, H.Wrapped, 0xF6F2E8, 0xD9A53A, P.Gem, Gold) { Gem = C(0x3A8CFF) })
            { Decor = D.Cross | D.Sparkle, Accent = C(0xFFE07A), Glow = Glow(0xFFF2B0, 0.7f) },
        SwordName.Gabella => new(B.Cleaver, 15, Steel, new(G.Collar, Chrome, H.Slabs, 0x1E8C8C, 0x0E5A5A, P.Cap, Chrome)),
        SwordName.Orkcrist => new(B.Leaf, 17, Elven, new(G.Crescent, Silver, H.Wrapped, 0x1E3A6E, 0x8FB8E8, P.Gem, Silver) { Gem = C(0x7FD4FF) })
            { Decor = D.Runes, Accent = C(0x5FC8FF), Glow = Glow(0x8ED8FF, 0.55f) },
        SwordName.Scissors => new(B.Scissor, 12, Chrome, new(G.None, Chrome, H.Loop, 0xFF4A3A, 0xFF4A3A, P.None, Chrome)) { Decor = D.Pivot },
        SwordName.BloodCry => new(B.Broad, 12, DarkSteel, new(G.Horns, Black, H.Wrapped, 0x141418, 0xB0101E, P.Gem, Black) { Gem = C(0xFF1A3A) })
            { Decor = D.Drips, Accent = C(0xD8102A) },
        SwordName.Diamond => new(B.Kite, 15, Diamond, new(G.Collar, Silver, H.Banded, 0x2A3A55, 0xBFEFFF, P.Gem, Silver) { Gem = C(0x5EEBFF) })
            { Decor = D.Facets | D.Sparkle, Glow = Glow(0x5EEBFF, 0.6f) },
        SwordName.Gold => new(B.Dagger, 13, Gold, new(G.Cross, Gold, H.Wrapped, 0x7A0E1E, 0xE0A82A, P.Gem, Gold) { Gem = C(0xE0183A) }) { Decor = D.Fuller | D.Sparkle },
        SwordName.Rog => new(B.Horn, 12, Ivory, new(G.Collar, Bronze, H.Wrapped, 0x3A2414, 0x6B4426, P.Cap, Bronze)) { Decor = D.Rings },
        SwordName.Jug => new(B.Broad, 13, Porcelain, new(G.Collar, Metal.Tint(0x2A5BD7), H.Banded, 0xF4F7FF, 0x2A5BD7, P.Ball, Metal.Tint(0x2A5BD7)))
            { Decor = D.Swirls, Accent = C(0x2450C8) },
        SwordName.Chameleon => new(B.Dagger, 13, Chameleon, new(G.Collar, Metal.Tint(0x1F8E6A), H.Wrapped, 0x145A3A, 0xB8E83A, P.Ring, Metal.Tint(0x1F8E6A)))
            { Decor = D.Spots, Accent = C(0xF2E84A) },
        SwordName.Baracuda => new(B.Serrated, 12, Baracuda, new(G.Collar, Chrome, H.Wrapped, 0x16324A, 0x3FA8C8, P.Fishtail, Chrome)) { Decor = D.Stripe },
        SwordName.Lightning => new(B.Bolt, 12, Electric, new(G.Bar, Black, H.Wrapped, 0x1A1A1A, 0xFFD21A, P.Cap, Black)) { Glow = Glow(0xFFE23A, 1f) },
        SwordName.Fire => new(B.Flame, 10, Flame, new(G.Collar, Metal.Tint(0x3A1A10), H.Wrapped, 0x5A1206, 0xFF7A1A, P.Cap, Metal.Tint(0x3A1A10)))
            { Decor = D.Flames, Accent = C(0xFFF6B0), Glow = Glow(0xFF8A1A, 1f) },
        SwordName.SunBlood => new(B.Dagger, 12, SunBlood, new(G.Sun, Gold, H.Wrapped, 0x8A0A18, 0xFFC23A, P.Gem, Gold) { Gem = C(0xE0183A) })
            { Decor = D.Sun, Accent = C(0xFFE27A), Glow = Glow(0xFFA040, 0.7f) },
        SwordName.Furia => new(B.Claw, 11, Furia, new(G.Collar, Black, H.Wrapped, 0x1A0A12, 0xF2267A, P.Ring, Black)),
        SwordName.Crystal => new(B.Crystal, 10, Amethyst, new(G.Collar, Silver, H.Wrapped, 0x3A1A5A, 0xE58CF2, P.Gem, Silver) { Gem = C(0xFF7AE0) })
            { Decor = D.Facets | D.Shards | D.Sparkle, Glow = Glow(0xE58CF2, 0.7f) },
        SwordName.Ice => new(B.Icicle, 12, Ice, new(G.Collar, Silver, H.Wrapped, 0x1E3A5A, 0xDDF4FF, P.Spike, Metal.Tint(0xBDEEFF)))
            { Decor = D.Frost, Glow = Glow(0xA8E6FF, 0.6f) },
        SwordName.Coral => new(B.Coral, 11, Coral, new(G.Collar, Gold, H.Wrapped, 0x0E6E78, 0x3FD0C8, P.Ball, Metal.Tint(0xFFF4EC))) { Decor = D.Pores | D.Branches },
        SwordName.Opener => new(B.Opener, 13, Chrome, new(G.None, Chrome, H.Plain, 0x23272E, 0xFF3A3A, P.Cap, Chrome)),
        SwordName.Screwdriver => new(B.Shaft, 4, Chrome, new(G.None, Chrome, H.Ridged, 0xFFC81E, 0x1A1A1A, P.None, Chrome)),
        SwordName.Double => new(B.Twin, 14, Steel, new(G.Bar, Iron, H.Wrapped, 0x2A2E3A, 0x8A93A8, P.Ball, Iron)),
        SwordName.Blood => new(B.Dagger, 13, Crimson, new(G.Bar, Black, H.Wrapped, 0x1A0A0C, 0xA00A1E, P.Gem, Black) { Gem = C(0xFF2A3A) }) { Decor = D.Fuller | D.Sparkle },
        SwordName.Orange => new(B.Tanto, 12, Orange, new(G.Collar, Black, H.Wrapped, 0x1A1A1A, 0xFF8A1F, P.Cap, Black)),
        SwordName.Shadow => new(B.Bowie, 13, Shadow, new(G.Collar, Metal.Tint(0x2A2238), H.Wrapped, 0x14101C, 0x5A4A7A, P.Spike, Metal.Tint(0x2A2238)))
            { Decor = D.Smoke, Accent = C(0x9A80D8), Glow = Glow(0x4A2A8A, 0.9f) },
        SwordName.Harpoon => new(B.Harpoon, 12, Iron, new(G.None, Iron, H.Rope, 0xC8A66A, 0x6A4A22, P.Ring, Iron)),
        SwordName.Fiol => new(B.Wavy, 12, Violet, new(G.Cross, Silver, H.Wrapped, 0x2A124E, 0xC79BFF, P.Gem, Silver) { Gem = C(0xB06AFF) }),
        SwordName.HellCalibry => new(B.Broad, 12, HellSteel, new(G.Horns, Black, H.Wrapped, 0x120808, 0x8A0A0A, P.Spike, Black) { Gem = C(0xFF2A1A) })
            { Decor = D.Runes, Accent = C(0xFF4A2A), Glow = Glow(0xFF2A1A, 0.8f) },
        SwordName.Espadon => new(B.Broad, 9, Steel, new(G.Cross, Iron, H.Wrapped, 0x4A2E1A, 0x2A180C, P.Ball, Iron)) { Decor = D.Fuller, Base = 150 },
        SwordName.Pricker => new(B.Needle, 3.5f, Chrome, new(G.Cup, Gold, H.Wrapped, 0x1A1A1A, 0xE0A82A, P.Ball, Gold)) { Base = 140 },
        SwordName.HellFiol => new(B.Hooked, 11, HellFiol, new(G.Horns, Metal.Tint(0x2A0C46), H.Wrapped, 0x120620, 0x8A3AE0, P.Spike, Metal.Tint(0x2A0C46)))
            { Decor = D.Cracks, Accent = C(0xD07CFF), Glow = Glow(0xA04DFF, 1f) },
        SwordName.HellSplash => new(B.Splash, 11, Lava, new(G.Horns, Black, H.Wrapped, 0x140A08, 0xFF6A00, P.Spike, Black))
            { Decor = D.Lava, Accent = C(0xFF7A10), Glow = Glow(0xFF5A00, 1f) },
        SwordName.Claymore => new(B.Broad, 16, Steel, new(G.Quillon, Iron, H.Wrapped, 0x5A3A22, 0x2E1C0E, P.Gem, Iron) { Gem = C(0x3A8CFF) }) { Decor = D.Fuller, Base = 146 },
        SwordName.Chainsaw => new(B.Bar, 11, Chainbar, new(G.None, Chainbar, H.Engine, 0xFF7A1A, 0x1E2126, P.None, Chainbar))
            { Decor = D.Chain, Accent = C(0xFF7A1A), Base = 130 },
        SwordName.Djumbia => new(B.Jambiya, 11, Silver, new(G.Collar, Gold, H.Banded, 0x5A2E14, 0xE0B040, P.Flare, Gold)) { Decor = D.Scrolls, Accent = C(0xD9A53A) },
        SwordName.Emerald => new(B.Prism, 11, Emerald, new(G.Cross, Gold, H.Wrapped, 0x0E3A22, 0xE0B040, P.Gem, Gold) { Gem = C(0x32D88C) }) { Decor = D.Facets | D.Sparkle },
        SwordName.Kol => new(B.Stake, 11, Stake, new(G.None, Stake, H.Rope, 0xB8955A, 0x5A3E1A, P.None, Stake)) { Decor = D.Grain },
        SwordName.Phoenix => new(B.Feather, 13, Phoenix, new(G.Wings, Gold, H.Wrapped, 0x8A1A0A, 0xFFB232, P.Gem, Gold) { Gem = C(0xFF3A1A) })
            { Decor = D.Veins | D.Flames, Accent = C(0xFFF2A0), Glow = Glow(0xFF8A20, 1f) },
        SwordName.Nergo => new(B.Kitchen, 13, Obsidian, new(G.Collar, Gold, H.Wrapped, 0x101014, 0xD9A53A, P.Cap, Gold)) { Decor = D.Sparkle },
        SwordName.DemonEdge => new(B.Wicked, 12, Demon, new(G.Horns, Bone, H.Wrapped, 0x2A0606, 0x6A1010, P.Gem, Bone) { Gem = C(0xFFD21A) }) { Glow = Glow(0xD0201A, 0.6f) },
        SwordName.FireDynasty => new(B.Dao, 12, Dynasty, new(G.Crescent, Gold, H.Banded, 0x8A0E0A, 0xFFC84A, P.Tassel, Gold))
            { Decor = D.Scrolls, Accent = C(0xFFD060), Glow = Glow(0xFF6A2A, 0.6f) },
        SwordName.Zeus => new(B.Broad, 12, Zeus, new(G.Wings, Gold, H.Wrapped, 0x1E3A8A, 0xFFD24A, P.Gem, Gold) { Gem = C(0x5EC8FF) })
            { Decor = D.Bolts, Accent = C(0x8FE0FF), Glow = Glow(0x4FB0FF, 1f) },
        SwordName.Cyber => new(B.Blocky, 12, Cyber, new(G.Collar, Metal.Tint(0x1A1F42), H.Banded, 0x0E1024, 0x3DF5FF, P.Cap, Metal.Tint(0x1A1F42)))
            { Decor = D.Circuit, Accent = C(0x3DF5FF), Glow = Glow(0x2AD8FF, 1f) },
        SwordName.Hell => new(B.Jagged, 12, Metals.Hell, new(G.Horns, Black, H.Wrapped, 0x0A0404, 0xC0140A, P.Spike, Black) { Gem = C(0xFF3A1A) })
            { Decor = D.Cracks, Accent = C(0xFF3A14), Glow = Glow(0xFF200A, 1f) },
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Not a knife kind."),
    };

    /// <summary>
    /// Makes an opaque colour for the properties typed SKColor, here gems and accents. Going
    /// through Ink.Hex matters: a bare 0xRRGGBB number read as an SKColor has zero in its alpha
    /// byte and would paint nothing. Grip and wrap colours don't need this, as Hilt takes them as
    /// numbers and makes the same conversion in its own properties.
    /// </summary>
    private static SKColor C(uint rgb) => Ink.Hex(rgb);

    /// <summary>
    /// Stores the halo's strength in the colour's alpha, since KnifeLook has no separate field for
    /// it. 0.7 becomes alpha 178 and 1 becomes 255; larger values clamp there. KnifePainter then
    /// scales that alpha again for its two passes, by 0.5 for the wide blurred stroke and 0.85 for
    /// the tighter blur, so 178 is drawn as 89 and 151. A strength of 0 gives alpha 0, which makes
    /// KnifePainter skip both passes, just as for a look with no glow set.
    /// </summary>
    private static SKColor Glow(uint rgb, float strength) => Ink.Alpha(Ink.Hex(rgb), strength);
}
