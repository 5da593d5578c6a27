using Whirlblade.Automation;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Input;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

/// <summary>The desktop host's own screens, worked by keys alone like the game's windows.</summary>
[Collection(SceneCollection.Name)]
public class HostScreensFocusTests
{
    /// <summary>Exactly the screen's own buttons: not the window under it, nor an ad card's close button beside it.</summary>
    [Theory]
    [InlineData("achievements", "HostAchievements/", 2)]
    [InlineData("leaderboard", "HostLeaderboard/", 1)]
    [InlineData("video", "HostOverlay/", 1)]
    [InlineData("privacy", "HostPages/", 1)]
    [InlineData("more", "HostPages/", 1)]
    [InlineData("device", "HostPages/", 1)]
    public void The_arrows_reach_exactly_the_buttons_of_each_host_screen(string screen, string root, int buttons)
    {
        var (harness, _, _) = HostedHarness.Build();
        Assert.True(WindowOpener.Open(screen));
        harness.Runner.StepSeconds(1f);

        FocusWalk.AssertReachesExactly(harness, root, buttons);
    }

    /// <summary>Arrows every few frames while the start-up ad card shows and times out: the focus stays on the window's buttons.</summary>
    [Fact]
    public void An_ad_card_neither_takes_the_focus_nor_takes_it_away()
    {
        var (harness, host, _) = HostedHarness.Build();
        Assert.Equal(HostCardKind.Splash, host.Card!.Showing);
        var highlight = harness.Scene.Find("FocusCanvas")!.GetComponent<FocusHighlight>()!;
        Control[] keys = [Control.Right, Control.Down, Control.Right, Control.Down, Control.Left, Control.Up];

        harness.Runner.PressControl(Control.Down);
        for (var frame = 0; frame < 60 * (int)(HostCard.SplashSeconds + 1f); frame++)
        {
            harness.Scene.Controls.Feed(keys[frame / 8 % keys.Length], frame % 8 == 0);
            harness.Runner.Step();
            Assert.True(highlight.Around is not null, $"no focus {frame} frames in");
            Assert.StartsWith("Canvas/StartWindow/", highlight.Around!.SceneObject.Path);
        }
        Assert.Null(host.Card.Showing);
    }
}
