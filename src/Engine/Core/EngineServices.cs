using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;

namespace Whirlblade.Engine.Core;

/// <summary>What the host lends a scene: the log, preferences, application services and the audio backend.</summary>
public sealed class EngineServices
{
    public required Log Log { get; init; }
    public required Preferences Preferences { get; init; }
    public required AppServices App { get; init; }
    public required IAudioBackend Audio { get; init; }

    /// <summary>Where the player's kept replays are; in memory unless the host gives a folder.</summary>
    public FileShelf Replays { get; init; } = FileShelf.InMemory();

    /// <summary>Services for a run without a window: in-memory preferences and recorded audio.</summary>
    public static EngineServices Headless(Log? log = null) => new()
    {
        Log = log ?? Log.Console(),
        Preferences = Preferences.InMemory(),
        App = new AppServices(),
        Audio = new RecordingAudioBackend(),
    };
}
