using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>
/// Pictures of everything the player throws knives at. All sprites paint lazily at 128 pixels per
/// world unit and are cached, so asking twice gives the same instance.
/// </summary>
public static class TargetArt
{
    /// <summary>Collider radius of an ordinary target, world units.</summary>
    public const float TargetRadius = 1.25f;

    /// <summary>Collider radius of a boss, world units.</summary>
    public const float BossRadius = 1.5f;

    /// <summary>Half the size of the armour picture, world units.</summary>
    public const float ArmorRadius = 1.75f;

    private const int SplashSize = 384;
    private const int ComboRingSize = 512;
    private const int SparkSize = 32;

    private static readonly ConcurrentDictionary<(TargetName Name, bool Boss), Sprite> _discs = new();
    private static readonly ConcurrentDictionary<TargetName, Sprite> _armors = new();
    private static readonly ConcurrentDictionary<(TargetName Name, bool Boss), IReadOnlyList<FragmentPiece>> _fragments = new();
    private static readonly ConcurrentDictionary<(bool Boss, bool Band), Sprite> _gauges = new();
    private static readonly Lazy<Sprite> _splash = new(() =>
        SkiaPainter.Sprite("Splash", SplashSize, SplashSize, DiscSprite.PixelsPerUnit, c => EffectPainter.Splash(c, SplashSize)));
    private static readonly Lazy<Sprite> _comboRing = new(() =>
        SkiaPainter.Sprite("ComboRing", ComboRingSize, ComboRingSize, DiscSprite.PixelsPerUnit, c => EffectPainter.ComboRing(c, ComboRingSize)));
    private static readonly Lazy<Sprite> _spark = new(() =>
        SkiaPainter.Sprite("Spark", SparkSize, SparkSize, DiscSprite.PixelsPerUnit, c => EffectPainter.Spark(c, SparkSize)));

    /// <summary>An ordinary target (Bulb..Asteroid), 2.5 world units across.</summary>
    public static Sprite Target(TargetName name) => _discs.GetOrAdd((name, false), static key =>
        DiscSprite.Make($"Target.{key.Name}", TargetRadius, TargetPainters.Ordinary(key.Name)));

    /// <summary>A boss (Disk..Star), 3 world units across.</summary>
    public static Sprite Boss(TargetName name) => _discs.GetOrAdd((name, true), static key =>
        DiscSprite.Make($"Boss.{key.Name}", BossRadius, TargetPainters.Boss(key.Name)));

    /// <summary>The boss's armour plates, white for tinting, 3.5 world units across and centred on the boss.</summary>
    public static Sprite BossArmor(TargetName name) => _armors.GetOrAdd(name, static key =>
    {
        var arcs = ArmorLayout.For(key);
        return DiscSprite.Make($"Armor.{key}", ArmorRadius, c =>
        {
            c.Scale(1f / ArmorRadius);
            ArmorPainter.Draw(c, arcs);
        });
    });

    /// <summary>The plates of <see cref="BossArmor"/> as arcs, for building matching colliders.</summary>
    public static IReadOnlyList<ArmorArc> ArmorArcs(TargetName name) => ArmorLayout.For(name);

    /// <summary>The broken pieces of a target or boss, each with its place and outward direction.</summary>
    public static IReadOnlyList<FragmentPiece> Fragments(TargetName name, bool boss) => _fragments.GetOrAdd((name, boss), static key =>
        key.Boss
            ? FragmentBuilder.Build(Boss(key.Name), BossRadius, (int)key.Name * 2 + 1)
            : FragmentBuilder.Build(Target(key.Name), TargetRadius, (int)key.Name * 2));

    /// <summary>
    /// What a target of this kind brings on screen besides its own picture: the pieces it breaks into and, on a boss
    /// (whose announcement comes first), its armour.
    /// </summary>
    public static IEnumerable<Sprite> ShownWith(TargetName name, bool boss)
    {
        foreach (var piece in Fragments(name, boss)) yield return piece.Sprite;
        if (boss) yield return BossArmor(name);
    }

    /// <summary>The paint colour of a kind's splash and particles.</summary>
    public static Color SplashColor(TargetName name) => SplashPalette.For(name);

    /// <summary>A white paint splat left where a target breaks; tint it with <see cref="SplashColor"/>.</summary>
    public static Sprite Splash() => _splash.Value;

    /// <summary>A thin white glowing ring drawn around a target and shrunk by the game.</summary>
    public static Sprite ComboRing() => _comboRing.Value;

    /// <summary>The dark groove of the strength ring inside the rim of a target (or a boss), as large as the target.</summary>
    public static Sprite StrengthGroove(bool boss) => Gauge(boss, band: false);

    /// <summary>The white band of the strength ring, as large as the target, for tinting and showing as a dial.</summary>
    public static Sprite StrengthBand(bool boss) => Gauge(boss, band: true);

    /// <summary>The bar that marks where a strength ring's remaining arc ends; the same on every target.</summary>
    public static Sprite StrengthHead { get; } = SkiaPainter.Sprite("StrengthHead", StrengthRingPainter.HeadWidth, StrengthRingPainter.HeadLength,
        StrengthRingPainter.HeadPixelsPerUnit, StrengthRingPainter.Head);

    /// <summary>The strength ring's middle line from the target's centre, in world units.</summary>
    public static float StrengthRingRadius(bool boss) => (boss ? BossRadius : TargetRadius) * StrengthRingPainter.Middle;

    private static Sprite Gauge(bool boss, bool band) => _gauges.GetOrAdd((boss, band), static key =>
        DiscSprite.Make($"Strength{(key.Band ? "Band" : "Groove")}{(key.Boss ? ".Boss" : "")}", key.Boss ? BossRadius : TargetRadius,
            key.Band ? StrengthRingPainter.Band : StrengthRingPainter.Groove));

    /// <summary>A soft white dot for hit particles.</summary>
    public static Sprite Spark() => _spark.Value;
}
