using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Scenes;

namespace Whirlblade.Bench;

/// <summary>
/// The real scene built headless with every random source seeded, Play pressed on its start window: where each
/// benchmark stage begins (the bot's session presses it itself). Set-up failures name the stage, so a change to the game fails the benchmark loudly.
/// </summary>
internal static class StartedRun
{
    private const int WaitFrames = 600;

    /// <param name="stage">The stage being set up, as its failures name it ("run", "boss").</param>
    public static HeadlessRunner Start(int seed, string stage)
    {
        var runner = Build(seed);
        runner.Step();
        Require(runner.Scene.Find("Canvas/StartWindow/Play")?.GetComponent<Button>(), stage, "the Play button").Click();
        return runner;
    }

    /// <summary>The scene on its start window, nothing pressed yet.</summary>
    public static HeadlessRunner Build(int seed)
    {
        RunSeeds.Fix(seed);
        var runner = new HeadlessRunner();
        runner.Build(GameScene.Build);
        RandomSeeds.Unfix();
        return runner;
    }

    public static void Wait(HeadlessRunner runner, Func<bool> condition, string stage, string what)
    {
        if (!runner.StepUntil(condition, WaitFrames)) throw Fail(stage, $"{what} within {WaitFrames} frames");
    }

    public static T Require<T>(T? found, string stage, string what) where T : class => found ?? throw Fail(stage, what);

    public static InvalidOperationException Fail(string stage, string what) => new($"The {stage} stage could not be set up: no {what}.");
}
