/*
 * Gives the armour plates of each boss as arcs with start, sweep, inner and outer radius. Within a
 * boss the arcs are listed by rising start angle, do not overlap and end at 360 degrees or
 * earlier, so a gap is the next start minus this start and sweep.
 */
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>Where each boss wears its plates: 2 to 4 arcs, their gaps being where knives get through.</summary>
internal static class ArmorLayout
{
    /// <summary>
    /// Disk covers 60 to 160 and 240 to 340 degrees, leaving two gaps of 80. Jupiter is uneven: 95
    /// to 245 and 290 to 350 leave gaps of 45 and 105. A target without an arm throws, so callers
    /// must ask for bosses only.
    /// </summary>
    public static IReadOnlyList<ArmorArc> For(TargetName boss) => boss switch
    {
        TargetName.Disk => [new(60f, 100f, 1.45f, 1.65f), new(240f, 100f, 1.45f, 1.65f)],
        TargetName.Tire => [new(50f, 70f, 1.46f, 1.7f), new(170f, 70f, 1.46f, 1.7f), new(290f, 70f, 1.46f, 1.7f)],
        TargetName.Lock => [new(20f, 50f, 1.45f, 1.68f), new(110f, 50f, 1.45f, 1.68f), new(200f, 50f, 1.45f, 1.68f), new(290f, 50f, 1.45f, 1.68f)],
        TargetName.Case => [new(25f, 130f, 1.46f, 1.66f), new(205f, 130f, 1.46f, 1.66f)],
        TargetName.Grenade => [new(0f, 80f, 1.45f, 1.7f), new(120f, 80f, 1.45f, 1.7f), new(240f, 80f, 1.45f, 1.7f)],
        TargetName.Jupiter => [new(95f, 150f, 1.48f, 1.72f), new(290f, 60f, 1.48f, 1.72f)],
        TargetName.Bowling_Ball => [new(0f, 45f, 1.45f, 1.7f), new(90f, 45f, 1.45f, 1.7f), new(180f, 45f, 1.45f, 1.7f), new(270f, 45f, 1.45f, 1.7f)],
        TargetName.Forge => [new(30f, 90f, 1.46f, 1.72f), new(160f, 60f, 1.46f, 1.72f), new(250f, 85f, 1.46f, 1.72f)],
        TargetName.Star => [new(15f, 60f, 1.45f, 1.72f), new(105f, 40f, 1.45f, 1.72f), new(195f, 60f, 1.45f, 1.72f), new(285f, 40f, 1.45f, 1.72f)],
        _ => throw new ArgumentOutOfRangeException(nameof(boss), boss, "Only bosses wear armour."),
    };
}
