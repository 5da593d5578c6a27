using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>
/// The records page: a striped list of the player's records, the bosses beaten by kind beside their pictures, room for
/// the kept runs over the close button.
/// </summary>
internal static class RecordsWindowBuilder
{
    /// <summary>The room under the bosses for the list of kept runs, each with its button to watch it.</summary>
    public const string KeptRunsName = "KeptRuns";

    private static readonly Vector2 PanelSize = new(900f, 1760f);

    // The list's rows, from under the heading down (panel units from its top).
    private const float FirstRowY = -210f;
    private const float RowStep = 74f;
    private static readonly Vector2 RowSize = new(820f, 66f);
    private const float LabelInset = 30f;

    // The bosses: a heading, then three rows of three, each a picture with its count beside it and its name under it,
    // a column wide enough for the longest name at the larger text size.
    private const float BossesHeadingY = -825f;
    private const float FirstBossRowY = -905f;
    private const float BossRowStep = 160f;
    private const int BossesPerRow = 3;
    private static readonly Vector2 BossCellSize = new(280f, 150f);
    private static readonly Vector2 BossPictureSize = new(92f, 92f);

    private static readonly Vector2 KeptRunsSize = new(820f, 230f);
    private const float KeptRunsY = -1440f;
    private const float KeptRunGap = 270f;
    private static readonly Vector2 KeptRunButton = new(250f, 110f);

    public static SceneObject Build(WindowParts parts, IReadOnlyList<TargetCharacteristic> bosses)
    {
        var art = parts.Art;
        var window = parts.Window("RecordsWindow", WindowParts.Dim);
        var panel = parts.Panel(window, TextKey.Records, PanelSize);
        var page = new RecordsPage();
        var row = 0;
        page.runs = Row(parts, panel, row++, "Runs", TextKey.RecordRuns);
        page.knives = Row(parts, panel, row++, "Knives", TextKey.RecordKnives);
        page.stuck = Row(parts, panel, row++, "Stuck", TextKey.RecordStuck);
        page.bestStage = Row(parts, panel, row++, "BestStage", TextKey.RecordBestStage);
        page.combo = Row(parts, panel, row++, "Combo", TextKey.RecordCombo);
        page.coins = Row(parts, panel, row++, "Coins", TextKey.RecordCoins);
        page.time = Row(parts, panel, row++, "Time", TextKey.RecordTime);
        page.streak = Row(parts, panel, row, "Streak", TextKey.RecordStreak);
        parts.Line("BossesHeading", panel, new Vector2(0.5f, 1f), new Vector2(0f, BossesHeadingY), new Vector2(800f, 70f), TextKey.RecordBosses, 50f, WindowParts.Title);
        page.bosses = [.. bosses.Select((boss, index) => Boss(parts, panel, index, bosses.Count, boss))];
        var kept = UiFactory.At(parts.Scene, KeptRunsName, panel, new Vector2(0.5f, 1f), new Vector2(0f, KeptRunsY), KeptRunsSize);
        kept.AddComponent(new Replays.KeptRuns
        {
            heading = parts.Line("Heading", kept, new Vector2(0.5f, 1f), new Vector2(0f, -35f), new Vector2(800f, 60f), TextKey.Watch, 44f, WindowParts.Title),
            best = KeptRun(parts, kept, "Best", -KeptRunGap, ButtonName.WatchBest, TextKey.WatchBest),
            last = KeptRun(parts, kept, "Last", 0f, ButtonName.WatchLast, TextKey.WatchLast),
            daily = KeptRun(parts, kept, "Daily", KeptRunGap, ButtonName.WatchDaily, TextKey.WatchDaily),
        });
        parts.Job("Back", panel, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(150f, 150f), art.CloseIcon, ButtonName.BackToMenuFromRecords);
        window.AddComponent(page);
        return window;
    }

    /// <summary>A kept run's button under the room's heading.</summary>
    private static SceneObject KeptRun(WindowParts parts, SceneObject kept, string name, float x, ButtonName job, TextKey label) =>
        parts.Pill(name, kept, new Vector2(0.5f, 0f), new Vector2(x, 70f), KeptRunButton, parts.Art.PurpleButton, job, label);

    /// <summary>A record's row: its name at the left, its value at the right, on a stripe that tells it from the next.</summary>
    private static Text Row(WindowParts parts, SceneObject panel, int index, string name, TextKey label)
    {
        var scene = parts.Scene;
        var row = UiFactory.At(scene, name, panel, new Vector2(0.5f, 1f), new Vector2(0f, FirstRowY - index * RowStep), RowSize);
        UiFactory.Image(row, null, new Color(255, 255, 255, index % 2 == 0 ? 14 : 6));
        var title = UiFactory.At(scene, "Label", row, new Vector2(0f, 0.5f), new Vector2(LabelInset + 250f, 2f), new Vector2(500f, 60f));
        UiFactory.Text(title, label, 42f, WindowParts.Caption, TextAlignment.Left);
        var value = UiFactory.At(scene, "Value", row, new Vector2(1f, 0.5f), new Vector2(-LabelInset - 175f, 2f), new Vector2(350f, 60f));
        return UiFactory.Text(value, "", 46f, Color.White, TextAlignment.Right);
    }

    private static (TargetName, Image, Text) Boss(WindowParts parts, SceneObject panel, int index, int all, TargetCharacteristic boss)
    {
        var scene = parts.Scene;
        var (line, column) = (index / BossesPerRow, index % BossesPerRow);
        var inLine = Math.Min(BossesPerRow, all - line * BossesPerRow);
        var x = (column - (inLine - 1) / 2f) * BossCellSize.X;
        var cell = UiFactory.At(scene, boss.Name.ToString(), panel, new Vector2(0.5f, 1f), new Vector2(x, FirstBossRowY - line * BossRowStep - 25f), BossCellSize);
        var face = UiFactory.At(scene, "Picture", cell, new Vector2(0.5f, 1f), new Vector2(-45f, -BossPictureSize.Y / 2f), BossPictureSize);
        var picture = UiFactory.Image(face, boss.Prefab.Preview!.Sprite);
        picture.PreserveAspect = true;
        var count = UiFactory.At(scene, "Count", cell, new Vector2(0.5f, 1f), new Vector2(60f, -BossPictureSize.Y / 2f), new Vector2(120f, 60f));
        var name = UiFactory.At(scene, "Name", cell, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(BossCellSize.X, 44f));
        LocalisedText.On(UiFactory.Text(name, "", 30f, WindowParts.Quiet)).Show(language => BossNames.Of(boss.Name, language));
        return (boss.Name, picture, UiFactory.Text(count, "", 44f, Color.White, TextAlignment.Left));
    }
}
