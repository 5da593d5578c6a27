/*
 * Follows achievement unlocks from GooglePlayServices to the toast on screen. Start attaches a
 * LocalGameService to a fresh harness scene and hands back the toast found there. The tests then
 * unlock through the static GooglePlayServices.Instance and step the runner, which moves the toast
 * along. One test checks the queue, its texts and its chimes; the other watches the plate's place
 * on screen frame by frame with the sound off.
 */
using Whirlblade.Tests.Screens;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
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
        // Sounds recorded during start-up are dropped, so Played holds only what the test itself
        // brings about.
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
        // Three reports leave one toast showing and one waiting, so the repeated one was not
        // queued.
        harness.Runner.Step();

        Assert.Equal(GPGSIds.achievement_500_score, toast.Showing?.Id);
        Assert.Equal(1, toast.Waiting);
        Assert.Equal("单局得分 500", harness.Scene.Find("AchievementToast/Plate/Name")!.GetComponent<Whirlblade.Engine.UI.Text>()!.Value);
        Assert.Equal(["Achievement"], harness.Runner.Audio!.Played);

        // The extra 0.1 s carries the runner past the end of the first toast, so the next has
        // already taken its place.
        harness.Runner.StepSeconds(AchievementToast.ShowSeconds + 0.1f);
        Assert.Equal(GPGSIds.achievement_combo_x10, toast.Showing?.Id);
        Assert.Equal(0, toast.Waiting);

        harness.Runner.StepSeconds(AchievementToast.ShowSeconds + 0.1f);
        Assert.Null(toast.Showing);
        // Only the Plate child is switched off once the queue is empty.
        Assert.False(toast.Transform.Find("Plate")!.SceneObject.ActiveSelf);
        Assert.Equal(["Achievement", "Achievement"], harness.Runner.Audio.Played);
    }

    [Fact]
    public void The_toast_never_covers_the_coin_counter_or_the_lives_and_is_silent_with_the_sound_off()
    {
        var (harness, toast) = Start();
        // This call takes no target state, so the test relies on the sound being on when the
        // harness starts.
        SoundManager.Instance!.ChangeSoundState();
        harness.StartRun();

        GooglePlayServices.Instance!.UnlockAchievement(GPGSIds.achievement_250_score);
        var plate = harness.Scene.Find("AchievementToast")!.Transform.Find("Plate")!.SceneObject.GetComponent<RectTransform>()!;
        var hud = new[] { "Canvas/Hud/CoinsIcon", "Canvas/Hud/Coins", "Canvas/Hud/LivesRow" }
            .Select(path => harness.Scene.Find(path)!.GetComponent<RectTransform>()!).ToList();
        var frames = 0;
        // The body runs before Showing is read, and at least two frames are stepped, so a toast
        // that is not up yet cannot end the loop at once.
        do
        {
            harness.Runner.Step();
            frames++;
            // In a do-while, continue jumps to the condition, so a frame with the plate hidden is
            // still counted but not checked for overlap.
            if (!plate.SceneObject.ActiveSelf) continue;
            foreach (var covered in hud)
            {
                Assert.False(UiBox.Overlap(UiBox.Of(plate), UiBox.Of(covered)), $"frame {frames}: the toast covers {covered.SceneObject.Name}");
            }
        }
        while (toast.Showing is not null || frames < 2);

        // At 60 frames a second, a ShowSeconds of 3 would allow 178 to 182 frames. This also
        // proves the loop watched a whole toast instead of ending after its two-frame minimum.
        Assert.InRange(frames, (int)(AchievementToast.ShowSeconds * 60) - 2, (int)(AchievementToast.ShowSeconds * 60) + 2);
        Assert.DoesNotContain("Achievement", harness.Runner.Audio!.Played);
    }
}
