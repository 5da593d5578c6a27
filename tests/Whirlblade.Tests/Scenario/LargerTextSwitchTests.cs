/*
 * Checks the larger-text setting from both ends: worked in the settings window, and read back from
 * stored preferences. The first theory flips the switch by pointer or keys, then builds a second
 * harness over the same in-memory preferences, which stands for a restart, and flips it back
 * there. The second writes a preferences file by hand and looks at what the settings make of it.
 * Both read the static GameSettings.Instance, so the shared collection matters: xUnit does not run
 * its tests in parallel with each other.
 */
using Whirlblade.Engine.Input;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Scenario;

/// <summary>The settings window's larger-text switch: it raises the small texts at once, and is kept apart in the preferences.</summary>
[Collection(SceneCollection.Name)]
public class LargerTextSwitchTests
{
    private const string Row = "Canvas/SettingsWindow/Panel/LargerText";

    // A small text of the settings window: the sign-in status under its button.
    private const string Status = "Canvas/SettingsWindow/Panel/SignIn/SignInStatus";

    [Theory]
    [InlineData(Language.Chinese, "放大文本", false)]
    [InlineData(Language.English, "Larger text", false)]
    [InlineData(Language.Chinese, "放大文本", true)]
    [InlineData(Language.English, "Larger text", true)]
    public void The_switch_raises_the_small_texts_at_once_and_the_choice_outlives_a_restart(Language language, string name, bool byKeys)
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: language));
        harness.Click("Canvas/StartWindow/Settings");
        Assert.Equal(name, harness.Scene.Find(Row + "/Label")!.GetComponentInChildren<UiText>()!.Value);
        var status = harness.Scene.Find(Status)!.GetComponent<UiText>()!;
        // Kept for the last assertion, where switching off must bring back exactly this size. It
        // has to be below the floor, or raising the text to the floor would change nothing and the
        // test would prove nothing.
        var own = status.ShownSize;
        Assert.True(own < GameSettings.LargerTextFloor, $"the status stands {own}");

        Toggle(harness, byKeys);

        Assert.Equal(GameSettings.LargerTextFloor, status.ShownSize);
        Assert.Equal(1, preferences.GetInt(GameSettings.LargerTextKey));
        Assert.DoesNotContain(GameSettings.LargerTextKey, preferences.GetString("Save"), StringComparison.Ordinal);

        // The preferences object is all that passes from the first harness to the second. The
        // second is given no language, so the checks after it compare sizes and stored values, not
        // wording.
        harness.Scene.NotifyQuit();
        var again = new GameHarness(preferences: preferences);
        Assert.True(GameSettings.Instance!.LargerText);
        again.Click("Canvas/StartWindow/Settings");
        Assert.Equal(GameSettings.LargerTextFloor, again.Scene.Find(Status)!.GetComponent<UiText>()!.ShownSize);

        Toggle(again, byKeys);
        Assert.False(GameSettings.Instance!.LargerText);
        Assert.Equal(0, preferences.GetInt(GameSettings.LargerTextKey));
        Assert.Equal(own, again.Scene.Find(Status)!.GetComponent<UiText>()!.ShownSize);
    }

    /// <summary>A press and release on the switch by the pointer, or the arrows to it and Enter, with no frame after.</summary>
    private static void Toggle(GameHarness harness, bool byKeys)
    {
        if (byKeys)
        {
            FocusWalk.To(harness, Row + "/Switch");
            harness.Runner.PressControl(Control.Submit);
        }
        else
        {
            harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(harness.Scene.Find(Row + "/Switch")!.Transform.Position));
        }
    }

    /// <param name="ints">The stored whole numbers (' for "), beside a valid music volume of 4.</param>
    /// <param name="strings">The stored strings.</param>
    [Theory]
    [InlineData("'LargerText':1,'ReducedMotion':1", "", true, true)]
    [InlineData("'LargerText':2,'ReducedMotion':1", "", false, true)]
    [InlineData("'LargerText':-1,'ReducedMotion':1", "", false, true)]
    [InlineData("'LargerText':1.5,'ReducedMotion':1", "", false, true)]
    [InlineData("'LargerText':true,'ReducedMotion':1", "", false, true)]
    [InlineData("'ReducedMotion':1", "'LargerText':'1'", false, true)]
    [InlineData("'LargerText':1,'ReducedMotion':'yes'", "", true, false)]
    [InlineData("'LargerText':1", "'ReducedMotion':'1'", true, false)]
    public void A_damaged_setting_reads_as_its_default_alone(string ints, string strings, bool larger, bool reduced)
    {
        using var folder = new Window.TempFolder();
        var path = folder.File("preferences.json");
        // The first row becomes
        // {"ints":{"MusicVolume":4,"LargerText":1,"ReducedMotion":1},"strings":{}}. The comma
        // after the 4 is fixed, so a row's ints must not be empty, and every apostrophe turns into
        // a quote, so no value may hold one.
        File.WriteAllText(path, ("{'ints':{'MusicVolume':4," + ints + "},'strings':{" + strings + "}}").Replace('\'', '"'));

        var preferences = Preferences.Open(path, new Log(_ => { }));
        var harness = new GameHarness(preferences: preferences);

        var settings = GameSettings.Instance!;
        // In these rows only a whole 1 among the ints switches a setting on; 2, -1, 1.5, true and
        // a string '1' all read as off. The volume of 4 shows that a bad entry does not take its
        // neighbours down with it.
        Assert.Equal((larger, reduced, 4), (settings.LargerText, settings.ReducedMotion, settings.MusicVolume));
        Assert.Equal(larger ? GameSettings.LargerTextFloor : 0f, harness.Scene.TextFloor);
        // The flush has to succeed while the folder is still in use; the using disposes it only as
        // the method ends.
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(30)));
    }
}
