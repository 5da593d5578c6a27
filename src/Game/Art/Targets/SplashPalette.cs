/*
 * Maps each target kind to a fixed opaque colour with one switch and no state;
 * TargetArt.SplashColor passes the result on for tinting the white splash. The values are written
 * out here, not read from the painters, so repainting a target leaves its splash colour as it was.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>The colour each kind splashes when it breaks: its dominant paint.</summary>
internal static class SplashPalette
{
    /// <summary>
    /// A kind without an arm falls through to white, which leaves a white sprite unchanged when
    /// used as a tint. A newly added kind therefore raises no error here and needs its own arm to
    /// get a colour.
    /// </summary>
    public static Color For(TargetName name) => name switch
    {
        TargetName.Bulb => new Color(255, 214, 84),
        TargetName.Cracker => new Color(228, 166, 80),
        TargetName.Apple => new Color(222, 38, 44),
        TargetName.Burger => new Color(214, 130, 52),
        TargetName.Donut => new Color(255, 120, 178),
        TargetName.Pig => new Color(249, 142, 168),
        TargetName.Cheese => new Color(255, 204, 60),
        TargetName.Ball => new Color(61, 139, 255),
        TargetName.Lifebuoy => new Color(242, 59, 59),
        TargetName.Barrel => new Color(176, 112, 52),
        TargetName.InsulatingTape => new Color(44, 116, 240),
        TargetName.Weight => new Color(224, 52, 47),
        TargetName.Wall => new Color(196, 84, 56),
        TargetName.Ham => new Color(242, 116, 130),
        TargetName.Shield => new Color(45, 91, 196),
        TargetName.TrafficLight => new Color(255, 198, 42),
        TargetName.Asteroid => new Color(140, 127, 118),
        TargetName.Disk => new Color(186, 200, 228),
        TargetName.Tire => new Color(70, 70, 78),
        TargetName.Lock => new Color(160, 170, 182),
        TargetName.Case => new Color(142, 74, 40),
        TargetName.Grenade => new Color(110, 130, 56),
        TargetName.Jupiter => new Color(216, 154, 98),
        TargetName.Bowling_Ball => new Color(150, 60, 210),
        TargetName.Forge => new Color(255, 122, 26),
        TargetName.Star => new Color(255, 200, 58),
        _ => Color.White,
    };
}
