using System.Globalization;

namespace Whirlblade.WindowBench;

/// <summary>
/// Runs the game and the bare window alternately in the current display, each round in the other order, and prints
/// each figure as the game's against the bare window's from the same runs: absolute times here swing too much between
/// runs to mean anything alone. Every run ends within a bound, and a run that fails costs only its own figure.
/// </summary>
internal sealed class WindowBench(WindowBenchOptions options)
{
    public const string Usage = """
        Usage: xvfb-run -a -s "-screen 0 1280x1136x24" dotnet run -c Release --project bench/Whirlblade.WindowBench -- [options]
          --runs N          alternating rounds of game and bare window (default 5)
          --frames N        frames in each play run (default 1500)
          --steady-from N   first frame of the steady span; the frames before it are the first-use span (default 600)
          --game FILE       a game's Whirlblade.dll (default: the one beside the bench) or a published folder's
                            executable; given more than once, every game takes its turn in each round and each gets a
                            table against the same bare runs. A build that knows --cache-dir starts cold (an empty
                            cache) and warm (a cache filled by one run before the rounds); one that does not starts once
          Each round also leaves a paced run on the start window, playing, on the pause window and minimised (under
          openbox, started for those runs alone) and reads its processor; and plays in a window as large as a
          virtual display of 1280×1024, 2560×1440 and 3840×2160 (xvfb-run, one display a run; xdotool sizes it).
        Or: dotnet run -c Release --project bench/Whirlblade.WindowBench -- soak MINUTES [--game FILE ...]
                            the games play headless side by side for MINUTES (at least 6); their resident memory at
                            one and five minutes and the end, and the growth from minute 5 to the end
        """;

    /// <summary>Any fixed seed: the bot plays the same session every run.</summary>
    private const int Seed = 4;

    /// <summary>The bench itself, for its bare mode: through the dotnet host as a game's .dll is, or, when the bench is
    /// published with its own runtime beside it, its executable, compiled and started as a published game is.</summary>
    private readonly string _self = Path.GetDirectoryName(typeof(object).Assembly.Location) == Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)
        && Environment.ProcessPath is { } published
        ? published
        : typeof(WindowBench).Assembly.Location;

    public string Run()
    {
        var builds = options.Games.Select(GameBuild.Of).ToArray();
        var games = builds.Select(_ => new Samples()).ToArray();
        var bare = new Samples();
        // One filled picture cache per build that keeps one, made by one run of that build before the rounds at each size.
        var warm = builds.Select(b => b.KnowsCache ? Directory.CreateTempSubdirectory("windowbench-warm-") : null).ToArray();
        try
        {
            for (var g = 0; g < builds.Length; g++)
                if (warm[g] is { } folder) Fill(builds[g], folder.FullName);
            // Each round the bare window and every game take a turn, the order rotated from round to round.
            var turns = builds.Length + 1;
            for (var round = 0; round < options.Runs; round++)
            {
                Console.Error.WriteLine($"round {round + 1} of {options.Runs}");
                for (var t = 0; t < turns; t++)
                {
                    var turn = (t + round) % turns;
                    if (turn == builds.Length) RoundOfBare(bare);
                    else RoundOf(builds[turn], games[turn], warm[turn]?.FullName);
                }
            }
        }
        finally
        {
            foreach (var folder in warm) folder?.Delete(recursive: true);
        }
        var table = new BenchTable(options);
        return string.Join(Environment.NewLine, games.Select((runs, i) => table.Of(builds[i], runs, bare)));
    }

    private void Fill(GameBuild game, string folder)
    {
        Console.Error.WriteLine($"filling the picture cache of {game.Program}");
        var filled = new Sample<WindowRun>();
        filled.Take(() => RunStart(game, folder));
        foreach (var size in VirtualScreen.Sizes) filled.Take(() => RunSized(game, folder, size));
    }

    private void RoundOfBare(Samples bare)
    {
        bare.Start.Take(() => WindowRun.Of(_self, ["bare", "--report-startup", "--report-frames", "--frames", Frames]));
        bare.Presses.Take(() => PressRun.Of(WindowRun.Start(_self, ["bare-press"])));
        for (var s = 0; s < PacedScreen.All.Length; s++)
        {
            var minimised = PacedScreen.All[s].Minimised;
            bare.Cores[s].Take(() => CoresRun.Of(WindowRun.Start(_self, ["bare", "--report-startup"]), minimised));
        }
        for (var s = 0; s < VirtualScreen.Sizes.Length; s++)
        {
            var size = VirtualScreen.Sizes[s];
            bare.Sized[s].Take(() => WindowRun.Of(VirtualScreen.On(WindowRun.Start(_self, ["bare", "--report-frames", "--frames", Frames]), size, _self)));
        }
    }

    /// <summary>A build with a cache starts once with an empty one and once with the filled one, and plays from the filled
    /// one, as a player's later sessions do; a build without one starts once.</summary>
    private void RoundOf(GameBuild game, Samples samples, string? warm)
    {
        if (warm is null) samples.Start.Take(() => RunStart(game, null));
        else
        {
            samples.Start.Take(() =>
            {
                var cold = Directory.CreateTempSubdirectory("windowbench-cold-");
                try
                {
                    return RunStart(game, cold.FullName);
                }
                finally
                {
                    cold.Delete(recursive: true);
                }
            });
            samples.Warm.Take(() => RunStart(game, warm));
        }
        samples.Play.Take(() => RunWithData(warm, ["--frames", Frames, "--autoplay", "--report-frames"], a => WindowRun.Of(game.Program, a)));
        // A normal, paced run of a started run, pressed by the real pointer.
        if (game.KnowsPress) samples.Presses.Take(() => RunWithData(warm, ["--show", "run", GameBuild.PressOption], a => PressRun.Of(WindowRun.Start(game.Program, a))));
        for (var s = 0; s < PacedScreen.All.Length; s++)
        {
            var screen = PacedScreen.All[s];
            samples.Cores[s].Take(() => RunWithData(warm, ["--report-startup", .. screen.GameArguments], a => CoresRun.Of(WindowRun.Start(game.Program, a), screen.Minimised)));
        }
        for (var s = 0; s < VirtualScreen.Sizes.Length; s++)
        {
            var size = VirtualScreen.Sizes[s];
            samples.Sized[s].Take(() => RunSized(game, warm, size));
        }
    }

    /// <summary>The start window left open, idle: the same picture the bare window draws.</summary>
    private WindowRun RunStart(GameBuild game, string? cache) =>
        RunWithData(cache, ["--frames", Frames, "--report-startup", "--report-frames"], a => WindowRun.Of(game.Program, a));

    /// <summary>The bot playing in a window as large as a display of this size.</summary>
    private WindowRun RunSized(GameBuild game, string? cache, (int Width, int Height) size) =>
        RunWithData(cache, ["--frames", Frames, "--autoplay", "--report-frames"], a => WindowRun.Of(VirtualScreen.On(WindowRun.Start(game.Program, a), size, _self)));

    /// <summary>
    /// A fresh data folder each time: every run starts as the first ever, saves into a folder of its own. The arguments
    /// handed on are the common ones, the cache's and then <paramref name="mode"/>.
    /// </summary>
    private static T RunWithData<T>(string? cache, string[] mode, Func<string[], T> run)
    {
        var folder = Directory.CreateTempSubdirectory("windowbench-");
        try
        {
            string[] caching = cache is null ? [] : [GameBuild.CacheOption, cache];
            return run(["--no-ads", "--data-dir", folder.FullName, "--seed", Seed.ToString(CultureInfo.InvariantCulture), .. caching, .. mode]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private string Frames => options.Frames.ToString(CultureInfo.InvariantCulture);
}
