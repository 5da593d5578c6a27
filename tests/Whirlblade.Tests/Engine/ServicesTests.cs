/*
 * Exercises the random generators, the log and the recording audio backend by direct calls,
 * without building a scene. RandomSeeds is static and shared by the whole process, so the class
 * joins the scene collection: xUnit does not run tests of one collection in parallel, and a fixed
 * seed cannot leak into a scene test running at the same time.
 */
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Tests.Engine;

[Collection(Whirlblade.Tests.Scenario.SceneCollection.Name)]
public class ServicesTests
{
    [Fact]
    public void The_global_generator_includes_both_float_ends_and_excludes_the_integer_top()
    {
        var random = new EngineRandom(1);
        var ints = Enumerable.Range(0, 2000).Select(_ => random.Range(0, 4)).ToHashSet();
        Assert.Equal([0, 1, 2, 3], ints.Order());
        var floats = Enumerable.Range(0, 5000).Select(_ => random.Range(-1f, 1f)).ToList();
        Assert.All(floats, f => Assert.InRange(f, -1f, 1f));
        // An empty range gives its lower bound, although the integer top is otherwise excluded.
        Assert.Equal(5, new EngineRandom(3).Range(5, 5));
    }

    [Fact]
    public void A_fixed_seed_replays_every_generator()
    {
        RandomSeeds.Fix(42);
        // Tuple items are evaluated left to right, so both passes draw in the same order; swapping
        // them in one pass only would compare different draws.
        var first = (new SeededRandom().Next(0, 1000), new EngineRandom(RandomSeeds.Next()).Range(0f, 1f));
        RandomSeeds.Fix(42);
        var second = (new SeededRandom().Next(0, 1000), new EngineRandom(RandomSeeds.Next()).Range(0f, 1f));
        RandomSeeds.Unfix();
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_generator_put_back_from_its_state_draws_what_the_original_draws_next()
    {
        var engine = new EngineRandom(9);
        var seeded = new SeededRandom(9);
        // Wide integer ranges draw two samples, narrow ones and floats one.
        for (var i = 0; i < 300; i++)
        {
            _ = i % 3 == 0 ? engine.Range(int.MinValue, int.MaxValue) : i % 3 == 1 ? engine.Range(0, 7) : (int)engine.Range(-1f, 1f);
            _ = seeded.Next(i % 2 == 0 ? int.MinValue : 0, int.MaxValue);
        }
        // The copies are built from the state alone after 300 mixed draws, so they start
        // mid-sequence rather than at seed 9.
        var (engineCopy, seededCopy) = (new EngineRandom(engine.State), new SeededRandom(seeded.State));
        Assert.Equal(engine.State, engineCopy.State);
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(engine.Range(int.MinValue, int.MaxValue), engineCopy.Range(int.MinValue, int.MaxValue));
            Assert.Equal(engine.Range(0f, 1f), engineCopy.Range(0f, 1f));
            Assert.Equal(seeded.Next(int.MinValue, int.MaxValue), seededCopy.Next(int.MinValue, int.MaxValue));
        }
    }

    [Theory]
    [InlineData(false, new[] { "on", "warning: w", "error: e" })]
    [InlineData(true, new[] { "on", "off", "Delta t:0.5", "warning: w", "error: e" })]
    public void The_switch_silences_debug_lines_unless_the_host_keeps_them_and_never_warnings(bool keptOn, string[] expected)
    {
        var lines = new List<string>();
        var log = new Log(lines.Add) { KeptOn = keptOn };
        log.Debug("on");
        log.Enabled = false;
        log.Debug("off");
        log.Debug("Delta t:", 0.5f);
        log.Warn("w");
        log.Error("e");
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void The_recording_backend_restarts_a_voice_and_lets_a_loop_finish_its_pass()
    {
        var backend = new RecordingAudioBackend();
        // 50 samples at 100 per second last 0.5 seconds, so passes started at clock 0 end at 0.5,
        // 1.0 and 1.5. Looping stops at 1.2, inside the third pass: the voice still plays at 1.4
        // and is done by 1.6.
        var clip = new AudioClip("Tone", 100, () => new float[50]);
        var voice = backend.CreateVoice(clip);
        voice.Loop = true;
        voice.Play();
        backend.Clock = 1.2;
        Assert.True(voice.IsPlaying);
        voice.Loop = false;
        backend.Clock = 1.4;
        Assert.True(voice.IsPlaying);
        backend.Clock = 1.6;
        Assert.False(voice.IsPlaying);
        voice.Play();
        // Playing a voice that is already playing is recorded again, while loop passes are not:
        // three calls, three entries.
        voice.Play();
        Assert.Equal(["Tone", "Tone", "Tone"], backend.Played);
    }
}
