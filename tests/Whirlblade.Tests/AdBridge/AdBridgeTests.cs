/*
 * Pins down how the AdEmpty bridge turns game requests into host calls and host answers into
 * rewards. A test builds a harness, which supplies a scene with a bridge and usually a recording
 * host, then drives the bridge directly or through its prompt buttons. The results are read from
 * the method names in Host.Calls, the log in Lines and the time scale, where 0 means paused for an
 * answer. One action at a time is stored in onReward, and only the exact answer "Reward" runs and
 * clears it.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Services;
using Whirlblade.Shared;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.AdBridge;

/// <summary>
/// AdEmpty.Instance and CurrentPlatform are static, so two of these tests at once would see each
/// other's bridge; a shared collection keeps xUnit from running them in parallel.
/// </summary>
[Collection(SceneCollection.Name)]
public class AdBridgeTests
{
    /// <summary>
    /// Read anew on each use, so it follows the current harness. The Forwards table depends on
    /// that: its lambdas are made before the test's harness exists and look the bridge up only when
    /// invoked.
    /// </summary>
    private static AdEmpty Bridge => AdEmpty.Instance!;

    private static SceneObject Prompt(GameHarness harness, string path) => Bridge.Transform.Find(path)!.SceneObject;

    private static void Press(GameHarness harness, string path, string button)
    {
        Prompt(harness, path).Transform.Find(button)!.SceneObject.GetComponent<Button>()!.Click();
    }

    [Theory]
    [InlineData("Reward", true)]
    [InlineData("reward", false)]
    [InlineData("REWARD", false)]
    [InlineData(" Reward", false)]
    [InlineData("Reward ", false)]
    [InlineData("Rewards", false)]
    [InlineData("Reward!", false)]
    [InlineData("Reward fail", false)]
    [InlineData("fail", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_the_exact_word_Reward_grants_and_every_answer_resumes_time(string? answer, bool granted)
    {
        var harness = new GameHarness();
        var runs = 0;
        // An empty text skips the prompt and asks for the video at once, so time is already
        // stopped and the answer can be given directly. For "Rewards" the action runs 0 times,
        // time returns to 1 and onReward stays set.
        Bridge.ShowRewardPanel("", () => runs++);
        Assert.Equal(0f, harness.Scene.Time.TimeScale);

        Bridge.ReceiveRewardFromAndroid(answer);

        Assert.Equal(granted ? 1 : 0, runs);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        // What was not granted stays stored for the next answer.
        Assert.Equal(granted, Bridge.onReward is null);
    }

    [Fact]
    public void Reward_with_nothing_stored_only_resumes_time()
    {
        var harness = new GameHarness();
        harness.Scene.Time.TimeScale = 0f;
        Bridge.ReceiveRewardFromAndroid("Reward");
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.Null(Bridge.onReward);
    }

    [Fact]
    public void Of_two_requests_before_an_answer_only_the_second_runs_and_once()
    {
        _ = new GameHarness();
        // Names rather than a counter, to show which action ran. The second request overwrites the
        // first, the first answer runs and clears it, and the second answer finds nothing.
        var runs = new List<string>();
        Bridge.ShowRewardPanel("", () => runs.Add("first"));
        Bridge.ShowRewardPanel("", () => runs.Add("second"));

        Bridge.ReceiveRewardFromAndroid("Reward");
        Bridge.ReceiveRewardFromAndroid("Reward");

        Assert.Equal(["second"], runs);
    }

    [Fact]
    public void A_declined_prompt_keeps_its_action_until_the_loop_prompt_replaces_it_with_nothing()
    {
        var harness = new GameHarness();
        // The loop prompt does nothing in the first scene, so this test has to be in a later one.
        harness.Scene.BuildIndex = 1;
        var runs = 0;
        Bridge.ShowRewardPanel("观看视频复活", () => runs++);
        var prompt = Prompt(harness, SceneNames.RewardDialogPath);
        Assert.True(prompt.ActiveSelf);
        Assert.Equal("观看视频复活", prompt.Transform.Find("Text_Dialog")!.SceneObject.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);

        Press(harness, SceneNames.RewardDialogPath, "Button_No");

        Assert.False(prompt.ActiveSelf);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.DoesNotContain("ADShowReward", harness.Host.Calls);
        // No hides the prompt and resumes time but leaves the action stored, so a later "Reward"
        // would still run it unless another request takes its place first.
        Assert.NotNull(Bridge.onReward);

        Bridge.ShowLoopDialog();
        Press(harness, SceneNames.LoopDialogPath, "Button_Yes");
        Assert.Equal(0f, harness.Scene.Time.TimeScale);
        Bridge.ReceiveRewardFromAndroid("Reward");

        Assert.Equal(0, runs);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
    }

    [Fact]
    public void Without_AdTag_Yes_grants_before_the_press_returns_and_time_ends_running()
    {
        var harness = new GameHarness(keepLog: true);
        // With AdTag off the bridge grants the reward itself: the log line is written as usual,
        // but the host is not called. Time must end at 1, as a pause set after the grant would
        // leave the game stopped.
        Bridge.AdTag = false;
        var runs = 0;
        Bridge.ShowRewardPanel("观看视频解锁", () => runs++);

        Press(harness, SceneNames.RewardDialogPath, "Button_Yes");

        Assert.Equal(1, runs);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        Assert.DoesNotContain("ADShowReward", harness.Host.Calls);
        Assert.Contains("ADShowReward:Reward", harness.Lines);
        Bridge.SetAdTagToTrue();
        Assert.True(Bridge.AdTag);
    }

    [Fact]
    public void An_empty_prompt_text_shows_no_prompt_pauses_and_asks_for_the_video_at_once()
    {
        var harness = new GameHarness();
        Bridge.ShowRewardPanel(null, () => { });
        Assert.False(Prompt(harness, SceneNames.RewardDialogPath).ActiveSelf);
        Assert.Equal(0f, harness.Scene.Time.TimeScale);
        Assert.Equal(["ADShowReward"], harness.Host.Calls);
    }

    [Fact]
    public void Each_prompt_button_has_one_handler_however_often_the_prompt_is_shown()
    {
        var harness = new GameHarness();
        // The text is not empty, so showing the prompt makes no host call by itself. If each show
        // added a handler, the one press below would ask for three videos.
        for (var i = 0; i < 3; i++) Bridge.ShowRewardPanel("观看视频解锁", () => { });
        Press(harness, SceneNames.RewardDialogPath, "Button_Yes");
        Assert.Single(harness.Host.Calls, "ADShowReward");
    }

    [Fact]
    public void The_one_argument_prompt_asks_at_once_without_pausing_and_grants_nothing()
    {
        var harness = new GameHarness();
        // Unlike the form that takes an action, this one shows the prompt and calls the host in
        // the same step, and leaves time alone.
        Bridge.ShowRewardPanel("观看广告增加金币");

        Assert.True(Prompt(harness, SceneNames.RewardDialogPath).ActiveSelf);
        Assert.Equal(["ADShowReward"], harness.Host.Calls);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
        // The text speaks of adding coins, so the balance is compared around the answer to show
        // that the words alone pay nothing.
        var coins = Whirlblade.Progress.SaveScript.Instance!.GetCoinsFromSave();
        Bridge.ReceiveRewardFromAndroid("Reward");
        Assert.Equal(coins, Whirlblade.Progress.SaveScript.Instance!.GetCoinsFromSave());
        Assert.Null(Bridge.onReward);
    }

    [Fact]
    public void The_one_argument_prompt_shows_its_text_and_takes_the_place_of_a_pending_reward()
    {
        var harness = new GameHarness();
        var runs = 0;
        Bridge.ShowRewardPanel("观看视频复活", () => runs++);

        Bridge.ShowRewardPanel("观看广告解锁地图");
        Bridge.ReceiveRewardFromAndroid("Reward");

        Assert.Equal("观看广告解锁地图", Prompt(harness, SceneNames.RewardDialogPath).Transform.Find("Text_Dialog")!.SceneObject.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Equal(0, runs);
        Assert.Null(Bridge.onReward);
    }

    /// <summary>
    /// The third text has the first one's words only at its end and still gives 0, which a
    /// comparison of whole texts or prefixes would miss. A result of -1 means that no entry
    /// matched.
    /// </summary>
    [Theory]
    [InlineData("观看广告增加金币", 0)]
    [InlineData("观看广告解锁地图", 7)]
    [InlineData("先观看广告免费复活再观看广告增加金币", 0)]
    [InlineData("观看视频复活", -1)]
    public void Reward_texts_match_by_substring_in_the_table_order(string dialog, int index) =>
        Assert.Equal(index, AdEmpty.RewardTextIndex(dialog));

    /// <summary>
    /// Names match by exact case, so "mi" is not "MI". A name that is not recognised, or null,
    /// falls back to platformName.VIVO and takes its gates.
    /// </summary>
    public static TheoryData<string?, platformName, string[], string[]> Stores => new()
    {
        // store, detected, calls of ADShowNative(false), calls of ADShowChaPing()
        { "VIVO", platformName.VIVO, [], ["ADShowChaPing"] },
        { "MI", platformName.MI, ["ADShowNative"], ["ADShowChaPing"] },
        { "OPPO", platformName.OPPO, [], ["ADShowNative"] },
        { "mi", platformName.VIVO, [], ["ADShowChaPing"] },
        { "HUAWEI", platformName.VIVO, [], ["ADShowChaPing"] },
        { null, platformName.VIVO, [], ["ADShowChaPing"] },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void Each_store_gates_native_ads_and_interstitials_its_own_way(string? store, platformName detected, string[] native, string[] interstitial)
    {
        var harness = new GameHarness(store: store);
        Assert.Equal(detected, AdEmpty.CurrentPlatform);

        Bridge.ADShowNative(false);
        Assert.Equal(native, harness.Host.Calls);
        harness.Host.Calls.Clear();
        Bridge.ADShowChaPing();
        Assert.Equal(interstitial, harness.Host.Calls);
        harness.Host.Calls.Clear();
        Bridge.ADShowNative(true);
        Assert.Equal(["ADShowNative"], harness.Host.Calls);
    }

    [Fact]
    public void The_static_forms_skip_the_gates_and_the_store_is_detected_afresh_for_every_scene()
    {
        var harness = new GameHarness(store: "OPPO");
        // With this store the instance ADShowChaPing would ask for ADShowNative, so seeing
        // ADShowChaPing shows that the static form ignores the store.
        AdEmpty.ADShowChaPing_Static();
        AdEmpty.ADShowNative_Static();
        Assert.Equal(["ADShowChaPing", "ADShowNative"], harness.Host.Calls);

        _ = new GameHarness();
        Assert.Equal(platformName.VIVO, AdEmpty.CurrentPlatform);
    }

    /// <summary>
    /// Each row holds the forward, the method name the host must receive, and the line it logs, or
    /// null for none. Host name and log line may differ, as with DestroyNativeAd and CloseNativeAd,
    /// so neither can be derived from the other.
    /// </summary>
    public static TheoryData<Action, string, string?> Forwards => new()
    {
        { () => Bridge.ADShowKaiPing(), "ADShowKaiPing", "ADShowKaiPing" },
        { AdEmpty.ADShowKaiPing_Static, "ADShowKaiPing", "ADShowKaiPing" },
        { () => Bridge.ADShowBanner(), "ADShowBanner", "ADShowBanner" },
        { AdEmpty.ADShowBanner_Static, "ADShowBanner", "ADShowBanner" },
        { () => Bridge.ADShowNative_IntervalTime(), "ADShowNative_IntervalTime", "ADShowNative_IntervalTime" },
        { AdEmpty.ADShowNative_IntervalNumber_Static, "ADShowNative_IntervalNumber", "ADShowNative_IntervalNumber" },
        { () => Bridge.ADShowQuit(), "ADShowQuit", null },
        { AdEmpty.ADShowQuit_Static, "ADShowQuit", null },
        { () => Bridge.ADShowMoreExciting(), "MoreExciting", "ADShowMoreExciting" },
        { AdEmpty.ADShowMoreExciting_Static, "MoreExciting", "ADShowMoreExciting" },
        { AdEmpty.ADShowMobileType_Static, "ADShowMobileType", "ADShowMobileType" },
        { AdEmpty.YinSiZhengCe_Static, "YinSiZhengCe", "YinSiZhengCe" },
        { () => Bridge.SignoutOnlyAccount(), "SignOutOnlyAccount", null },
        { () => Bridge.Btn_DisableShowBanner(), "DisableShowBanner", "DisableShowBanner" },
        { () => Bridge.Btn_EnableShowBanner(), "EnableShowBanner", "EnableShowBanner" },
        { () => Bridge.Btn_CloseNativeAd(), "DestroyNativeAd", "CloseNativeAd" },
        { () => Bridge.ADShowReward("Reward"), "ADShowReward", "ADShowReward:Reward" },
    };

    [Theory]
    [MemberData(nameof(Forwards))]
    public void Every_forward_calls_the_hosts_own_name_and_logs_first(Action forward, string method, string? line)
    {
        var harness = new GameHarness(keepLog: true);
        harness.Lines.Clear();
        // Marks in the log the moment the host is asked for a reward video. Other calls leave no
        // such mark, so the order of log line and host call is checked just for the ADShowReward
        // row.
        harness.Host.AnswerReward = _ => harness.Lines.Add("(host answered)");

        forward();

        Assert.Equal([method], harness.Host.Calls);
        Assert.Equal(line is null ? [] : [line], harness.Lines.Where(l => l != "(host answered)"));
        if (line is not null && method == "ADShowReward") Assert.Equal([line, "(host answered)"], harness.Lines);
    }

    [Fact]
    public void A_host_that_throws_changes_nothing()
    {
        // Both members of this host throw, so reaching the end at all shows that the bridge
        // catches it. The platform falls back to VIVO, and time stays at 0 because the request
        // still paused it and no answer came.
        var harness = new GameHarness(host: new ThrowingHost());
        Assert.Equal(platformName.VIVO, AdEmpty.CurrentPlatform);
        Bridge.ShowRewardPanel("", () => { });
        Bridge.ADShowChaPing();
        Bridge.YinSiZhengCe();
        Assert.Equal(0f, harness.Scene.Time.TimeScale);
    }

    [Fact]
    public void A_second_bridge_says_so_and_destroys_itself()
    {
        // The store is not the fallback one, so a second bridge that reset the platform would be
        // noticed at the end.
        var harness = new GameHarness(keepLog: true, store: "MI");
        Assert.Equal("awake()...", harness.Lines[0]);
        var first = Bridge;
        var copy = harness.Scene.Build(s =>
        {
            var o = s.CreateObject("AdEmpty");
            o.AddComponent<AdEmpty>();
            return o;
        });
        harness.Runner.Step();

        Assert.False(copy.IsAlive);
        Assert.Same(first, AdEmpty.Instance);
        // The copy logs its own awake line before it gives way, so both lines come last, while
        // Instance still points at the first bridge.
        Assert.Equal(["awake()...", "销毁自身"], harness.Lines.TakeLast(2));
        Assert.Equal(platformName.MI, AdEmpty.CurrentPlatform);
    }

    [Fact]
    public void The_bridge_switches_the_log_off_on_its_first_frame_and_finds_its_canvas()
    {
        // No step is made here: building the harness already carries the bridge through its first
        // frame. Tests that read Lines therefore pass keepLog.
        var harness = new GameHarness();
        Assert.False(harness.Scene.Log.Enabled);
        Assert.Same(Bridge.Transform.Find(SceneNames.CustomCanvas)!.SceneObject, Bridge.m_Canvas);
    }

    [Fact]
    public void The_loop_prompt_does_nothing_in_the_first_scene()
    {
        var harness = new GameHarness();
        Bridge.ShowLoopDialog();
        Assert.Empty(harness.Host.Calls);
        Assert.False(Prompt(harness, SceneNames.LoopDialogPath).ActiveSelf);
    }

    [Fact]
    public void Outside_the_first_scene_the_loop_prompt_asks_for_a_native_ad_and_No_for_an_interstitial()
    {
        var harness = new GameHarness(store: "OPPO");
        harness.Scene.BuildIndex = 2;
        // Two host calls are expected in all: one as the prompt opens and one as No closes it.
        Bridge.ShowLoopDialog();
        Assert.True(Prompt(harness, SceneNames.LoopDialogPath).ActiveSelf);
        Press(harness, SceneNames.LoopDialogPath, "Button_No");

        Assert.False(Prompt(harness, SceneNames.LoopDialogPath).ActiveSelf);
        // On OPPO the interstitial is a native ad too.
        Assert.Equal(["ADShowNative", "ADShowNative"], harness.Host.Calls);
        Assert.Equal(1f, harness.Scene.Time.TimeScale);
    }

    private sealed class ThrowingHost : Whirlblade.Engine.Platform.IHostActivity
    {
        public void Call(string method, params string[] arguments) => throw new InvalidOperationException("no such method");

        public string? GetStaticString(string field) => throw new InvalidOperationException("no such field");
    }
}
