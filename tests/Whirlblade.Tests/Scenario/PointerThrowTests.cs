/*
 * Presses the pointer on the play field of a running scene and checks whether the waiting knife
 * leaves, how many leave, and how fast. StartPlaying hands over the waiting knife, whose Thrown
 * flag tells whether a press counted. The target is frozen before the throw so that its motion has
 * no part in the result.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;

namespace Whirlblade.Tests.Scenario;

/// <summary>Throwing by a press on the play field: only above the waiting knife, once per press.</summary>
[Collection(SceneCollection.Name)]
public class PointerThrowTests
{
    /// <summary>
    /// The rows at 0.2 and -0.2 lie close on either side of the knife's own height, which pins the
    /// limit between them.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(0.2f, true)]
    [InlineData(-0.2f, false)]
    [InlineData(-1.5f, false)]
    public void Only_a_press_above_the_waiting_knife_throws_it(float above, bool throws)
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        var at = knife.TransformKnife.Position;

        // The press is 1.5 to the side in every row, so only its height can decide the outcome.
        harness.ThrowAt(new Vector2(at.X - 1.5f, at.Y + above));
        harness.Runner.StepSeconds(0.2f);

        Assert.Equal(throws, knife.Thrown);
        if (!throws)
        {
            // A refused press leaves the same knife active, exactly where it was.
            Assert.Same(knife.SceneObject, harness.Game.activeKnife);
            Assert.Equal(at, knife.TransformKnife.Position);
        }
    }

    [Fact]
    public void Holding_the_press_down_throws_one_knife_and_not_the_next()
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        harness.FreezeTarget();
        var screen = harness.Scene.MainCamera!.WorldToScreen(new Vector3(0f, 2.5f, 0f));

        harness.Scene.Pointer.Feed(true, screen);
        Assert.True(harness.Runner.StepUntil(() => knife.targetTouched, 60));
        Assert.True(harness.WaitForKnife());
        var next = harness.Game.activeKnife!.GetComponent<Knife>()!;
        // The pointer is still down and the next knife is ready; if holding counted as pressing,
        // that knife would fly within this second.
        harness.Runner.StepSeconds(1f);

        Assert.False(next.Thrown);
        Assert.Single(harness.Target.AttachedKnives);
        // The release gets a frame of its own, so that the press after it is a new one.
        harness.Scene.Pointer.Feed(false, screen);
        harness.Runner.Step();
        harness.Scene.Pointer.Feed(true, screen);
        harness.Runner.Step();
        Assert.True(next.Thrown);
    }

    [Fact]
    public void A_knife_kind_twice_as_fast_leaves_twice_as_fast_the_same_way()
    {
        var slow = Launch(20f);
        var fast = Launch(40f);

        // Guards the two checks below: a knife that had not moved off would make the ratio and the
        // direction meaningless.
        Assert.True(slow.Length() > 1f, $"the slow knife left at {slow}");
        Assert.Equal(2f, fast.Length() / slow.Length(), 2);
        Assert.True(Vector2.Distance(Vector2.Normalize(slow), Vector2.Normalize(fast)) < 0.01f, $"{slow} and {fast}");
    }

    /// <summary>The knife's velocity in the frame after it was thrown at a point up and to the right.</summary>
    private static Vector2 Launch(float speed)
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        // Set while the knife is already waiting, so the test relies on the speed being read when
        // the knife is thrown.
        Whirlblade.Progress.InventoryManager.Instance!.activeKnifeCharacteristic.Speed = speed;
        harness.ThrowAt(new Vector2(1f, 3f));
        return knife.Rigidbody2DKnife.Velocity;
    }
}
