using Whirlblade.Art;
using Whirlblade.Art.Targets;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

/// <summary>Every picture the real scene shows now or later that was painted here (a sprite made elsewhere has no drawing).</summary>
internal static class ScenePictures
{
    public static Sprite[] Painted() => [.. Everything(new GameHarness().Scene).Distinct().Where(s => SkiaPainter.DrawingOf(s) is not null)];

    /// <summary>What the scene holds or names for later, and what every kind of target brings when its stage comes.</summary>
    public static IEnumerable<Sprite> Everything(Scene scene) =>
        SceneRenderer.AllPictures(scene).Concat(Enum.GetValues<TargetName>().SelectMany(kind => TargetArt.ShownWith(kind, boss: kind >= TargetName.Disk)));
}
