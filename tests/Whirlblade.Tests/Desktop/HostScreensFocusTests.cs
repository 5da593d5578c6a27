using Whirlblade.Automation;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

/// <summary>The desktop host's own screens, worked by keys alone like the game's windows.</summary>
[Collection(SceneCollection.Name)]
public class HostScreensFocusTests
{
    [Theory]
    [InlineData("achievements")]
    [InlineData("leaderboard")]
    [InlineData("video")]
    [InlineData("privacy")]
    [InlineData("more")]
    [InlineData("device")]
    public void The_arrows_reach_every_button_of_each_host_screen(string screen)
    {
        var (harness, _, _) = HostedHarness.Build();
        Assert.True(WindowOpener.Open(screen));
        harness.Runner.StepSeconds(1f);
        var reachable = harness.Scene.Focus.Reachable().Select(b => b.SceneObject.Path).Order().ToArray();

        var reached = FocusWalk.Reached(harness).Select(b => b.SceneObject.Path).Order().ToArray();

        Assert.NotEmpty(reachable);
        Assert.Equal(reachable, reached);
    }
}
