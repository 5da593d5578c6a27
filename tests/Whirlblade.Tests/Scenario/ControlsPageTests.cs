/*
 * Drives the key binding page as a player would, with keys, mouse clicks and pad buttons, and
 * checks the labels, the status line, the stored preferences and the hints elsewhere in the game.
 * HostKeys sends the input, FocusWalk moves the focus to a button, and choosing an action's button
 * makes the page wait for the next key. Bindings are read back through the static KeyBindings, so
 * Bound reports those of the newest harness. Restarts are played by building a second harness on
 * the same Preferences object.
 */
using Microsoft.Xna.Framework.Input;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Scenario;

/// <summary>The controls page: rebinding by keys, mouse and pad in each language, what it refuses, and the hints that name the keys.</summary>
[Collection(SceneCollection.Name)]
public class ControlsPageTests
{
    private const string Page = "Canvas/ControlsWindow/Panel/";

    [Theory]
    [InlineData(Language.Chinese, "请按新的按键，Esc 取消", "已与“投掷”互换按键", "或按P键", "按K键继续")]
    [InlineData(Language.English, "Press the new key, Esc cancels", "Swapped keys with \"Throw\"", "or press P", "Press K to resume")]
    public void Keys_bind_an_action_a_taken_key_swaps_and_the_hints_and_a_restart_keep_it(Language language, string waiting, string swapped, string throwHint, string pauseHint)
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: language));
        var keys = new HostKeys(harness);
        harness.Click("Canvas/StartWindow/Settings");
        // Reached by focus and Enter, not by a click, so this test also covers getting to the page
        // with the keyboard alone.
        FocusWalk.To(harness, "Canvas/SettingsWindow/Panel/Controls");
        keys.Press(Keys.Enter);
        harness.Runner.StepSeconds(0.5f);
        Assert.True(ControlsPage.Instance!.IsOpen);

        FocusWalk.To(harness, Page + "Throw/Key");
        keys.Press(Keys.Enter);
        // While the page waits, the button shows an ellipsis in place of its key and the status
        // line shows the prompt.
        Assert.Equal(("…", waiting), (Label(harness, "Throw/Key"), Status(harness)));
        keys.Press(Keys.K);
        Assert.Equal(("K", ""), (Label(harness, "Throw/Key"), Status(harness)));

        // K is throw's now: given to pause, the two trade.
        FocusWalk.To(harness, Page + "Pause/Key");
        keys.Press(Keys.Enter);
        // Before this press throw has K and pause has P. Giving K to pause hands P to throw, so
        // neither action ends up without a key and no key serves both.
        keys.Press(Keys.K);
        Assert.Equal(("P", "K", swapped), (Label(harness, "Throw/Key"), Label(harness, "Pause/Key"), Status(harness)));
        // The swap is in the preferences at once under both names, without the page having been
        // closed.
        Assert.Equal(("P", "K"), (preferences.GetString("KeyThrow"), preferences.GetString("KeyPause")));

        // Esc closes the page, then the settings window.
        keys.Press(Keys.Escape);
        // Gives the page time to close, so that the second Esc goes to the settings window behind
        // it.
        harness.Runner.StepSeconds(1f);
        keys.Press(Keys.Escape);
        harness.Runner.StepSeconds(1f);
        harness.StartRun();
        harness.Runner.Step();
        Assert.Equal(throwHint, HintText());
        keys.Press(Keys.K);
        harness.Runner.StepSeconds(0.5f);
        Assert.True(PauseMenu.Instance!.IsOpen);
        Assert.Equal(pauseHint, harness.Scene.Find("Canvas/PauseWindow/Panel/KeyHint")!.GetComponent<UiText>()!.Value);
        // The pause key also resumes, and the knife can only be thrown once the menu is gone.
        keys.Press(Keys.K);
        harness.Runner.StepSeconds(0.5f);
        var knife = harness.Game.activeKnife!.GetComponent<Knife>()!;
        keys.Press(Keys.Space);
        // Space was throw's default key; once replaced, it must no longer throw.
        Assert.False(knife.Thrown);
        keys.Press(Keys.P);
        Assert.True(knife.Thrown);

        harness.Scene.NotifyQuit();
        // Building the harness on the same preferences stands for the restart, so the bindings
        // must come from what was stored and not from the defaults.
        _ = new GameHarness(preferences: preferences);
        Assert.Equal("P,K,A,D", Bound());
    }

    /// <summary>While the page waits for a key, a key that cannot be bound changes nothing and says why; Esc only stops the wait.</summary>
    [Theory]
    [InlineData(Keys.Enter, "Enter 固定用于菜单，不能改")]
    [InlineData(Keys.W, "W 固定用于菜单，不能改")]
    [InlineData(Keys.Left, "← 固定用于菜单，不能改")]
    [InlineData(Keys.F11, "F11 固定用于菜单，不能改")]
    [InlineData(Keys.F5, "这个键不能用")]
    [InlineData(Keys.LeftAlt, "这个键不能用")]
    [InlineData(Keys.Escape, "")]
    public void A_key_that_cannot_be_bound_is_refused_with_a_word_and_Esc_cancels(Keys key, string words)
    {
        var harness = new GameHarness();
        var keys = new HostKeys(harness);
        OpenPage(harness);
        harness.Click(Page + "Left/Key");
        keys.Press(key);

        Assert.Equal(("A", words), (Label(harness, "Left/Key"), Status(harness)));
        Assert.Equal("Space,P,A,D", Bound());
        // A refused key ends the wait just as Esc does; the player has to choose the action again
        // to make another try.
        Assert.False(ControlsPage.Instance!.Waiting);
        Assert.True(ControlsPage.Instance.IsOpen);
        // Not waiting any more, Esc closes the page.
        keys.Press(Keys.Escape);
        harness.Runner.StepSeconds(1f);
        Assert.False(ControlsPage.Instance.IsOpen);
    }

    /// <summary>
    /// The Enter that chooses an action is never taken as its key: a key that goes down in the same frame came before the
    /// page asked and is not taken either; from the next frame on, a key is the answer.
    /// </summary>
    [Theory]
    [InlineData(0, "Space,P,A,D", true, "请按新的按键，Esc 取消")]
    [InlineData(1, "K,P,A,D", false, "")]
    [InlineData(2, "K,P,A,D", false, "")]
    [InlineData(3, "K,P,A,D", false, "")]
    public void A_key_frames_after_the_Enter_that_chose_the_action_is_its_answer(int frames, string bound, bool waiting, string words)
    {
        var harness = new GameHarness();
        var keys = new HostKeys(harness);
        OpenPage(harness);
        FocusWalk.To(harness, Page + "Throw/Key");

        // With 0, K goes down in the very frame of the Enter; with 1, in the frame right after it;
        // with 2 or 3, one or two empty frames lie between.
        if (frames == 0) keys.Frame(Keys.Enter, Keys.K);
        else keys.Frame(Keys.Enter);
        for (var frame = 1; frame < frames; frame++) keys.Frame();
        if (frames > 0) keys.Frame(Keys.K);
        keys.Frame();

        // In the first row the page is still waiting with its prompt up, so K was passed over, not
        // refused.
        Assert.Equal((bound, waiting, words), (Bound(), ControlsPage.Instance!.Waiting, Status(harness)));
    }

    [Fact]
    public void The_mouse_binds_the_pad_cancels_and_resets_to_the_defaults()
    {
        var harness = new GameHarness(options: new SceneOptions(Language: Language.English));
        var keys = new HostKeys(harness);
        OpenPage(harness);
        harness.Click(Page + "Right/Key");
        // Left Shift can be bound although Left Alt is refused, so modifier keys are not ruled out
        // as a group.
        keys.Press(Keys.LeftShift);
        harness.Click(Page + "Throw/Key");
        keys.Press(Keys.D1);
        Assert.Equal(("Left Shift", "1"), (Label(harness, "Right/Key"), Label(harness, "Throw/Key")));

        // A pad's B stops a wait; its A presses the focused button.
        harness.Click(Page + "Pause/Key");
        keys.Press(Buttons.B);
        Assert.False(ControlsPage.Instance!.Waiting);
        Assert.True(ControlsPage.Instance.IsOpen);
        FocusWalk.To(harness, Page + "Reset");
        keys.Press(Buttons.A);
        // Right and throw had both been changed, so one press of Reset must bring back every
        // action's key and not just the last one.
        Assert.Equal("Space,P,A,D", Bound());
        Assert.Equal(("Space", "Default keys are back"), (Label(harness, "Throw/Key"), Status(harness)));
    }

    [Fact]
    public void The_hints_name_the_pads_buttons_once_a_pad_was_used_and_the_keys_again_at_a_key()
    {
        var harness = new GameHarness();
        var keys = new HostKeys(harness);
        var hint = InGameUIScript.Instance!.SceneObject.GetComponent<ThrowHint>()!.Hint;
        // Starts the run by a tap on the screen, so neither a key nor a pad button has been used
        // when the hint first appears.
        harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find("Canvas/StartWindow/Play")!.Transform.Position));
        Assert.True(harness.Runner.StepUntil(() => hint.ActiveInHierarchy, 300));
        // In the very frame it shows, it names the key.
        Assert.Equal("或按空格键", HintText());
        keys.Press(Buttons.DPadLeft);
        // One press on the pad is enough to change the wording, even of a button that is not the
        // one named.
        Assert.Equal("或按手柄 A键", HintText());

        keys.Press(Buttons.Start);
        harness.Runner.StepSeconds(0.5f);
        Assert.True(PauseMenu.Instance!.IsOpen);
        var pauseHint = harness.Scene.Find("Canvas/PauseWindow/Panel/KeyHint")!.GetComponent<UiText>()!;
        Assert.Equal("按手柄 Start键继续", pauseHint.Value);
        // Down does not resume, so the menu stays open and its hint can be seen changing back to
        // the key.
        keys.Press(Keys.Down);
        Assert.Equal("按P键继续", pauseHint.Value);
        keys.Press(Keys.P);
        harness.Runner.StepSeconds(0.5f);
        Assert.Equal("或按空格键", HintText());
    }

    /// <param name="strings">The stored texts (' for "), besides <paramref name="ints"/>.</param>
    [Theory]
    [InlineData("'KeyThrow':'Banana','KeyPause':'K'", "", "Space,K,A,D")]
    [InlineData("'KeyPause':'K'", "'KeyThrow':5", "Space,K,A,D")]
    [InlineData("'KeyThrow':'','KeyAimRight':'L'", "", "Space,P,A,L")]
    [InlineData("'KeyAimLeft':'Escape','KeyAimRight':'Up'", "", "Space,P,A,D")]
    [InlineData("'KeyThrow':'K','KeyPause':'K','KeyAimLeft':'J'", "", "Space,P,J,D")]
    [InlineData("'KeyThrow':'P','KeyAimRight':'Q'", "", "Space,P,A,Q")]
    [InlineData("'KeyThrow':'d','KeyAimLeft':'D1'", "", "Space,P,D1,D")]
    public void A_damaged_stored_key_reads_as_its_default_alone(string strings, string ints, string expected)
    {
        using var folder = new Window.TempFolder();
        var path = folder.File("preferences.json");
        // The rows write single quotes to stay readable; they become the double quotes that JSON
        // needs.
        File.WriteAllText(path, ("{'ints':{" + ints + "},'strings':{" + strings + "}}").Replace('\'', '"'));

        var preferences = Preferences.Open(path, new Log(_ => { }));
        _ = new GameHarness(preferences: preferences);

        // An unknown name, an empty text, a number in place of a text and a key kept for menus
        // each fall back without touching the other actions. Two actions stored on K both lose it,
        // and a throw key stored as P gives way to pause, whose default is P.
        Assert.Equal(expected, Bound());
        // Any writing must be finished within the limit, before the temporary folder is disposed
        // of at the end of the method.
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(30)));
    }

    private static void OpenPage(GameHarness harness)
    {
        harness.Click("Canvas/StartWindow/Settings");
        harness.Click("Canvas/SettingsWindow/Panel/Controls");
        // Time for the page to open, so that callers can click or focus its buttons straight away.
        harness.Runner.StepSeconds(0.5f);
    }

    /// <summary>Throw's, pause's, aim left's and aim right's keys.</summary>
    private static string Bound() => string.Join(",", new[] { Control.Throw, Control.Pause, Control.Left, Control.Right }.Select(KeyBindings.KeyOf));

    /// <summary>
    /// Finds the text through the BoundKeyText beside it, so other texts under the hint are not
    /// read by mistake. A missing object throws, which fails the test.
    /// </summary>
    private static string HintText() =>
        InGameUIScript.Instance!.SceneObject.GetComponent<ThrowHint>()!.Hint.GetComponentInChildren<BoundKeyText>()!.GetComponent<UiText>()!.Value;

    private static string Label(GameHarness harness, string path) => harness.Scene.Find(Page + path)!.GetComponentInChildren<UiText>()!.Value;

    private static string Status(GameHarness harness) => harness.Scene.Find(Page + "Status")!.GetComponent<UiText>()!.Value;
}
