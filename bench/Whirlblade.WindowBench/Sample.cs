namespace Whirlblade.WindowBench;

/// <summary>
/// One figure's runs over the rounds: what each run that ended gave, and why the others failed. A failed run costs its
/// own figure only, so a run that hangs or is refused leaves every other figure of the bench.
/// </summary>
internal sealed class Sample<T> : ISample
{
    private readonly List<T> _values = [];
    private readonly List<string> _failures = [];

    public IReadOnlyList<T> Values => _values;

    public int Count => _values.Count;

    /// <summary>Null when every run ended well; else how many failed, and why the first did.</summary>
    public string? Failures => _failures.Count == 0 ? null : $"{_failures.Count} of {_failures.Count + _values.Count} runs failed: {_failures[0]}";

    public void Take(Func<T> run)
    {
        try
        {
            _values.Add(run());
        }
        // Whatever went wrong is this figure's; the bench goes on with the next run.
        catch (Exception e)
        {
            _failures.Add(e.Message);
            Console.Error.WriteLine($"a run failed: {e.Message}");
        }
    }
}
