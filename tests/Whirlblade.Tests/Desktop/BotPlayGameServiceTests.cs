/*
 * Plays a bot through 8000 frames of the game scene on a headless runner and checks what the local
 * game service stores. The service is made before the runner, because the runner's services carry
 * it, and is attached once the scene is built. After each step the loop flushes the service and
 * compares its record with the write time of its file. At the end the preferences are flushed and
 * opened again from disk, so the counters are read from what was really saved.
 */
using Whirlblade.Automation;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Gameplay;
using Whirlblade.Scenes;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

[Collection(SceneCollection.Name)]
public class BotPlayGameServiceTests
{
    private const int Frames = 8000;

    [Fact]
    public void A_bot_session_leaves_counters_in_the_preferences_and_writes_the_service_file_only_when_something_is_new()
    {
        using var folder = new TempFolder();
        var log = new Log(_ => { });
        var preferences = Preferences.Open(folder.File("preferences.json"), log);
        var service = LocalGameService.For(preferences, offline: false, log, guard: null);
        var file = folder.File(LocalGameServiceFile.FileName);
        RunSeeds.Fix(3);
        var runner = new HeadlessRunner(new EngineServices { Log = log, Preferences = preferences, App = new AppServices { GameService = service }, Audio = new RecordingAudioBackend() });
        runner.Build(GameScene.Build);
        RandomSeeds.Unfix();
        service.Attach(runner.Scene);
        Autoplayer.Attach(runner.Scene);

        var news = 0;
        var known = 0;
        var written = DateTime.MinValue;
        for (var frame = 0; frame < Frames; frame++)
        {
            runner.Step();
            // Written on a worker: each frame's check waits for what the frame handed over.
            Assert.True(service.Flush(TimeSpan.FromSeconds(10)));
            var now = service.Record.Unlocked.Count + service.Record.Board.Count;
            // A file that does not exist yet reads as DateTime.MinValue, the value written starts
            // with, so frames before the first save count as untouched.
            var stamp = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : DateTime.MinValue;
            // Both operators bind equally and from the left, so this compares (now != known) with
            // (stamp != written). With known 2 and now 3, an unchanged stamp gives true == false
            // and fails; so does a new stamp while the count stays at 2.
            Assert.True(now != known == (stamp != written), $"frame {frame}: {now - known} new, file {(stamp != written ? "written" : "untouched")}");
            if (now != known) news++;
            known = now;
            written = stamp;
        }
        runner.Scene.NotifyQuit();
        runner.Scene.Unload();
        Assert.True(preferences.Flush(TimeSpan.FromSeconds(10)));

        Assert.True(news > 0, "the session unlocked nothing and posted no score");
        var stored = Preferences.Open(folder.File("preferences.json"), log);
        var counters = Enum.GetValues<Whirlblade.Shared.TargetName>().Select(GooglePlayServices.CounterKey).Where(stored.HasKey).ToList();
        Assert.NotEmpty(counters);
        Assert.All(counters, key => Assert.True(stored.GetInt(key) > 0, key));
    }
}
