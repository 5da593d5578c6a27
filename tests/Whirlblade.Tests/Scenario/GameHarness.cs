using Microsoft.Xna.Framework;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Scenes;

namespace Whirlblade.Tests.Scenario;

/// <summary>The real scene, headless, with a host that records its calls and answers rewarded videos as told.</summary>
internal sealed class GameHarness
{
    private static GameHarness? _current;

    /// <param name="keepLog">As the desktop's --log: debug lines stay on after the ad bridge switches the log off.</param>
    /// <param name="preferences">The store to start from, for a restart over what an earlier scene saved.</param>
    /// <param name="options">How the scene is built (developer buttons).</param>
    /// <param name="screenSize">The view's size in pixels, for layouts measured from the screen.</param>
    /// <param name="gameService">The game service the scene sets up as it is made; none by default.</param>
    /// <param name="store">What the host declares as its "platformName"; null declares nothing.</param>
    /// <param name="host">A host application in place of the recording one (the desktop's stand-in).</param>
    /// <param name="clock">The calendar clock; a fixed one by default, so no test depends on the real date.</param>
    public GameHarness(int seed = 1, bool keepLog = false, Preferences? preferences = null, SceneOptions? options = null, Vector2? screenSize = null,
        IGameService? gameService = null, string? store = null, IHostActivity? host = null, TimeProvider? clock = null)
    {
        // The controllers' static slots belong to one scene at a time: unloading the last one clears them.
        _current?.Scene.Unload();
        _current = this;
        RunSeeds.Fix(seed);
        Host = new RecordingHost { PlatformName = store };
        Services = new EngineServices
        {
            Log = new Log(Lines.Add) { KeptOn = keepLog },
            Preferences = preferences ?? Preferences.InMemory(),
            App = new AppServices { Host = host ?? Host, GameService = gameService, Clock = clock ?? new Desktop.FixedClock(DefaultNow) },
            Audio = new RecordingAudioBackend(),
        };
        Runner = new HeadlessRunner(Services);
        if (screenSize is { } size) Runner.Scene.ScreenSize = size;
        Runner.Build(scene => GameScene.Build(scene, options ?? new SceneOptions()));
        RandomSeeds.Unfix();
        Runner.Step();
    }

    /// <summary>Preferences with reduced motion on or off, as the settings window keeps it.</summary>
    public static Preferences ReducedMotion(bool reduced)
    {
        var preferences = Preferences.InMemory();
        preferences.SetInt(Whirlblade.Progress.GameSettings.ReducedMotionKey, reduced ? 1 : 0);
        return preferences;
    }

    /// <summary>The calendar time a harness runs at unless given a clock.</summary>
    public static readonly DateTimeOffset DefaultNow = new(2027, 1, 4, 12, 0, 0, TimeSpan.FromHours(8));

    public List<string> Lines { get; } = [];
    public EngineServices Services { get; }
    public RecordingHost Host { get; }
    public HeadlessRunner Runner { get; }
    public Scene Scene => Runner.Scene;
    public GameManager Game => GameManager.Instance!;

    /// <summary>Clicks a button found by path and waits for its press animation to do the job.</summary>
    public void Click(string path)
    {
        var button = Scene.Find(path) ?? throw new InvalidOperationException($"no active {path}");
        var camera = Scene.MainCamera!;
        Runner.TapScreen(camera.WorldToScreen(button.Transform.Position));
        Runner.StepSeconds(0.25f);
    }

    public void StartRun()
    {
        Click("Canvas/StartWindow/Play");
        Runner.StepUntil(() => Game.activeKnife is { IsAlive: true }, 120);
    }

    /// <summary>Starts a run and waits until the start window has closed over it (it covers the play field until then) and a knife is ready.</summary>
    public Knife StartPlaying()
    {
        StartRun();
        Runner.StepUntil(() => !Whirlblade.Screens.MenuManager.Instance!.StartWindow.ActiveSelf);
        Assert.True(WaitForKnife());
        return Game.activeKnife!.GetComponent<Knife>()!;
    }

    /// <summary>Waits until a knife is ready to throw.</summary>
    public bool WaitForKnife(int maxFrames = 300) => Runner.StepUntil(() => Game.activeKnife is { IsAlive: true, IsDestroying: false }, maxFrames);

    public void ThrowAt(Vector2 world) => Runner.TapWorld(world);

    public Target Target => Game.activeTarget!.GetComponent<Target>()!;

    /// <summary>Stops the target where it is (its path and its spin), so throws can be aimed by hand.</summary>
    public Target FreezeTarget(Vector2? at = null)
    {
        var target = Target;
        target.MovementComponent.Moves = false;
        target.RotatorComponent.ConstantRotation = false;
        target.Transform.Position = new Vector3(at ?? new Vector2(0f, 2.5f), 0f);
        return target;
    }

    /// <summary>Waits for a knife and throws it at the target's centre plus an offset, then lets it fly.</summary>
    public void ThrowAtTarget(float offsetX = 0f, float offsetY = 0f)
    {
        WaitForKnife();
        var centre = Game.activeTarget!.Transform.Position;
        ThrowAt(new Vector2(centre.X + offsetX, centre.Y + offsetY));
        Runner.StepSeconds(0.4f);
    }

    /// <summary>Throws past the stopped target until the last life is gone; a run that stops losing them fails the test instead of hanging it.</summary>
    public void LoseAllLives()
    {
        FreezeTarget(new Vector2(1.6f, 2.5f));
        for (var throws = 0; Game.lives > 0; throws++)
        {
            if (throws > 4 * GameManager.StartingLives) throw new InvalidOperationException($"{throws} throws past the target left {Game.lives} lives");
            WaitForKnife();
            ThrowAt(new Vector2(-2.2f, 4.5f));
            Runner.StepSeconds(0.4f);
        }
    }

    /// <summary>On the game-over window: Continue, Yes to the video, and the host's answer that it was watched.</summary>
    public void ContinueThroughVideo()
    {
        Click("Canvas/GameOverWindow/Panel/Continue");
        Host.AnswerReward = _ => Scene.Post(() => Whirlblade.Services.AdEmpty.Instance!.ReceiveRewardFromAndroid("Reward"));
        Click("AdEmpty/CustomCanvas/Panel/RewardDialog/Button_Yes");
    }

    /// <summary>Sets the selected knife's damage (high values break a target with one knife, for skipping ahead).</summary>
    public void SetKnifeDamage(int damage) => Whirlblade.Progress.InventoryManager.Instance!.activeKnifeCharacteristic.Damage = damage;

    /// <summary>Breaks the current ordinary target with one knife and waits for the next stage.</summary>
    public void SkipStage()
    {
        var damage = Whirlblade.Progress.InventoryManager.Instance!.activeKnifeCharacteristic.Damage;
        SetKnifeDamage(10000);
        FreezeTarget();
        var step = Game.step;
        ThrowAtTarget();
        Runner.StepUntil(() => Game.step > step && (Game.activeTarget is { IsAlive: true } || Game.step % 5 == 0), 240);
        Runner.StepSeconds(0.7f);
        SetKnifeDamage(damage);
    }

    /// <summary>Skips ahead to the boss of stage 5 and waits until it is there and a knife waits.</summary>
    public void ReachFirstBoss()
    {
        for (var tries = 0; Game.step < 5; tries++)
        {
            if (tries > 10) throw new InvalidOperationException($"stage {Game.step} after {tries} skips");
            SkipStage();
        }
        Runner.StepUntil(() => Game.activeTarget is { IsAlive: true } && Game.activeKnife is { IsAlive: true }, 400);
    }
}
