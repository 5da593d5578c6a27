/*
 * Drives the desktop's rewarded-video overlay frame by frame and checks the reward, the time scale
 * and the window beneath it. Some tests start the video directly through Pending, others through
 * the game-over window's Continue button and the dialog's Yes, as a player would. Both end either
 * by letting the video run out or by pressing Skip. The screens are reached through static
 * instances, so the class joins the scene collection, whose tests xUnit does not run in parallel
 * with one another.
 */
using Whirlblade.Desktop.Drawing;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

[Collection(SceneCollection.Name)]
public class RewardedVideoOverlayTests
{
    /// <summary>
    /// The host must be set and attached to the scene before the reward panel is asked for. On
    /// return the video is already showing and the game is stopped. The callback adds an entry each
    /// time it runs, so the list would also reveal a reward given twice.
    /// </summary>
    private static (GameHarness Harness, List<int> Rewards) Pending()
    {
        var harness = new GameHarness();
        var host = new DesktopHostActivity(new Whirlblade.Engine.Platform.Log(_ => { }), "VIVO", HostAds.Rewards, pages: true);
        harness.Services.App.Host = host;
        host.Attach(harness.Scene);
        var rewards = new List<int>();
        AdEmpty.Instance!.ShowRewardPanel("", () => rewards.Add(1));
        return (harness, rewards);
    }

    [Fact]
    public void A_video_watched_to_the_end_answers_reward_on_the_unscaled_clock()
    {
        var (harness, rewards) = Pending();
        // Scaled time stands still from here on, so an overlay that counted it would never finish.
        Assert.Equal(0f, harness.Scene.Time.TimeScale);
        // Stops half a second short of the end; the next second carries the clock half a second
        // past it.
        harness.Runner.StepSeconds(RewardedVideoOverlay.Length - 0.5f);
        Assert.Empty(rewards);
        Assert.True(harness.Scene.Find("HostOverlay") is not null);
        harness.Runner.StepSeconds(1f);
        Assert.Equal([1], rewards);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.Null(harness.Scene.Find("HostOverlay"));
    }

    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.English)]
    public void The_wait_says_what_it_is_on_the_desktop_with_no_ad_wording(Language language)
    {
        var (harness, _) = Pending();
        // The overlay is already open when the language changes, so its texts have to follow
        // within the one frame stepped below.
        LanguageManager.Instance!.Switch(language);
        harness.Runner.Step();
        var texts = TextsUnder(harness.Scene.Find("HostOverlay")!);
        Assert.Contains(Texts.Get(TextKey.RewardWait, language), texts);
        Assert.Contains(Texts.Get(TextKey.Skip, language), texts);
        // The match is case-sensitive, and the space before "ad" lets words such as "ready" pass.
        foreach (var text in texts)
            foreach (var word in new[] { "广告", "占位", "Ad", " ad", "placeholder", "Rewarded video" })
                Assert.DoesNotContain(word, text);
    }

    [Fact]
    public void A_skipped_video_grants_nothing_and_resumes_the_game()
    {
        var (harness, rewards) = Pending();
        harness.Runner.Step();
        harness.Scene.Find("HostOverlay/Video/Skip")!.GetComponent<Button>()!.Click();
        harness.Runner.Step(2);
        Assert.Empty(rewards);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        // Skipping leaves the pending callback in place; only its call is withheld.
        Assert.NotNull(AdEmpty.Instance!.onReward);
    }

    [Fact]
    public void Esc_while_the_continue_video_plays_leaves_the_game_over_window_under_it_alone()
    {
        var (harness, _, _) = HostedHarness.Build();
        Assert.True(Whirlblade.Automation.WindowOpener.Open("game-over"));
        harness.Runner.StepSeconds(1f);
        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");

        // Back is pressed while the video is still on top. Had the press reached the window below,
        // the checks after the skip would find that window closed or the start window showing.
        harness.Runner.PressControl(Whirlblade.Engine.Input.Control.Back);
        harness.Scene.Find("HostOverlay/Video/Skip")!.GetComponent<Button>()!.Click();
        harness.Runner.StepSeconds(1f);

        Assert.True(MenuManager.IsOpen(MenuManager.Instance!.GameOverWindow));
        Assert.False(MenuManager.Instance.StartWindow.ActiveSelf);
    }

    [Fact]
    public void A_watched_continue_video_hides_the_game_over_window_and_gives_way_straight_to_the_run()
    {
        var (harness, _, _) = HostedHarness.Build();
        harness.StartRun();
        harness.LoseAllLives();
        harness.Runner.StepSeconds(2f);
        harness.Click("Canvas/GameOverWindow/Panel/Continue");
        harness.Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");

        // Nothing of the game-over window shows through while the video plays.
        var video = harness.Scene.Find("HostOverlay/Video")!;
        // Full opacity and the full reference size together are what keep the window below from
        // being seen.
        Assert.Equal(255, video.GetComponent<Image>()!.Color.A);
        Assert.Equal(Canvas.ReferenceSize, video.GetComponent<RectTransform>()!.Size);

        var drawn = new DrawList();
        var frames = 0;
        // Gathers the draw list after each frame and ends at the first one without the overlay.
        // The limit is the video's length at 60 frames a second plus ten, so a video that never
        // closes fails here and does not loop for ever.
        do
        {
            harness.Runner.Step();
            drawn.Gather(harness.Scene);
            Assert.InRange(++frames, 1, (int)(RewardedVideoOverlay.Length * 60) + 10);
        }
        while (drawn.FrontCanvases.Any(c => c.SceneObject.Name == "HostOverlay"));

        // The first frame without the video is the run's, with its lives back.
        Assert.False(MenuManager.Instance!.GameOverWindow.ActiveInHierarchy);
        Assert.Equal(Whirlblade.Gameplay.GameManager.StartingLives, harness.Game.lives);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
    }

    /// <summary>
    /// Walks the tree with a stack of its own and does not ask whether a node is active, so hidden
    /// texts are checked too. The order is not that of the screen, so callers should only test for
    /// membership.
    /// </summary>
    private static List<string> TextsUnder(Whirlblade.Engine.Core.SceneObject root)
    {
        var texts = new List<string>();
        var pending = new Stack<Whirlblade.Engine.Core.SceneObject>([root]);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            if (node.GetComponent<Whirlblade.Engine.UI.Text>() is { } text) texts.Add(text.Value);
            for (var i = 0; i < node.Transform.ChildCount; i++) pending.Push(node.Transform.GetChild(i).SceneObject);
        }
        return texts;
    }
}
