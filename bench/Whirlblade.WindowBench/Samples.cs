namespace Whirlblade.WindowBench;

/// <summary>
/// Every figure's runs of one program over the rounds. For the bare window <see cref="Start"/> is its counted run, the
/// floor for the game's start, its start window and its play alike, and <see cref="Warm"/> and <see cref="Play"/> stay
/// empty; a figure a build cannot report stays empty too.
/// </summary>
internal sealed class Samples
{
    /// <summary>The game's start with an empty picture cache, or with none where the build keeps none.</summary>
    public Sample<WindowRun> Start { get; } = new();

    /// <summary>The start from a cache filled by an earlier run.</summary>
    public Sample<WindowRun> Warm { get; } = new();

    public Sample<WindowRun> Play { get; } = new();

    /// <summary>Each run's press latencies, in milliseconds.</summary>
    public Sample<double[]> Presses { get; } = new();

    /// <summary>Cores a paced run uses, one sample per screen of <see cref="PacedScreen.All"/>.</summary>
    public Sample<double>[] Cores { get; } = [.. PacedScreen.All.Select(_ => new Sample<double>())];

    /// <summary>Play full screen, one sample per size of <see cref="VirtualScreen.Sizes"/>.</summary>
    public Sample<WindowRun>[] Sized { get; } = [.. VirtualScreen.Sizes.Select(_ => new Sample<WindowRun>())];
}
