using BenchmarkDotNet.Attributes;
using Whirlblade.Automation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Bench;

/// <summary>
/// The attract mode without a window, as `--headless --autoplay` plays it: a whole session of the bot from a fresh
/// scene, timed per frame (frames per second is one second over it), read against an empty scene's frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AutoplayBenchmark
{
    private const int Frames = 36000;

    private HeadlessRunner _runner = null!;
    private Scene _empty = null!;

    [Params(1, 4, 7)]
    public int Seed { get; set; }

    [GlobalSetup]
    public void Setup() => _empty = new HeadlessRunner().Build(static scene => scene.CreateObject("Empty")).Scene;

    [GlobalCleanup]
    public void Cleanup() => _empty.Unload();

    [IterationSetup(Target = nameof(Session))]
    public void NewSession()
    {
        _runner = StartedRun.Build(Seed);
        Autoplayer.Attach(_runner.Scene);
    }

    [IterationCleanup(Target = nameof(Session))]
    public void EndSession() => _runner.Scene.Unload();

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public void EmptyScene()
    {
        for (var i = 0; i < Frames; i++) _empty.Step(HeadlessRunner.DefaultDelta);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Session()
    {
        for (var i = 0; i < Frames; i++) _runner.Step();
    }
}
