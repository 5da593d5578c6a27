/*
 * Plays the game through a headless harness, switches its language by the settings button or by
 * LanguageManager, and reads the shown words back out of the scene. OpenSettings starts a game and
 * opens the settings window, and TextOf finds a text by its path. The stored choice lives in a
 * Preferences object that a test makes and passes in, so a restart is a second harness built on
 * the same object. Tests that set nothing see Chinese, the language shown when none is stored or
 * given. The scene collection keeps these tests from running beside others in it, as they reach
 * static instances such as LanguageManager.Instance.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Storage;
using UiText = Whirlblade.Engine.UI.Text;
using Whirlblade.Localisation;
using Whirlblade.Scenes;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Localisation;

[Collection(SceneCollection.Name)]
public class LanguageSwitchTests
{
    private const string Settings = "Canvas/SettingsWindow/Panel/";

    /// <summary>A text under a root, found whether or not its window is showing.</summary>
    private static string TextOf(Scene scene, string path)
    {
        // The first slash parts the root's name from the path below it: "Canvas/StartWindow/Play"
        // looks for the root "Canvas" and then for "StartWindow/Play" under it. A path without a
        // slash gives -1 and throws.
        var slash = path.IndexOf('/');
        var root = scene.Roots.First(r => r.Name == path[..slash]);
        var node = root.Transform.Find(path[(slash + 1)..]) ?? throw new InvalidOperationException($"no {path}");
        return node.SceneObject.GetComponentInChildren<UiText>()!.Value;
    }

    private static GameHarness OpenSettings(Preferences preferences, Language? language = null)
    {
        // A null language leaves the choice to what the preferences hold; any other value is given
        // for this run through the scene options.
        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: language));
        harness.Click("Canvas/StartWindow/Settings");
        return harness;
    }

    [Fact]
    public void The_settings_switch_changes_shown_and_hidden_windows_at_once_and_the_choice_outlives_a_restart()
    {
        // Starts with no stored language, which is why the first heading is Chinese. Both
        // harnesses below share this object.
        var preferences = Preferences.InMemory();
        var harness = OpenSettings(preferences);
        Assert.Equal("设置", TextOf(harness.Scene, Settings + "Heading"));

        harness.Click(Settings + "Language");

        var scene = harness.Scene;
        Assert.Equal("Settings", TextOf(scene, Settings + "Heading"));
        Assert.Equal("Not connected", TextOf(scene, Settings + "SignIn/SignInStatus"));
        // Only the settings window was opened, so the start, inventory, game over and quit texts
        // check that the switch also reaches windows the player isn't looking at.
        Assert.Equal("Best 0", TextOf(scene, "Canvas/StartWindow/BestScore"));
        Assert.Equal("Play", TextOf(scene, "Canvas/StartWindow/Play"));
        Assert.Equal("Knives", TextOf(scene, "Canvas/InventoryWindow/Panel/Heading"));
        Assert.Equal("Salad", TextOf(scene, "Canvas/InventoryWindow/Panel/Stats/Name"));
        Assert.Equal("Stage 1", TextOf(scene, "Canvas/GameOverWindow/Panel/Stage"));
        Assert.Equal("Quit the game?", TextOf(scene, "Canvas/QuitDialog/Text_Dialog"));
        Assert.Equal("en", preferences.GetString(LanguageManager.PreferenceKey));

        // Nobody presses the language button before these checks, so the English words can only
        // come from the "en" that the first game stored.
        var restarted = OpenSettings(preferences);
        Assert.Equal("Settings", TextOf(restarted.Scene, Settings + "Heading"));
        Assert.Equal("Play", TextOf(restarted.Scene, "Canvas/StartWindow/Play"));

        // The same button leads back from English to Chinese and overwrites the stored "en" with
        // "zh".
        restarted.Click(Settings + "Language");
        Assert.Equal("设置", TextOf(restarted.Scene, Settings + "Heading"));
        Assert.Equal("分数 0", TextOf(restarted.Scene, "Canvas/StartWindow/BestScore"));
        Assert.Equal("zh", preferences.GetString(LanguageManager.PreferenceKey));
    }

    [Fact]
    public void Texts_the_code_sets_keep_their_numbers_and_change_their_words()
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Moves the run on to stage 2, so the number checked after the switch differs from the
        // "Stage 1" of a game that hasn't been played.
        harness.SkipStage();
        var hud = InGameUIScript.Instance!;
        hud.ChangeSignInStatus(true);
        // The prompt is handed over as Chinese words, not as a key, so the switch has to find the
        // translation from those words. Nobody answers the prompt here, hence the empty callback.
        AdEmpty.Instance!.ShowRewardPanel(ChineseTexts.Table[TextKey.RewardContinue], () => { });
        Assert.Equal("关卡 2", hud.StageText.Value);

        LanguageManager.Instance!.Switch(Language.English);

        Assert.Equal("Stage 2", hud.StageText.Value);
        Assert.Equal("Connected", hud.SignInText.GetComponent<UiText>()!.Value);
        Assert.Equal("Watch a video to continue?", TextOf(harness.Scene, "AdEmpty/CustomCanvas/Panel/RewardDialog/Text_Dialog"));
        // A text written after the switch must also use the new language, not only those that were
        // on show when it happened.
        harness.SkipStage();
        Assert.Equal("Stage 3", hud.StageText.Value);

        LanguageManager.Instance.Switch(Language.Chinese);
        Assert.Equal("关卡 3", hud.StageText.Value);
        Assert.Equal("已连接", hud.SignInText.GetComponent<UiText>()!.Value);
        Assert.Equal("观看视频复活", TextOf(harness.Scene, "AdEmpty/CustomCanvas/Panel/RewardDialog/Text_Dialog"));
    }

    [Theory]
    [InlineData(null, Language.English, "Settings")]
    [InlineData("en", Language.Chinese, "设置")]
    public void A_language_given_for_the_run_wins_over_the_stored_one_and_is_never_stored(string? stored, Language given, string heading)
    {
        var preferences = Preferences.InMemory();
        if (stored is not null) preferences.SetString(LanguageManager.PreferenceKey, stored);

        var harness = OpenSettings(preferences, given);
        // Pause and quit are sent before the check, so a write made at either moment would be
        // caught too.
        harness.Scene.NotifyPause(true);
        harness.Scene.NotifyQuit();

        Assert.Equal(heading, TextOf(harness.Scene, Settings + "Heading"));
        // HasKey is asked first so that a key which was never written compares as null, not as
        // whatever GetString answers for it.
        Assert.Equal(stored, preferences.HasKey(LanguageManager.PreferenceKey) ? preferences.GetString(LanguageManager.PreferenceKey) : null);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("EN")]
    [InlineData("")]
    public void A_stored_language_that_is_not_known_shows_chinese_and_says_so(string stored)
    {
        var preferences = Preferences.InMemory();
        preferences.SetString(LanguageManager.PreferenceKey, stored);

        var harness = OpenSettings(preferences);

        Assert.Equal("设置", TextOf(harness.Scene, Settings + "Heading"));
        // The value is looked for within its quotes, so the empty row still has something to
        // match: ''.
        Assert.Contains(harness.Lines, line => line.StartsWith("warning:", StringComparison.Ordinal) && line.Contains($"'{stored}'", StringComparison.Ordinal));
    }
}
