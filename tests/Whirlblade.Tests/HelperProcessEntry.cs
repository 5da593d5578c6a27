/*
 * Picks a helper by the first argument and the argument count, and returns its result as the
 * process exit code. Anything unmatched, including a known switch with missing values, gives 2,
 * while a non-numeric soak argument makes int.Parse throw.
 */
using Whirlblade.Tests.Engine;
using Whirlblade.Tests.Soak;

namespace Whirlblade.Tests;

/// <summary>Entry point for helper processes that tests start from this assembly.</summary>
public static class HelperProcessEntry
{
    public static int Main(string[] args) => args switch
    {
        ["--preferences-writer", var path] => PreferencesWriter.Run(path),
        ["--bot-soak", var first, var seeds, var frames] => BotSoak.Run(int.Parse(first), int.Parse(seeds), int.Parse(frames)),
        ["--loop-voice"] => Desktop.SoundEffectVoiceTests.LoopTurnedOff(),
        ["--texture-cache"] => Desktop.TextureCacheTests.Run(),
        ["--audio-open-environment"] => Desktop.AudioStartupTests.Run(),
        ["--virtual-pad", .. var game] => Window.VirtualPadHost.Run(game),
        _ => 2,
    };
}
