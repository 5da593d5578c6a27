/*
 * Checks the button that unlocks something for a watched video: how it gets its key, how a granted
 * answer hides it and stores that key, and how a failed answer leaves both alone. A test places
 * the button in a harness's scene, answers through the AdEmpty bridge, steps the runner and then
 * reads the button and the preferences. A restart is played as a second harness over the same
 * preferences object.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.UI;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.AdBridge;

/// <summary>
/// xUnit runs the tests of one collection one after another, which the static AdEmpty.Instance
/// needs, since these tests all go through it.
/// </summary>
[Collection(SceneCollection.Name)]
public class ADButtonTests
{
    /// <summary>An unlock button under a parent named "LevelPack", as a scene would place one.</summary>
    private static ADButton Place(GameHarness harness, AdKeyType type, string key = "")
    {
        ADButton? button = null;
        harness.Scene.Build(s =>
        {
            var parent = s.CreateObject("LevelPack");
            var child = s.CreateObject("Unlock", parent);
            child.AddComponent<Button>();
            button = child.AddComponent(new ADButton { adKeyType = type, key = key });
            return parent;
        });
        return button!;
    }

    private static GameHarness Answering(Preferences preferences)
    {
        var harness = new GameHarness(preferences: preferences);
        // The answer is posted to the scene rather than handled inside the host call, so Unlock
        // steps the runner before anything is asserted.
        harness.Host.AnswerReward = answer => harness.Scene.Post(() => AdEmpty.Instance!.ReceiveRewardFromAndroid(answer));
        return harness;
    }

    private static void Unlock(GameHarness harness, ADButton button)
    {
        button.GetComponent<Button>()!.Click();
        AdEmpty.Instance!.Transform.Find(Whirlblade.Shared.SceneNames.RewardDialogPath + "/Button_Yes")!.SceneObject.GetComponent<Button>()!.Click();
        harness.Runner.Step(2);
    }

    [Theory]
    [InlineData(AdKeyType.Guid, true)]
    [InlineData(AdKeyType.ParentName, false)]
    public void An_unlock_hides_the_button_and_only_a_parent_named_key_survives_a_restart(AdKeyType type, bool backAfterRestart)
    {
        var preferences = Preferences.InMemory();
        var harness = Answering(preferences);
        var button = Place(harness, type);
        harness.Runner.Step();
        Assert.True(button.SceneObject.ActiveSelf);

        Unlock(harness, button);

        Assert.False(button.SceneObject.ActiveSelf);
        Assert.Equal(1, preferences.GetInt(button.key));

        var restarted = Answering(preferences);
        var again = Place(restarted, type);
        // A Guid key is made anew for this button, so the 1 stored under the old key does not
        // apply and the button stays. The parent's name is LevelPack again, so that entry is found
        // and hides it.
        restarted.Runner.Step(2);
        Assert.Equal(backAfterRestart, again.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Keys_are_fresh_lowercase_identifiers_the_parents_name_or_the_key_as_set()
    {
        var harness = new GameHarness();
        var first = Place(harness, AdKeyType.Guid);
        var second = Place(harness, AdKeyType.Guid);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first.key);
        Assert.NotEqual(first.key, second.key);
        Assert.Equal("LevelPack", Place(harness, AdKeyType.ParentName).key);
        Assert.Equal("skin7", Place(harness, AdKeyType.Input, "skin7").key);
    }

    [Fact]
    public void A_declined_or_failed_video_leaves_the_button_there()
    {
        var preferences = Preferences.InMemory();
        var harness = new GameHarness(preferences: preferences);
        var button = Place(harness, AdKeyType.Input, "skin7");
        button.GetComponent<Button>()!.Click();
        var prompt = AdEmpty.Instance!.Transform.Find(Whirlblade.Shared.SceneNames.RewardDialogPath)!;
        Assert.Equal("观看视频解锁", prompt.Find("Text_Dialog")!.SceneObject.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);

        // The failure is handed straight to the bridge, as this harness was given no automatic
        // answer. It begins with the word Reward, so a check by prefix would unlock here.
        AdEmpty.Instance.ReceiveRewardFromAndroid("Reward fail");
        harness.Runner.Step(2);

        Assert.True(button.SceneObject.ActiveSelf);
        Assert.False(preferences.HasKey("skin7"));
    }
}
