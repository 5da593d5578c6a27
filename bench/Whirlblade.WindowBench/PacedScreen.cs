namespace Whirlblade.WindowBench;

/// <summary>A screen a paced run is left on while the bench reads how much processor it takes.</summary>
/// <param name="GameArguments">What opens it in the game; the bare window shows its one picture on every screen.</param>
/// <param name="Minimised">The window is minimised once its first frame is on screen.</param>
internal sealed record PacedScreen(string Name, string[] GameArguments, bool Minimised, Aim? Aim)
{
    public static readonly PacedScreen[] All =
    [
        new("the start window", [], false, null),
        new("the bot playing", ["--autoplay"], false, Aim.Ratio(1.1)),
        new("the pause window over a run", ["--show", "pause"], false, Aim.AtMost(0.3, "cores")),
        new("minimised on the start window", [], true, null),
    ];
}
