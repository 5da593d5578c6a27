namespace Whirlblade.WindowBench;

/// <summary>What a table needs of any figure's runs: whether there are any, and why some failed.</summary>
internal interface ISample
{
    int Count { get; }

    /// <summary>Null when every run ended well.</summary>
    string? Failures { get; }
}
