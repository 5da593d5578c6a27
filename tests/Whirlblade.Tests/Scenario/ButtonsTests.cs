using Whirlblade.Engine.UI;
using Whirlblade.Screens;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class ButtonsTests
{
    [Fact]
    public void Two_quick_clicks_do_the_job_once_and_lock_the_other_buttons_until_it_is_done()
    {
        var harness = new GameHarness();
        var play = harness.Scene.Find("Canvas/StartWindow/Play")!;
        var settings = harness.Scene.Find("Canvas/StartWindow/Settings")!.GetComponent<Button>()!;
        var control = play.GetComponent<ButtonsControl>()!;

        play.GetComponent<Button>()!.Click();
        play.GetComponent<Button>()!.Click();
        Assert.Equal(2, control.buttonTouchCount);
        Assert.False(settings.Interactable);
        Assert.False(play.GetComponent<Button>()!.Interactable);

        harness.Runner.StepSeconds(0.3f);
        Assert.Equal(0, control.buttonTouchCount);
        Assert.True(settings.Interactable);
        Assert.Equal(1, harness.Game.step);
        Assert.Single(harness.Runner.Audio!.Played, name => name == "Button");
        Assert.Equal(1, CountKnives(harness));
    }

    [Fact]
    public void Switching_the_sound_off_silences_later_effects_and_shows_the_off_picture()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Sound");
        var image = InGameUIScript.Instance!.SoundButton.GetComponent<Image>()!;
        Assert.Same(InGameUIScript.Instance.SwitchOff, image.Sprite);
        harness.Runner.Audio!.ClearRecord();
        harness.Click("Canvas/StartWindow/Play");
        Assert.DoesNotContain("Button", harness.Runner.Audio.Played);
    }

    private static int CountKnives(GameHarness harness)
    {
        var knives = new List<Whirlblade.Engine.Core.SceneObject>();
        harness.Scene.FindAllWithTag(Whirlblade.Shared.GameTags.Knife, knives);
        return knives.Count;
    }
}
