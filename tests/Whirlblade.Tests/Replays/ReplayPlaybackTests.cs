/*
 * Has a bot or scripted throws play a run in a GameHarness, takes the bytes kept on the shelf and
 * plays them through ReplayPlayer, comparing the two results. BotRun and Watch are the two halves
 * that most tests are built from. ReplayPlayer.Instance belongs to the newest harness, so a
 * separate viewer has to be built before Watch is called. Other tests check that a playback leaves
 * the random generators, coins, stored progress, reports and time played as they were.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Automation;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.Storage;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Replays;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Replays;

/// <summary>Runs recorded as they are played and played back headless in the real scene, to the same end, changing nothing.</summary>
[Collection(SceneCollection.Name)]
public class ReplayPlaybackTests
{
    /// <summary>
    /// Comes to 36000 frames, the limit on the long waits, so that a run that never ends fails its
    /// test instead of hanging it.
    /// </summary>
    private const int RunFrames = 60 * 60 * 10;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    /// <summary>The bot plays until its first run has ended and been kept; the kept file's bytes.</summary>
    private static byte[] BotRun(GameHarness harness)
    {
        var bot = Autoplayer.Attach(harness.Scene);
        // Waits for the last run's file to exist, so the harness must not hold one yet: an older
        // file would end the wait at once and be returned as the bot's run.
        Assert.True(harness.Runner.StepUntil(() => harness.Services.Replays.Read(ReplayShelf.LastName) is not null, RunFrames), "the bot's run never ended");
        // With the bot gone no further run is started, and the same harness can then be used for
        // watching.
        harness.Scene.Destroy(bot.SceneObject);
        harness.Runner.Step();
        return harness.Services.Replays.Read(ReplayShelf.LastName)!;
    }

    /// <summary>Watches the replay to its summary; what the playback itself ended with.</summary>
    private static RunResult Watch(GameHarness harness, byte[] bytes)
    {
        var player = ReplayPlayer.Instance!;
        Assert.True(player.Watch(bytes, out var refusal), $"refused: {refusal}");
        Assert.True(harness.Runner.StepUntil(() => player.Ended, RunFrames), "the playback never reached the run's end");
        // A playback can reach its end although it drifted on the way, so the log is searched for
        // the message about it, and the line found becomes the failure text.
        var outOfStep = harness.Lines.FirstOrDefault(line => line.Contains("out of step", StringComparison.Ordinal));
        Assert.True(outOfStep is null, outOfStep);
        return player.Played!.Value;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_bot_run_plays_back_to_the_same_end_on_a_scene_seeded_otherwise(int seed)
    {
        var bytes = BotRun(new GameHarness(seed));
        var recorded = ReplayFile.Read(bytes, out _, out _)!;
        // A run without a score or with hardly any throws could match by chance, so the bot must
        // have scored and made at least six inputs.
        Assert.True(recorded.Result.Score > 0 && recorded.Inputs.Count > 5, $"seed {seed}: a run of {recorded.Inputs.Count} inputs scored {recorded.Result.Score}");
        // A run recorded with seed 3 is watched with seed 1003, so an equal result has to come
        // from the random states held in the replay and not from a shared seed.
        var viewer = new GameHarness(seed + 1000);
        Assert.Equal(recorded.Result, Watch(viewer, bytes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_plays_back_with_the_breaks_it_held_whatever_the_watcher_has_set_for_reduced_motion(bool playerReduced)
    {
        var player = Preferences.InMemory();
        player.SetInt(GameSettings.ReducedMotionKey, playerReduced ? 1 : 0);
        var bytes = BotRun(new GameHarness(seed: 12, preferences: player));
        var recorded = ReplayFile.Read(bytes, out _, out _)!;
        Assert.Equal(!playerReduced, recorded.Start.HitStop);
        // The watcher's setting is the opposite of the player's, which shows whose setting counts.
        // With playerReduced false the recording has HitStop true, and steps must be held even
        // though the watcher asks for reduced motion.
        var watcher = Preferences.InMemory();
        watcher.SetInt(GameSettings.ReducedMotionKey, playerReduced ? 0 : 1);
        var viewer = new GameHarness(seed: 13, preferences: watcher);
        // Counts the steps at which the scene's time was held. The wait below adds to it inside
        // its own condition, where the comparison with 0 is always true and only lets the count
        // run before the check for the end.
        var held = 0;
        Assert.True(ReplayPlayer.Instance!.Watch(bytes, out _));
        // Held steps move no world step, so the run ends the same either way: what differs is whether its breaks are seen to hold.
        Assert.True(viewer.Runner.StepUntil(() => (held += viewer.Scene.Time.Held ? 1 : 0) >= 0 && ReplayPlayer.Instance.Ended, RunFrames));
        Assert.Equal(recorded.Result, ReplayPlayer.Instance.Played);
        Assert.Equal(recorded.Start.HitStop, held > 0);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_run_watched_where_it_was_played_ends_the_same_twice_and_the_next_run_plays_as_it_would_have(int seed)
    {
        var harness = new GameHarness(seed);
        var bytes = BotRun(harness);
        var recorded = ReplayFile.Read(bytes, out _, out _)!.Result;
        Assert.Equal(recorded, Watch(harness, bytes));
        ReplayPlayer.Instance!.Leave();
        // The second watch shows that the first, once left, leaves nothing behind that changes a
        // playback.
        Assert.Equal(recorded, Watch(harness, bytes));
        ReplayPlayer.Instance!.Leave();
        // The ordinary generators stood still while the run played back.
        var next = (GameManager.rand.Next(0, 1_000_000), Components.MovementComponent.rand.Next(0, 1_000_000), harness.Scene.Random.Range(0f, 1f));
        // The control: the same seed and the same bot run, but no playback. The draws above have
        // to be taken before this harness is built, because GameManager.rand and
        // MovementComponent.rand are static and a new harness sets them afresh.
        var unwatched = new GameHarness(seed);
        BotRun(unwatched);
        Assert.Equal((GameManager.rand.Next(0, 1_000_000), Components.MovementComponent.rand.Next(0, 1_000_000), unwatched.Scene.Random.Range(0f, 1f)), next);
    }

    [Fact]
    public void A_run_with_a_pause_and_a_continue_through_a_video_plays_back_the_same()
    {
        var harness = new GameHarness(seed: 5);
        harness.StartPlaying();
        for (var i = 0; i < 4; i++) harness.ThrowAtTarget();
        harness.Runner.PressControl(Control.Pause);
        Assert.True(PauseMenu.Instance!.IsOpen);
        // Ninety steps pass with the menu open, so a playback that counted paused time otherwise
        // than the recording did would make its later throws at the wrong moment.
        harness.Runner.Step(90);
        harness.Runner.PressControl(Control.Pause);
        MissUntilOver(harness);
        harness.ContinueThroughVideo();
        Assert.True(harness.Runner.StepUntil(() => harness.Game.lives == GameManager.StartingLives, 900), "the continue was not granted");
        harness.ThrowAtTarget();
        MissUntilOver(harness);
        harness.Runner.StepSeconds(3f);
        harness.Click("Canvas/GameOverWindow/Panel/Home");
        var bytes = harness.Services.Replays.Read(ReplayShelf.LastName)!;
        var recorded = ReplayFile.Read(bytes, out _, out _)!;
        // Proves that the continue is in the file as an input, so the equal results below do cover
        // a run that went on after its lives ran out.
        Assert.Contains(recorded.Inputs, input => input.Kind == ReplayInputKind.Continue);
        Assert.Equal(recorded.Result, Watch(new GameHarness(seed: 77), bytes));
    }

    /// <summary>
    /// Throws at one point away from the target until no lives are left, waiting for a new knife
    /// before each throw and half a second after it for the outcome. It works for the first lives
    /// and for those granted by the continue. The limit of 40 turns throws that cost no life into a
    /// failure instead of an endless loop.
    /// </summary>
    private static void MissUntilOver(GameHarness harness)
    {
        for (var throws = 0; harness.Game.lives > 0; throws++)
        {
            Assert.True(throws < 40, "the misses did not end the run");
            harness.WaitForKnife();
            harness.ThrowAt(new Vector2(-2.2f, -1f));
            harness.Runner.StepSeconds(0.5f);
        }
        harness.Runner.StepSeconds(0.5f);
    }

    [Fact]
    public void Watching_a_daily_run_changes_no_progress_and_keeps_no_replay()
    {
        var folder = Directory.CreateTempSubdirectory("whirlblade-replay-");
        try
        {
            var path = Path.Combine(folder.FullName, "preferences.json");
            // Records what the game reports, so a playback that reported anything would show as a
            // changed count.
            var service = new RecordingGameService();
            var harness = new GameHarness(seed: 6, preferences: Preferences.Open(path, new Whirlblade.Engine.Platform.Log(_ => { })), gameService: service);
            harness.Click("Canvas/StartWindow/Daily");
            var bot = Autoplayer.Attach(harness.Scene);
            var day = ReplayShelf.DailyName(DateOnly.FromDateTime(GameHarness.DefaultNow.DateTime));
            Assert.True(harness.Runner.StepUntil(() => harness.Services.Replays.Read(day) is not null, RunFrames), "the daily run never ended");
            harness.Scene.Destroy(bot.SceneObject);
            // Lets the run's own saving and reporting finish, so that the values taken below are
            // those from after the run and before the playback.
            harness.Runner.Step(120);
            // Names and contents go into one string, so a single comparison catches a replay that
            // was added, removed or rewritten.
            var shelf = Shelf(harness);
            var stored = Stored(harness, path);
            var reports = (service.Unlocks.Count, service.Progress.Count, service.Scores.Count);
            var coins = SaveScript.Instance!.GetCoinsFromSave();
            var records = RecordKeeper.Instance!.Book.ToJson();

            var player = ReplayPlayer.Instance!;
            Assert.True(player.Watch(harness.Services.Replays.Read(day)!, out _));
            // The playback's coins land on the counter as the run's did, on a copy of the record.
            Assert.True(harness.Runner.StepUntil(() => SaveScript.Instance!.GetCoinsFromSave() != coins, RunFrames), "the playback paid nothing in");
            Assert.True(harness.Runner.StepUntil(() => player.Ended, RunFrames));
            // The counter must already be back at the end of the playback, before Leave is called,
            // and still be so 300 steps after it.
            Assert.Equal(coins, SaveScript.Instance!.GetCoinsFromSave());
            Assert.True(player.Played!.Value.Score > 0);
            player.Leave();
            harness.Runner.Step(300);

            Assert.Equal(coins, SaveScript.Instance!.GetCoinsFromSave());
            Assert.Equal(stored, Stored(harness, path));
            Assert.Equal(reports, (service.Unlocks.Count, service.Progress.Count, service.Scores.Count));
            Assert.Equal(shelf, Shelf(harness));
            Assert.Equal(records, RecordKeeper.Instance!.Book.ToJson());
            Assert.True(MenuManager.Instance!.StartWindow.ActiveSelf);
            Assert.False(harness.Game.replaying);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_playback_left_before_its_end_counts_no_time_played_after_it()
    {
        var harness = new GameHarness(seed: 4);
        var bytes = BotRun(harness);
        // Gives the run's own time a chance to reach the book before the figure is read.
        harness.Runner.Step(120);
        var played = RecordKeeper.Instance!.Book.SecondsPlayed;
        Assert.True(ReplayPlayer.Instance!.Watch(bytes, out _));
        harness.Runner.Step(300);
        ReplayPlayer.Instance.Leave();
        // Steps on at the menu after leaving early, so that time wrongly carried over from the
        // playback would show in the book.
        harness.Runner.Step(600);
        Assert.Equal(played, RecordKeeper.Instance.Book.SecondsPlayed);
    }

    /// <summary>Every kept replay's bytes, by name.</summary>
    private static string Shelf(GameHarness harness) =>
        string.Join(";", harness.Services.Replays.Names(ReplayShelf.Extension).Select(name => name + "=" + Convert.ToHexString(harness.Services.Replays.Read(name)!)));

    /// <summary>The preferences file as the game would write it now, with the save record in it.</summary>
    private static byte[] Stored(GameHarness harness, string path)
    {
        // The record is first written into the preferences, then flushed to disk within ten
        // seconds. Without both, the bytes read could be from an earlier state and hide a change.
        SaveScript.Instance!.RewriteSave();
        Assert.True(harness.Scene.Preferences.Flush(TimeSpan.FromSeconds(10)));
        return File.ReadAllBytes(path);
    }
}
