/*
 * Maps a target name to the method that draws it, through two switch tables: one for ordinary
 * targets and one for bosses. Nothing is drawn here; the caller gets a delegate and runs it on its
 * own canvas. No name is in both tables, so the caller has to know which group a name belongs to
 * before it asks.
 */
using SkiaSharp;
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>Which painter draws which kind, in the unit disc.</summary>
internal static class TargetPainters
{
    /// <summary>
    /// A name without an arm here, a boss included, throws instead of falling back to some default
    /// picture, so a new ordinary target needs its own arm.
    /// </summary>
    public static Action<SKCanvas> Ordinary(TargetName name) => name switch
    {
        TargetName.Bulb => GadgetPainter.Bulb,
        TargetName.Cracker => KitchenPainter.Cracker,
        TargetName.Apple => KitchenPainter.Apple,
        TargetName.Burger => SnackPainter.Burger,
        TargetName.Donut => SnackPainter.Donut,
        TargetName.Pig => FarmPainter.Pig,
        TargetName.Cheese => KitchenPainter.Cheese,
        TargetName.Ball => ToyPainter.Ball,
        TargetName.Lifebuoy => ToyPainter.Lifebuoy,
        TargetName.Barrel => HeavyPainter.Barrel,
        TargetName.InsulatingTape => ToyPainter.InsulatingTape,
        TargetName.Weight => HeavyPainter.Weight,
        TargetName.Wall => StonePainter.Wall,
        TargetName.Ham => FarmPainter.Ham,
        TargetName.Shield => HeavyPainter.Shield,
        TargetName.TrafficLight => GadgetPainter.TrafficLight,
        TargetName.Asteroid => StonePainter.Asteroid,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Not an ordinary target."),
    };

    /// <summary>
    /// The same contract for bosses: Star resolves here, while Apple throws.
    /// </summary>
    public static Action<SKCanvas> Boss(TargetName name) => name switch
    {
        TargetName.Disk => GearBossPainter.Disk,
        TargetName.Tire => MachineBossPainter.Tire,
        TargetName.Lock => MachineBossPainter.Lock,
        TargetName.Case => GearBossPainter.Case,
        TargetName.Grenade => GearBossPainter.Grenade,
        TargetName.Jupiter => SpaceBossPainter.Jupiter,
        TargetName.Bowling_Ball => SpaceBossPainter.BowlingBall,
        TargetName.Forge => MachineBossPainter.Forge,
        TargetName.Star => SpaceBossPainter.Star,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Not a boss."),
    };
}
