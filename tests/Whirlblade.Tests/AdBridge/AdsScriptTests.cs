/*
 * Checks the script that stands between the game and its video rewards: which instance registers
 * itself, when the knife unlock is granted and how an answer array continues or ends a run. Each
 * test takes the script already placed in the harness's scene and reads the effect from the save,
 * the game state or the host's calls.
 */
using Whirlblade.Engine.Platform;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Shared;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.AdBridge;

[Collection(SceneCollection.Name)]
public class AdsScriptTests
{
    private static AdsScript SceneScript(GameHarness harness) => harness.Scene.Find(nameof(AdsScript))!.GetComponent<AdsScript>()!;

    [Fact]
    public void The_first_Init_registers_that_script_for_the_scene_only()
    {
        var harness = new GameHarness();
        var script = SceneScript(harness);
        // The second script's Init must hand back the first one, not itself. A new harness then
        // starts with mc_this at null, so no script from an old scene stays registered.
        var other = harness.Scene.CreateObject("Other").AddComponent<AdsScript>();
        Assert.Same(script, script.Init());
        Assert.Same(script, other.Init());

        var next = new GameHarness();
        Assert.Null(AdsScript.mc_this);
        Assert.Same(SceneScript(next), SceneScript(next).Init());
    }

    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    [InlineData(NetworkReachability.NotReachable, false)]
    public void The_unlock_video_unlocks_every_video_knife_without_a_video_but_only_online(NetworkReachability network, bool unlocked)
    {
        var harness = new GameHarness();
        // Replaces the network check, so it must be set before the unlock is requested.
        harness.Services.App.ReadReachability = () => network;
        var save = SaveScript.Instance!;
        var videoKnives = InventoryManager.Instance!.Swords.Where(k => k.unlockType == UnlockType.Video).Select(k => k.ID).ToArray();
        // Assert.All passes on an empty list, so without this the unlock check could succeed with
        // no knives at all.
        Assert.NotEmpty(videoKnives);

        SceneScript(harness).ShowUnlockSwordVideo();

        Assert.Equal(unlocked ? 1 : 0, save.RewardVideoWathced);
        Assert.All(videoKnives, id => Assert.Equal(unlocked, save.GetUnlockSword(id)));
        Assert.Empty(harness.Host.Calls);
    }

    /// <summary>
    /// The array holds the result, then the key. The result ignores case, so "tRUE" continues, but
    /// "yes" is neither true nor false and changes nothing. The third element may be missing; a
    /// foreign key, a lone result or null leaves the run over.
    /// </summary>
    [Theory]
    [InlineData(new[] { "True", AdsScript.ContinueKey, AdsScript.RewardValue }, "continued")]
    [InlineData(new[] { "tRUE", AdsScript.ContinueKey }, "continued")]
    [InlineData(new[] { "False", AdsScript.ContinueKey, AdsScript.RewardValue }, "ended")]
    [InlineData(new[] { "True", "rewardKeyOther", AdsScript.RewardValue }, "over")]
    [InlineData(new[] { "yes", AdsScript.ContinueKey }, "over")]
    [InlineData(new[] { "True" }, "over")]
    [InlineData(null, "over")]
    public void The_facades_answer_continues_or_ends_the_run_only_for_its_own_key(string[]? data, string outcome)
    {
        var harness = new GameHarness();
        harness.StartRun();
        // Puts the run out of lives and waiting for a continue, the state in which the answer
        // counts.
        harness.Game.lives = 0;
        harness.Game.TryContinue();
        harness.Runner.Step();

        SceneScript(harness).methodCallback(data);
        harness.Runner.Step();

        // Ending the run clears its target away; a run still over keeps it, with no lives.
        var state = harness.Game.lives == GameManager.StartingLives ? "continued"
            : harness.Game.activeTarget is { IsAlive: true } ? "over" : "ended";
        Assert.Equal(outcome, state);
    }
}
