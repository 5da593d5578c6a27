using Whirlblade.Engine.Audio;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Sound;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Sound;

/// <summary>The music: seamless loops, and levels that follow the places, the pause, the background and the switch.</summary>
[Collection(SceneCollection.Name)]
public class MusicTests
{
    /// <summary>Longer than a crossfade, so every level has arrived.</summary>
    private const float Settle = 1.5f;

    private static MusicManager Music => MusicManager.Instance!;

    public static TheoryData<string> Loops => new() { "MenuMusic", "RunMusic", "BossMusic" };

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_pass_is_as_long_as_it_says_and_runs_on_into_the_next_without_a_step(string name)
    {
        var clip = MusicBank.All.Single(c => c.Name == name);
        var length = clip.Length;
        var samples = clip.Samples;

        Assert.Equal(length, samples.Length / (float)clip.SampleRate);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.8f);
        // From the last sample to the first is the step into the pass's first eighth: no larger than the step into any
        // other. Every note starts from silence, so the step into an eighth is only what rings on from before it; a
        // hi-hat, which steps hard within itself, does not count there, and a tail lost at the seam does.
        var piece = new[] { MusicScores.Menu, MusicScores.Run, MusicScores.Boss }.Single(p => p.Name == name);
        var largest = 0f;
        for (var bar = 0; bar < piece.Chords.Length; bar++)
            for (var eighth = 0; eighth < 2 * MusicPiece.BeatsPerBar; eighth++)
            {
                var at = Pcm.Index(bar * MusicPiece.BeatsPerBar * piece.Beat + eighth * piece.Beat / 2);
                if (at > 0) largest = Math.Max(largest, Math.Abs(samples[at] - samples[at - 1]));
            }
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= largest, $"seam {Math.Abs(samples[0] - samples[^1]):F4}, largest step into an eighth {largest:F4}");
    }

    [Fact]
    public void The_music_follows_the_menu_the_run_and_the_boss_with_one_loop_at_a_time()
    {
        var harness = new GameHarness();
        harness.Runner.StepSeconds(Settle);
        AssertOnly(Music.MenuMS!, SoundMix.Music);

        harness.StartPlaying();
        // Halfway through the crossfade both sound.
        harness.Runner.StepSeconds(0.6f);
        Assert.True(Music.MenuMS!.IsPlaying && Music.RunMS!.IsPlaying);
        harness.Runner.StepSeconds(Settle);
        AssertOnly(Music.RunMS!, SoundMix.Music);

        harness.ReachFirstBoss();
        harness.Runner.StepSeconds(Settle);
        Assert.Equal(MusicPlace.Boss, Music.Place);
        AssertOnly(Music.BossMS!, SoundMix.Music);
    }

    [Fact]
    public void The_pause_window_lowers_the_music_and_the_background_and_the_switch_silence_it_at_once()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.Runner.StepSeconds(Settle);

        PauseMenu.Instance!.Pause();
        harness.Runner.StepSeconds(Settle);
        AssertOnly(Music.RunMS!, SoundMix.Music * 0.35f);
        PauseMenu.Instance.Resume();
        harness.Runner.StepSeconds(Settle);
        AssertOnly(Music.RunMS!, SoundMix.Music);

        harness.Scene.NotifyPause(true);
        harness.Runner.Step();
        AssertSilent();
        harness.Scene.NotifyPause(false);
        PauseMenu.Instance.Resume();
        harness.Runner.StepSeconds(Settle);
        AssertOnly(Music.RunMS!, SoundMix.Music);

        SoundManager.Instance!.ChangeSoundState();
        harness.Runner.Step();
        AssertSilent();
        SoundManager.Instance.ChangeSoundState();
        harness.Runner.StepSeconds(Settle);
        AssertOnly(Music.RunMS!, SoundMix.Music);
    }

    [Fact]
    public void Passing_the_best_score_sounds_the_sting_once_a_run_and_a_first_run_has_no_best_to_pass()
    {
        var first = new GameHarness();
        first.StartPlaying();
        first.SkipStage();
        Assert.DoesNotContain("BestSting", first.Runner.Audio!.Played);

        var harness = new GameHarness();
        SaveScript.Instance!.SetBestScore(1);
        harness.StartPlaying();
        harness.SkipStage();
        Assert.Single(harness.Runner.Audio!.Played, name => name == "BestSting");
        harness.SkipStage();
        Assert.Single(harness.Runner.Audio.Played, name => name == "BestSting");
    }

    private static void AssertOnly(AudioSource playing, float level)
    {
        foreach (var source in new[] { Music.MenuMS!, Music.RunMS!, Music.BossMS! })
        {
            Assert.Equal(source == playing, source.IsPlaying);
            Assert.Equal(source == playing ? level : 0f, source.Volume, 1e-4f);
        }
    }

    private static void AssertSilent()
    {
        foreach (var source in new[] { Music.MenuMS!, Music.RunMS!, Music.BossMS!, Music.StingMS! })
            Assert.False(source.IsPlaying, source.Clip?.Name);
    }
}
