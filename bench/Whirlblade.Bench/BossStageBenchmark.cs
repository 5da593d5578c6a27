using BenchmarkDotNet.Attributes;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Bench;

/// <summary>One steady-state frame of the real scene in a boss fight: 30 stuck knives, 200 sparks, fragments, 40 coins.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class BossStageBenchmark
{
    private Scene _scene = null!;

    [GlobalSetup]
    public void Setup() => _scene = BossStage.Build().Scene;

    [GlobalCleanup]
    public void Cleanup() => _scene.Unload();

    [Benchmark]
    public void Frame() => _scene.Step(HeadlessRunner.DefaultDelta);
}
