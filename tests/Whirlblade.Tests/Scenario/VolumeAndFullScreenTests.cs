using Microsoft.Xna.Framework;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Scenario;

/// <summary>The settings window's volume sliders and full-screen switch: by pointer and keys, in each language, kept over a restart.</summary>
[Collection(SceneCollection.Name)]
public class VolumeAndFullScreenTests
{
    private const string Panel = "Canvas/SettingsWindow/Panel/";

    [Theory]
    [InlineData(Language.Chinese, "音效音量", "音乐音量", "全屏")]
    [InlineData(Language.English, "Effects volume", "Music volume", "Full screen")]
    public void The_sliders_set_the_volumes_the_sounds_play_at_and_outlive_a_restart(Language language, string effects, string music, string fullScreen)
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences, options: new SceneOptions(Language: language));
        harness.Click("Canvas/StartWindow/Settings");
        Assert.Equal((effects, music, fullScreen), (Label(harness, "EffectsVolume/Label"), Label(harness, "MusicVolume/Label"), Label(harness, "FullScreen/Label")));
        Assert.Equal("100%", Label(harness, "EffectsVolume/Bar"));

        // The keys take the focus to − and press it; a press on the bar sets the level where it lands.
        FocusWalk.To(harness, Panel + "EffectsVolume/Down");
        harness.Runner.PressControl(Control.Submit);
        harness.Runner.StepSeconds(0.25f);
        Assert.Equal(9, GameSettings.Instance!.EffectsVolume);
        TapBar(harness, "MusicVolume", 0.3f);
        Assert.Equal((9, 3), (preferences.GetInt(GameSettings.EffectsVolumeKey), preferences.GetInt(GameSettings.MusicVolumeKey)));
        Assert.Equal("30%", Label(harness, "MusicVolume/Bar"));
        // The menus' loop glides to its level at that share, once a crossfade has passed.
        harness.Runner.StepSeconds(2f);
        Assert.Equal(SoundMix.Music * 0.3f, MusicManager.Instance!.MenuMS!.Volume, 3);

        // A button's sound, silent with the effects at none and heard at full.
        TapBar(harness, "EffectsVolume", 0f);
        var silent = ButtonSounds(harness, "Back");
        harness.Click("Canvas/StartWindow/Settings");
        TapBar(harness, "EffectsVolume", 1f);
        var heard = ButtonSounds(harness, "Back");
        Assert.NotEmpty(silent);
        Assert.All(silent, sound => Assert.Equal(0f, sound.Volume));
        Assert.Contains(heard, sound => sound.Volume > 0f);

        harness.Click("Canvas/StartWindow/Settings");
        harness.Click(Panel + "EffectsVolume/Down");
        harness.Scene.NotifyQuit();
        _ = new GameHarness(preferences: preferences);
        Assert.Equal((9, 3), (GameSettings.Instance!.EffectsVolume, GameSettings.Instance.MusicVolume));
    }

    [Fact]
    public void The_full_screen_switch_asks_the_host_and_shows_what_the_host_says()
    {
        var harness = new GameHarness();
        var full = false;
        harness.Services.App.ReadFullScreen = () => full;
        harness.Services.App.SetFullScreen = on => full = on;
        harness.Click("Canvas/StartWindow/Settings");

        harness.Click(Panel + "FullScreen/Switch");
        Assert.True(full);
        Assert.Equal(Color.White, harness.Scene.Find(Panel + "FullScreen/Switch/On")!.GetComponent<Image>()!.Color);

        // F11 switched it back while the window was closed: opened again, the switch says so.
        ButtonSounds(harness, "Back");
        full = false;
        harness.Click("Canvas/StartWindow/Settings");
        Assert.Equal(Color.Transparent, harness.Scene.Find(Panel + "FullScreen/Switch/On")!.GetComponent<Image>()!.Color);
    }

    /// <param name="ints">The stored whole numbers (' for "): effects damaged, music at 4.</param>
    [Theory]
    [InlineData("'EffectsVolume':11,'MusicVolume':4", "")]
    [InlineData("'EffectsVolume':-1,'MusicVolume':4", "")]
    [InlineData("'EffectsVolume':7.5,'MusicVolume':4", "")]
    [InlineData("'MusicVolume':4", "'EffectsVolume':'3'")]
    public void A_damaged_volume_reads_as_full_alone(string ints, string strings)
    {
        using var folder = new Window.TempFolder();
        var path = folder.File("preferences.json");
        File.WriteAllText(path, ("{'ints':{" + ints + "},'strings':{" + strings + "}}").Replace('\'', '"'));

        var preferences = Preferences.Open(path, new Log(_ => { }));
        _ = new GameHarness(preferences: preferences);

        Assert.Equal((GameSettings.VolumeSteps, 4), (GameSettings.Instance!.EffectsVolume, GameSettings.Instance.MusicVolume));
        // The first start writes its save record; the folder goes once that is done.
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(30)));
    }

    /// <summary>What a press of the button sounded, once what it opens or closes has finished moving.</summary>
    private static PlayedSound[] ButtonSounds(GameHarness harness, string button)
    {
        harness.Runner.Audio!.ClearRecord();
        harness.Click(Panel + button);
        harness.Runner.StepSeconds(1f);
        return harness.Runner.Audio.Sounds.ToArray();
    }

    private static void TapBar(GameHarness harness, string slider, float share)
    {
        var bar = harness.Scene.Find(Panel + slider + "/Bar")!.GetComponent<RectTransform>()!;
        var local = new Vector3(MathHelper.Lerp(bar.RectMin.X + 1f, bar.RectMax.X - 1f, share), 0f, 0f);
        harness.Runner.TapScreen(harness.Scene.MainCamera!.WorldToScreen(bar.Transform.TransformPoint(local)));
    }

    private static string Label(GameHarness harness, string path) =>
        harness.Scene.Find(Panel + path)!.GetComponentInChildren<UiText>()!.Value;
}
