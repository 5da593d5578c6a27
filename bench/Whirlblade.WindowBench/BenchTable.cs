/*
 * Turns the collected samples of a game build and of the bare window into one Markdown table. Of
 * writes the heading and then the figures in order, handing nearly all of them to Row, which
 * decides whether a figure is shown, reported as failed or left out, and judges it against its
 * aim. Spikes formats its own rows because they carry a range, and falls back on Row when runs are
 * missing. The helpers at the end cut each run's frames into an early and a steady part at the
 * options' SteadyFrom, which both methods rely on. All rows go into one shared builder, so an
 * instance makes one table at a time.
 */
using System.Globalization;
using System.Text;

namespace Whirlblade.WindowBench;

/// <summary>
/// One game's table against the bare window: each figure the game's, the bare window's from the same rounds, the
/// ratio, the aim and whether it is met. A figure whose runs all failed says why in its row; one a build cannot report
/// has no row.
/// </summary>
internal sealed class BenchTable(WindowBenchOptions options)
{
    private readonly StringBuilder _text = new();

    public string Of(GameBuild build, Samples game, Samples bare)
    {
        _text.Clear();
        // Frames are numbered from 0, so the last of 600 is 599.
        var steady = $"frames {options.SteadyFrom}–{options.Frames - 1}";
        _text.AppendLine(CultureInfo.InvariantCulture, $"game: {build.Program}; {options.Runs} alternating runs; medians over the runs unless said");
        _text.AppendLine();
        _text.AppendLine("| figure | game | bare | game ÷ bare | aim | met |");
        _text.AppendLine("|---|---|---|---|---|---|");
        var startAim = Aim.Ratio(1.5);
        if (build.KnowsCache)
        {
            // Cold and warm starts come from separate game samples but are read against the same
            // bare starts.
            Row("start to the first frame on screen, cold (an empty picture cache)", "ms", startAim, () => (Median(game.Start, r => r.StartMs), Median(bare.Start, r => r.StartMs)), game.Start, bare.Start);
            Row("start to the first frame on screen, warm (the cache filled by an earlier run)", "ms", startAim, () => (Median(game.Warm, r => r.StartMs), Median(bare.Start, r => r.StartMs)), game.Warm, bare.Start);
        }
        else Row("start to the first frame on screen (no picture cache: every start paints)", "ms", startAim, () => (Median(game.Start, r => r.StartMs), Median(bare.Start, r => r.StartMs)), game.Start, bare.Start);
        var memoryAim = Aim.Ratio(1.3);
        // The bare window's start runs serve as its side of the play figures too. Kilobytes are
        // divided by 1024 to give the MB shown.
        Row($"peak resident memory over {options.Frames} frames of play (the start's painting and uploads included)", "MB", memoryAim,
            () => (Median(game.Play, r => r.PeakKb / 1024.0), Median(bare.Start, r => r.PeakKb / 1024.0)), game.Play, bare.Start);
        Row($"resident memory after {options.Frames} frames of play", "MB", memoryAim,
            () => (Median(game.Play, r => r.ResidentKb / 1024.0), Median(bare.Start, r => r.ResidentKb / 1024.0)), game.Play, bare.Start);
        // Software GL keeps every texture's pixels in the process's own memory, where a GPU would hold them.
        Row($"resident memory after {options.Frames} frames of play, less its textures' pixels", "MB", null,
            () => (Median(game.Play, r => (r.ResidentKb - r.TextureKb) / 1024.0), Median(bare.Start, r => (r.ResidentKb - r.TextureKb) / 1024.0)), game.Play, bare.Start);
        // With a picture cache the idle frames come from the warm runs; without one, from the
        // ordinary start runs.
        var idle = build.KnowsCache ? game.Warm : game.Start;
        var frameAim = Aim.Ratio(1.15);
        // Frame figures pool the steady frames of all runs before taking the median, unlike the
        // start and memory rows, which take one number per run first.
        Row($"frame median, start window left open (the bare window's very sprites), {steady}", "ms", frameAim, () => (Stats.Median(Steady(idle)), Stats.Median(Steady(bare.Start))), idle, bare.Start);
        Row($"frame median, the bot playing, {steady}", "ms", frameAim, () => (Stats.Median(Steady(game.Play)), Stats.Median(Steady(bare.Start))), game.Play, bare.Start);
        Row($"frame p99, the bot playing, {steady}", "ms", null, () => (Stats.Percentile(Steady(game.Play), 99), Stats.Percentile(Steady(bare.Start), 99)), game.Play, bare.Start);
        Row($"frame max, the bot playing, {steady}", "ms", null, () => (Steady(game.Play).Max(), Steady(bare.Start).Max()), game.Play, bare.Start);
        // Each run holds an array of presses; they are flattened, so every press weighs the same
        // however the runs divide them.
        Row($"a real press to the first frame showing the knife moving (median of {game.Presses.Values.Sum(p => p.Length)} presses; bare: its bar)", "ms", Aim.Ratio(1.1),
            () => (Stats.Median(game.Presses.Values.SelectMany(p => p)), Stats.Median(bare.Presses.Values.SelectMany(p => p))), game.Presses, bare.Presses);
        Spikes($"worst frame of frames 1–{options.SteadyFrom - 1} of play (first use of sounds and pictures) ÷ own steady median", game.Play, bare.Start, FirstUse);
        Spikes($"worst frame of {steady} of play ÷ own steady median", game.Play, bare.Start, Steady);
        for (var s = 0; s < PacedScreen.All.Length; s++)
        {
            // Cores is read by position, so its entries must keep the order and number of
            // PacedScreen.All; Sized relies on VirtualScreen.Sizes in the same way below.
            var (gameCores, bareCores) = (game.Cores[s], bare.Cores[s]);
            Row($"processor of a normal, paced run, {PacedScreen.All[s].Name} (bare: its paced window{(PacedScreen.All[s].Minimised ? ", minimised" : "")})", "cores",
                PacedScreen.All[s].Aim, () => (Stats.Median(gameCores.Values), Stats.Median(bareCores.Values)), gameCores, bareCores);
        }
        for (var s = 0; s < VirtualScreen.Sizes.Length; s++)
        {
            var (gameSized, bareSized) = (game.Sized[s], bare.Sized[s]);
            Row($"frame median, the bot playing in a window of {VirtualScreen.Name(VirtualScreen.Sizes[s])}, {steady} (bare: its sprites over the same view)", "ms", null,
                () => (Stats.Median(Steady(gameSized)), Stats.Median(Steady(bareSized))), gameSized, bareSized);
        }
        // Takes the first and last sizes as the extremes, so the list must run from smallest to
        // largest.
        var (smallest, largest) = (0, VirtualScreen.Sizes.Length - 1);
        // The aim applies to the game's growth divided by the bare window's, not to the growth
        // itself: 2.2 against 2.0 is 1.10× and meets 1.2. All four samples are passed, so a
        // missing one stops the calculation.
        Row($"the frame's growth from {VirtualScreen.Name(VirtualScreen.Sizes[smallest])} to {VirtualScreen.Name(VirtualScreen.Sizes[largest])} (median frame there ÷ here)", "×", Aim.Ratio(1.2),
            () => (Growth(game.Sized[smallest], game.Sized[largest]), Growth(bare.Sized[smallest], bare.Sized[largest])),
            game.Sized[smallest], game.Sized[largest], bare.Sized[smallest], bare.Sized[largest]);
        return _text.ToString();
    }

    /// <summary>
    /// One figure's row; <paramref name="from"/> are the samples it is made of. With none of one sample's runs ended the
    /// row says why; with no runs and no failures (a figure the build cannot report) there is no row.
    /// </summary>
    private void Row(string figure, string unit, Aim? aim, Func<(double Game, double Bare)> values, params ISample[] from)
    {
        // Must come before the failure check, or a figure the build cannot report would get a "not
        // measured" row with no reason.
        if (from.Any(s => s.Count == 0 && s.Failures is null)) return;
        var failures = string.Join("; ", from.Select(s => s.Failures).OfType<string>());
        if (from.Any(s => s.Count == 0))
        {
            _text.AppendLine(CultureInfo.InvariantCulture, $"| {figure} | not measured: {failures} | | | {aim?.Text} | |");
            return;
        }
        // Called only now that each sample has a run, which is why callers pass a function: a
        // median or maximum is not attempted on an empty sample.
        var (game, bare) = values();
        // Floating-point division does not throw on a zero bare figure; the resulting infinity or
        // NaN fails a ratio aim and shows "no".
        var ratio = game / bare;
        // An aim with a unit tests the game's own figure, one without tests the ratio; with no aim
        // the cell stays blank.
        var met = aim is null ? "" : aim.MetBy(game, ratio) ? "yes" : "no";
        // Reached when some runs failed but others ended: the figure stands on the remaining runs
        // and carries the reasons beside it.
        var note = failures.Length > 0 ? $" ({failures})" : "";
        _text.AppendLine(CultureInfo.InvariantCulture, $"| {figure}{note} | {Number(game)} {unit} | {Number(bare)} {unit} | {ratio:0.00}× | {aim?.Text} | {met} |");
    }

    /// <summary>Per run, the worst frame of the span against that run's steady median; the median run, and the range.</summary>
    private void Spikes(string figure, Sample<WindowRun> game, Sample<WindowRun> bare, Func<WindowRun, IEnumerable<double>> span)
    {
        if (game.Count == 0 || bare.Count == 0)
        {
            // Row returns before asking for values when a sample is empty, so the zeros are never
            // printed.
            Row(figure, "×", null, () => (0, 0), game, bare);
            return;
        }
        // Dividing by the run's own median keeps a slow run from looking like a spike: a worst
        // frame of 9 ms over a median of 3 ms gives 3. Each run needs at least one frame in the
        // span, as Max throws on an empty sequence.
        double[] Of(Sample<WindowRun> runs) => [.. runs.Values.Select(r => span(r).Max() / Stats.Median(Steady(r)))];
        var (g, b) = (Of(game), Of(bare));
        var median = Stats.Median(g);
        // The limit of 2 is written here twice, in the aim cell and in the test, and must change
        // in both. Only the game's median run is judged; the ratio cell is left empty.
        _text.AppendLine(CultureInfo.InvariantCulture,
            $"| {figure} | {median:0.0}× ({g.Min():0.0}–{g.Max():0.0}) | {Stats.Median(b):0.0}× ({b.Min():0.0}–{b.Max():0.0}) | | ≤ 2× | {(median <= 2 ? "yes" : "no")} |");
    }

    /// <summary>
    /// Above 1 when frames in the second sample take longer, as with 6 ms against 4 ms, which gives
    /// 1.5.
    /// </summary>
    private double Growth(Sample<WindowRun> from, Sample<WindowRun> to) => Stats.Median(Steady(to)) / Stats.Median(Steady(from));

    private static double Median(Sample<WindowRun> runs, Func<WindowRun, double> figure) => Stats.Median(runs.Values.Select(figure));

    /// <summary>The report's entry k is the time of frame k + 1 (frame 0 has none before it).</summary>
    private IEnumerable<double> FirstUse(WindowRun run) => run.Frames.Take(options.SteadyFrom - 1);

    /// <summary>
    /// Complements FirstUse without gap or overlap: with SteadyFrom at 100, 99 entries are skipped
    /// and entry 99, frame 100, comes first.
    /// </summary>
    private IEnumerable<double> Steady(WindowRun run) => run.Frames.Skip(options.SteadyFrom - 1);

    /// <summary>Every steady frame of every run.</summary>
    private double[] Steady(Sample<WindowRun> runs) => [.. runs.Values.SelectMany(Steady)];

    /// <summary>
    /// Keeps small figures readable by giving them more decimals: 250.3 becomes "250", 12.5 becomes
    /// "12.50" and 0.1234 becomes "0.123".
    /// </summary>
    private static string Number(double value) =>
        value.ToString(value >= 100 ? "0" : value >= 1 ? "0.00" : "0.000", CultureInfo.InvariantCulture);
}
