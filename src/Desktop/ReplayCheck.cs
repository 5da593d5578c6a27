using Whirlblade.Desktop.Notices;
using Whirlblade.Replays;

namespace Whirlblade.Desktop;

/// <summary>The replay named with --replay, checked before the window opens: one that will not play is refused in a sentence.</summary>
public static class ReplayCheck
{
    /// <summary>The sentence that refuses the file, in the player's language; null when it plays.</summary>
    public static string? Refusal(HostOptions options, string path) =>
        ReplayFile.Load(path, out var refusal, out var version) is null ? ReplayPlayer.Sentence(refusal, version, StartLanguage.Of(options)) : null;
}
