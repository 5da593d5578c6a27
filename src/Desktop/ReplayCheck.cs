using Whirlblade.Desktop.Notices;
using Whirlblade.Engine.Storage;
using Whirlblade.Replays;

namespace Whirlblade.Desktop;

/// <summary>
/// Reads the replay file named with --replay: bounded, and only as data (its content names no path and runs nothing).
/// One that will not play is refused before the window opens, in a sentence in the player's language.
/// </summary>
public static class ReplayCheck
{
    public static byte[]? Read(string path) => FileShelf.ReadBounded(path, out _);

    /// <summary>The sentence that refuses the file; null when it plays.</summary>
    public static string? Refusal(HostOptions options, string path)
    {
        var bytes = FileShelf.ReadBounded(path, out var problem);
        var version = "";
        var refusal = bytes is not null ? ReplayFile.Read(bytes, out var read, out version) is null ? read : ReplayRefusal.None
            : problem is null ? ReplayRefusal.Missing : ReplayRefusal.Damaged;
        return refusal == ReplayRefusal.None ? null : ReplayPlayer.Sentence(refusal, version, StartLanguage.Of(options));
    }
}
