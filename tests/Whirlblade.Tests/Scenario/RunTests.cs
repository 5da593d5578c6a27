/*
 * Follows whole runs through GameHarness: how one starts, loses lives, is continued, is left, and
 * what the next one begins with. Tests drive the game by throws and clicks, step the runner until
 * the effect shows, then compare the game's own numbers with the texts and colours of the HUD. To
 * force a miss they hold the target on the right and throw to the upper left. One test looks at
 * sound instead, checking that the scene names its clips to the host in advance.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class RunTests
{
    [Fact]
    public void A_fresh_run_starts_at_stage_one_with_five_lives_and_a_target_of_id_one_or_two()
    {
        var harness = new GameHarness();
        harness.StartRun();
        var game = harness.Game;
        // The values are stage, lives, score and combo count, compared together as one tuple.
        Assert.Equal((1, 5, 0, 0), (game.step, game.lives, game.score, game.scoreMultiplier));
        Assert.Contains(InventoryManager.Instance!.activeTargetCharacteristic.ID, new[] { 1, 2 });
        Assert.NotNull(game.activeTarget);
        Assert.DoesNotContain(harness.Lines, l => l.StartsWith("error"));
    }

    [Fact]
    public void Every_clip_the_sound_controller_plays_is_named_to_the_host_before_the_first_frame()
    {
        var harness = new GameHarness();
        // Music is kept apart from the effects because it is announced in a different list,
        // WhenReadyClips, which is checked at the end.
        var music = Whirlblade.Sound.MusicBank.All.ToHashSet();
        var sources = new List<Whirlblade.Engine.Audio.AudioClip>();
        foreach (var component in SoundManager.Instance!.SceneObject.Components)
            if (component is Whirlblade.Engine.Audio.AudioSource { Clip: { } clip } && !music.Contains(clip)) sources.Add(clip);

        var sound = SoundManager.Instance!;
        // A source holds one clip at a time, so walking the components finds only the current one.
        // The lists of takes are added to cover the clips a later play may switch to.
        sources.AddRange(sound.HitTargetTakes.Concat(sound.DropTakes).Concat(sound.CollectCoinsTakes));

        // The sources (nine effects and the landing coins' tick) are made as the scene starts, after the host has
        // prepared what it was told of; each play may pick another take.
        Assert.Equal(10 + 3 * 3, sources.Count);
        // The same clip may appear twice in the list, once from its source and once from its
        // takes; each entry must have been announced.
        Assert.All(sources, clip => Assert.Contains(clip, harness.Scene.LaterClips));
        // The music is long: the host makes it after the first frame, and the scene waits for it.
        Assert.All(music, clip => Assert.Contains(clip, harness.Scene.WhenReadyClips));
    }

    [Fact]
    public void A_run_left_from_the_pause_window_passes_nothing_on_to_the_next_run()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        var hud = InGameUIScript.Instance!;
        // ToList reads the colours now. Without it the query would run at the comparison below and
        // find the colours of that later moment.
        var circles = hud.LvlCircleImages.Select(image => image.Color).ToList();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.ThrowAt(new Vector2(-2.2f, 4.5f));
        Assert.True(harness.Runner.StepUntil(() => harness.Game.lives == 4, 60));
        harness.SkipStage();
        harness.FreezeTarget();
        harness.ThrowAtTarget();
        var game = harness.Game;
        // Makes sure the first run really changed all four values. If one were still at its
        // starting value, the check after the restart would prove nothing about it.
        Assert.True(game is { step: 2, lives: 4, score: > 0, scoreMultiplier: > 0 }, $"stage {game.step}, lives {game.lives}, score {game.score}, combo {game.scoreMultiplier}");

        harness.Runner.PressControl(Whirlblade.Engine.Input.Control.Pause);
        harness.Runner.StepSeconds(0.5f);
        harness.Click("Canvas/PauseWindow/Panel/Home");
        harness.Runner.StepSeconds(1f);
        harness.StartRun();

        Assert.Equal((1, 5, 0, 0), (game.step, game.lives, game.score, game.scoreMultiplier));
        Assert.Equal("5", hud.failNumText.Value);
        Assert.Equal("0", hud.scoreText.Value);
        Assert.Equal(circles, hud.LvlCircleImages.Select(image => image.Color));
        Assert.Contains(InventoryManager.Instance!.activeTargetCharacteristic.ID, new[] { 1, 2 });
    }

    [Fact]
    public void A_continue_gives_five_lives_and_the_run_goes_on_at_the_same_target_with_its_knives()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.SkipStage();
        var target = harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        harness.ThrowAtTarget();
        // The knife itself is kept, not just the count, so that the check after the continue can
        // tell it is the same one still stuck.
        var stuck = Assert.Single(target.AttachedKnives);
        var strength = target.Strength;
        harness.LoseAllLives();
        Assert.Equal("0", InGameUIScript.Instance!.failNumText.Value);

        // Continue is called directly, without going through the video, so only its effect on the
        // run is tested.
        harness.Game.Continue();
        harness.Runner.Step();

        var game = harness.Game;
        Assert.Equal((2, 5), (game.step, game.lives));
        Assert.Equal("5", InGameUIScript.Instance.failNumText.Value);
        // Same compares the object itself: a new target of the same kind and strength would not
        // pass.
        Assert.Same(target.SceneObject, game.activeTarget);
        Assert.Equal(strength, target.Strength);
        Assert.Equal([stuck], target.AttachedKnives);
        Assert.True(harness.WaitForKnife(1));
        // The offset puts the second knife beside the first, so that the two do not clash and cost
        // a life.
        harness.ThrowAtTarget(0.4f);
        Assert.Equal(2, target.AttachedKnives.Count);
        Assert.Equal(5, game.lives);
    }

    [Fact]
    public void Each_miss_costs_one_life_and_only_the_last_opens_the_game_over_window()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.FreezeTarget(new Vector2(1.6f, 2.5f));
        var gameOver = MenuManager.Instance!.GameOverWindow;
        // Here lives is the number expected after the throw of this pass, running 4, 3, 2, 1, 0.
        // The window is checked before each throw, so it must still be closed with one life left.
        for (var lives = 4; lives >= 0; lives--)
        {
            Assert.False(gameOver.ActiveSelf);
            Assert.True(harness.WaitForKnife());
            harness.ThrowAt(new Vector2(-2.2f, 4.5f));
            Assert.True(harness.Runner.StepUntil(() => harness.Game.lives < lives + 1, 60));
            // The wait above ends at the first loss. Stepping on for a moment before the exact
            // comparison would reveal a second life taken for the same miss.
            harness.Runner.StepSeconds(0.3f);
            Assert.Equal(lives, harness.Game.lives);
            Assert.Equal(lives.ToString(System.Globalization.CultureInfo.InvariantCulture), InGameUIScript.Instance!.failNumText.Value);
        }
        Assert.True(gameOver.ActiveSelf);
        Assert.Equal(1, harness.Game.step);
    }
}
