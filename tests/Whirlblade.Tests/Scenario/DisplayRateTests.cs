using Microsoft.Xna.Framework;
using Whirlblade.Automation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.Timing;
using Whirlblade.Gameplay;
using Whirlblade.Progress;

namespace Whirlblade.Tests.Scenario;

/// <summary>
/// The same inputs play the same run whatever the display's refresh: the scene is handed frames of 30, 60, 144 and
/// 240 Hz, or an uneven mix, and every step of the run must match the one played at 60 Hz.
/// </summary>
[Collection(SceneCollection.Name)]
public class DisplayRateTests
{
    private const int BotSteps = 9000;
    private const int ScriptSteps = 1500;

    // Frame times are counted in 720ths of a second, which every rate below takes whole; throws are pressed on a beat
    // that each of them has a frame boundary on, a sixth of a second.
    private const int TicksPerSecond = 720;
    private const int Beat = TicksPerSecond / 6;

    public static TheoryData<string> Rates => ["30", "144", "240", "mix"];

    /// <summary>Frame times in ticks: one display rate, or a mix of 20, 30, 60, 144 and 240 Hz frames that sums to a beat.</summary>
    private static int[] Frames(string rate) => rate switch
    {
        "mix" => [36, 5, 3, 24, 12, 5, 3, 3, 5, 24],
        _ => [TicksPerSecond / int.Parse(rate)],
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_bot_plays_the_same_session_at_any_display_rate(string rate)
    {
        var atSixty = PlayBot(Frames("60"));
        var here = PlayBot(Frames(rate));

        Assert.True(atSixty[^1].Stage >= 5, $"the bot only reached stage {atSixty[^1].Stage}");
        AssertSameRun(atSixty, here);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Scripted_throws_at_a_moving_target_play_the_same_at_any_display_rate(string rate)
    {
        var atSixty = PlayScript(Frames("60"));
        var here = PlayScript(Frames(rate));

        // The script breaks targets, earns combos and misses, up to the first boss.
        Assert.True(atSixty[^1].Stage >= 5, $"the script only reached stage {atSixty[^1].Stage}");
        Assert.Contains(atSixty, s => s.Combo > 0);
        Assert.True(atSixty[^1].Lives < atSixty[0].Lives);
        AssertSameRun(atSixty, here);
    }

    /// <summary>Above 60 Hz most frames run no step; the knife in flight must still be drawn somewhere new on each of them.</summary>
    [Fact]
    public void At_144_Hz_the_knife_in_flight_is_drawn_at_a_new_place_on_every_frame()
    {
        var harness = new GameHarness();
        var knife = harness.StartPlaying();
        harness.FreezeTarget();
        var camera = harness.Scene.MainCamera!;
        var time = harness.Scene.Time;
        harness.Scene.Pointer.Feed(true, camera.WorldToScreen(new Vector3(0f, 2.5f, 0f)));
        var drawn = new List<Vector3>();
        var idle = 0;
        for (var frame = 0; frame < 144 && !knife.targetTouched && knife.SceneObject.IsAlive; frame++)
        {
            var steps = time.StepCount;
            harness.Scene.Step(1f / 144f);
            if (time.StepCount == steps) idle++;
            if (knife.Thrown) drawn.Add(knife.TransformKnife.DrawnMatrix.Translation);
        }

        Assert.True(knife.targetTouched);
        Assert.True(idle > drawn.Count / 3, $"{idle} frames without a step");
        Assert.True(drawn.Count > 10, $"the knife flew for {drawn.Count} frames");
        // The frame it stuck on may draw it where it stopped: every frame before moves it on.
        for (var i = 1; i < drawn.Count - 1; i++) Assert.True(drawn[i].Y > drawn[i - 1].Y, $"frame {i} of the flight drew the knife at {drawn[i]}, frame {i - 1} at {drawn[i - 1]}");
    }

    private static List<StepState> PlayBot(int[] frames)
    {
        var harness = new GameHarness(seed: 4);
        Autoplayer.Attach(harness.Scene);
        var journal = StepJournal.Attach(harness.Scene);
        var i = 0;
        while (journal.States.Count < BotSteps) harness.Scene.Step(frames[i++ % frames.Length] / (float)TicksPerSecond);
        return journal.States.GetRange(0, BotSteps);
    }

    /// <summary>
    /// From the run's first waiting knife, with lives to spare: a press at the middle of the target's path every third of
    /// a second, held a sixth, so some throws meet the travelling target and some miss it; frames as given.
    /// </summary>
    private static List<StepState> PlayScript(int[] frames)
    {
        var harness = new GameHarness(seed: 2);
        harness.StartPlaying();
        harness.Game.lives = 100;
        var camera = harness.Scene.MainCamera!;
        var aim = camera.WorldToScreen(new Vector3(0f, 3f, 0f));
        var journal = StepJournal.Attach(harness.Scene);
        var (now, i) = (0, 0);
        while (journal.States.Count < ScriptSteps)
        {
            if (now % Beat == 0) harness.Scene.Pointer.Feed(now / Beat % 2 == 1, aim);
            var frame = frames[i++ % frames.Length];
            harness.Scene.Step(frame / (float)TicksPerSecond);
            now += frame;
        }
        return journal.States.GetRange(0, ScriptSteps);
    }

    private static void AssertSameRun(List<StepState> expected, List<StepState> actual)
    {
        for (var i = 0; i < expected.Count; i++)
            if (expected[i] != actual[i]) Assert.Fail($"step {i}: {actual[i]}, at 60 Hz {expected[i]}");
    }

    private readonly record struct StepState(int Stage, int Score, int Coins, int Lives, int Combo, float Ring, int Strength, Vector3 Target, Vector3 Knife);

    /// <summary>Writes down the run after every step, last of the step's updates.</summary>
    private sealed class StepJournal : Behaviour
    {
        public List<StepState> States { get; } = [];

        public static StepJournal Attach(Scene scene)
        {
            StepJournal? journal = null;
            scene.Build(s =>
            {
                var holder = s.CreateObject("Journal");
                journal = holder.AddComponent<StepJournal>();
                return holder;
            });
            return journal!;
        }

        protected internal override void Update()
        {
            var game = GameManager.Instance!;
            var target = game.activeTarget is { IsAlive: true } t ? t : null;
            var strength = target?.GetComponent<Target>()?.Strength ?? 0;
            var ring = target?.GetComponent<HitCircleScript>() is { Active: true } r ? r.circle.GetComponent<SpriteRenderer>()!.Size.X : 0f;
            var knife = game.activeKnife is { IsAlive: true } k ? k.Transform.Position : Vector3.Zero;
            States.Add(new StepState(game.step, game.score, SaveScript.Instance!.GetCoinsFromSave(), game.lives, game.scoreMultiplier, ring, strength,
                target?.Transform.Position ?? Vector3.Zero, knife));
        }
    }
}
