/*
 * Takes the background manager through twelve random changes, in a game seeded with 5, and follows
 * each from the pick to the end of its fade. The back image gets the new picture at once, while
 * the front one must show a different sprite until the fade is over. Each pass has to finish the
 * fade, because the next starts from two matching images.
 */
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Screens;

[Collection(SceneCollection.Name)]
public class BackgroundManagerTests
{
    [Fact]
    public void Changes_never_repeat_the_last_picture_and_end_with_both_images_alike()
    {
        var harness = new GameHarness(5);
        var manager = BackgroundManager.Instance!;
        var previous = 0;
        for (var change = 0; change < 12; change++)
        {
            manager.ChangeBackgroundRandom();
            Assert.NotEqual(previous, manager.lastIndex);
            Assert.InRange(manager.lastIndex, 0, 3);
            Assert.Same(manager.backgrounds[manager.lastIndex], manager.backgroundBackIm.Sprite);
            previous = manager.lastIndex;

            // The fade takes twenty steps of at least 0.01 s; with the clock stopped it waits.
            harness.Scene.Time.TimeScale = 0f;
            harness.Runner.Step(30);
            Assert.NotSame(manager.backgroundBackIm.Sprite, manager.backgroundFrontIm.Sprite);
            harness.Scene.Time.TimeScale = 1f;
            // Nineteen frames stop one short of the twentieth step and two more pass it, so this
            // also fails if the fade moved while time stood still.
            harness.Runner.Step(19);
            Assert.NotSame(manager.backgroundBackIm.Sprite, manager.backgroundFrontIm.Sprite);
            harness.Runner.Step(2);
            Assert.Same(manager.backgroundBackIm.Sprite, manager.backgroundFrontIm.Sprite);
            Assert.Equal(manager.backgroundBackIm.Color, manager.backgroundFrontIm.Color);
        }
    }
}
