using Whirlblade.Automation;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Soak;

/// <summary>
/// The process the wide soak starts: the bot plays a range of seeds, each checked after every frame, and every broken
/// rule is one line on stdout. The scene's controllers live in static slots, so seeds run one after another here and
/// side by side only in separate processes.
/// </summary>
internal static class BotSoak
{
    public const string Broken = "broken: ";

    public static int Run(int firstSeed, int seeds, int frames)
    {
        var held = true;
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            if (Play(seed, frames, minimumRuns: 1) is not { } broken) continue;
            Console.WriteLine(Broken + broken);
            held = false;
        }
        return held ? 0 : 1;
    }

    /// <summary>The first rule the seed's session broke, or null; a session of fewer runs than asked for counts as broken.</summary>
    public static string? Play(int seed, int frames, int minimumRuns)
    {
        var harness = new GameHarness(seed);
        var bot = Autoplayer.Attach(harness.Scene);
        var watch = new InvariantWatch(harness, $"bot, seed {seed}");
        for (var frame = 0; frame < frames && watch.Broken is null; frame++)
        {
            harness.Runner.Step();
            watch.Check();
        }
        return watch.Broken ?? (bot.Runs < minimumRuns ? $"bot, seed {seed}: only {bot.Runs} runs, highest stage {bot.HighestStage}" : null);
    }
}
