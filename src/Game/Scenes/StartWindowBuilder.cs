/*
 * Builds the start window's object tree in one pass and returns the handles that other code needs.
 * Pieces are made through WindowParts, which also registers each button in the list shared by the
 * windows, or directly through UiFactory. The two crossed blades start without a sprite, and
 * WindowBuilder hands them to the inventory manager. The daily challenge component goes on last,
 * because it needs both the status line and the notice.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>
/// The start window: title, best score, whether today's daily challenge is open, the selected knife shown as two
/// crossed blades, Play, the daily challenge, the records and the menus.
/// </summary>
internal static class StartWindowBuilder
{
    /// <summary>
    /// One blade gets +24 and the other -24, so they cross 48 apart.
    /// </summary>
    private const float BladeTilt = 24f;
    private static readonly Vector2 BladeSize = new(150f, 525f);

    // The round buttons' row: settings, the daily challenge, records, knives.
    private const float RoundSpacing = 240f;
    /// <summary>
    /// Measured from the window's centre, where Round anchors its buttons, so negative is below the
    /// middle.
    /// </summary>
    private const float RoundRow = -660f;

    // The "played today" notice, over the start window.
    private const int DailyNoticeSortOrder = 60;
    private static readonly Vector2 DailyNoticeAnchor = new(0.5f, 0.6f);
    private const float DailyNoticeSeconds = 1.6f;

    public static StartWindow Build(WindowParts parts, SceneOptions options)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var window = parts.Window("StartWindow", new Color(6, 8, 20, 70));
        parts.Line("Title", window, new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(1000f, 200f), TextKey.GameTitle, 150f, WindowParts.Title);
        // The trailing 0 fills the text's value slot, so the line has a number to show before a
        // real score arrives.
        var best = parts.Line("BestScore", window, new Vector2(0.5f, 1f), new Vector2(0f, -480f), new Vector2(800f, 90f), TextKey.BestScore, 62f, Color.White, 0);
        var daily = parts.Line("DailyStatus", window, new Vector2(0.5f, 1f), new Vector2(0f, -555f), new Vector2(1000f, 64f), TextKey.DailyOpen, 44f, WindowParts.Caption, 0);

        var stage = UiFactory.At(scene, "KnifeStage", window, new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(360f, 560f));
        UiFactory.Image(stage, art.KnifeStage);
        var first = Blade(scene, window, "SelectedKnife1", BladeTilt);
        var second = Blade(scene, window, "SelectedKnife2", -BladeTilt);

        var play = parts.Pill("Play", window, new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(560f, 200f), art.GreenButton, ButtonName.Play, TextKey.Play);
        // The lookup can't come back null, because every job button is given a Button when it is
        // made.
        play.GetComponent<Engine.UI.Button>()!.FocusFirst = true;
        // The multipliers -1.5, -0.5, 0.5 and 1.5 centre four buttons on the window, at x = -360,
        // -120, 120 and 360. A fifth button needs new multipliers to keep the row centred.
        parts.Round("Settings", window, new Vector2(-1.5f * RoundSpacing, RoundRow), art.SettingsIcon, ButtonName.Settings, TextKey.Settings);
        parts.Round("Daily", window, new Vector2(-0.5f * RoundSpacing, RoundRow), art.DailyIcon, ButtonName.Daily, TextKey.DailyChallenge);
        parts.Round("Records", window, new Vector2(0.5f * RoundSpacing, RoundRow), art.RecordsIcon, ButtonName.Records, TextKey.Records);
        parts.Round("Knives", window, new Vector2(1.5f * RoundSpacing, RoundRow), art.KnifeIcon, ButtonName.Inventory, TextKey.Knives);
        // Anchored to the top right corner: a centre 85 in with a half size of 60 leaves a margin
        // of 25.
        var exit = parts.Job("Exit", window, Vector2.One, new Vector2(-85f, -85f), new Vector2(120f, 120f), art.ExitIcon, ButtonName.Exit);
        // Developers only: the button players of such games look for beside the coin counter.
        if (options.DebugCoins) parts.Job("DebugCoins", window, new Vector2(0f, 1f), new Vector2(440f, -78f), new Vector2(96f, 96f), art.DebugCoinsIcon, ButtonName.DebugCoins);
        // The notice's object is created without a parent, so it does not belong to the window's
        // tree.
        var refused = NoticeBuilder.Build(scene, scene.CreateObject("DailyNotice"), "DailyNotice", DailyNoticeSortOrder, DailyNoticeAnchor, Art.Ui.DailyNoticePainter.Sprite(), Art.Ui.NoticePlate.TextLeft, 48f);
        refused.showSeconds = DailyNoticeSeconds;
        window.AddComponent(new DailyChallenge { statusLine = daily.GetComponent<Engine.UI.Text>()!, refusedNotice = refused });
        return new StartWindow(window, best, play, exit, first, second);
    }

    /// <summary>
    /// Both blades share one centre and size, so only the tilt tells them apart. The box is tall
    /// and narrow, and PreserveAspect keeps a sprite set later from being stretched to fill it.
    /// </summary>
    private static SceneObject Blade(Scene scene, SceneObject window, string name, float tilt)
    {
        var blade = UiFactory.At(scene, name, window, new Vector2(0.5f), new Vector2(0f, 110f), BladeSize);
        UiFactory.Image(blade, null).PreserveAspect = true;
        blade.Transform.LocalRotation = tilt;
        return blade;
    }
}
