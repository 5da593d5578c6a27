/*
 * Times one step of a prebuilt scene, which Setup builds and warms up before measurement.
 */
using BenchmarkDotNet.Attributes;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;

namespace Whirlblade.Bench;

/// <summary>One steady-state frame of the synthetic 300-object scene.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private Scene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        var runner = new HeadlessRunner().Build(SyntheticScene.Build);
        // These frames run first so that start-up work stays out of the measured ones.
        runner.Step(120);
        _scene = runner.Scene;
    }

    [Benchmark]
    public void Frame() => _scene.Step(HeadlessRunner.DefaultDelta);
}
