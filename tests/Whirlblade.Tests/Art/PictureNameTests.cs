using Whirlblade.Desktop.Drawing;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

[Collection(SceneCollection.Name)]
public class PictureNameTests
{
    /// <summary>The picture cache knows a picture by its name and size: two that share both must be the same picture.</summary>
    [Fact]
    public void Pictures_that_share_a_name_and_size_paint_the_same_pixels()
    {
        var sprites = SceneRenderer.AllPictures(new GameHarness().Scene).Distinct();

        var shared = sprites.GroupBy(sprite => (sprite.Name, sprite.PixelWidth, sprite.PixelHeight)).Where(group => group.Count() > 1);

        Assert.All(shared, group => Assert.All(group, sprite => Assert.Equal(group.First().Pixels.Rgba, sprite.Pixels.Rgba)));
    }
}
