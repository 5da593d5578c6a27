/*
 * Checks how a command line becomes HostOptions, which folders those options lead to, and what
 * Program.Main answers on the console without a window. Split turns a test line into arguments,
 * HostOptionParser.TryParse gives either options or an error sentence, and WithFoldersFound then
 * fills in the paths the folder tests read. Several tests change state of the whole process, the
 * environment variables or the console writers, and put it back in a finally block so that later
 * tests don't inherit it.
 */
using Whirlblade.Desktop;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Localisation;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

public class HostOptionParserTests
{
    /// <summary>
    /// Each row is compared as a whole HostOptions by value, so it also proves that the options it
    /// doesn't name keep their defaults. The row with -7 shows that a value may begin with a single
    /// dash, while a following option such as --frames is not taken as a value.
    /// </summary>
    public static TheoryData<string, HostOptions> GoodLines => new()
    {
        { "", new HostOptions() },
        { "--seed 42", new HostOptions { Seed = 42 } },
        { "--seed -7", new HostOptions { Seed = -7 } },
        { "--data-dir /tmp/w --frames 120 --screenshot shot.png", new HostOptions { DataDirectory = "/tmp/w", Frames = 120, ScreenshotPath = "shot.png" } },
        { "--screenshot a.png --frames 1", new HostOptions { Frames = 1, ScreenshotPath = "a.png" } },
        { "--frames 90 --test-tone", new HostOptions { Frames = 90, TestTone = true } },
        { "--help", new HostOptions { Help = true } },
        { "--log --seed 3", new HostOptions { Log = true, Seed = 3 } },
        { "--offline --debug-coins", new HostOptions { Offline = true, DebugCoins = true } },
        { "--show knives --frames 30", new HostOptions { Show = "knives", Frames = 30 } },
        { "--test-panel --debug-coins", new HostOptions { TestPanel = true, DebugCoins = true } },
        { "--store OPPO --no-ads", new HostOptions { Store = "OPPO", NoAds = true } },
        { "--store MI", new HostOptions { Store = "MI" } },
        { "--ad-placeholders --store MI", new HostOptions { AdPlaceholders = true, Store = "MI" } },
        { "--lang en --show settings", new HostOptions { Language = Language.English, Show = "settings" } },
        { "--lang zh", new HostOptions { Language = Language.Chinese } },
        { "--report-startup --frames 1", new HostOptions { ReportStartup = true, Frames = 1 } },
        { "--report-startup", new HostOptions { ReportStartup = true } },
        { "--autoplay --frames 600 --report-frames", new HostOptions { Autoplay = true, Frames = 600, ReportFrames = true } },
        { "--cache-dir /tmp/c --data-dir /tmp/d", new HostOptions { CacheDirectory = "/tmp/c", DataDirectory = "/tmp/d" } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Reads_good_lines(string line, HostOptions expected)
    {
        // The parser's error is passed as the assertion's message, so a line that is wrongly
        // refused says why.
        Assert.True(HostOptionParser.TryParse(Split(line), out var options, out var error), error);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Ads is derived from several options: rewards without placeholders is the default, and
    /// --autoplay gives None even when --ad-placeholders is also present.
    /// </summary>
    [Theory]
    [InlineData("", HostAds.Rewards)]
    [InlineData("--ad-placeholders", HostAds.Placeholders)]
    [InlineData("--no-ads", HostAds.None)]
    [InlineData("--autoplay --ad-placeholders", HostAds.None)]
    public void The_phones_ads_draw_nothing_unless_the_placeholders_are_asked_for(string line, HostAds ads)
    {
        Assert.True(HostOptionParser.TryParse(Split(line), out var options, out var error), error);
        Assert.Equal(ads, options.Ads);
    }

    /// <summary>
    /// The rows give only the start of the message where the rest doesn't matter. They cover
    /// unknown names, missing values, repeats, options that need or exclude one another, and
    /// numbers out of range: 99999999999 is above 2147483647, so it fails like text does. Named
    /// choices are case-sensitive, so EN and oppo are refused.
    /// </summary>
    [Theory]
    [InlineData("--sed 4", "Unknown option '--sed'")]
    [InlineData("extra", "Unknown option 'extra'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed --frames 3", "--seed needs a value")]
    [InlineData("--seed 4.5", "--seed needs a whole number")]
    [InlineData("--seed 99999999999", "--seed needs a whole number from -2147483648 to 2147483647, not '99999999999'.")]
    [InlineData("--frames 0", "--frames needs a whole number from 1 to 2147483647, not '0'.")]
    [InlineData("--frames -3", "--frames needs a whole number from 1 to 2147483647")]
    [InlineData("--frames ten", "--frames needs a whole number from 1 to 2147483647")]
    [InlineData("--frames 99999999999", "--frames needs a whole number from 1 to 2147483647")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--cache-dir --log", "--cache-dir needs a value")]
    [InlineData("--screenshot shot.png", "--screenshot needs --frames")]
    [InlineData("--frames 2 --frames 3", "--frames is given twice")]
    [InlineData("--show inventory", "--show takes one of start, settings, controls, knives, shop, records, game-over, quit, reward, video, achievements, leaderboard, privacy, more, device, run, pause, not 'inventory'.")]
    [InlineData("--lang fr", "--lang takes one of zh, en, not 'fr'.")]
    [InlineData("--lang EN", "--lang takes one of zh, en, not 'EN'.")]
    [InlineData("--lang", "--lang needs a value")]
    [InlineData("--lang en --lang zh", "--lang is given twice")]
    [InlineData("--store oppo", "--store takes one of VIVO, MI, OPPO, not 'oppo'.")]
    [InlineData("--store", "--store needs a value")]
    [InlineData("--no-ads --no-ads", "--no-ads is given twice")]
    [InlineData("--no-ads --ad-placeholders", "--no-ads shows no ads and --ad-placeholders draws them")]
    [InlineData("--report-frames", "--report-frames needs --frames N")]
    [InlineData("--headless --autoplay --frames 60 --report-frames", "--report-startup and --report-frames time the window's frames")]
    [InlineData("--headless --autoplay --report-startup", "--report-startup and --report-frames time the window's frames")]
    public void Rejects_bad_lines_with_one_sentence(string line, string expectedStart)
    {
        Assert.False(HostOptionParser.TryParse(Split(line), out _, out var error));
        Assert.StartsWith(expectedStart, error);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void Preferences_live_in_the_data_folder() =>
        Assert.Equal(Path.Combine("/tmp/run", "preferences.json"), new HostOptions { DataDirectory = "/tmp/run" }.WithFoldersFound().PreferencesPath);

    /// <summary>
    /// A named cache folder gets a pictures subfolder, whatever the data folder is. Naming only a
    /// data folder, or playing automatically without a window, gives a null path and so no picture
    /// cache.
    /// </summary>
    [Theory]
    [InlineData("--cache-dir /tmp/c", "/tmp/c/pictures")]
    [InlineData("--cache-dir /tmp/c --data-dir /tmp/d", "/tmp/c/pictures")]
    [InlineData("--data-dir /tmp/d", null)]
    [InlineData("--autoplay --headless", null)]
    public void Only_a_run_that_names_a_cache_or_keeps_the_users_preferences_has_one(string line, string? expected)
    {
        Assert.True(HostOptionParser.TryParse(Split(line), out var options, out var error), error);
        Assert.Equal(expected, options.WithFoldersFound().PictureCachePath);
    }

    /// <summary>
    /// With no options both paths come from the user's own folders. The second assertion keeps the
    /// cache from lying under the folder that holds the preferences.
    /// </summary>
    [Fact]
    public void The_users_picture_cache_is_in_the_cache_folder_away_from_the_preferences()
    {
        var options = new HostOptions().WithFoldersFound();
        var cache = options.PictureCachePath!;

        Assert.StartsWith(UserFolders.Cache()!, cache);
        Assert.DoesNotContain(Path.GetDirectoryName(options.PreferencesPath)!, cache);
    }

    /// <summary>
    /// A null expected path stands for the fallback under the home folder: .local/share/whirlblade
    /// for data and .cache/whirlblade for the cache. A relative XDG value must not be used, as it
    /// would depend on the working folder.
    /// </summary>
    [LinuxTheory]
    [InlineData("XDG_DATA_HOME", "/tmp/xdg", "/tmp/xdg/whirlblade")]
    [InlineData("XDG_DATA_HOME", "relative/xdg", null)]
    [InlineData("XDG_DATA_HOME", "", null)]
    [InlineData("XDG_CACHE_HOME", "/tmp/xdg", "/tmp/xdg/whirlblade")]
    [InlineData("XDG_CACHE_HOME", "relative/xdg", null)]
    [InlineData("XDG_CACHE_HOME", "", null)]
    public void On_linux_the_folders_follow_an_absolute_xdg_variable_else_the_home_folder(string variable, string xdg, string? expected)
    {
        // The old value may be null, and setting null again in the finally block removes the
        // variable, so an unset one ends up unset.
        var before = Environment.GetEnvironmentVariable(variable);
        Environment.SetEnvironmentVariable(variable, xdg);
        try
        {
            var data = variable == "XDG_DATA_HOME";
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, data ? ".local/share" : ".cache", "whirlblade"), data ? UserFolders.Data() : UserFolders.Cache());
        }
        finally
        {
            Environment.SetEnvironmentVariable(variable, before);
        }
    }

    /// <summary>A home folder that is not there is no place to keep anything: never a folder relative to the working one.</summary>
    [LinuxFact]
    public void Without_a_home_folder_there_is_no_data_or_cache_folder()
    {
        // All three variables are saved and changed together, because an absolute XDG path left in
        // place would still give a folder without any home.
        var saved = new[] { "HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME" }.ToDictionary(v => v, Environment.GetEnvironmentVariable);
        Environment.SetEnvironmentVariable("HOME", "/nonexistent-home-of-whirlblade");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", null);
        try
        {
            Assert.All(new[] { UserFolders.Data(), UserFolders.Cache(), new HostOptions().WithFoldersFound().PreferencesPath }, Assert.Null);
            // A data folder named by the caller needs no home folder, so the preferences path is
            // still found.
            Assert.Equal("/tmp/run/preferences.json", new HostOptions { DataDirectory = "/tmp/run" }.WithFoldersFound().PreferencesPath);
        }
        finally
        {
            foreach (var (variable, value) in saved) Environment.SetEnvironmentVariable(variable, value);
        }
    }

    /// <summary>
    /// Main returns its exit code instead of ending the process, so it can be called here directly:
    /// 2 for a line it can't read, 0 for help and version.
    /// </summary>
    [Theory]
    [InlineData("--bogus", 2)]
    [InlineData("--frames", 2)]
    [InlineData("--help", 0)]
    [InlineData("-h", 0)]
    [InlineData("--version", 0)]
    public void Main_answers_before_opening_any_window(string line, int exitCode) =>
        Assert.Equal(exitCode, Program.Main(Split(line)));

    /// <summary>The version set once for the build, in the form a player reads and a package is named by.</summary>
    [Fact]
    public void The_version_option_says_the_builds_version()
    {
        // Console.Out belongs to the whole process, so the writer is put back in the finally block
        // even when the assertion fails.
        var before = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            Assert.Equal(0, Program.Main(["--version"]));
        }
        finally
        {
            Console.SetOut(before);
        }
        // The anchors allow exactly three numbers and nothing after them, so a version with a
        // suffix fails. Trim takes off the line end first.
        Assert.Matches(@"^Whirlblade \d+\.\d+\.\d+$", output.ToString().Trim());
        Assert.Equal($"Whirlblade {HostOptions.GameVersion}", output.ToString().Trim());
    }

    [Fact]
    public void A_bad_value_is_one_line_on_stderr_and_help_lists_every_option()
    {
        var before = Console.Error;
        using var error = new StringWriter();
        Console.SetError(error);
        try
        {
            Assert.Equal(Program.ExitBadOptions, Program.Main(["--store", "HUAWEI"]));
        }
        finally
        {
            Console.SetError(before);
        }
        // Removing empty entries drops the piece after the last line end, so the one-element list
        // proves that exactly one line was written. Main adds the program's name before the
        // parser's sentence and the hint about --help after it.
        Assert.Equal(["Whirlblade: --store takes one of VIVO, MI, OPPO, not 'HUAWEI'. --help lists every option."], error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // This list is kept by hand: a new option is checked against the usage text only once its
        // name is added here.
        foreach (var option in new[] { "--seed", "--data-dir", "--cache-dir", "--frames", "--screenshot", "--show", "--test-tone", "--autoplay", "--headless", "--log", "--offline", "--debug-coins", "--store", "--no-ads", "--ad-placeholders", "--report-startup", "--report-frames", "--lang", "--help" })
            Assert.Contains(option, HostOptions.Usage);
    }

    /// <summary>
    /// Dropping empty entries turns an empty line into no arguments instead of one empty argument.
    /// There is no quoting, so a value in the test rows can't contain a space.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
