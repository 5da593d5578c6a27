using Whirlblade.Engine.Platform;

namespace Whirlblade.Tests.Scenario;

/// <summary>A host application that records the game's calls and can answer a rewarded video.</summary>
internal sealed class RecordingHost : IHostActivity
{
    public List<string> Calls { get; } = [];

    /// <summary>What the host answers to "ADShowReward"; null leaves the request pending.</summary>
    public Action<string>? AnswerReward { get; set; }

    public void Call(string method, params string[] arguments)
    {
        Calls.Add(method);
        if (method == "ADShowReward") AnswerReward?.Invoke(arguments.FirstOrDefault() ?? "");
    }

    /// <summary>What the host's "platformName" holds; null for a host that declares none.</summary>
    public string? PlatformName { get; set; }

    public string? GetStaticString(string field) => field == "platformName" ? PlatformName : null;
}
