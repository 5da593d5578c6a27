using Microsoft.Xna.Framework;
using Whirlblade.Desktop.Audio;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Desktop.Notices;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Desktop;

/// <summary>
/// The start-up work that needs no graphics device: audio, the scene over the preferences already read, and the pixels
/// of what its first frame shows. It is begun on a worker before the window is made, so it runs while the window and its device are made.
/// </summary>
public sealed class SceneStart
{
    public required IAudioBackend Audio { get; init; }
    public required Engine.Core.Scene Scene { get; init; }
    public required ReadyPicture[] FirstPictures { get; init; }
    public required LocalGameService GameService { get; init; }

    /// <param name="firstLarge">The largest pictures the first frame shows: begun first, before the scene is built.</param>
    /// <param name="quit">What the game's own quit does (closes the window).</param>
    /// <param name="screenSize">The view's size expected once the window is shown.</param>
    /// <param name="guard">Asked before each write of the data folder's files.</param>
    public static Task<SceneStart> Begin(HostOptions options, WriteGuard? guard, Log log, Preferences preferences, Func<Engine.Core.Scene, SceneObject> recipe, Func<IEnumerable<Sprite>> firstLarge,
        Action quit, Vector2 screenSize, PictureSource pictures) =>
        Task.Run(() => Make(options, guard, log, preferences, recipe, firstLarge, quit, screenSize, pictures));

    private static SceneStart Make(HostOptions options, WriteGuard? guard, Log log, Preferences preferences, Func<Engine.Core.Scene, SceneObject> recipe, Func<IEnumerable<Sprite>> firstLarge,
        Action quit, Vector2 screenSize, PictureSource pictures)
    {
        // Opening the audio device waits on the system: it overlaps the rest.
        var opening = Task.Run(() => AudioStartup.Open(log));
        pictures.Begin(firstLarge());
        // The bot's runs show nothing of the host: no one is there to close it.
        var host = new DesktopHostActivity(log, options.Store, options.Ads, pages: !options.Autoplay);
        // The first frame reads the save record (and writes a fresh one on a first start); the JSON code is made
        // ready meanwhile, while the audio device opens.
        Progress.SaveJson.WarmUp();
        var audio = opening.GetAwaiter().GetResult();
        var gameService = LocalGameService.For(preferences, options.Offline, log, guard);
        var services = new EngineServices
        {
            Log = log,
            Preferences = preferences,
            App = new AppServices
            {
                OpenUrl = url => UrlOpener.Open(url, log), Quit = quit, Host = host, GameService = gameService, ReadReachability = NetworkCheck.For(options.Offline),
            },
            Audio = audio,
            Replays = options.ReplayFolder is { } replays ? FileShelf.At(replays, log, guard) : FileShelf.InMemory(),
        };
        var scene = new Engine.Core.Scene(services) { ScreenSize = screenSize };
        scene.Build(recipe);
        host.Attach(scene);
        gameService.Attach(scene);
        StorageNotice.Build(scene);
        if (options.Autoplay) Automation.Autoplayer.Attach(scene);
        return new SceneStart { Audio = audio, Scene = scene, FirstPictures = SceneRenderer.FirstPictures(scene, pictures), GameService = gameService };
    }
}
