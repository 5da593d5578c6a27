/*
 * Presses menu and in-game buttons and checks that a press does its job once, whatever happens
 * during the press animation. A pressed button counts its touches and locks the other buttons
 * until its job is done, so the tests look at buttonTouchCount and Interactable both during and
 * after the animation. How often a job ran is read from its traces: knives in the scene, sounds
 * played and calls to the host.
 */
using Whirlblade.Engine.UI;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class ButtonsTests
{
    [Fact]
    public void Two_quick_clicks_do_the_job_once_and_lock_the_other_buttons_until_it_is_done()
    {
        var harness = new GameHarness();
        var play = harness.Scene.Find("Canvas/StartWindow/Play")!;
        var settings = harness.Scene.Find("Canvas/StartWindow/Settings")!.GetComponent<Button>()!;
        var control = play.GetComponent<ButtonsControl>()!;

        // No frame runs between the two clicks, so both land before the animation has moved and
        // both are counted.
        play.GetComponent<Button>()!.Click();
        play.GetComponent<Button>()!.Click();
        Assert.Equal(2, control.buttonTouchCount);
        Assert.False(settings.Interactable);
        Assert.False(play.GetComponent<Button>()!.Interactable);

        harness.Runner.StepSeconds(0.3f);
        Assert.Equal(0, control.buttonTouchCount);
        Assert.True(settings.Interactable);
        // A job done twice would show in one of these traces: the stage number, a second button
        // sound or a second knife.
        Assert.Equal(1, harness.Game.step);
        Assert.Single(harness.Runner.Audio!.Played, name => name == "Button");
        Assert.Equal(1, CountKnives(harness));
    }

    /// <summary>A second press while the press animation runs counts, but starts no second animation and no second job.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void A_second_press_mid_animation_does_not_do_the_job_again(float later)
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Settings");
        var sound = harness.Scene.Find("Canvas/SettingsWindow/Panel/Sound")!.GetComponent<Button>()!;
        // Opening the settings played a button sound of its own, which must not be mixed with
        // those of the presses under test.
        harness.Runner.Audio!.ClearRecord();

        sound.Click();
        harness.Runner.StepSeconds(later);
        sound.Click();
        harness.Runner.StepSeconds(1f);

        // The button toggles the sound, so a job done twice would have switched it on again.
        Assert.False(Whirlblade.Progress.SoundManager.Instance!.ActiveSound);
        Assert.Equal(["Button"], harness.Runner.Audio.Played);
        Assert.Equal(0, sound.GetComponent<ButtonsControl>()!.buttonTouchCount);
    }

    /// <summary>
    /// A null first argument means that the button is on the start window, which is open from the
    /// beginning. The second tap comes 0.2 seconds after the first, when the first job has closed
    /// the window, and it must not leave a lock behind.
    /// </summary>
    [Theory]
    [InlineData(null, "Canvas/StartWindow/Play")]
    [InlineData("Canvas/StartWindow/Settings", "Canvas/SettingsWindow/Panel/Back")]
    [InlineData("Canvas/StartWindow/Knives", "Canvas/InventoryWindow/Panel/Back")]
    public void A_second_tap_on_a_closing_window_does_nothing_and_leaves_every_button_pressable(string? open, string button)
    {
        var harness = new GameHarness();
        if (open is not null) harness.Click(open);
        var pressed = harness.Scene.Find(button)!.GetComponent<Button>()!;
        // Opening a window has already played the sound once, so later plays are counted from
        // here.
        var played = harness.Runner.Audio!.Played.Count(name => name == "Button");

        pressed.Click();
        harness.Runner.StepSeconds(0.2f);
        pressed.Click();
        harness.Runner.StepSeconds(1f);

        Assert.All(MenuManager.Instance!.ButtonsMas, b => Assert.True(b.GetComponent<Button>()!.Interactable, b.Path));
        Assert.Equal(0, pressed.GetComponent<ButtonsControl>()!.buttonTouchCount);
        Assert.Equal(played + 1, harness.Runner.Audio.Played.Count(name => name == "Button"));
        // Only the play button starts a run, and a run started once brings exactly one knife.
        Assert.Equal(open is null ? 1 : 0, CountKnives(harness));
    }

    /// <summary>A press on a button over the play field is the button's alone: the waiting knife never flies towards it.</summary>
    [Fact]
    public void A_press_on_the_house_button_leaves_the_run_without_throwing_the_waiting_knife()
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();

        harness.Click("Canvas/Hud/ExitRun");

        Assert.False(knife.Thrown, "the press on the house button threw the knife");
        Assert.DoesNotContain("Drop", harness.Runner.Audio!.Played);
        // The hint is still unseen, so the press did not pass for the player's first throw either.
        Assert.Equal(0, harness.Scene.Preferences.GetInt(ThrowHint.SeenKey));
        Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
    }

    [Fact]
    public void A_button_hidden_mid_press_does_no_job_and_unlocks_the_others()
    {
        var harness = new GameHarness();
        var play = harness.Scene.Find("Canvas/StartWindow/Play")!;
        var start = MenuManager.Instance!.StartWindow;

        play.GetComponent<Button>()!.Click();
        // The window goes away before a frame has passed, which cuts the press short. Without a
        // clean-up at that point the job would never finish and the other buttons would stay
        // locked.
        start.SetActive(false);
        harness.Runner.StepSeconds(0.5f);

        Assert.Equal(0, CountKnives(harness));
        Assert.All(MenuManager.Instance.ButtonsMas, b => Assert.True(b.GetComponent<Button>()!.Interactable, b.Path));
        // Showing the window again and starting a run proves that the interrupted button still
        // works.
        start.SetActive(true);
        harness.StartRun();
        Assert.Equal(1, CountKnives(harness));
    }

    [Fact]
    public void Switching_the_sound_off_silences_later_effects_and_shows_the_off_picture()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Settings");
        harness.Click("Canvas/SettingsWindow/Panel/Sound");
        harness.Click("Canvas/SettingsWindow/Panel/Back");
        harness.Runner.StepSeconds(0.3f);
        var image = InGameUIScript.Instance!.SoundButton.GetComponent<Image>()!;
        Assert.Same(InGameUIScript.Instance.SwitchOff, image.Sprite);
        // The record is cleared after the switch, so only the later press on the play button is
        // judged.
        harness.Runner.Audio!.ClearRecord();
        harness.Click("Canvas/StartWindow/Play");
        Assert.DoesNotContain("Button", harness.Runner.Audio.Played);
    }

    /// <summary>On a store that is not MI, the buy button's native ad is one it turns off; the others ask for one or for none.</summary>
    [Theory]
    [InlineData(new string[0], "Canvas/StartWindow/Play", 1)]
    [InlineData(new string[0], "Canvas/StartWindow/Settings", 1)]
    [InlineData(new string[0], "Canvas/StartWindow/Knives", 1)]
    [InlineData(new[] { "Canvas/StartWindow/Settings" }, "Canvas/SettingsWindow/Panel/Back", 1)]
    [InlineData(new[] { "Canvas/StartWindow/Knives" }, "Canvas/InventoryWindow/Panel/Back", 0)]
    [InlineData(new[] { "Canvas/StartWindow/Knives" }, "Canvas/InventoryWindow/Panel/Shop", 0)]
    [InlineData(new[] { "Canvas/StartWindow/Knives", "Canvas/InventoryWindow/Panel/Grid/Content/3" }, "Canvas/InventoryWindow/Panel/UnlockOffer/UnlockCoins", 0)]
    public void Each_button_asks_for_a_native_ad_only_as_its_job_says(string[] before, string button, int natives)
    {
        // The coins are there for the last case, where an unlock has to be paid for.
        var harness = new GameHarness(store: "VIVO");
        Whirlblade.Progress.SaveScript.Instance!.AddCoins(1000000);
        foreach (var click in before) harness.Click(click);
        // The clicks that lead to the button may ask for ads themselves, so only the difference
        // counts. Opening the settings asks once, and the back button there has to add one more.
        var asked = harness.Host.Calls.Count(call => call == "ADShowNative");

        harness.Click(button);

        Assert.Equal(natives, harness.Host.Calls.Count(call => call == "ADShowNative") - asked);
    }

    /// <summary>
    /// Counts by tag over the scene, so a knife that is not the active one is found too.
    /// </summary>
    private static int CountKnives(GameHarness harness)
    {
        var knives = new List<Whirlblade.Engine.Core.SceneObject>();
        harness.Scene.FindAllWithTag(Whirlblade.Shared.GameTags.Knife, knives);
        return knives.Count;
    }
}
