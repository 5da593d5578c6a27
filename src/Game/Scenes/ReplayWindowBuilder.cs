using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Replays;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>
/// The playback's window over the whole view, clear but taking every press so nothing under it is pressed: the speed
/// at the top, Pause, Faster and Leave along the bottom, and the end's summary with Leave; its animations run on the
/// unscaled clock, so it answers while the playback is paused.
/// </summary>
internal static class ReplayWindowBuilder
{
    private const int NoticeSortOrder = 70;
    private static readonly Vector2 NoticeAnchor = new(0.5f, 0.6f);
    private const float NoticeSeconds = 4f;
    private static readonly Color Clear = new(0, 0, 0, 0);
    private static readonly Vector2 BarButton = new(300f, 140f);
    private const float BarHeight = 110f;

    public static ReplayPlayer Build(WindowParts parts, SceneObject canvas)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var window = parts.Window("ReplayWindow", Clear);
        // On the floor right of the waiting knife, where nothing of the run passes.
        var speed = parts.Line("Speed", window, new Vector2(0.5f, 0f), new Vector2(300f, 330f), new Vector2(400f, 70f), TextKey.ReplaySpeed, 50f, WindowParts.Title, 1);
        var controls = UiFactory.At(scene, "Controls", window, new Vector2(0.5f, 0f), new Vector2(0f, BarHeight), new Vector2(1000f, 160f));
        var pause = parts.Pill("Pause", controls, new Vector2(0.5f), new Vector2(-340f, 0f), BarButton, art.GreenButton, ButtonName.ReplayPause, TextKey.ReplayPause);
        parts.Pill("Faster", controls, new Vector2(0.5f), Vector2.Zero, BarButton, art.OrangeButton, ButtonName.ReplayFaster, TextKey.ReplayFaster);
        parts.Pill("Leave", controls, new Vector2(0.5f), new Vector2(340f, 0f), BarButton, art.BlueButton, ButtonName.ReplayLeave, TextKey.ReplayLeave);
        var summary = parts.Panel(window, TextKey.ReplayOver, new Vector2(900f, 900f));
        var score = parts.Line("Score", summary, new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(760f, 90f), TextKey.RunScore, 64f, Color.White, 0);
        var stage = parts.Line("Stage", summary, new Vector2(0.5f, 1f), new Vector2(0f, -390f), new Vector2(760f, 80f), TextKey.Stage, 56f, WindowParts.Caption, 1);
        var coins = parts.Line("Coins", summary, new Vector2(0.5f, 1f), new Vector2(0f, -490f), new Vector2(760f, 80f), TextKey.RunCoins, 56f, WindowParts.Title, 0);
        parts.Pill("Leave", summary, new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(420f, 150f), art.BlueButton, ButtonName.ReplayLeave, TextKey.ReplayLeave)
            .GetComponent<Button>()!.FocusFirst = true;
        WindowParts.OnUnscaledTime(window);
        window.SetActive(false);
        var notice = NoticeBuilder.Build(scene, scene.CreateObject("ReplayNotice"), "ReplayNotice", NoticeSortOrder, NoticeAnchor, Art.Ui.ReplayNoticePainter.Sprite(), Art.Ui.NoticePlate.TextLeft, 40f);
        notice.showSeconds = NoticeSeconds;
        return canvas.AddComponent(new ReplayPlayer
        {
            window = window,
            controls = controls,
            summary = summary,
            speedLine = Text(speed),
            pauseLabel = pause.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!,
            scoreLine = Text(score),
            stageLine = Text(stage),
            coinsLine = Text(coins),
            notice = notice,
        });
    }

    private static Text Text(SceneObject line) => line.GetComponent<Text>()!;
}
