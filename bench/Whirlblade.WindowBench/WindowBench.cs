using System.Globalization;
using System.Text;

namespace Whirlblade.WindowBench;

/// <summary>
/// Runs the game and the bare window alternately in the current display, each round in the other order, and prints
/// each figure as the game's against the bare window's from the same runs: absolute times here swing too much between
/// runs to mean anything alone.
/// </summary>
internal sealed class WindowBench(WindowBenchOptions options)
{
    public const string Usage = """
        Usage: xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Whirlblade.WindowBench -- [options]
          --runs N          alternating rounds of game and bare window (default 5)
          --frames N        frames in each play run (default 1500)
          --steady-from N   first frame of the steady span; the frames before it are the first-use span (default 600)
          --game FILE       a game's Whirlblade.dll (default: the one beside the bench) or a published folder's
                            executable; given more than once, every game takes its turn in each round and each gets a
                            table against the same bare runs. A build that knows --cache-dir starts cold (an empty
                            cache) and warm (a cache filled by one run before the rounds); one that does not starts once
        Or: dotnet run -c Release --project bench/Whirlblade.WindowBench -- soak MINUTES [--game FILE ...]
                            the games play headless side by side for MINUTES (at least 3); their resident memory at one
                            minute, a third of the way and the end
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
        var games = builds.Select(_ => new List<GameRuns>()).ToArray();
        var bare = new List<WindowRun>();
        var barePresses = new List<double>();
        // One filled picture cache per build that keeps one, made by one run of that build before the rounds.
        var warm = builds.Select(b => b.KnowsCache ? Directory.CreateTempSubdirectory("windowbench-warm-") : null).ToArray();
        try
        {
            for (var g = 0; g < builds.Length; g++)
            {
                if (warm[g] is not { } folder) continue;
                Console.Error.WriteLine($"filling the picture cache of {builds[g].Program}");
                _ = RunStart(builds[g], folder.FullName);
            }
            // Each round the bare window and every game take a turn, the order rotated from round to round.
            var turns = builds.Length + 1;
            for (var round = 0; round < options.Runs; round++)
            {
                Console.Error.WriteLine($"round {round + 1} of {options.Runs}");
                for (var t = 0; t < turns; t++)
                {
                    var turn = (t + round) % turns;
                    if (turn == builds.Length)
                    {
                        bare.Add(RunBare());
                        barePresses.AddRange(PressRun.Of(WindowRun.Start(_self, ["bare-press"])));
                    }
                    else games[turn].Add(RunGame(builds[turn], warm[turn]?.FullName));
                }
            }
        }
        finally
        {
            foreach (var folder in warm) folder?.Delete(recursive: true);
        }
        return string.Join(Environment.NewLine, games.Select((runs, i) => Table(builds[i], runs, bare, barePresses)));
    }

    /// <summary>A build with a cache starts once with an empty one and once with the filled one, and plays from the filled
    /// one, as a player's later sessions do; a build without one starts once.</summary>
    private GameRuns RunGame(GameBuild game, string? warm)
    {
        if (warm is null) return new GameRuns(RunStart(game, null), null, RunPlay(game, null), RunPresses(game, null));
        var cold = Directory.CreateTempSubdirectory("windowbench-cold-");
        try
        {
            return new GameRuns(RunStart(game, cold.FullName), RunStart(game, warm), RunPlay(game, warm), RunPresses(game, warm));
        }
        finally
        {
            cold.Delete(recursive: true);
        }
    }

    /// <summary>The start window left open, idle: the same picture the bare window draws.</summary>
    private WindowRun RunStart(GameBuild game, string? cache) => RunIn(game, cache, ["--report-startup", "--report-frames"]);

    private WindowRun RunPlay(GameBuild game, string? cache) => RunIn(game, cache, ["--autoplay", "--report-frames"]);

    /// <summary>A normal, paced run of a started run, pressed by the real pointer; none for a build without the report.</summary>
    private static double[] RunPresses(GameBuild game, string? cache)
    {
        if (!game.KnowsPress) return [];
        var folder = Directory.CreateTempSubdirectory("windowbench-press-");
        try
        {
            string[] caching = cache is null ? [] : [GameBuild.CacheOption, cache];
            return PressRun.Of(WindowRun.Start(game.Program, ["--no-ads", "--data-dir", folder.FullName, "--seed", Seed.ToString(CultureInfo.InvariantCulture),
                "--show", "run", GameBuild.PressOption, .. caching]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private WindowRun RunIn(GameBuild game, string? cache, string[] mode)
    {
        // A fresh data folder each time: every run starts as the first ever, saves into a folder of its own.
        var folder = Directory.CreateTempSubdirectory("windowbench-");
        try
        {
            string[] common = ["--no-ads", "--data-dir", folder.FullName, "--seed", Seed.ToString(CultureInfo.InvariantCulture), "--frames", Frames];
            string[] caching = cache is null ? [] : [GameBuild.CacheOption, cache];
            return WindowRun.Of(game.Program, [.. common, .. caching, .. mode]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private WindowRun RunBare() => WindowRun.Of(_self, ["bare", "--report-startup", "--report-frames", "--frames", Frames]);

    private string Frames => options.Frames.ToString(CultureInfo.InvariantCulture);

    private string Table(GameBuild build, List<GameRuns> game, List<WindowRun> bare, List<double> barePresses)
    {
        var steady = $"frames {options.SteadyFrom}–{options.Frames - 1}";
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"game: {build.Program}; {options.Runs} alternating runs; medians over the runs unless said");
        text.AppendLine();
        text.AppendLine("| figure | game | bare | game ÷ bare | aim | met |");
        text.AppendLine("|---|---|---|---|---|---|");
        var bareStart = bare.Select(r => r.StartMs).ToArray();
        if (build.KnowsCache)
        {
            Ratio(text, "start to the first frame on screen, cold (an empty picture cache)", "ms", game.Select(r => r.Cold.StartMs), bareStart, 1.5);
            Ratio(text, "start to the first frame on screen, warm (the cache filled by an earlier run)", "ms", game.Select(r => r.Warm!.StartMs), bareStart, 1.5);
        }
        else Ratio(text, "start to the first frame on screen (no picture cache: every start paints)", "ms", game.Select(r => r.Cold.StartMs), bareStart, 1.5);
        Ratio(text, $"peak resident memory over {options.Frames} frames of play (the start's painting and uploads included)", "MB",
            game.Select(r => r.Play.PeakKb / 1024.0), bare.Select(r => r.PeakKb / 1024.0), 1.3);
        Ratio(text, $"resident memory after {options.Frames} frames of play", "MB", game.Select(r => r.Play.ResidentKb / 1024.0), bare.Select(r => r.ResidentKb / 1024.0), 1.3);
        // Software GL keeps every texture's pixels in the process's own memory, where a GPU would hold them.
        Ratio(text, $"resident memory after {options.Frames} frames of play, less its textures' pixels", "MB",
            game.Select(r => (r.Play.ResidentKb - r.Play.TextureKb) / 1024.0), bare.Select(r => (r.ResidentKb - r.TextureKb) / 1024.0), null);
        var idle = game.SelectMany(r => Steady(r.Idle)).ToArray();
        var play = game.SelectMany(r => Steady(r.Play)).ToArray();
        var baseline = bare.SelectMany(Steady).ToArray();
        RatioOf(text, $"frame median, start window left open (the bare window's very sprites), {steady}", "ms", Stats.Median(idle), Stats.Median(baseline), 1.15);
        RatioOf(text, $"frame median, the bot playing, {steady}", "ms", Stats.Median(play), Stats.Median(baseline), 1.15);
        RatioOf(text, $"frame p99, the bot playing, {steady}", "ms", Stats.Percentile(play, 99), Stats.Percentile(baseline, 99), null);
        RatioOf(text, $"frame max, the bot playing, {steady}", "ms", play.Max(), baseline.Max(), null);
        var presses = game.SelectMany(r => r.Presses).ToArray();
        if (presses.Length > 0)
            RatioOf(text, $"a real press to the first frame showing the knife moving (median of {presses.Length} presses; bare: its bar)", "ms",
                Stats.Median(presses), Stats.Median(barePresses), 1.1);
        Spikes(text, $"worst frame of frames 1–{options.SteadyFrom - 1} of play (first use of sounds and pictures) ÷ own steady median", game, bare, FirstUse);
        Spikes(text, $"worst frame of {steady} of play ÷ own steady median", game, bare, Steady);
        return text.ToString();
    }

    /// <summary>The report's entry k is the time of frame k + 1 (frame 0 has none before it).</summary>
    private IEnumerable<double> FirstUse(WindowRun run) => run.Frames.Take(options.SteadyFrom - 1);

    private IEnumerable<double> Steady(WindowRun run) => run.Frames.Skip(options.SteadyFrom - 1);

    private static void Ratio(StringBuilder text, string figure, string unit, IEnumerable<double> game, IEnumerable<double> bare, double? aim) =>
        RatioOf(text, figure, unit, Stats.Median(game), Stats.Median(bare), aim);

    private static string Number(double value) => value >= 100 ? value.ToString("0", CultureInfo.InvariantCulture) : value.ToString("0.00", CultureInfo.InvariantCulture);

    private static void RatioOf(StringBuilder text, string figure, string unit, double game, double bare, double? aim)
    {
        var ratio = game / bare;
        var met = aim is { } most ? ratio <= most ? "yes" : "no" : "";
        var aimText = aim is { } a ? $"≤ {a:0.##}×" : "";
        text.AppendLine(CultureInfo.InvariantCulture, $"| {figure} | {Number(game)} {unit} | {Number(bare)} {unit} | {ratio:0.00}× | {aimText} | {met} |");
    }

    /// <summary>Per run, the worst frame of the span against that run's steady median; the median run, and the range.</summary>
    private void Spikes(StringBuilder text, string figure, List<GameRuns> game, List<WindowRun> bare,
        Func<WindowRun, IEnumerable<double>> span)
    {
        double[] Of(IEnumerable<WindowRun> runs) => [.. runs.Select(r => span(r).Max() / Stats.Median(Steady(r)))];
        var g = Of(game.Select(r => r.Play));
        var b = Of(bare);
        var median = Stats.Median(g);
        text.AppendLine(CultureInfo.InvariantCulture,
            $"| {figure} | {median:0.0}× ({g.Min():0.0}–{g.Max():0.0}) | {Stats.Median(b):0.0}× ({b.Min():0.0}–{b.Max():0.0}) | | ≤ 2× | {(median <= 2 ? "yes" : "no")} |");
    }
}
