/*
 * Shows the local game service's achievements in a fixed set of ten rows that are refilled for
 * each page. Build creates the canvas, the rows and the page buttons once and hands the screen its
 * service. Refresh goes back to the first page and writes the unlocked total, while the page
 * buttons go through Turn; both paths end in ShowPage. ShowPage rewrites the rows from
 * LocalAchievements.All and the service's record, so the page number is the only list state kept
 * here.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop.StandIns;

/// <summary>The local game service's achievements: every one the game can earn, locked or unlocked and when, a page at a time.</summary>
public sealed class AchievementsScreen : ServiceScreen
{
    public const int RowsPerPage = 10;
    public const string Name = "HostAchievements";

    // The rows start under the panel's heading rule and end above the page number; the page buttons flank the close
    // button at the panel's foot, clear of its rim.
    private const float RowHeight = 106f;
    /// <summary>
    /// Rows step down from here by RowHeight: row 0 sits at 466 and row 9 at 466 - 9 * 106 = -488.
    /// </summary>
    private const float FirstRowY = 466f;

    private const float PageNumberY = 235f;
    /// <summary>
    /// Half the distance between the two buttons' centres. At 230 wide, each spans 150 to 380 from
    /// the panel's middle, which leaves the middle free for the close button.
    /// </summary>
    private const float PageButtonX = 265f;
    private static readonly Vector2 PageButtonSize = new(230f, 96f);

    private const float StatusX = -190f;

    // A counted achievement's bar, under its count.
    private const float ProgressWidth = 220f;
    private static readonly Color ProgressInk = new(120, 200, 255);

    private LocalGameService _service = null!;
    private Text _summary = null!;
    private Text _pageText = null!;
    private Row[] _rows = null!;
    /// <summary>
    /// Zero-based; only the page label adds one.
    /// </summary>
    private int _page;
    private Button _previous = null!;
    private Button _next = null!;

    public int Page => _page;

    /// <summary>
    /// Division rounded up, so a part-filled last page counts: 23 achievements give (23 + 9) / 10 =
    /// 3 pages, and 20 give 2.
    /// </summary>
    public static int PageCount => (LocalAchievements.All.Count + RowsPerPage - 1) / RowsPerPage;

    public static AchievementsScreen Build(Scene scene, LocalGameService service)
    {
        AchievementsScreen? screen = null;
        scene.Build(s =>
        {
            var panel = Frame(s, Name, TextKey.Achievements, out var canvas, c => screen = c.AddComponent<AchievementsScreen>());
            // Frame must have run its callback by now, since that is what assigns screen; the
            // button handlers below capture the same variable.
            screen!._service = service;
            screen._summary = Line(s, "Summary", panel, new Vector2(0.5f, 1f), new Vector2(0f, -205f), new Vector2(800f, 60f), 44f, Quiet);
            screen._rows = [.. Enumerable.Range(0, RowsPerPage).Select(i => Row.Build(s, panel, i, FirstRowY - i * RowHeight))];
            screen._pageText = Line(s, "PageNumber", panel, new Vector2(0.5f, 0f), new Vector2(0f, PageNumberY), new Vector2(240f, 60f), 44f, Quiet);
            screen._previous = PageButton(s, panel, "Previous", TextKey.PreviousPage, -PageButtonX, () => screen.Turn(-1));
            screen._next = PageButton(s, panel, "Next", TextKey.NextPage, PageButtonX, () => screen.Turn(1));
            return canvas;
        });
        return screen!;
    }

    protected override void Refresh()
    {
        _page = 0;
        var all = LocalAchievements.All;
        // Counted through the list rather than from the record's size, so a recorded id that is
        // not in the list cannot push the total past all.Count.
        var unlocked = all.Count(a => _service.Record.Unlocked.ContainsKey(a.Id));
        LocalisedText.On(_summary).Show(TextKey.AchievementsSummary, unlocked, all.Count);
        ShowPage();
    }

    private void Turn(int by)
    {
        _page = Math.Clamp(_page + by, 0, PageCount - 1);
        ShowPage();
    }

    private void ShowPage()
    {
        var all = LocalAchievements.All;
        var zone = _service.Clock.LocalTimeZone;
        for (var i = 0; i < _rows.Length; i++)
        {
            var index = _page * RowsPerPage + i;
            var row = _rows[i];
            // Set before the skip, so rows hidden on a short last page come back when the player
            // turns to a full one.
            row.Root.SetActive(index < all.Count);
            if (index >= all.Count) continue;
            var achievement = all[index];
            var done = _service.Record.Unlocked.TryGetValue(achievement.Id, out var when);
            LocalisedText.On(row.Name).Show(achievement.NameIn);
            row.Name.Color = done ? Ink : Quiet;
            var status = LocalisedText.On(row.Status);
            // Zero for an unlocked achievement as well as for one with no recorded progress, which
            // is what hides the bar in both cases.
            var along = done ? 0.0 : _service.Record.Progress.GetValueOrDefault(achievement.Id);
            // Unlocked wins over progress, and progress over locked. The count ignores the
            // language it is passed, as its digits read the same in each.
            if (done) status.Show(TextKey.UnlockedAt, Stamp(when, zone));
            else if (along > 0) status.Show(_ => Count(along, achievement.AtLeast));
            else status.Show(TextKey.Locked);
            row.Status.Color = done ? Gold : along > 0 ? Ink : Quiet;
            row.ShowProgress(along);
            row.Icon.Sprite = done ? HostArt.Trophy : SceneArt.Shared.Lock;
            row.Icon.Color = done ? Gold : new Color(255, 255, 255, 140);
        }
        _pageText.Value = string.Create(CultureInfo.InvariantCulture, $"{_page + 1} / {PageCount}");
        Offer(_previous, _page > 0);
        Offer(_next, _page < PageCount - 1);
    }

    /// <summary>A page button with no page that way is dimmed and takes no press (nor the keys' focus).</summary>
    private static void Offer(Button button, bool there)
    {
        button.Interactable = there;
        var tint = there ? Color.White : DimmedButton;
        if (button.GetComponent<Image>() is { } face) face.Color = tint;
        if (button.SceneObject.GetComponentInChildren<Text>() is { } label) label.Color = tint;
    }

    private static readonly Color DimmedButton = new(150, 150, 160, 120);

    /// <summary>How many of the count the service was told of, as "3 / 150"; a share just short of one never rounds up to it.</summary>
    public static string Count(double percent, int of)
    {
        // The small addition absorbs floating-point error, so a third of 3 held as 33.33… still
        // counts as 1. The cap keeps a locked achievement from reading as complete: 100 percent of
        // 150 shows 149.
        var done = Math.Min((int)Math.Floor(percent * of / 100.0 + 1e-9), of - 1);
        return string.Create(CultureInfo.InvariantCulture, $"{done} / {of}");
    }

    private static Button PageButton(Scene s, SceneObject panel, string name, TextKey label, float x, Action turn)
    {
        var button = UiFactory.At(s, name, panel, new Vector2(0.5f, 0f), new Vector2(x, CloseAbovePanelFoot), PageButtonSize);
        UiFactory.Image(button, SceneArt.Shared.BlueButton, raycast: true);
        UiFactory.Label(s, button, label, 42f, Color.White, new Vector2(0f, 6f));
        var press = button.AddComponent<Button>();
        press.AddListener(turn);
        return press;
    }

    private sealed record Row(SceneObject Root, Image Icon, Text Name, Text Status, SceneObject Track, RectTransform Bar)
    {
        public static Row Build(Scene s, SceneObject panel, int index, float y)
        {
            var root = ListRow(s, panel, index, y, RowHeight - 12f);
            var icon = UiFactory.At(s, "Icon", root, new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(76f, 76f));
            var image = UiFactory.Image(icon, null);
            var name = ServiceScreen.Line(s, "Name", root, new Vector2(0f, 0.5f), new Vector2(330f, 2f), new Vector2(420f, 60f), 44f, Ink, TextAlignment.Left);
            var status = ServiceScreen.Line(s, "Status", root, new Vector2(1f, 0.5f), new Vector2(StatusX, 2f), new Vector2(360f, 50f), 34f, Quiet, TextAlignment.Right);
            var track = UiFactory.At(s, "Progress", root, new Vector2(1f, 0.5f), new Vector2(-20f - ProgressWidth / 2f, -28f), new Vector2(ProgressWidth, 14f));
            UiFactory.Image(track, SceneArt.Shared.BarTrack);
            var bar = UiFactory.At(s, "Bar", track, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(ProgressWidth, 8f));
            UiFactory.Image(bar, SceneArt.Shared.BarFill, ProgressInk);
            var barRect = bar.GetComponent<RectTransform>()!;
            // Pivoting on the left edge keeps that edge fixed at the track's start, so a width
            // change grows the bar rightwards only.
            barRect.Pivot = new Vector2(0f, 0.5f);
            return new Row(root, image, name, status, track, barRect);
        }

        /// <summary>The bar under the count, for a locked achievement the service was told about; none otherwise.</summary>
        public void ShowProgress(double percent)
        {
            // The bar is the track's child, so this hides both.
            Track.SetActive(percent > 0);
            // The text rises from 2 to 14 to clear the bar, and is set back otherwise because the
            // row is reused by other achievements.
            Status.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(StatusX, percent > 0 ? 14f : 2f);
            // 50 percent gives a width of 110 out of 220.
            Bar.SetSizeWithCurrentAnchors(Axis.Horizontal, ProgressWidth * (float)(percent / 100.0));
        }
    }
}
