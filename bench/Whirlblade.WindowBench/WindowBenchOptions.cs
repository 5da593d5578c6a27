using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>How many alternating runs, how long each play run is, where its steady span starts, and which games.</summary>
internal sealed record WindowBenchOptions(int Runs, int Frames, int SteadyFrom, IReadOnlyList<string> Games)
{
    public const int DefaultRuns = 5;
    public const int DefaultFrames = 1500;

    /// <summary>By now every background picture is uploaded and the bot has thrown, hit, broken and lost knives.</summary>
    public const int DefaultSteadyFrom = 600;

    public static WindowBenchOptions? Parse(string[] args)
    {
        var options = new WindowBenchOptions(DefaultRuns, DefaultFrames, DefaultSteadyFrom, []);
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            options = args[i] switch
            {
                "--runs" when Whole(value) is { } runs => options with { Runs = runs },
                "--frames" when Whole(value) is { } frames => options with { Frames = frames },
                "--steady-from" when Whole(value) is { } from => options with { SteadyFrom = from },
                "--game" => options with { Games = [.. options.Games, Path.GetFullPath(value)] },
                _ => null,
            };
            if (options is null) return null;
        }
        if (options.Games.Count == 0) options = options with { Games = [Path.Combine(AppContext.BaseDirectory, "Whirlblade.dll")] };
        if (args.Length % 2 != 0 || options.SteadyFrom + 2 >= options.Frames || !options.Games.All(File.Exists)) return null;
        return options;
    }

    private static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;
}
