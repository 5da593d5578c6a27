using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Whirlblade.Desktop.Audio;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop;

/// <summary>
/// The window around the game's scene. Each frame it reads the pointer, steps the scene and draws what the scene
/// holds; it passes on focus changes as pause notices and the window's closing as the quit notice.
/// </summary>
public sealed class DesktopGame : Game
{
    /// <summary>A counted run's (<c>--frames</c>) frame: one step each, so its pictures are the same every time.</summary>
    public const float FixedDelta = Engine.Timing.GameTime.StepSeconds;

    // Between the frames of a window in the background: MonoGame's own pause when unfocused, a longer one minimised.
    private static readonly TimeSpan UnfocusedSleep = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan MinimisedSleep = TimeSpan.FromMilliseconds(100);
    private static readonly Keys FullScreenKey = Enum.Parse<Keys>(Shared.ControlTable.FullScreenKey);

    private readonly HostOptions _options;
    private readonly Log _log;
    private readonly Engine.Storage.Preferences _preferences;
    private readonly HeldLines _heldLines;
    private readonly GraphicsDeviceManager _graphics;
    private readonly WindowSizer _sizer;
    private readonly QuitSignals _signals = new();
    private readonly FramePacer? _pacer;
    private readonly FrameReport? _report;
    private readonly PressReport? _press;
    private readonly Task<SceneStart> _starting;
    private readonly PictureSource _pictures;
    private readonly Task<Engine.Rendering.SpritePixels> _icon;
    private IAudioBackend _audio = new SilentAudioBackend();
    private Engine.Core.Scene? _scene;
    private StandIns.LocalGameService? _gameService;
    private SceneRenderer? _renderer;
    private IAudioVoice? _testTone;
    private int _stepped;
    private int _drawn;
    private bool _finished;
    private bool _paused;
    private bool _quitNoticeSent;
    private bool _fullScreenKeyDown;
    private readonly WheelReader _wheel = new();
    private readonly ControlReader _controls = new();

    private DesktopGame(HostOptions options, Log log, HeldLines heldLines, PictureSource pictures, Engine.Storage.Preferences preferences, Task<SceneStart> starting)
    {
        _options = options;
        _preferences = preferences;
        _log = log;
        _heldLines = heldLines;
        _pictures = pictures;
        _starting = starting;
        var counted = options.Frames is not null;
        _graphics = new GraphicsDeviceManager(this) { SynchronizeWithVerticalRetrace = !counted };
        _sizer = new WindowSizer(_graphics, Window, WindowState.Read(preferences));
        pictures.ShowUpTo(_sizer.LargestViewHeight);
        _icon = Task.Run(() => pictures.PixelsOf(WindowIcon.Picture));
        Window.Title = "Whirlblade";
        IsMouseVisible = true;
        // One update per drawn frame; a normal run hands the scene the real elapsed time (the scene runs the fixed steps
        // it covers), a counted run exactly one step.
        IsFixedTimeStep = false;
        // An unfocused window would otherwise sleep between frames, which only slows a counted run down.
        if (counted) InactiveSleepTime = TimeSpan.Zero;
        // A counted run goes as fast as it can; a normal one no faster than the display shows it.
        else _pacer = FramePacer.For(Window);
        if (options.ReportStartup || options.ReportFrames) _report = new FrameReport(options.ReportStartup, options.ReportFrames ? options.Frames ?? 0 : 0);
        if (options.ReportPress) _press = new PressReport();
    }

    /// <summary>
    /// Begins building the scene on a worker, then makes the window: the scene needs neither the window nor its device,
    /// so the two are made at the same time. Until the device is there, what the log says is held: a display that
    /// turns out unusable is then the only thing the run says.
    /// </summary>
    /// <param name="recipe">Builds the scene's objects; the program passes the game's own scene.</param>
    /// <param name="firstLarge">The largest pictures the first frame shows, begun before the scene is built (asked for on the start-up worker).</param>
    /// <param name="guard">Asked before each write of the data folder's files.</param>
    public static DesktopGame Open(HostOptions options, Engine.Storage.WriteGuard? guard, Func<Engine.Core.Scene, SceneObject> recipe, Func<IEnumerable<Engine.Rendering.Sprite>> firstLarge)
    {
        var heldLines = new HeldLines(line => Console.Error.WriteLine(line));
        var log = HostLog.Open(options, heldLines.Write);
        var pictures = new PictureSource(options.PictureCachePath is { } folder ? new PictureCache(folder, BuildStamp.Current, log) : null);
        // Pictures will be painted (no cache, or none from this build): Skia's own set-up is done on a spare core meanwhile.
        // With them all in the cache, the scene's build still cuts the targets' break-up shapes with Skia: its library
        // is loaded meanwhile, before the start-up worker comes to that.
        _ = Task.Run(pictures.Cache?.HasThisBuild == true ? LoadSkia : Art.SkiaPainter.WarmUp);
        // So do the physics and the font code the first frame runs, which a dotnet build would otherwise compile on the main thread.
        _ = Task.Run(Engine.Physics.PhysicsWorld.WarmUp);
        _ = Task.Run(TextDrawer.WarmUp);
        DesktopGame? game = null;
        // The window's real size is set before the first step; the build does not depend on it.
        var expected = ViewLayout.Fit(WindowSizer.DefaultWidth, WindowSizer.DefaultHeight).Size;
        // Read before the window is made, which opens as the last run left it.
        var preferences = options.PreferencesPath is { } path ? Engine.Storage.Preferences.Open(path, log, guard) : Engine.Storage.Preferences.Nowhere("the user has no home folder", log);
        var starting = SceneStart.Begin(options, guard, log, preferences, recipe, firstLarge, () => game?.Exit(), expected, pictures);
        game = new DesktopGame(options, log, heldLines, pictures, preferences, starting);
        return game;
    }

    /// <summary>True once the window and its graphics device exist; a failure before that means there is no usable display.</summary>
    public bool WindowReady { get; private set; }

    /// <summary>What the process ends with once the window has closed: 0, or why a counted run failed.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        WindowReady = true;
        WindowIcon.Set(Window.Handle, _icon.GetAwaiter().GetResult());
        base.Initialize();
    }

    /// <summary>
    /// Called once the graphics device exists: takes the scene the start-up worker built (with audio and preferences
    /// open and the first frame's pictures ready), uploads those pictures and makes its sounds ready before the first frame.
    /// </summary>
    protected override void LoadContent()
    {
        _heldLines.Release();
        // The renderer's own set-up needs only the device, so it overlaps what the worker has left to do.
        _renderer = new SceneRenderer(GraphicsDevice, _pictures);
        var start = _starting.GetAwaiter().GetResult();
        _audio = start.Audio;
        _scene = start.Scene;
        _gameService = start.GameService;
        _scene.ScreenSize = Layout().Size;
        _scene.App.ReadFullScreen = () => _sizer.FullScreen;
        _scene.App.SetFullScreen = _sizer.SetFullScreen;
        _renderer.Prepare(_scene, start.FirstPictures);
        if (_audio is SoundEffectBackend sounds) sounds.Prepare(_scene.LaterClips);
        if (_options.TestTone)
        {
            _testTone = _audio.CreateVoice(TestTone.Clip());
            _testTone.Play();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (_signals.Requested)
        {
            Exit();
            return;
        }
        RestWhileMinimised();
        var keys = Keyboard.GetState();
        ReadFullScreenKey(keys);
        // MonoGame runs one update before the first draw; a counted run steps only after each drawn frame.
        if (_scene is not null && !_finished && (_options.Frames is null || _stepped <= _drawn)) Step(_scene, gameTime, keys);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_scene is null || _renderer is null || _finished) return;
        _renderer.Draw(_scene, Layout());
        _drawn++;
        if (_drawn == 1)
        {
            // Only now: a window manager places a window as it is shown and would move it from an earlier place. The
            // first picture is not on screen yet, so nobody sees it move.
            _sizer.Place();
            // The music is made only now, so the first frame never waits for it.
            if (_audio is SoundEffectBackend sounds) sounds.PrepareInBackground(_scene.WhenReadyClips);
            if (_log.Enabled) LogStart();
        }
        if (_options.Frames is { } frames && _drawn >= frames)
        {
            _finished = true;
            if (_options.ScreenshotPath is { } path && !Screenshot.TrySave(GraphicsDevice, path, _log)) ExitCode = Program.ExitBadOptions;
            Exit();
        }
        base.Draw(gameTime);
    }

    /// <summary>
    /// After the frame is on screen the pacer waits for the next one's moment: MonoGame then reads the window's
    /// events, so the next frame acts on input as fresh as it can be (a wait before the update would leave what
    /// arrived meanwhile for the frame after).
    /// </summary>
    protected override void EndDraw()
    {
        base.EndDraw();
        _report?.Presented(_renderer?.LastFilled ?? 0f);
        _press?.Presented();
        _pacer?.Wait();
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        SendPause(false);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        SendPause(true);
    }

    /// <summary>
    /// Called however the run ends (window closed, Alt+F4, a signal, the game's own quit): the quit notice, once, and
    /// the wait for what it saved.
    /// </summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!_quitNoticeSent && _scene is not null)
        {
            _quitNoticeSent = true;
            _sizer.State.Write(_preferences);
            _preferences.Save();
            _scene.NotifyQuit();
            WaitForSaves();
        }
        _report?.WriteFrames(_renderer?.TextureBytes ?? 0);
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // A run that ends without its quit notice (the host itself failed) still keeps what the game saved.
            if (!_quitNoticeSent) WaitForSaves();
            _testTone?.Dispose();
            _renderer?.Dispose();
            _pictures.Cache?.Dispose();
            (_audio as IDisposable)?.Dispose();
            _signals.Dispose();
        }
        base.Dispose(disposing);
    }

    private void Step(Engine.Core.Scene scene, GameTime gameTime, KeyboardState keys)
    {
        var layout = Layout();
        // In the attract mode the bot holds the pointer.
        if (!_options.Autoplay)
        {
            var mouse = Mouse.GetState();
            var (down, position) = PointerReader.Read(mouse);
            scene.Pointer.Feed(down, layout.ToViewPointer(position));
            scene.Pointer.FeedScroll(_wheel.Read(mouse));
            _controls.Feed(scene.Controls, keys, ControlReader.ConnectedPads());
        }
        scene.ScreenSize = layout.Size;
        _press?.Before();
        scene.Step(_options.Frames is null ? (float)gameTime.ElapsedGameTime.TotalSeconds : FixedDelta);
        (_audio as SoundEffectBackend)?.Tick(_options.Frames is null ? gameTime.ElapsedGameTime : TimeSpan.FromSeconds(FixedDelta));
        _press?.After(scene, layout, Window.ClientBounds.Location);
        _stepped++;
        // After the first frame the controllers have started, so a window opened now stays open.
        if (_stepped == 1 && _options.Show is { } window) Automation.WindowOpener.Open(window);
        if (_stepped == 1 && _options.ReplayPath is { } replay) Replays.ReplayPlayer.Instance!.WatchFile(replay, out _);
    }

    /// <summary>Waits, a bounded while, for what the game saved; there is nothing to wait for before the scene came.</summary>
    private void WaitForSaves()
    {
        if (_scene is not null && _gameService is not null) PendingSaves.Wait(_scene.Preferences, _gameService, _log);
    }

    private static void LoadSkia()
    {
        using var path = new SkiaSharp.SKPathBuilder();
    }

    private void LogStart()
    {
        var since = ProcessAge.Now();
        var cache = _pictures.Cache is { } kept ? $"{kept.Found} read from the picture cache in {kept.Folder}" : "no picture cache";
        _log.Debug($"First frame drawn {since.TotalMilliseconds:F0} ms after the process started; pictures: {_pictures.Painted} painted, {cache}.");
    }

    private ViewLayout Layout()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        return ViewLayout.Fit(parameters.BackBufferWidth, parameters.BackBufferHeight);
    }

    private void SendPause(bool paused)
    {
        // Focus events repeat and arrive during shutdown too; the game hears each change once, and none after quitting.
        if (_scene is null || _quitNoticeSent || paused == _paused) return;
        _paused = paused;
        if (_audio is SoundEffectBackend) SoundEffectBackend.Quiet(paused);
        _scene.NotifyPause(paused);
    }

    /// <summary>A minimised window draws nothing and wakes seldom: the run is paused, and nobody sees it.</summary>
    private void RestWhileMinimised()
    {
        var minimised = _options.Frames is null && SdlWindowState.IsMinimised(Window.Handle);
        InactiveSleepTime = minimised ? MinimisedSleep : UnfocusedSleep;
        if (minimised) SuppressDraw();
    }

    private void ReadFullScreenKey(KeyboardState keys)
    {
        var down = keys.IsKeyDown(FullScreenKey);
        if (down && !_fullScreenKeyDown) _sizer.ToggleFullScreen();
        _fullScreenKeyDown = down;
    }
}
