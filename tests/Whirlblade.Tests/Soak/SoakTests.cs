using System.Diagnostics;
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
    // Seeds of their own, past the ones above.
    private const int WideSoakFirstSeed = 100;
    private const int WideSoakSeeds = 120;
    private const int WideSoakFrames = 60 * 60;
    private const int TapperFrames = 5 * 60 * 60;

    [Fact]
    public void The_bot_plays_many_sessions_and_every_rule_holds()
    {
        for (var seed = 1; seed <= BotSeeds; seed++)
        {
            // A good session may be one long run: the bot now reaches stage 20 on seed 1 without losing it.
            var broken = BotSoak.Play(seed, BotFrames, minimumRuns: 1);
            Assert.True(broken is null, broken);
        }
    }

    /// <summary>
    /// Rare faults show in one seed of hundreds (a knife once crept for seconds on one seed in 500), so a minute of
    /// play on each of many more seeds, shared out over processes that play side by side.
    /// </summary>
    [Fact]
    public async Task The_bot_keeps_every_rule_over_many_more_seeds()
    {
        var processes = Math.Clamp(Environment.ProcessorCount / 2, 1, WideSoakSeeds / 10);
        var share = (WideSoakSeeds + processes - 1) / processes;
        var results = await Task.WhenAll(Enumerable.Range(0, processes).Select(p =>
        {
            var first = WideSoakFirstSeed + p * share;
            return PlaySeeds(first, Math.Min(share, WideSoakFirstSeed + WideSoakSeeds - first));
        }));

        var broken = results.SelectMany(result => result.Said.Split('\n', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        Assert.True(broken.Length == 0, string.Join("\n", broken));
        Assert.All(results, result => Assert.Equal(0, result.ExitCode));
    }

    private static async Task<(int ExitCode, string Said)> PlaySeeds(int first, int count)
    {
        var helper = Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [helper, "--bot-soak", $"{first}", $"{count}", $"{WideSoakFrames}"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        var said = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, said);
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
