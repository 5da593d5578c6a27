using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Services;

namespace Whirlblade.Scenes;

/// <summary>The settings window: sound, game-service sign-in with its status, achievements, leaderboards, the privacy policy and "MoreExciting".</summary>
internal static class SettingsWindowBuilder
{
    private const float Column = 200f;
    private const float LinkColumn = 200f;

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
        Link(parts, panel, "Privacy", -LinkColumn, art.PrivacyIcon, "隐私政策", () => AdEmpty.Instance?.YinSiZhengCe());
        Link(parts, panel, "MoreExciting", LinkColumn, art.MoreExcitingIcon, "更多精彩", () => AdEmpty.Instance?.ADShowMoreExciting());
        StoreBadge(parts, panel);
        parts.Job("Back", panel, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(150f, 150f), art.CloseIcon, ButtonName.BackToMenuFromSet);
        return new SettingsWindow(window, sound, status);
    }

    /// <summary>The host's pages are not jobs of the menu: plain links under the buttons.</summary>
    private static void Link(WindowParts parts, SceneObject panel, string name, float x, Sprite icon, string label, Action open)
    {
        var scene = parts.Scene;
        var link = UiFactory.At(scene, name, panel, new Vector2(0.5f), new Vector2(x, -250f), new Vector2(340f, 90f));
        // An unseen surface across the whole row takes the press, not only the icon.
        UiFactory.Image(link, null, Color.Transparent, raycast: true);
        link.AddComponent<Button>().AddListener(open);
        var glyph = UiFactory.At(scene, "Icon", link, new Vector2(0f, 0.5f), new Vector2(45f, 0f), new Vector2(80f, 80f));
        UiFactory.Image(glyph, icon);
        parts.Line("Label", link, new Vector2(0.5f), new Vector2(40f, 4f), new Vector2(240f, 70f), label, 46f, WindowParts.Caption);
    }

    /// <summary>The store's own build says so under the heading; only OPPO's does.</summary>
    private static void StoreBadge(WindowParts parts, SceneObject panel)
    {
        var badge = parts.Line("StoreBadge", panel, new Vector2(0.5f, 1f), new Vector2(0f, -165f), new Vector2(400f, 50f), "OPPO 专版", 36f, WindowParts.Quiet);
        badge.AddComponent<plat>();
    }
}
