/*
 * Builds GameScene without a window and steps it ten times, so an exception on the way or a
 * missing main camera fails the test.
 */
using Whirlblade.Engine.Headless;
using Whirlblade.Scene;

namespace Whirlblade.Tests.Engine;

public class SmokeTests
{
    [Fact]
    public void The_scene_builds_and_steps()
    {
        var runner = new HeadlessRunner().Build(GameScene.Build);
        runner.Step(10);
        Assert.NotNull(runner.Scene.MainCamera);
    }
}
