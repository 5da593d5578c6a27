using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;

namespace Whirlblade.Tests.Scenario;

/// <summary>Throwing by a press on the play field: only above the waiting knife, once per press.</summary>
[Collection(SceneCollection.Name)]
public class PointerThrowTests
{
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

        harness.ThrowAt(new Vector2(at.X - 1.5f, at.Y + above));
        harness.Runner.StepSeconds(0.2f);

        Assert.Equal(throws, knife.Thrown);
        if (!throws)
        {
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
        harness.Runner.StepSeconds(1f);

        Assert.False(next.Thrown);
        Assert.Single(harness.Target.AttachedKnives);
        harness.Scene.Pointer.Feed(false, screen);
        harness.Runner.Step();
        harness.Scene.Pointer.Feed(true, screen);
        harness.Runner.Step();
        Assert.True(next.Thrown);
    }
}
