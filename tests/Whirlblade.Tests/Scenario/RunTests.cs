/*
 * Checks the state a run begins in and the sounds prepared for it. Both tests build a fresh
 * harness, but only the first starts a run; the second inspects the scene as it stands after
 * construction.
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
        Assert.Equal((1, 5, 0, 0), (game.step, game.lives, game.score, game.scoreMultiplier));
        // The first target is drawn at random, so either ID is a valid result for stage 1.
        Assert.Contains(InventoryManager.Instance!.activeTargetCharacteristic.ID, new[] { 1, 2 });
        Assert.NotNull(game.activeTarget);
        Assert.DoesNotContain(harness.Lines, l => l.StartsWith("error"));
    }

    [Fact]
    public void Every_clip_the_sound_controller_plays_is_named_to_the_host_before_the_first_frame()
    {
        var harness = new GameHarness();
        var sources = new List<Whirlblade.Engine.Audio.AudioClip>();
        foreach (var component in SoundManager.Instance!.SceneObject.Components)
            if (component is Whirlblade.Engine.Audio.AudioSource { Clip: { } clip }) sources.Add(clip);

        // The sources are made as the scene starts, after the host has prepared what it was told of.
        Assert.Equal(9, sources.Count);
        // A clip missing from LaterClips would be one the host was not told of, although a source
        // plays it.
        Assert.All(sources, clip => Assert.Contains(clip, harness.Scene.LaterClips));
    }
}
