namespace Whirlblade.WindowBench;

/// <summary>One round of a game: a start with an empty picture cache, one with the cache filled beforehand (null for a
/// build without a cache, whose every start paints), the bot playing, and real presses timed to the moving knife
/// (none for a build that cannot report them).</summary>
internal sealed record GameRuns(WindowRun Cold, WindowRun? Warm, WindowRun Play, double[] Presses)
{
    /// <summary>The start left on the start window as a player usually finds it: from the cache where there is one.</summary>
    public WindowRun Idle => Warm ?? Cold;
}
