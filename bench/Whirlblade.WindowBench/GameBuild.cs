namespace Whirlblade.WindowBench;

/// <summary>A game build to measure: its program (a .dll, or a published folder's executable), whether it keeps a
/// picture cache and whether it reports presses (older builds know neither option and would refuse it).</summary>
internal sealed record GameBuild(string Program, bool KnowsCache, bool KnowsPress)
{
    public const string CacheOption = "--cache-dir";
    public const string PressOption = "--report-press";

    /// <summary>Asks the build's own <c>--help</c> which options it takes.</summary>
    public static GameBuild Of(string program)
    {
        var help = WindowRun.Output(program, ["--help"]);
        return new(program, help.Contains(CacheOption, StringComparison.Ordinal), help.Contains(PressOption, StringComparison.Ordinal));
    }
}
