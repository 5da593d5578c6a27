/*
 * Checks that the sound switch, the effect sources and a restart work together, by driving a
 * simulated game and reading back what its audio recorded. A test builds a GameHarness first,
 * because the helpers reach the game through static Instance slots; the shared xUnit collection
 * keeps tests using those slots from running side by side. Effects come either from clicks on
 * scene paths or from direct PlaySound calls, and are then judged by the played names or by a
 * source's IsPlaying.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;
using Whirlblade.Sound;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Sound;

[Collection(SceneCollection.Name)]
public class SoundManagerTests
{
    private const string Switch = "Canvas/SettingsWindow/Panel/Sound";

    /// <summary>
    /// Looked up at each use, not kept, so after a second harness is built it reads whatever
    /// Instance holds then.
    /// </summary>
    private static SoundManager Sound => SoundManager.Instance!;

    /// <summary>What the effects played: the music has sources of its own, and comes back with the switch.</summary>
    private static string[] Effects(GameHarness harness) =>
        harness.Runner.Audio!.Played.Where(name => MusicBank.All.All(clip => clip.Name != name)).ToArray();

    private static Image SwitchImage => InGameUIScript.Instance!.SoundButton.GetComponent<Image>()!;

    [Fact]
    public void The_switch_turns_effects_off_and_on_again_and_shows_which()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Settings");
        var hud = InGameUIScript.Instance!;

        harness.Click(Switch);
        Assert.False(Sound.ActiveSound);
        Assert.Equal((hud.SwitchOff, new Color(1f, 0f, 0f, 1f)), (SwitchImage.Sprite, SwitchImage.Color));
        // Drops what the clicks so far have played, so the empty checks below concern only what
        // follows the switch-off.
        harness.Runner.Audio!.ClearRecord();
        Sound.PlaySound(SoundName.HitTarget);
        Assert.Empty(Effects(harness));

        harness.Click(Switch);
        Assert.True(Sound.ActiveSound);
        Assert.Equal((hud.SwitchOn, new Color(0f, 1f, 0f, 1f)), (SwitchImage.Sprite, SwitchImage.Color));
        // The press that switched it on began while it was off, so only the next press sounds.
        Assert.Empty(Effects(harness));
        // This is the next press after switching on, and it supplies the "Button" in the list
        // below; the record has not been cleared since the switch-off, so the list also proves
        // nothing slipped in between.
        harness.Click("Canvas/SettingsWindow/Panel/Back");
        Sound.PlaySound(SoundName.HitTarget);
        Assert.Equal(["Button", "HitTarget"], Effects(harness));
    }

    [Fact]
    public void A_sound_switched_off_is_on_again_after_a_restart()
    {
        var harness = new GameHarness();
        harness.Click("Canvas/StartWindow/Settings");
        harness.Click(Switch);
        harness.Scene.NotifyPause(true);
        harness.Scene.NotifyQuit();

        // Handing over the first harness's preferences makes this a restart on the same stored
        // data, not a fresh install.
        _ = new GameHarness(preferences: harness.Services.Preferences);

        Assert.True(Sound.ActiveSound);
        Assert.Same(InGameUIScript.Instance!.SwitchOn, SwitchImage.Sprite);
    }

    [Fact]
    public void Switching_off_lets_a_sound_already_playing_finish_and_a_stop_works_either_way()
    {
        var harness = new GameHarness();
        Sound.PlaySound(SoundName.CollectCoins);
        Sound.ChangeSoundState();

        // SoundBankTests holds this clip to 0.2 s at most, so still playing after 0.5 s means the
        // source repeats and the switch did not cut it.
        harness.Runner.StepSeconds(0.5f);
        Assert.True(Sound.CollectCoinsSS!.IsPlaying);

        Sound.StopSound(SoundName.CollectCoins);
        harness.Runner.StepSeconds(0.5f);
        Assert.False(Sound.CollectCoinsSS.IsPlaying);
    }

    [Fact]
    public void Each_effect_has_its_own_source_so_the_same_one_restarts_and_different_ones_overlap()
    {
        var harness = new GameHarness();
        harness.Runner.Audio!.ClearRecord();

        Sound.PlaySound(SoundName.HitTarget);
        Sound.PlaySound(SoundName.HitTarget);
        Sound.PlaySound(SoundName.Drop);
        Sound.StopSound(SoundName.Drop);

        Assert.Equal(["HitTarget", "HitTarget", "Drop"], Effects(harness));
        Assert.True(Sound.HitTargetSS!.IsPlaying);
        // No frame has been stepped since the stop, and Drop must still be playing: StopSound does
        // not cut this effect short on the spot.
        Assert.True(Sound.DropSS!.IsPlaying);
        Assert.NotSame(Sound.HitTargetSS, Sound.DropSS);
        Assert.All(new[] { Sound.ButtonSS, Sound.UnlockSS, Sound.DestroySS, Sound.MissSS, Sound.HitArmorSS, Sound.CollectCoinsSS, Sound.NextStepSS },
            source => Assert.False(source!.IsPlaying));
    }
}
