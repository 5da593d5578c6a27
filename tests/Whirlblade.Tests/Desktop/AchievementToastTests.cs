using Whirlblade.Desktop.StandIns;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

[Collection(SceneCollection.Name)]
public class AchievementToastTests
{
    private static (GameHarness Harness, AchievementToast Toast) Start()
    {
        var service = new LocalGameService(null, offline: false, new FixedClock(new DateTimeOffset(2025, 3, 3, 1, 30, 0, TimeSpan.Zero)));
        var harness = new GameHarness(gameService: service);
        service.Attach(harness.Scene);
        harness.Runner.Step();
        harness.Runner.Audio!.ClearRecord();
        return (harness, harness.Scene.Find(nameof(AchievementToast))!.GetComponent<AchievementToast>()!);
    }

    [Fact]
    public void Unlocks_that_come_together_are_told_one_after_another_each_with_its_name_and_a_chime()
    {
        var (harness, toast) = Start();
        var services = GooglePlayServices.Instance!;

        services.UnlockAchievement(GPGSIds.achievement_500_score);
        services.UnlockAchievement(GPGSIds.achievement_combo_x10);
        // Reports repeat every frame; only the first is news.
        services.UnlockAchievement(GPGSIds.achievement_500_score);
        harness.Runner.Step();

        Assert.Equal(GPGSIds.achievement_500_score, toast.Showing?.Id);
        Assert.Equal(1, toast.Waiting);
        Assert.Equal("单局得分 500", harness.Scene.Find("AchievementToast/Plate/Name")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Equal(["Achievement"], harness.Runner.Audio!.Played);

        harness.Runner.StepSeconds(AchievementToast.ShowSeconds + 0.1f);
        Assert.Equal(GPGSIds.achievement_combo_x10, toast.Showing?.Id);
        Assert.Equal(0, toast.Waiting);

        harness.Runner.StepSeconds(AchievementToast.ShowSeconds + 0.1f);
        Assert.Null(toast.Showing);
        Assert.False(toast.Transform.Find("Plate")!.SceneObject.ActiveSelf);
        Assert.Equal(["Achievement", "Achievement"], harness.Runner.Audio.Played);
    }

    [Fact]
    public void The_toast_keeps_to_the_top_edge_and_is_silent_with_the_sound_off()
    {
        var (harness, toast) = Start();
        SoundManager.Instance!.ChangeSoundState();

        GooglePlayServices.Instance!.UnlockAchievement(GPGSIds.achievement_250_score);
        harness.Runner.StepSeconds(1f);

        Assert.NotNull(toast.Showing);
        Assert.Empty(harness.Runner.Audio!.Played);
        var plate = harness.Scene.Find("AchievementToast/Plate")!.GetComponent<Whirlblade.Engine.UI.RectTransform>()!;
        // Resting over the HUD's top strip, above every target's path and the waiting knife.
        Assert.InRange(plate.AnchoredPosition.Y, -200f, -plate.Size.Y / 2f);
    }
}
