/*
 * Builds a hidden window with a fixed set of rows and fills them from the service's record
 * whenever it opens. Build makes every object once; Show, in the base class, calls Refresh, which
 * only changes texts and switches objects on or off. Board entry, row and kept replay name share
 * one index, so a press on row i's button reaches the replay Refresh found for entry i.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The local game service's leaderboard: the best scores of this computer's player, with their dates, and Watch beside
/// an entry whose run is kept as a replay.
/// </summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    public const string Name = "HostLeaderboard";

    private const float RowHeight = 118f;
    /// <summary>
    /// Row centres step down from here by RowHeight: 470, 352, 234 and so on. Each row is drawn 14
    /// shorter than the step, which leaves the gap between them.
    /// </summary>
    private const float FirstRowY = 470f;
    private static readonly Vector2 WatchSize = new(130f, 80f);

    private static readonly Color[] MedalColors = [new(255, 214, 90), new(205, 214, 230), new(222, 150, 92)];

    private LocalGameService _service = null!;
    private Text _empty = null!;
    private (SceneObject Root, Text Rank, Text Score, Text Date, SceneObject Watch)[] _rows = null!;
    /// <summary>
    /// Replay name for each row, null where none matches. Refresh writes it and Watch reads it;
    /// slots past the board's end may hold old names, but their rows are hidden.
    /// </summary>
    private readonly string?[] _kept = new string?[LocalGameRecord.BoardLength];

    public static LeaderboardScreen Build(Scene scene, LocalGameService service)
    {
        LeaderboardScreen? screen = null;
        scene.Build(s =>
        {
            // Frame runs the callback before it returns, so the screen is set by the next line.
            var panel = Frame(s, Name, TextKey.Leaderboard, out var canvas, c => screen = c.AddComponent<LeaderboardScreen>());
            screen!._service = service;
            Line(s, "Board", panel, new Vector2(0.5f, 1f), new Vector2(0f, -205f), new Vector2(800f, 60f), 44f, Quiet, TextKey.BoardCaption);
            screen._empty = Line(s, "Empty", panel, new Vector2(0.5f), new Vector2(0f, 80f), new Vector2(820f, 140f), 46f, Quiet, TextKey.BoardEmpty);
            // Above the close button at the panel's foot.
            Line(s, "Footer", panel, new Vector2(0.5f, 0f), new Vector2(0f, 235f), new Vector2(800f, 50f), 34f, Quiet, TextKey.BoardFooter);
            screen._rows = [.. Enumerable.Range(0, LocalGameRecord.BoardLength).Select(i => screen.BuildRow(s, panel, i))];
            return canvas;
        });
        return screen!;
    }

    protected override void Refresh()
    {
        var board = _service.Record.Board;
        var zone = _service.Clock.LocalTimeZone;
        var replays = new Replays.ReplayShelf(Scene.Services.Replays, Scene.Log).BestByScore();
        _empty.SceneObject.SetActive(board.Count == 0);
        for (var i = 0; i < _rows.Length; i++)
        {
            var row = _rows[i];
            row.Root.SetActive(i < board.Count);
            if (i >= board.Count) continue;
            row.Score.Value = board[i].Score.ToString(CultureInfo.InvariantCulture);
            row.Date.Value = Stamp(board[i].Date, zone);
            // Replays are looked up by an int score, so a larger long is ruled out before the
            // cast, which could otherwise wrap onto another run's score. Entries with equal scores
            // get the same replay. Assigning null also clears a name left from an earlier opening.
            _kept[i] = board[i].Score <= int.MaxValue && replays.TryGetValue((int)board[i].Score, out var name) ? name : null;
            row.Watch.SetActive(_kept[i] is not null);
        }
    }

    private void Watch(int index)
    {
        if (_kept[index] is not { } name) return;
        Close();
        Replays.ReplayPlayer.Instance?.WatchKept(name);
    }

    private (SceneObject, Text, Text, Text, SceneObject) BuildRow(Scene s, SceneObject panel, int index)
    {
        var root = ListRow(s, panel, index, FirstRowY - index * RowHeight, RowHeight - 14f);
        // The first three rows take medal colours; index 3 onwards falls back to Quiet.
        var medal = index < MedalColors.Length ? MedalColors[index] : Quiet;
        var rank = Line(s, "Rank", root, new Vector2(0f, 0.5f), new Vector2(70f, 2f), new Vector2(100f, 70f), 54f, medal);
        // Set once here, since a row's place never changes; Refresh leaves it alone.
        rank.Value = (index + 1).ToString(CultureInfo.InvariantCulture);
        var score = Line(s, "Score", root, new Vector2(0f, 0.5f), new Vector2(330f, 2f), new Vector2(320f, 70f), 56f, Ink, TextAlignment.Left);
        var date = Line(s, "Date", root, new Vector2(1f, 0.5f), new Vector2(-300f, 2f), new Vector2(340f, 50f), 36f, Quiet, TextAlignment.Right);
        var watch = UiFactory.At(s, "Watch", root, new Vector2(1f, 0.5f), new Vector2(-75f, 0f), WatchSize);
        UiFactory.Image(watch, SceneArt.Shared.PurpleButton, raycast: true);
        UiFactory.Label(s, watch, TextKey.Watch, 34f, Color.White, new Vector2(0f, 4f));
        watch.AddComponent<Button>().AddListener(() => Watch(index));
        return (root, rank, score, date, watch);
    }
}
