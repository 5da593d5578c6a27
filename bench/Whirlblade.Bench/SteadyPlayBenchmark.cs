using BenchmarkDotNet.Attributes;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Bench;

/// <summary>
/// Steady frames of an ordinary run, for what they allocate: the combo ring shrinking under the HUD, and the same with
/// a knife in the air drawing its trail. Read against an empty scene's frame from the same run.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SteadyPlayBenchmark
{
    private RunStage _stage = null!;
    private Scene _empty = null!;

    [Params(false, true)]
    public bool KnifeInAir { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _stage = RunStage.Build(KnifeInAir);
        _empty = new HeadlessRunner().Build(static scene => scene.CreateObject("Empty")).Scene;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _stage.Runner.Scene.Unload();
        _empty.Unload();
    }

    [Benchmark(Baseline = true)]
    public void EmptyScene() => _empty.Step(HeadlessRunner.DefaultDelta);

    [Benchmark]
    public void Frame() => _stage.Step();
}
