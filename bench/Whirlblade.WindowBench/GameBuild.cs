namespace Whirlblade.WindowBench;

/// <summary>A game build to measure: its program (a .dll, or a published folder's executable) and whether it keeps a
/// picture cache (older builds do not know <c>--cache-dir</c> and would refuse it).</summary>
internal sealed record GameBuild(string Program, bool KnowsCache)
{
    public const string CacheOption = "--cache-dir";

    /// <summary>Asks the build's own <c>--help</c> whether it takes the cache option.</summary>
    public static GameBuild Of(string program) =>
        new(program, WindowRun.Output(program, ["--help"]).Contains(CacheOption, StringComparison.Ordinal));
}
