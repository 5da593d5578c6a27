using Whirlblade.Shared;
using Whirlblade.Sound;

namespace Whirlblade.Tests.Sound;

public class SoundBankTests
{
    [Theory]
    [InlineData(SoundName.Button, 0.04, 0.1)]
    [InlineData(SoundName.Unlock, 0.4, 0.8)]
    [InlineData(SoundName.HitTarget, 0.08, 0.2)]
    [InlineData(SoundName.Destroy, 0.3, 0.7)]
    [InlineData(SoundName.Drop, 0.12, 0.25)]
    [InlineData(SoundName.Miss, 0.15, 0.35)]
    [InlineData(SoundName.HitArmor, 0.2, 0.4)]
    [InlineData(SoundName.CollectCoins, 0.12, 0.2)]
    [InlineData(SoundName.NextStep, 0.2, 0.4)]
    public void Clip_is_cached_normalised_and_click_free(SoundName name, double minSeconds, double maxSeconds)
    {
        var clip = SoundBank.Clip(name);

        Assert.Same(clip, SoundBank.Clip(name));
        Assert.Equal(name.ToString(), clip.Name);
        AssertClean(clip, minSeconds, maxSeconds);
    }

    [Fact]
    public void The_achievement_chime_is_normalised_and_click_free_too() => AssertClean(SoundBank.AchievementChime, 0.4, 0.8);

    private static void AssertClean(Whirlblade.Engine.Audio.AudioClip clip, double minSeconds, double maxSeconds)
    {
        var samples = clip.Samples;
        Assert.Equal(SoundBank.SampleRate, clip.SampleRate);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        float peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 0.8f);
        Assert.InRange(samples[0], -0.01f, 0.01f);
        Assert.InRange(samples[^1], -0.01f, 0.01f);
        // Just before the closing fade the sound must already have died away, not be chopped off by it.
        Assert.InRange(samples[^900..^450].Max(MathF.Abs), 0, 0.1f * peak);
    }

    [Fact]
    public void Coin_loop_seam_is_click_free()
    {
        var samples = SoundBank.Clip(SoundName.CollectCoins).Samples;

        // The game replays this back to back: the jump from the last sample to the first must be inaudible.
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.005f);
    }
}
