using Whirlblade.Automation;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop;

/// <summary>
/// The bot plays without a window as fast as it can, then one summary line says how it went. SIGTERM or SIGINT
/// ends the run early the same way: the quit notice (which saves), the wait for that save, the summary, a clean exit.
/// </summary>
public static class HeadlessAutoplay
{
    public const int DefaultFrames = 36000;

    /// <param name="guard">Asked before each write of the data folder's files.</param>
    public static int Run(HostOptions options, WriteGuard? guard)
    {
        // Held to the end, so a second signal cannot cut the quit notice's save short.
        using var signals = new QuitSignals();
        var log = HostLog.Open(options);
        // A bot's run never touches the player's own progress unless a folder is named.
        var preferences = options.DataDirectory is null ? Preferences.InMemory() : Preferences.Open(options.PreferencesPath!, log, guard);
        var gameService = LocalGameService.For(preferences, options.Offline, log, guard);
        var host = new DesktopHostActivity(log, options.Store, HostAds.None, pages: false);
        var services = new EngineServices
        {
            Log = log,
            Preferences = preferences,
            App = new AppServices { ReadReachability = NetworkCheck.For(options.Offline), GameService = gameService, Host = host },
            // Nothing is kept of the sounds: a long soak would otherwise hold every one it played.
            Audio = new FrameClockAudioBackend(),
            Replays = options.DataDirectory is null ? FileShelf.InMemory() : FileShelf.At(options.ReplayFolder!, log, guard),
        };
        var runner = new HeadlessRunner(services);
        runner.Build(GameScene.Build);
        gameService.Attach(runner.Scene);
        host.Attach(runner.Scene);
        var bot = Autoplayer.Attach(runner.Scene);
        var frames = options.Frames ?? DefaultFrames;
        for (var frame = 0; frame < frames && !signals.Requested; frame++) runner.Step();
        runner.Scene.NotifyQuit();
        PendingSaves.Wait(preferences, gameService, log);
        var coins = Progress.SaveScript.Instance?.GetCoinsFromSave() ?? 0;
        Console.Out.WriteLine($"autoplay: {bot.Runs} runs, highest stage {bot.HighestStage}, best score {bot.BestScore}, coins {coins}, lives lost {bot.LivesLost}");
        return 0;
    }
}
