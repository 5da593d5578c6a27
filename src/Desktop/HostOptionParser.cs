/*
 * Walks the arguments from left to right, adding each option to an immutable record by `with`,
 * then tests the finished record for options that don't go together. Options with a value go
 * through three helpers that share the loop's index by reference: they are entered with it on the
 * option's name and, on success, leave it on the value, so the loop's own step lands on the next
 * option. TryInteger and TryChoice both build on TryValue, which alone moves the index. The first
 * problem found ends the parse with false and its sentence in `error`; on success `error` is
 * empty.
 */
using System.Globalization;
using Whirlblade.Localisation;

namespace Whirlblade.Desktop;

/// <summary>Reads the command line into <see cref="HostOptions"/>; a bad line gives one sentence saying what is wrong.</summary>
public static class HostOptionParser
{
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        // Both out values are set up front. After a failure `options` may hold whatever was read
        // before the bad argument, so callers must go by the return value.
        options = new HostOptions();
        error = "";
        // Holds option names only: the helpers step past values, so `--seed 5 --frames 5` is no
        // duplicate. Names are compared as typed, so `-h` and `--help` count as two different
        // ones.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (!seen.Add(name))
            {
                error = $"{name} is given twice.";
                return false;
            }
            switch (name)
            {
                // Only sets a flag: the rest of the line is still read and checked, so `--help
                // --headless` returns false.
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--version":
                    options = options with { Version = true };
                    break;
                case "--test-tone":
                    options = options with { TestTone = true };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--log":
                    options = options with { Log = true };
                    break;
                case "--offline":
                    options = options with { Offline = true };
                    break;
                case "--debug-coins":
                    options = options with { DebugCoins = true };
                    break;
                case "--test-panel":
                    options = options with { TestPanel = true };
                    break;
                case "--seed":
                    // The lowest int as minimum lets every int through, negative ones included.
                    if (!TryInteger(args, ref i, int.MinValue, out var seed, out error)) return false;
                    options = options with { Seed = seed };
                    break;
                case "--frames":
                    // With a minimum of 1, Frames is either null (no limit) or at least 1;
                    // `--frames 0` is refused.
                    if (!TryInteger(args, ref i, 1, out var frames, out error)) return false;
                    options = options with { Frames = frames };
                    break;
                case "--data-dir":
                    if (!TryValue(args, ref i, out var folder, out error)) return false;
                    options = options with { DataDirectory = folder };
                    break;
                case "--cache-dir":
                    if (!TryValue(args, ref i, out var cache, out error)) return false;
                    options = options with { CacheDirectory = cache };
                    break;
                case "--show":
                    if (!TryChoice(args, ref i, Automation.WindowOpener.Names, out var window, out error)) return false;
                    options = options with { Show = window };
                    break;
                case "--replay":
                    if (!TryValue(args, ref i, out var replay, out error)) return false;
                    options = options with { ReplayPath = replay };
                    break;
                case "--lang":
                    if (!TryChoice(args, ref i, Texts.Codes.Keys, out var code, out error)) return false;
                    // The lookup can't miss, because TryChoice has just matched `code` against
                    // these same keys.
                    options = options with { Language = Texts.Codes[code] };
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file, out error)) return false;
                    options = options with { ScreenshotPath = file };
                    break;
                case "--store":
                    // The host's store name is matched letter for letter, so the option is too.
                    if (!TryChoice(args, ref i, HostOptions.Stores, out var store, out error)) return false;
                    options = options with { Store = store };
                    break;
                case "--no-ads":
                    options = options with { NoAds = true };
                    break;
                case "--ad-placeholders":
                    options = options with { AdPlaceholders = true };
                    break;
                case "--report-startup":
                    options = options with { ReportStartup = true };
                    break;
                case "--report-frames":
                    options = options with { ReportFrames = true };
                    break;
                case "--report-press":
                    options = options with { ReportPress = true };
                    break;
                // A stray value ends up here too: in `--seed 5 6` the 6 is read as an option name.
                default:
                    error = $"Unknown option '{name}'.";
                    return false;
            }
        }
        // The combinations are checked after the loop, so the order of options on the line doesn't
        // matter. Past this check, Headless implies Autoplay and no screenshot.
        if (options.Headless && (!options.Autoplay || options.ScreenshotPath is not null))
        {
            error = "--headless runs the bot without a window: it needs --autoplay and takes no --screenshot.";
            return false;
        }
        if (options.ReplayPath is not null && (options.Headless || options.Autoplay || options.Show is not null))
        {
            error = "--replay plays a run in the window: it takes no --headless, --autoplay or --show.";
            return false;
        }
        if (options.NoAds && options.AdPlaceholders)
        {
            error = "--no-ads shows no ads and --ad-placeholders draws them: give one of them.";
            return false;
        }
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            error = "--screenshot needs --frames N, to know which frame to save.";
            return false;
        }
        if (options.Headless && (options.ReportStartup || options.ReportFrames))
        {
            error = "--report-startup and --report-frames time the window's frames: they take no --headless.";
            return false;
        }
        // Refusing --frames here also keeps out --screenshot and --report-frames, since each of
        // those needs --frames.
        if (options.ReportPress && (options.Headless || options.Frames is not null || options.Autoplay))
        {
            error = "--report-press times a real press in a normal window: it takes no --headless, --frames or --autoplay.";
            return false;
        }
        if (options.ReportFrames && options.Frames is null)
        {
            error = "--report-frames needs --frames N, to know when the run ends.";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Only a double dash marks the next argument as an option, so `--seed -5` reads -5. An empty
    /// argument counts as missing. On failure the index stays on the option's name.
    /// </summary>
    private static bool TryValue(IReadOnlyList<string> args, ref int i, out string value, out string error)
    {
        var name = args[i];
        value = "";
        error = "";
        // A following option means the value was left out, not that the value starts with dashes.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            error = $"{name} needs a value.";
            return false;
        }
        // Steps onto the value before reading it; without this the loop would take the value for
        // the next option.
        value = args[++i];
        return true;
    }

    /// <summary>A value that must be one of <paramref name="choices"/>, matched exactly.</summary>
    private static bool TryChoice(IReadOnlyList<string> args, ref int i, IEnumerable<string> choices, out string value, out string error)
    {
        // Taken before TryValue moves the index, or the message would name the value instead of
        // the option.
        var name = args[i];
        if (!TryValue(args, ref i, out value, out error)) return false;
        if (choices.Contains(value, StringComparer.Ordinal)) return true;
        // Goes through `choices` a second time, so callers must pass a sequence that can be
        // enumerated more than once.
        error = $"{name} takes one of {string.Join(", ", choices)}, not '{value}'.";
        return false;
    }

    private static bool TryInteger(IReadOnlyList<string> args, ref int i, int minimum, out int value, out string error)
    {
        var name = args[i];
        value = 0;
        if (!TryValue(args, ref i, out var text, out error)) return false;
        // Only digits with an optional leading sign pass: `+5` is fine, while `1,000`, `1.5` and `
        // 5` fail. A number too big for an int, such as 3000000000, fails to parse and gets the
        // same message as one below the minimum.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) || value < minimum)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"{name} needs a whole number from {minimum} to {int.MaxValue}, not '{text}'.");
            return false;
        }
        return true;
    }
}
