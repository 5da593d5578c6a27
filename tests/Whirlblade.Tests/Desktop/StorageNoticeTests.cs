/*
 * Runs the storage notice against preferences kept in a real temporary folder, with a headless
 * runner stepping the scene that shows it. Trouble is made by putting a folder where the file
 * belongs, or a file where its folder belongs. Each test opens the preferences, hands them to the
 * runner's services and builds the notice in the runner's scene, then saves, flushes and steps
 * before it looks at what is showing. xUnit makes a new instance for each case, so no case sees
 * another's folder.
 */
using Whirlblade.Desktop.Notices;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Desktop;

public sealed class StorageNoticeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("whirlblade-notice").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(StorageProblem.CannotRead, StorageNotice.CannotReadText)]
    [InlineData(StorageProblem.CannotWrite, StorageNotice.CannotWriteText)]
    public void Each_kind_of_trouble_is_shown_once_for_a_few_seconds_even_while_game_time_stands_still(StorageProblem problem, string text)
    {
        var preferences = Preferences.Open(UnusablePath(problem), new Log(_ => { }));
        var runner = RunnerWith(preferences);
        var notice = StorageNotice.Build(runner.Scene);

        preferences.Save();
        // True means only that the wait ended in time, not that the write worked: the path is
        // unusable here and the flush still has to return true.
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(10)));
        // With the scene's time scale at zero, the notice can run out only on time that the scale
        // does not touch.
        runner.Scene.Time.TimeScale = 0f;
        runner.Step();
        Assert.Equal(text, notice.Showing);
        runner.StepSeconds(StorageNotice.ShowSeconds - 0.5f);
        Assert.Equal(text, notice.Showing);
        // The last look was half a second before the end, so one second more lands half a second
        // past it.
        runner.StepSeconds(1f);
        Assert.Null(notice.Showing);

        preferences.Save();
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(10)));
        runner.Step();
        Assert.Null(notice.Showing);
    }

    [Fact]
    public void When_saving_works_again_the_player_is_told_so()
    {
        var path = Path.Combine(_folder, "preferences.json");
        var preferences = Preferences.Open(path, new Log(_ => { }));
        var runner = RunnerWith(preferences);
        var notice = StorageNotice.Build(runner.Scene);
        // The preferences were opened while the path was free, so the folder put there now spoils
        // the save and not the reading.
        Directory.CreateDirectory(path);
        SaveAndStep(preferences, runner);
        Assert.Equal(StorageNotice.CannotWriteText, notice.Showing);

        Directory.Delete(path);
        SaveAndStep(preferences, runner);
        Assert.Equal(StorageNotice.SavingAgainText, notice.Showing);
        Assert.Equal("StorageNoticeGood", runner.Scene.Find("StorageNotice/StorageNoticeCanvas/StorageNotice")!.GetComponent<Whirlblade.Engine.UI.Image>()!.Sprite!.Name);
        runner.StepSeconds(StorageNotice.ShowSeconds + 0.5f);
        // Another good save after the text has run out shows nothing, as only the turn from
        // failing to working is news.
        SaveAndStep(preferences, runner);
        Assert.Null(notice.Showing);
    }

    private static HeadlessRunner RunnerWith(Preferences preferences) => new(new EngineServices
    {
        Log = new Log(_ => { }),
        Preferences = preferences,
        App = new AppServices(),
        Audio = new Whirlblade.Engine.Audio.RecordingAudioBackend(),
    });

    private static void SaveAndStep(Preferences preferences, HeadlessRunner runner)
    {
        preferences.Save();
        // The flush comes before the step, so that the save's outcome is settled when the scene
        // next runs.
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(10)));
        runner.Step();
    }

    /// <summary>A preferences file that fails as asked: a folder in its place cannot be read, a file in place of its folder cannot be written.</summary>
    private string UnusablePath(StorageProblem problem)
    {
        var path = Path.Combine(_folder, "preferences.json");
        if (problem == StorageProblem.CannotRead)
        {
            Directory.CreateDirectory(path);
            return path;
        }
        File.WriteAllText(path, "");
        return Path.Combine(path, "preferences.json");
    }
}
