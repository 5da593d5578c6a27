using BenchmarkDotNet.Attributes;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Bench;

/// <summary>
/// One steady-state frame of the real scene in a boss fight: stuck knives (as many as the parameter), 200 sparks,
/// fragments, 40 coins. The cost should grow with the knives in a straight line: stuck knives make no pairs.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BossStageBenchmark
{
    private Scene _scene = null!;

    [Params(0, 30, 60, 120, 240)]
    public int Knives { get; set; }

    [GlobalSetup]
    public void Setup() => _scene = BossStage.Build(Knives).Scene;

    [GlobalCleanup]
    public void Cleanup() => _scene.Unload();

    [Benchmark]
    public void Frame() => _scene.Step(HeadlessRunner.DefaultDelta);
}
