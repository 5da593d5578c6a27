using BenchmarkDotNet.Attributes;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Bench;

/// <summary>
/// One steady-state frame of the real scene in a boss fight: stuck knives (as many as the parameter), 200 sparks,
/// fragments, 40 coins; with or without a knife in the air.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BossStageBenchmark
{
    private Scene _scene = null!;
    private Scene _empty = null!;

    [Params(0, 30, 60, 130, 240)]
    public int Knives { get; set; }

    /// <summary>With a knife in the air the stuck knives take part in the physics; without, they rest outside it.</summary>
    [Params(false, true)]
    public bool KnifeInAir { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = BossStage.Build(Knives, KnifeInAir).Scene;
        _empty = new HeadlessRunner().Build(static scene => scene.CreateObject("Empty")).Scene;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _scene.Unload();
        _empty.Unload();
    }

    /// <summary>The engine's own cost of a frame, measured in the same run: the figures below are read against it.</summary>
    [Benchmark(Baseline = true)]
    public void EmptyScene() => _empty.Step(HeadlessRunner.DefaultDelta);

    [Benchmark]
    public void Frame() => _scene.Step(HeadlessRunner.DefaultDelta);
}
