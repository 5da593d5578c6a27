using Whirlblade.Art;
using Whirlblade.Desktop;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

/// <summary>Every picture the real scene shows now or later that was painted here (a sprite made elsewhere has no drawing).</summary>
internal static class ScenePictures
{
    public static Sprite[] Painted()
    {
        var scene = new GameHarness().Scene;
        return [.. SceneSearch.Collect(scene, SpriteOf).Concat(scene.LaterSprites).Distinct().Where(s => SkiaPainter.DrawingOf(s) is not null)];
    }

    private static Sprite? SpriteOf(Component component) => component switch
    {
        SpriteRenderer renderer => renderer.Sprite,
        Image image => image.Sprite,
        ParticleEmitter emitter => emitter.Sprite,
        _ => null,
    };
}
