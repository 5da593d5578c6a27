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

    public string? GetStaticString(string field) => null;
}
