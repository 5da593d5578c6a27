using System.Reflection;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Localisation;

namespace Whirlblade.Desktop;

/// <summary>What the command line asked the desktop host for.</summary>
public sealed record HostOptions
{
    public const string Usage = """
        Usage: Whirlblade [options]
          --seed N            replay a run: fix every random generator's seed
          --data-dir DIR      keep preferences in DIR/preferences.json
          --cache-dir DIR     keep painted pictures in DIR/pictures, so later starts need not paint them
                              (by default the user's cache folder; no cache with --data-dir alone)
          --frames N          run exactly N frames, then exit
          --screenshot FILE   with --frames: save the last frame as a PNG
          --show WINDOW       open a window at start: start, settings, knives, shop, game-over, quit,
                              reward, video, achievements, leaderboard, privacy, more, device, run or pause
          --replay FILE       play a replay file in the window (a kept run, or one a player sent)
          --lang LANG         show the texts in zh (Chinese) or en (English) for this run only;
                              the settings window's switch is what is remembered
          --test-tone         play a short 440 Hz tone at start (checks the audio device)
          --autoplay          a bot plays: it presses Play and throws (an attract mode)
          --headless          with --autoplay: no window, as fast as possible, one summary line at the end
          --log               write the game's debug log to stderr (warnings and errors are always written)
          --offline           the device reports no network (offers that need one are replaced by a sign;
                              the game service's sign-in fails)
          --debug-coins       for developers: a button beside the coin counter adds 100000 coins
          --test-panel        for developers: the ad plug-in's test buttons over the game
          --store STORE       the phone maker's store to play by: VIVO (the default), MI or OPPO
          --no-ads            no wait for a rewarded offer: a continue or a video knife is granted at once
          --ad-placeholders   for developers: draw the phone's banner, splash, interstitial, native and quit ads
                              as placeholder cards, to see where a phone puts them
          --report-startup    print one line when the first frame is on screen (for the window benchmark)
          --report-frames     with --frames: at the end, print each frame's time, its filled views and the resident memory
          --report-press      print where to press above each waiting knife, and when a press has it moving on
                              screen (for the window benchmark)
          --version           show the game's version
          -h, --help          show this text
        """;

    public int? Seed { get; init; }

    /// <summary>Folder of the preferences file; null for the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Folder of the picture cache; null for the user's cache folder, or none for a run kept apart with <c>--data-dir</c>.</summary>
    public string? CacheDirectory { get; init; }

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>The window to open at start, for screenshots; null for the start window as usual.</summary>
    public string? Show { get; init; }

    /// <summary>A replay file to play once the window is up; null for none.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>The language of this run whatever the preferences hold; null for the one they hold.</summary>
    public Language? Language { get; init; }
    public bool TestTone { get; init; }
    public bool Autoplay { get; init; }
    public bool Headless { get; init; }

    /// <summary>Keeps the engine's debug log on stderr, even after the game switches it off.</summary>
    public bool Log { get; init; }
    public bool Offline { get; init; }
    public bool DebugCoins { get; init; }
    public bool TestPanel { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <summary>The game's version, as the build set it.</summary>
    public static string GameVersion =>
        typeof(HostOptions).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>The stores the host can declare as its "platformName".</summary>
    public static readonly string[] Stores = ["VIVO", "MI", "OPPO"];

    /// <summary>What the desktop host declares as its "platformName".</summary>
    public string Store { get; init; } = "VIVO";
    public bool NoAds { get; init; }
    public bool AdPlaceholders { get; init; }

    /// <summary>What the host shows for the phone's ad calls: the bot's runs have no one to wait for an offer.</summary>
    public HostAds Ads => NoAds || Autoplay ? HostAds.None : AdPlaceholders ? HostAds.Placeholders : HostAds.Rewards;

    /// <summary>One line on stdout once the first frame is presented and the next update reads the pointer.</summary>
    public bool ReportStartup { get; init; }

    /// <summary>At the end of a counted run: every frame's time and the resident memory, on stdout.</summary>
    public bool ReportFrames { get; init; }

    /// <summary>Where to press above each waiting knife, and the moment a press has it moving on screen, on stdout.</summary>
    public bool ReportPress { get; init; }

    public const string PreferencesFileName = "preferences.json";

    /// <summary>
    /// The folder of the player's progress: the one named, else the user's data folder; null where the user has none.
    /// Found once, by <see cref="WithFoldersFound"/>.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>The user's cache folder, found once with the data folder; null where the user has none.</summary>
    public string? UserCache { get; init; }

    /// <summary>
    /// These options with the user's folders found, as the program does first of all: later the audio library may
    /// make a missing home folder appear (PulseAudio makes ~/.config/pulse), which must not turn "no home" into a home.
    /// </summary>
    public HostOptions WithFoldersFound() => this with { DataFolder = DataDirectory ?? UserFolders.Data(), UserCache = UserFolders.Cache() };

    /// <summary>The kept replays' folder in <see cref="DataFolder"/>; null where there is no such folder.</summary>
    public string? ReplayFolder => DataFolder is { } folder ? Path.Combine(folder, ReplayFolderName) : null;

    public const string ReplayFolderName = "replays";

    /// <summary>The preferences file in <see cref="DataFolder"/>; null where there is no such folder.</summary>
    public string? PreferencesPath => DataFolder is { } folder ? Path.Combine(folder, PreferencesFileName) : null;

    /// <summary>
    /// The folder of painted pictures kept between runs, or null for none: a run with its own data folder (tests,
    /// tools) or a headless one leaves the user's cache alone unless it names one.
    /// </summary>
    public string? PictureCachePath =>
        CacheDirectory is { } named ? Path.Combine(named, "pictures")
        : DataDirectory is null && !Headless && UserCache is { } users ? Path.Combine(users, "pictures")
        : null;
}
