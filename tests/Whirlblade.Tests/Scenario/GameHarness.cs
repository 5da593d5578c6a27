using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Scenes;

namespace Whirlblade.Tests.Scenario;

/// <summary>The real scene, headless, with a host that records its calls and answers rewarded videos as told.</summary>
internal sealed class GameHarness
{
    public GameHarness(int seed = 1)
    {
        RandomSeeds.Fix(seed);
        GameManager.rand = new SeededRandom(seed);
        Components.MovementComponent.rand = new SeededRandom(seed + 1);
        Services = EngineServices.Headless(new Log(Lines.Add));
        Host = new RecordingHost();
        Services.App.Host = Host;
        Runner = new HeadlessRunner(Services);
        Runner.Build(GameScene.Build);
        RandomSeeds.Unfix();
        Runner.Step();
    }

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

    /// <summary>Waits until a knife is ready to throw.</summary>
    public bool WaitForKnife(int maxFrames = 300) => Runner.StepUntil(() => Game.activeKnife is { IsAlive: true, IsDestroying: false }, maxFrames);

    public void ThrowAt(Vector2 world) => Runner.TapWorld(world);
}
