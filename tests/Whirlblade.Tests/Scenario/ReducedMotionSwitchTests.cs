/*
 * Clicks the reduced-motion switch in a running scene and follows the choice into GameSettings,
 * the preferences and the look of the switch. One in-memory Preferences object is handed to three
 * harnesses in turn, each new one acting as a restart on the same stored values.
 */
using Whirlblade.Engine.Storage;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Scenario;

/// <summary>The settings window's reduced-motion switch: named in each language, kept in the preferences over a restart.</summary>
[Collection(SceneCollection.Name)]
public class ReducedMotionSwitchTests
{
    private const string Row = "Canvas/SettingsWindow/Panel/ReducedMotion";

    [Theory]
    [InlineData(Language.Chinese, "减少动态效果", "开")]
    [InlineData(Language.English, "Reduced motion", "On")]
    public void The_switch_turns_reduced_motion_on_shows_it_lit_and_the_choice_outlives_a_restart(Language language, string name, string on)
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: language));
        harness.Click("Canvas/StartWindow/Settings");
        Assert.False(GameSettings.MotionReduced);
        Assert.Equal(name, Label(harness, Row + "/Label"));

        harness.Click(Row + "/Switch");

        Assert.True(GameSettings.MotionReduced);
        Assert.Equal(1, preferences.GetInt(GameSettings.ReducedMotionKey));
        Assert.Equal(on, Label(harness, Row + "/Switch/On"));
        // The chosen side is tinted white and the other is fully transparent, so both have to
        // change on a click.
        Assert.Equal(Microsoft.Xna.Framework.Color.White, Face(harness, Row + "/Switch/On"));
        Assert.Equal(Microsoft.Xna.Framework.Color.Transparent, Face(harness, Row + "/Switch/Off"));

        // The old scene is told that the game is quitting before the next is built, as when a
        // player closes it.
        harness.Scene.NotifyQuit();
        _ = new GameHarness(preferences: preferences);
        Assert.True(GameSettings.MotionReduced);

        var again = new GameHarness(preferences: preferences);
        again.Click("Canvas/StartWindow/Settings");
        // A single click now turns the setting off, so the switch in this third scene must have
        // started from the stored "on".
        again.Click(Row + "/Switch");
        Assert.False(GameSettings.MotionReduced);
        Assert.Equal(0, preferences.GetInt(GameSettings.ReducedMotionKey));
    }

    /// <summary>
    /// The text may sit on the object at the path or on a child of it, so both are searched.
    /// </summary>
    private static string Label(GameHarness harness, string path) =>
        harness.Scene.Find(path)!.GetComponentInChildren<UiText>()!.Value;

    /// <summary>
    /// Reads the tint of the image on the object itself, not of a child.
    /// </summary>
    private static Microsoft.Xna.Framework.Color Face(GameHarness harness, string path) =>
        harness.Scene.Find(path)!.GetComponent<Whirlblade.Engine.UI.Image>()!.Color;
}
