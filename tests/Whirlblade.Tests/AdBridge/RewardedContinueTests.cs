/*
 * Plays the continue earned by a reward video, from a lost run to the host's answer. VideoPlaying
 * brings a harness to the moment after Yes is pressed, and each test then plays the host by
 * calling AdEmpty.ReceiveRewardFromAndroid itself. The outcome is read from the time scale, the
 * lives and the game-over window. AdEmpty and MenuManager are reached through their static
 * Instance, so the harness has to be built before either is used.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.AdBridge;

/// <summary>The continue from the game-over window, played through the reward prompt and a host that answers late.</summary>
[Collection(SceneCollection.Name)]
public class RewardedContinueTests
{
    private const string Yes = "AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes";

    /// <summary>A run lost on stage 2, its count-down done, Continue and then Yes pressed; the video is still playing.</summary>
    private static GameHarness VideoPlaying()
    {
        var harness = new GameHarness();
        harness.StartRun();
        harness.SkipStage();
        harness.LoseAllLives();
        harness.Runner.StepUntil(() => harness.Game.score == 0, 200);
        harness.Runner.StepSeconds(0.5f);
        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        // Pressing Continue alone neither stops time nor asks the host for a video; that waits for
        // Yes.
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.DoesNotContain("ADShowReward", harness.Host.Calls);

        harness.Click(Yes);
        // The pattern is false for null as well, so a dialog that is gone passes just like one
        // that is inactive.
        Assert.False(harness.Scene.Find("AdEmpty/CustomCanvas/Panel/RewardDialog") is { ActiveSelf: true });
        return harness;
    }

    /// <summary>
    /// Only the exact text continues: the second case would slip through a prefix match, the last
    /// through one that ignores case.
    /// </summary>
    [Theory]
    [InlineData("Reward", true)]
    [InlineData("Reward fail: closed early", false)]
    [InlineData("fail", false)]
    [InlineData("reward", false)]
    public void The_game_stands_still_until_the_host_answers_and_only_a_watched_video_continues(string answer, bool continued)
    {
        var harness = VideoPlaying();
        var clock = harness.Scene.Time.Now;

        // The runner steps on for two seconds, yet the scene's clock must not move while the time
        // scale is 0.
        harness.Runner.StepSeconds(2f);

        Assert.Single(harness.Host.Calls, "ADShowReward");
        Assert.Equal(0f, harness.Scene.Time.TimeScale);
        Assert.Equal(clock, harness.Scene.Time.Now);
        Assert.Equal(0, harness.Game.lives);

        AdEmpty.Instance!.ReceiveRewardFromAndroid(answer);
        harness.Runner.StepSeconds(0.5f);

        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.True(harness.Scene.Time.Now > clock);
        Assert.Equal(continued ? 5 : 0, harness.Game.lives);
        Assert.Equal(!continued, MenuManager.Instance!.GameOverWindow.ActiveSelf);
    }

    [Fact]
    public void A_second_answer_for_the_same_video_gives_no_second_continue()
    {
        var harness = VideoPlaying();
        AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward");
        harness.Runner.StepUntil(() => !MenuManager.Instance!.GameOverWindow.ActiveSelf, 60);
        // One life is lost first, 5 down to 4, because a second refill to 5 would go unseen at
        // full lives.
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.WaitForKnife();
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        harness.Runner.StepSeconds(0.4f);
        Assert.Equal(4, harness.Game.lives);

        AdEmpty.Instance.ReceiveRewardFromAndroid("Reward");
        harness.Runner.Step();

        Assert.Equal(4, harness.Game.lives);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
    }
}
