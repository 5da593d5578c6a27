/*
 * Checks how StuckKnives.FlyOff sends a knife away from a broken target: direction, rotation, tag
 * and trail. A single knife is placed by hand, so no run or throw is needed.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Gameplay;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class StuckKnivesTests
{
    /// <summary>A knife's trail point sits 0.08 left of and 0.84 below its origin while it is not turned.</summary>
    [Theory]
    [InlineData(1f, 2f, 1f, 1f, 135f)]
    [InlineData(1f, -1f, 1f, -1f, 45f)]
    [InlineData(-1f, -1f, -1f, -1f, -45f)]
    [InlineData(-1f, 2f, -1f, 1f, -135f)]
    [InlineData(2f, 0.84f, 1f, 1f, 135f)]
    [InlineData(-2f, 0.84f, -1f, -1f, -45f)]
    [InlineData(0.08f, 2f, 1f, 1f, 135f)]
    [InlineData(0.08f, -2f, 1f, -1f, 45f)]
    public void Knives_fly_off_diagonally_outward_from_their_own_quadrant(float x, float y, float px, float py, float rotation)
    {
        var harness = new GameHarness();
        var prefab = InventoryManager.Instance!.activeKnifeCharacteristic.Prefab;
        var knife = harness.Scene.Instantiate(prefab);
        knife.Transform.Position = new Vector3(x, y, 0f);

        // The centre is the origin, so the signs of the trail point's coordinates choose the
        // quadrant.
        StuckKnives.FlyOff([knife], Vector3.Zero, harness.Game.buffer);

        var flying = knife.GetComponent<Knife>()!;
        // The trail point decides, not the knife's origin. From (2, 0.84) it lies at (1.92, 0) and
        // the knife goes up, while from (-2, 0.84) it lies at (-2.08, 0) and the knife goes down.
        // A point with x at 0 counts as right.
        Assert.Equal(new Vector3(px, py, 0f), flying.posit);
        Assert.Equal(rotation, knife.Transform.LocalRotation, 3);
        Assert.True(flying.destroy);
        Assert.Equal(Tags.Untagged, knife.Tag);
        Assert.True(knife.Transform.Find("Trail")!.SceneObject.ActiveSelf);
    }
}
