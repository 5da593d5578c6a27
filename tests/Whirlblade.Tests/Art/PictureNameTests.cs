using Whirlblade.Desktop;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

[Collection(SceneCollection.Name)]
public class PictureNameTests
{
    /// <summary>The picture cache knows a picture by its name and size: two that share both must be the same picture.</summary>
    [Fact]
    public void Pictures_that_share_a_name_and_size_paint_the_same_pixels()
    {
        var scene = new GameHarness().Scene;
        var sprites = SceneSearch.Collect(scene, component => component switch
        {
            SpriteRenderer renderer => renderer.Sprite,
            Image image => image.Sprite,
            ParticleEmitter emitter => emitter.Sprite,
            _ => null,
        }).Concat(scene.LaterSprites).Distinct(ReferenceEqualityComparer.Instance).Cast<Sprite>();

        var shared = sprites.GroupBy(sprite => (sprite.Name, sprite.PixelWidth, sprite.PixelHeight)).Where(group => group.Count() > 1);

        Assert.All(shared, group => Assert.All(group, sprite => Assert.Equal(group.First().Pixels.Rgba, sprite.Pixels.Rgba)));
    }
}
