using Whirlblade.Automation;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop;

/// <summary>The bot plays without a window as fast as it can, then one summary line says how it went.</summary>
public static class HeadlessAutoplay
{
    public const int DefaultFrames = 36000;

    public static int Run(HostOptions options)
    {
        var log = HostLog.Open(options);
        var services = new EngineServices
        {
            Log = log,
            // A bot's run never touches the player's own progress unless a folder is named.
            Preferences = options.DataDirectory is null ? Preferences.InMemory() : Preferences.Open(options.PreferencesPath, log),
            App = new AppServices(),
            Audio = new RecordingAudioBackend(),
        };
        var runner = new HeadlessRunner(services);
        runner.Build(GameScene.Build);
        var bot = Autoplayer.Attach(runner.Scene);
        runner.Step(options.Frames ?? DefaultFrames);
        runner.Scene.NotifyQuit();
        var coins = Progress.SaveScript.Instance?.GetCoinsFromSave() ?? 0;
        Console.Out.WriteLine($"autoplay: {bot.Runs} runs, highest stage {bot.HighestStage}, best score {bot.BestScore}, coins {coins}, lives lost {bot.LivesLost}");
        return 0;
    }
}
