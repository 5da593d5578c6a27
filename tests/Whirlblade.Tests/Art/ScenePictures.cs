using Whirlblade.Art;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Rendering;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

/// <summary>Every picture the real scene shows now or later that was painted here (a sprite made elsewhere has no drawing).</summary>
internal static class ScenePictures
{
    public static Sprite[] Painted() =>
        [.. SceneRenderer.AllPictures(new GameHarness().Scene).Distinct().Where(s => SkiaPainter.DrawingOf(s) is not null)];
}
