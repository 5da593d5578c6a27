using System.Security.Cryptography;
using Whirlblade.Art;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Tests.Desktop;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Art;

[Collection(SceneCollection.Name)]
public class PictureNameTests
{
    /// <summary>The picture cache knows a picture by its name and size: two that share both must be the same picture.</summary>
    [Fact]
    public void Pictures_that_share_a_name_and_size_paint_the_same_pixels()
    {
        var sprites = ScenePictures.Everything(new GameHarness().Scene).Distinct();

        var shared = sprites.GroupBy(sprite => (sprite.Name, sprite.PixelWidth, sprite.PixelHeight)).Where(group => group.Count() > 1);

        Assert.All(shared, group => Assert.All(group, sprite => Assert.Equal(group.First().Pixels.Rgba, sprite.Pixels.Rgba)));
    }

    /// <summary>
    /// Each picture is painted, kept and uploaded once: the game's windows and the host's own screens and placeholders
    /// (as the window builds them) wear one sprite for one picture, not two sprites of the same pixels.
    /// </summary>
    [Fact]
    public void No_picture_of_the_scene_and_its_host_is_made_twice_under_two_names()
    {
        var (harness, _, _) = HostedHarness.Build();
        // Knives cut to the same shape have the same silhouette; each knife's is looked up by its own name.
        var pictures = ScenePictures.Everything(harness.Scene).Distinct()
            .Where(s => SkiaPainter.DrawingOf(s) is not null && !s.Name.EndsWith(InventoryManager.SilhouetteSuffix, StringComparison.Ordinal)).ToArray();

        // Painted here rather than asked for their pixels, which the shared sprites would keep for the whole test run.
        var hashes = new string[pictures.Length];
        Parallel.For(0, pictures.Length, i =>
        {
            var sprite = pictures[i];
            var pixels = SkiaPainter.Paint(sprite.PixelWidth, sprite.PixelHeight, SkiaPainter.DrawingOf(sprite)!, sprite.PixelWidth, sprite.PixelHeight);
            hashes[i] = $"{pixels.Width}x{pixels.Height}:{Convert.ToHexString(SHA256.HashData(pixels.Rgba))}";
        });
        var twice = pictures.Select((sprite, i) => (sprite.Name, Hash: hashes[i])).GroupBy(p => p.Hash).Where(group => group.Count() > 1)
            .Select(group => string.Join(" = ", group.Select(p => p.Name)));

        Assert.Empty(twice);
    }

    /// <summary>The host begins painting these before the scene exists: each must be one the first frame really shows.</summary>
    [Fact]
    public void The_full_screen_pictures_begun_before_the_scene_is_built_are_ones_its_first_frame_shows()
    {
        var first = SceneRenderer.FirstShown(new GameHarness().Scene).ToHashSet();

        Assert.All(GameScene.FirstFullScreenPictures, sprite => Assert.Contains(sprite, first));
    }

    [Fact]
    public void The_loading_screen_covers_the_first_frame_so_its_picture_is_all_that_frame_waits_for()
    {
        var first = SceneRenderer.FirstShown(new GameHarness().Scene);

        Assert.Equal([SceneArt.Shared.LoadingScreen], first);
    }
}
