/*
 * Lays out the settings window from top to bottom and wires its controls. Buttons that are jobs of
 * the menu only carry a ButtonName, while links, switches and sliders get delegates that look up
 * AdEmpty or GameSettings each time they are called, so the window can be built before either
 * exists. Small helpers make one row or button each, with positions taken from the constants at
 * the top. Build returns the window with the sound button and the sign-in status line, which
 * controllers need to reach later.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Services;

namespace Whirlblade.Scenes;

/// <summary>
/// The settings window: sound, game-service sign-in with its status, achievements, leaderboards, the privacy policy and
/// "MoreExciting", then the language, reduced motion, larger text, the effects' and the music's volumes and full screen;
/// the controls page's button beside the close button.
/// </summary>
internal static class SettingsWindowBuilder
{
    /// <summary>
    /// Half the distance between the two columns of round buttons: they stand at -200 and 200 from
    /// the panel's middle.
    /// </summary>
    private const float Column = 200f;
    /// <summary>
    /// Links are 340 wide, so at 200 they run from 30 to 370 on each side, leaving 60 between them.
    /// Widening a link by more than 60 makes the two overlap.
    /// </summary>
    private const float LinkColumn = 200f;
    private static readonly Vector2 PanelSize = new(900f, 1800f);
    // The rounds sit up under the heading and the rows below them a row's height apart, so the window holds every
    // setting on one page, with room beside the close button.
    private const float RoundY = 490f;
    /// <summary>
    /// These heights are measured from the panel's middle, up being positive; the panel reaches
    /// from 900 down to -900.
    /// </summary>
    private const float ServiceY = 190f;
    private const float LinkY = -25f;
    private static readonly Vector2 ToggleSize = new(480f, 88f);
    private const float ToggleY = -130f;
    private static readonly Vector2 SwitchRowSize = new(720f, 88f);
    private static readonly Vector2 SwitchSize = new(300f, 88f);
    /// <summary>
    /// Rows are 88 high, so this leaves 12 between them. Each row's height below is derived from
    /// the one above, so moving ToggleY moves them all: -130, -230, -330 and so on to -630 for full
    /// screen.
    /// </summary>
    private const float RowPitch = 100f;
    private const float MotionY = ToggleY - RowPitch;
    private const float LargerTextY = MotionY - RowPitch;
    private const float EffectsY = LargerTextY - RowPitch;
    private const float MusicY = EffectsY - RowPitch;
    private const float FullScreenY = MusicY - RowPitch;
    /// <summary>
    /// Measured from the panel's bottom edge, unlike the rows. The close button's centre is at -795
    /// and its top at -720, while the last row ends at -674. One more row at this pitch would reach
    /// -774 and run into the button.
    /// </summary>
    private const float BackY = 105f;
    /// <summary>
    /// Subtracted from the middle, so the button stands left of the close button: it spans -375 to
    /// -125 and the close button starts at -75.
    /// </summary>
    private const float ControlsX = 250f;
    private static readonly Vector2 ControlsSize = new(250f, 110f);

    // A slider's row: its name, then − , the bar and +, left to right.
    private static readonly Vector2 SliderRowSize = new(800f, 88f);
    private const float SliderLabelWidth = 300f;
    private static readonly Vector2 StepSize = new(76f, 76f);
    private static readonly Vector2 BarSize = new(290f, 56f);
    /// <summary>
    /// The bar's centre, counted from the row's left edge. The bar runs from 395 to 685, which
    /// leaves room for the label and the minus button before it.
    /// </summary>
    private const float BarX = 540f;
    private const float BarInset = 8f;
    private static readonly Color BarFill = new(64, 150, 255);
    private static readonly Color ToggleTrack = new(20, 26, 56, 200);

    public static SettingsWindow Build(WindowParts parts)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var window = parts.Window("SettingsWindow", WindowParts.Dim);
        var panel = parts.Panel(window, TextKey.Settings, PanelSize);
        var sound = parts.Round("Sound", panel, new Vector2(-Column, RoundY), art.SoundOn, ButtonName.Sound, TextKey.Sound);
        var signIn = parts.Round("SignIn", panel, new Vector2(Column, RoundY), art.SignInIcon, ButtonName.GooglePlauServicesLogIn, TextKey.SignIn);
        // A child of the sign-in button, so it moves with it. It starts as signed out; the
        // returned record lets a controller change it.
        var status = parts.Line("SignInStatus", signIn, new Vector2(0.5f, 0f), new Vector2(0f, -100f), new Vector2(300f, 50f), TextKey.SignedOut, 38f, WindowParts.Quiet);
        parts.Round("Achievements", panel, new Vector2(-Column, ServiceY), art.AchievementsIcon, ButtonName.Achievement, TextKey.Achievements);
        parts.Round("Leaderboards", panel, new Vector2(Column, ServiceY), art.LeaderboardIcon, ButtonName.Leaderboards, TextKey.Leaderboard);
        // The bridge is looked up when the link is pressed; with none there, the press does
        // nothing.
        Link(parts, panel, "Privacy", -LinkColumn, art.PrivacyIcon, TextKey.PrivacyLink, () => AdEmpty.Instance?.YinSiZhengCe());
        Link(parts, panel, "MoreExciting", LinkColumn, art.MoreExcitingIcon, TextKey.MoreExciting, () => AdEmpty.Instance?.ADShowMoreExciting());
        StoreBadge(parts, panel);
        LanguageSwitch(parts, panel);
        // The setting is read and written through delegates, so the row keeps no copy of it.
        // Without a settings instance a write is dropped, and the reads that go through the
        // instance fall back to false, or to 0 for a volume.
        Switch(parts, panel, "ReducedMotion", MotionY, TextKey.ReducedMotion, () => GameSettings.MotionReduced, reduced => GameSettings.Instance?.SetReducedMotion(reduced));
        Switch(parts, panel, "LargerText", LargerTextY, TextKey.LargerText, () => GameSettings.Instance?.LargerText ?? false, larger => GameSettings.Instance?.SetLargerText(larger));
        Slider(parts, panel, "EffectsVolume", EffectsY, TextKey.EffectsVolume, () => GameSettings.Instance?.EffectsVolume ?? 0, level => GameSettings.Instance?.SetEffectsVolume(level));
        Slider(parts, panel, "MusicVolume", MusicY, TextKey.MusicVolume, () => GameSettings.Instance?.MusicVolume ?? 0, level => GameSettings.Instance?.SetMusicVolume(level));
        Switch(parts, panel, "FullScreen", FullScreenY, TextKey.FullScreen, () => GameSettings.Instance?.FullScreen ?? false, on => GameSettings.Instance?.SetFullScreen(on));
        parts.Pill("Controls", panel, new Vector2(0.5f, 0f), new Vector2(-ControlsX, BackY), ControlsSize, art.BlueButton, ButtonName.Controls, TextKey.Controls);
        parts.Job("Back", panel, new Vector2(0.5f, 0f), new Vector2(0f, BackY), new Vector2(150f, 150f), art.CloseIcon, ButtonName.BackToMenuFromSet);
        return new SettingsWindow(window, sound, status);
    }

    /// <summary>The host's pages are not jobs of the menu: plain links under the buttons.</summary>
    private static void Link(WindowParts parts, SceneObject panel, string name, float x, Sprite icon, TextKey label, Action open)
    {
        var scene = parts.Scene;
        // Within the 340 units the icon takes 5 to 85 and the label 90 to 330.
        var link = UiFactory.At(scene, name, panel, new Vector2(0.5f), new Vector2(x, LinkY), new Vector2(340f, 90f));
        // An unseen surface across the whole row takes the press, not only the icon.
        UiFactory.Image(link, null, Color.Transparent, raycast: true);
        link.AddComponent<Button>().AddListener(open);
        var glyph = UiFactory.At(scene, "Icon", link, new Vector2(0f, 0.5f), new Vector2(45f, 0f), new Vector2(80f, 80f));
        UiFactory.Image(glyph, icon);
        parts.Line("Label", link, new Vector2(0.5f), new Vector2(40f, 4f), new Vector2(240f, 70f), label, 46f, WindowParts.Caption);
    }

    /// <summary>The language switch under the links: "中文 | English", the language in use lit.</summary>
    private static void LanguageSwitch(WindowParts parts, SceneObject panel)
    {
        var scene = parts.Scene;
        var root = UiFactory.At(scene, "Language", panel, new Vector2(0.5f), new Vector2(0f, ToggleY), ToggleSize);
        UiFactory.Image(root, parts.Art.BarTrack, ToggleTrack, raycast: true);
        var toggle = root.AddComponent<LanguageToggle>();
        // Each half is 232 by 76 and centred 120 from the middle, so the lit face keeps 4 units
        // from the track's ends, 8 from the other half, and 6 above and below.
        var half = new Vector2(ToggleSize.X / 2f - 8f, ToggleSize.Y - 12f);
        foreach (var (language, name) in LanguageToggle.Names)
        {
            // Chinese goes left and any other language right, so a third entry in Names would land
            // on top of the second.
            var x = language == Language.Chinese ? -ToggleSize.X / 4f : ToggleSize.X / 4f;
            var side = UiFactory.At(scene, language.ToString(), root, new Vector2(0.5f), new Vector2(x, 0f), half);
            var face = UiFactory.Image(side, parts.Art.BlueButton);
            var label = UiFactory.Label(scene, side, name, 44f, Color.White, new Vector2(0f, 4f));
            // The toggle finds a half's face and label by language, so each language it can switch
            // to needs its entry here.
            toggle.Halves[language] = (face, label);
        }
        // The button is on the whole track: a press calls Toggle whichever half it lands on.
        root.AddComponent<Button>().AddListener(toggle.Toggle);
    }

    /// <summary>An off/on setting's row: its name, then "关 | 开" with the state in use lit.</summary>
    private static void Switch(WindowParts parts, SceneObject panel, string name, float y, TextKey label, Func<bool> read, Action<bool> write)
    {
        var scene = parts.Scene;
        var row = UiFactory.At(scene, name, panel, new Vector2(0.5f), new Vector2(0f, y), SwitchRowSize);
        parts.Line("Label", row, new Vector2(0f, 0.5f), new Vector2(200f, 4f), new Vector2(400f, 70f), label, 44f, WindowParts.Caption);
        // Anchored to the row's right edge and moved back by half its width, the switch covers 420
        // to 720; the label ends at 400.
        var root = UiFactory.At(scene, "Switch", row, new Vector2(1f, 0.5f), new Vector2(-SwitchSize.X / 2f, 0f), SwitchSize);
        UiFactory.Image(root, parts.Art.BarTrack, ToggleTrack, raycast: true);
        var toggle = root.AddComponent<SettingToggle>();
        toggle.Read = read;
        toggle.Write = write;
        var half = new Vector2(SwitchSize.X / 2f - 8f, SwitchSize.Y - 12f);
        toggle.Off = Half(parts, root, "Off", -SwitchSize.X / 4f, half, TextKey.SwitchOff);
        toggle.On = Half(parts, root, "On", SwitchSize.X / 4f, half, TextKey.SwitchOn);
        root.AddComponent<Button>().AddListener(toggle.Toggle);
    }

    /// <summary>A volume's row: its name, then − , the bar lit to the level with the level on it, and +.</summary>
    private static void Slider(WindowParts parts, SceneObject panel, string name, float y, TextKey label, Func<int> read, Action<int> write)
    {
        var scene = parts.Scene;
        var row = UiFactory.At(scene, name, panel, new Vector2(0.5f), new Vector2(0f, y), SliderRowSize);
        parts.Line("Label", row, new Vector2(0f, 0.5f), new Vector2(SliderLabelWidth / 2f, 4f), new Vector2(SliderLabelWidth, 70f), label, 44f, WindowParts.Caption);
        var slider = row.AddComponent<VolumeSlider>();
        slider.Read = read;
        slider.Write = write;
        var bar = UiFactory.At(scene, "Bar", row, new Vector2(0f, 0.5f), new Vector2(BarX, 0f), BarSize);
        UiFactory.Image(bar, parts.Art.BarTrack, ToggleTrack, raycast: true);
        // Starts with no width, 8 units inside the bar's left end, and is 40 high (56 less 8 above
        // and below). The slider component holds it as Fill to show the level.
        var fill = UiFactory.At(scene, "Fill", bar, new Vector2(0f, 0.5f), new Vector2(BarInset, 0f), new Vector2(0f, BarSize.Y - 2f * BarInset));
        UiFactory.Image(fill, parts.Art.BarFill, BarFill);
        slider.Bar = bar.GetComponent<RectTransform>()!;
        slider.Fill = fill.GetComponent<RectTransform>()!;
        // With the pivot at the left edge, a change of width moves only the right end; a centred
        // pivot would spread the fill both ways.
        slider.Fill.Pivot = new Vector2(0f, 0.5f);
        slider.Value = UiFactory.Label(scene, bar, "", 36f, Color.White, new Vector2(0f, 3f));
        // The centre is 540 - 145 - 38 - 8 = 349, so the button spans 311 to 387, 8 short of the
        // bar. The plus button mirrors it at 731 and ends at 769, inside the 800-wide row.
        StepButton(parts, row, "Down", BarX - BarSize.X / 2f - StepSize.X / 2f - BarInset, "-", () => slider.Step(-1));
        StepButton(parts, row, "Up", BarX + BarSize.X / 2f + StepSize.X / 2f + BarInset, "+", () => slider.Step(1));
    }

    /// <summary>
    /// Takes the centre from the row's left edge and the finished action, so it knows nothing of
    /// volumes or direction.
    /// </summary>
    private static void StepButton(WindowParts parts, SceneObject row, string name, float x, string sign, Action step)
    {
        var button = UiFactory.At(parts.Scene, name, row, new Vector2(0f, 0.5f), new Vector2(x, 0f), StepSize);
        UiFactory.Image(button, parts.Art.BlueButton);
        UiFactory.Label(parts.Scene, button, sign, 52f, Color.White, new Vector2(0f, 4f));
        button.AddComponent<Button>().AddListener(step);
    }

    /// <summary>
    /// Gives back both the face and its label because the toggle holds them as a pair. Both halves
    /// are made alike; which one is lit is not decided here.
    /// </summary>
    private static (Image Face, Text Label) Half(WindowParts parts, SceneObject root, string name, float x, Vector2 size, TextKey label)
    {
        var side = UiFactory.At(parts.Scene, name, root, new Vector2(0.5f), new Vector2(x, 0f), size);
        return (UiFactory.Image(side, parts.Art.BlueButton), UiFactory.Label(parts.Scene, side, label, 44f, Color.White, new Vector2(0f, 4f)));
    }

    /// <summary>The store's own build says so under the heading; only OPPO's does.</summary>
    private static void StoreBadge(WindowParts parts, SceneObject panel)
    {
        // The line is made without any test of the build, so whether it shows is left to the
        // component added to it.
        var badge = parts.Line("StoreBadge", panel, new Vector2(0.5f, 1f), new Vector2(0f, -165f), new Vector2(400f, 50f), TextKey.StoreEdition, 36f, WindowParts.Quiet);
        badge.AddComponent<plat>();
    }
}
