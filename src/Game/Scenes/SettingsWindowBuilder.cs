using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Services;

namespace Whirlblade.Scenes;

/// <summary>The settings window: sound, game-service sign-in with its status, achievements, leaderboards, privacy policy.</summary>
internal static class SettingsWindowBuilder
{
    private const float Column = 200f;

    public static SettingsWindow Build(WindowParts parts)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var window = parts.Window("SettingsWindow", WindowParts.Dim);
        var panel = parts.Panel(window, "设置", new Vector2(900f, 1100f));
        var sound = parts.Round("Sound", panel, new Vector2(-Column, 270f), art.SoundOn, ButtonName.Sound, "音效");
        var signIn = parts.Round("SignIn", panel, new Vector2(Column, 270f), art.SignInIcon, ButtonName.GooglePlauServicesLogIn, "登录");
        var status = parts.Line("SignInStatus", signIn, new Vector2(0.5f, 0f), new Vector2(0f, -100f), new Vector2(300f, 50f), "未连接", 38f, WindowParts.Quiet);
        parts.Round("Achievements", panel, new Vector2(-Column, -10f), art.AchievementsIcon, ButtonName.Achievement, "成就");
        parts.Round("Leaderboards", panel, new Vector2(Column, -10f), art.LeaderboardIcon, ButtonName.Leaderboards, "排行榜");
        Privacy(scene, parts, panel);
        parts.Job("Back", panel, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(150f, 150f), art.CloseIcon, ButtonName.BackToMenuFromSet);
        return new SettingsWindow(window, sound, status);
    }

    /// <summary>The privacy policy is the host's page, not a job of the menu: a plain link under the buttons.</summary>
    private static void Privacy(Scene scene, WindowParts parts, SceneObject panel)
    {
        var link = UiFactory.At(scene, "Privacy", panel, new Vector2(0.5f), new Vector2(0f, -250f), new Vector2(420f, 90f));
        UiFactory.Image(link, parts.Art.PrivacyIcon, new Color(255, 255, 255, 0), raycast: true);
        link.AddComponent<Button>().AddListener(() => AdEmpty.Instance?.YinSiZhengCe());
        var icon = UiFactory.At(scene, "Icon", link, new Vector2(0f, 0.5f), new Vector2(45f, 0f), new Vector2(80f, 80f));
        UiFactory.Image(icon, parts.Art.PrivacyIcon);
        parts.Line("Label", link, new Vector2(0.5f), new Vector2(40f, 4f), new Vector2(320f, 70f), "隐私政策", 46f, WindowParts.Caption);
    }
}
