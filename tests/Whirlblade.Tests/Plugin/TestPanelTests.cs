/*
 * Runs the game with the plug-in's test panel switched on and checks where its buttons lie, what
 * pressing them does and what its reward callback logs. Tap works as a player would: OnScreen
 * works out where a button is drawn, and a pointer tap is sent to its centre. C_OnGUI.Buttons
 * gives the grid cells and labels, and each label is also the name of an object under "TestPanel".
 * The panel creates the BrixManager facade by itself, so the tests that use it don't call Create.
 */
using Whirlblade.Localisation;
using BrixPlugins;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Scenes;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Plugin;

[Collection(SceneCollection.Name)]
public class TestPanelTests
{
    private static readonly SceneOptions WithPanel = new(TestPanel: true);

    [Theory]
    [InlineData(1080, 1920, 180, 320)]
    [InlineData(540, 960, 90, 160)]
    [InlineData(394, 700, 65, 116)]
    public void Buttons_are_a_sixth_of_the_screen_at_their_grid_cells_and_drawn_there(int width, int height, int cellWidth, int cellHeight)
    {
        var harness = new GameHarness(options: WithPanel, screenSize: new Vector2(width, height));
        var panel = Panel(harness);

        Assert.Equal((cellWidth, cellHeight), (panel.m_width, panel.m_height));
        foreach (var button in C_OnGUI.Buttons)
        {
            var expected = new Rectangle(button.X * cellWidth, button.Y * cellHeight, cellWidth, cellHeight);
            // Checks the rectangle twice, as the panel computes it and as the camera shows the
            // scene object, so the two can't drift apart.
            Assert.Equal(expected, panel.PixelRect(button));
            Assert.Equal(expected, OnScreen(harness, button.Label));
        }
    }

    [Fact]
    public void On_a_1080_by_1920_screen_rate_and_popups_1_sit_where_the_plug_in_put_them()
    {
        var harness = new GameHarness(options: WithPanel, screenSize: new Vector2(1080, 1920));

        // Rate is in column 0, row 1, so it starts at 0, 320. The other button is in column 5, row
        // 0, so it starts at 5 * 180 = 900.
        Assert.Equal(new Rectangle(0, 320, 180, 320), OnScreen(harness, "Rate"));
        Assert.Equal(new Rectangle(900, 0, 180, 320), OnScreen(harness, "popups_1"));
        // Counts distinct cells, so two buttons placed on the same cell would lower the number.
        Assert.Equal(15, C_OnGUI.Buttons.Select(b => (b.X, b.Y)).Distinct().Count());
    }

    [Fact]
    public void The_panel_creates_the_facade_and_its_rate_button_tells_the_player_there_is_no_link()
    {
        var harness = new GameHarness(options: WithPanel);
        Assert.NotNull(BrixManager.mc_this);
        // The panel's own start made the facade, and only once.
        Assert.Single(harness.Lines, line => line == "warning: Create _BrixManager ...");

        Tap(harness, "Rate");

        Assert.Equal(ChineseTexts.Table[TextKey.LinkUnavailable], BrixManager.mc_this.linkNotice.Showing);
    }

    [Fact]
    public void Without_the_option_there_is_no_panel_and_no_facade_until_the_player_asks_to_quit()
    {
        var harness = new GameHarness();

        Assert.Null(FindPanel(harness));
        Assert.Null(BrixManager.mc_this);
    }

    [Fact]
    public void Every_button_can_be_pressed_and_setBg_flips_the_banner_background_flag()
    {
        var harness = new GameHarness(options: WithPanel);
        var opened = new List<string>();
        harness.Services.App.OpenUrl = opened.Add;

        // One pass over the buttons leaves the flag on, and one more tap on setBg turns it off, so
        // a tap flips the flag and doesn't just set it.
        foreach (var button in C_OnGUI.Buttons) Tap(harness, button.Label);
        Assert.True(Panel(harness).m_isBannerBackgraund);
        Tap(harness, "setBg");

        Assert.False(Panel(harness).m_isBannerBackgraund);
        Assert.Empty(opened);
        Assert.DoesNotContain(harness.Lines, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_games_own_cells_reach_what_no_player_meets_the_loop_prompt_the_free_unlock_and_an_ad_button()
    {
        var harness = new GameHarness(options: WithPanel);
        var loop = harness.Scene.Find("AdEmpty")!.Transform.Find(Whirlblade.Shared.SceneNames.LoopDialogPath)!.SceneObject;

        // The game has one scene, scene 0, where the loop prompt does nothing.
        Tap(harness, "LoopDialog");
        Assert.False(loop.ActiveSelf);

        // The facade's interstitial does nothing, so the unlock video unlocks every video knife without a video.
        Tap(harness, "UnlockVideo");
        Assert.All(Whirlblade.Progress.InventoryManager.Instance!.Swords.Where(k => k.unlockType == Whirlblade.Shared.UnlockType.Video),
            k => Assert.True(Whirlblade.Progress.SaveScript.Instance!.GetUnlockSword(k.ID)));

        // Plays the part of the ad host. The answer is posted to the scene, not given inside the
        // request, and has to be in place before Yes is pressed.
        harness.Host.AnswerReward = _ => harness.Scene.Post(() => Whirlblade.Services.AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward"));
        Tap(harness, C_OnGUI.AdButtonLabel);
        // The panel's cells lie over the prompt's buttons, so Yes is pressed directly.
        harness.Scene.Find("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes")!.GetComponent<Button>()!.Click();
        // Gives the posted answer time to arrive, after which the reward is in the preferences as
        // 1.
        harness.Runner.StepSeconds(0.2f);
        Assert.Equal(1, harness.Services.Preferences.GetInt("TestPanelADButton"));
        // Holds both when the button is inactive and when it can't be found.
        Assert.False(harness.Scene.Find("TestPanel/" + C_OnGUI.AdButtonLabel) is { ActiveSelf: true });
    }

    [Theory]
    [InlineData(new[] { "True", "k", "v" }, "REWARDED FINISH -> key=k value=v")]
    [InlineData(new[] { "tRuE", "rewardKeyContinue", "rewardValue" }, "REWARDED FINISH -> key=rewardKeyContinue value=rewardValue")]
    [InlineData(new[] { "False", "k", "v" }, "NOT SHOW REWARDED -> key=k value=v")]
    [InlineData(new[] { "yes", "k", "v" }, "NOT SHOW REWARDED -> key=k value=v")]
    [InlineData(new[] { "True" }, "REWARDED FINISH -> key= value=")]
    [InlineData(new string[0], "NOT SHOW REWARDED -> key= value=")]
    public void The_reward_callback_logs_the_outcome_key_and_value(string[] data, string expected)
    {
        var harness = new GameHarness(keepLog: true, options: WithPanel);

        Panel(harness).methodCallback(data);

        // Takes the last line, since starting the game with the panel has already logged others.
        Assert.Equal(expected, harness.Lines[^1]);
    }

    /// <summary>
    /// Answers null when the scene has no panel, which one test checks for; Panel is for tests that
    /// switched the panel on.
    /// </summary>
    private static C_OnGUI? FindPanel(GameHarness harness) => harness.Scene.Find("TestPanel")?.GetComponent<C_OnGUI>();

    private static C_OnGUI Panel(GameHarness harness) => FindPanel(harness)!;

    private static void Tap(GameHarness harness, string label)
    {
        // For Rate on a 1080 by 1920 screen the centre is 90, 480 from the top left, so the tap
        // goes to 90, 1440.
        var rect = OnScreen(harness, label);
        // Pointer positions count from the bottom left; the panel's grid from the top left.
        harness.Runner.TapScreen(new Vector2(rect.Center.X, harness.Scene.ScreenSize.Y - rect.Center.Y));
        // One more step lets the game act on the tap before the test looks at the result.
        harness.Runner.Step();
    }

    /// <summary>The button's rectangle as drawn, in screen pixels from the top left.</summary>
    private static Rectangle OnScreen(GameHarness harness, string label)
    {
        var rect = harness.Scene.Find("TestPanel/" + label)!.GetComponent<RectTransform>()!;
        var camera = harness.Scene.MainCamera!;
        var world = rect.Transform.WorldMatrix;
        // Takes two opposite corners of the button from its own space to the world and then
        // through the camera to the screen, so the result depends on the real layout and not on
        // the panel's own arithmetic.
        var min = camera.WorldToScreen(Vector3.Transform(new Vector3(rect.RectMin, 0f), world));
        var max = camera.WorldToScreen(Vector3.Transform(new Vector3(rect.RectMax, 0f), world));
        var height = harness.Scene.ScreenSize.Y;
        // Screen heights count upwards, so the top edge comes from max.Y: for Rate, 1600 on a
        // screen 1920 high gives 320. Rounding takes out the small float errors of the matrices,
        // which would otherwise break the exact comparisons.
        return new Rectangle((int)MathF.Round(min.X), (int)MathF.Round(height - max.Y), (int)MathF.Round(max.X - min.X), (int)MathF.Round(max.Y - min.Y));
    }
}
