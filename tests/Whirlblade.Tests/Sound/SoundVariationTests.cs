/*
 * Measures how effects differ from play to play, using the clip, pitch, volume and time the
 * harness's audio records for each sound. The tests set up a game state, clear the record, trigger
 * the sound directly or by a throw, and compare the entries with the limits in SoundVariation and
 * SoundMix. Clearing comes after the set-up, so sounds from starting the game do not count. Bounds
 * are taken from those constants, so retuning a spread moves the expected range with it.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Audio;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Shared;
using Whirlblade.Sound;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Sound;

/// <summary>No two plays of an effect alike: takes, pitch and level vary within their ranges; a combo climbs; coins tick apart.</summary>
[Collection(SceneCollection.Name)]
public class SoundVariationTests
{
    /// <summary>
    /// Must be enough draws for the pitch and level to cover half their range and for each take to
    /// turn up; a much smaller number could fail by chance.
    /// </summary>
    private const int Plays = 60;

    [Theory]
    [InlineData(SoundName.HitTarget)]
    [InlineData(SoundName.Drop)]
    [InlineData(SoundName.Miss)]
    public void Each_play_varies_in_pitch_and_level_within_its_range_and_the_frequent_ones_change_take(SoundName name)
    {
        var harness = new GameHarness();
        var audio = harness.Runner.Audio!;
        audio.ClearRecord();

        for (var i = 0; i < Plays; i++) SoundManager.Instance!.PlaySound(name);

        var plays = audio.Sounds;
        Assert.Equal(Plays, plays.Count);
        var level = SoundMix.Level(name);
        Assert.All(plays, play => Assert.InRange(play.Pitch, -SoundVariation.PitchSpread, SoundVariation.PitchSpread));
        Assert.All(plays, play => Assert.InRange(play.Volume, level * (1 - SoundVariation.LevelSpread), level * (1 + SoundVariation.LevelSpread)));
        // The spread is used, not just allowed.
        Assert.InRange(plays.Max(p => p.Pitch) - plays.Min(p => p.Pitch), SoundVariation.PitchSpread, 2 * SoundVariation.PitchSpread);
        // The widest possible gap is twice the spread, from lowest to highest, so the plays must
        // cover at least half of it.
        Assert.InRange(plays.Max(p => p.Volume) - plays.Min(p => p.Volume), level * SoundVariation.LevelSpread, 2 * level * SoundVariation.LevelSpread);
        var takes = SoundBank.Takes(name);
        // Equal counts mean each take was heard at least once; with a single take this is 1.
        Assert.Equal(takes.Count, plays.Select(p => p.Clip).Distinct().Count());
        Assert.All(plays, play => Assert.Contains(play.Clip, takes));
        // Neighbouring plays must use different takes, which a sound with only one take could not
        // do.
        if (takes.Count > 1)
            for (var i = 1; i < plays.Count; i++) Assert.NotSame(plays[i - 1].Clip, plays[i].Clip);
    }

    /// <summary>
    /// The expected steps are the multiplier after the hit, capped at 8: 3 before gives 4, 7 gives
    /// 8, and 20 still gives 8 although the multiplier itself goes on to 21.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(7, 8)]
    [InlineData(20, 8)]
    public void A_combo_hit_lands_a_step_higher_for_each_hit_in_a_row_up_to_the_top(int before, int steps)
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        harness.FreezeTarget();
        harness.Game.scoreMultiplier = before;
        harness.Runner.Audio!.ClearRecord();

        harness.ThrowAtTarget();

        Assert.Equal(before + 1, harness.Game.scoreMultiplier);
        var hit = Assert.Single(harness.Runner.Audio.Sounds, s => s.Clip.Name == nameof(SoundName.HitTarget));
        // Taking the climb away leaves only the random part of the pitch, which must stay within
        // the usual spread.
        Assert.InRange(hit.Pitch - steps * SoundVariation.ComboStep, -SoundVariation.PitchSpread, SoundVariation.PitchSpread);
    }

    [Fact]
    public void A_hit_outside_a_combo_keeps_its_own_pitch()
    {
        var harness = new GameHarness();
        harness.StartPlaying();
        var ring = harness.FreezeTarget().GetComponent<HitCircleScript>()!;
        // With the ring inactive the hit is no combo hit. The multiplier of 6 set next is there to
        // be ignored: if it leaked into the pitch, the hit would sound several ComboSteps higher.
        ring.Active = false;
        harness.Game.scoreMultiplier = 6;
        harness.Runner.Audio!.ClearRecord();

        harness.ThrowAtTarget();

        var hit = Assert.Single(harness.Runner.Audio.Sounds, s => s.Clip.Name == nameof(SoundName.HitTarget));
        Assert.InRange(hit.Pitch, -SoundVariation.PitchSpread, SoundVariation.PitchSpread);
    }

    [Fact]
    public void Coins_landing_in_a_burst_tick_apart_quietly_on_one_source()
    {
        var harness = new GameHarness();
        // Strength is set before play starts, so the target that comes up has it; the knife damage
        // of 10000 far exceeds 160, so one throw breaks the target and releases its coins
        // together.
        foreach (var record in InventoryManager.Instance!.targets) record.strength = 160;
        harness.StartPlaying();
        harness.SetKnifeDamage(10000);
        harness.FreezeTarget();
        var audio = harness.Runner.Audio!;
        audio.ClearRecord();

        harness.ThrowAtTarget();
        // Leaves the coins time to fly and land before the ticks are counted.
        harness.Runner.StepSeconds(1.5f);

        var ticks = audio.Sounds.Where(s => s.Clip.Name == nameof(SoundName.CollectCoins)).ToList();
        // Twenty coins arrive within a frame or two; far fewer ticks sound, each at least the gap after the last.
        Assert.True(ticks.Count is >= 1 and <= 3, $"{ticks.Count} ticks: {string.Join(" ", audio.Sounds.Select(s => s.Clip.Name + "@" + s.At.ToString("F3")))}");
        // Compares neighbours only, so a lone tick passes without a comparison.
        for (var i = 1; i < ticks.Count; i++) Assert.True(ticks[i].At - ticks[i - 1].At >= 0.05, $"ticks {ticks[i - 1].At:F3} and {ticks[i].At:F3}");
        // The ceiling is built on CoinLanding, not on SoundMix.Level as for the directly played
        // effects above, with the same level spread on top.
        Assert.All(ticks, tick => Assert.True(tick.Volume <= SoundMix.CoinLanding * (1 + SoundVariation.LevelSpread)));
    }
}
