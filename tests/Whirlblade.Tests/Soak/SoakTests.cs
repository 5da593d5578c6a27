using Whirlblade.Automation;
using Whirlblade.Engine.Platform;
using Whirlblade.Services;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Soak;

/// <summary>Long sessions in simulated time, played by the bot and by random taps, checked after every frame.</summary>
[Collection(SceneCollection.Name)]
public class SoakTests
{
    // The bot's planning is slow in a debug build, so it plays fewer, shorter sessions than the tapper.
    private const int BotSeeds = 4;
    private const int BotFrames = 150 * 60;
    private const int TapperSeeds = 12;
    private const int TapperFrames = 5 * 60 * 60;

    [Fact]
    public void The_bot_plays_many_sessions_and_every_rule_holds()
    {
        for (var seed = 1; seed <= BotSeeds; seed++)
        {
            var harness = new GameHarness(seed);
            var bot = Autoplayer.Attach(harness.Scene);
            var watch = new InvariantWatch(harness, $"bot, seed {seed}");
            for (var frame = 0; frame < BotFrames && watch.Broken is null; frame++)
            {
                harness.Runner.Step();
                watch.Check();
            }
            Assert.True(watch.Broken is null, watch.Broken);
            Assert.True(bot.Runs >= 2, $"bot, seed {seed}: only {bot.Runs} runs, highest stage {bot.HighestStage}");
        }
    }

    [Fact]
    public void Random_taps_on_every_window_break_no_rule()
    {
        for (var seed = 1; seed <= TapperSeeds; seed++)
        {
            var harness = new GameHarness(seed);
            var answers = new SeededRandom(seed);
            // Half the videos are watched to the end, half are skipped.
            harness.Host.AnswerReward = _ => harness.Scene.Post(() =>
                AdEmpty.Instance!.ReceiveRewardFromAndroid(answers.Next(0, 2) == 0 ? "Reward" : "Reward fail: skipped"));
            var tapper = new RandomTapper(harness.Scene, seed);
            var watch = new InvariantWatch(harness, $"random taps, seed {seed}");
            for (var frame = 0; frame < TapperFrames && watch.Broken is null; frame++)
            {
                tapper.Act();
                harness.Runner.Step();
                watch.Check();
            }
            Assert.True(watch.Broken is null, watch.Broken);
        }
    }
}
