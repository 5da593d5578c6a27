/*
 * Keeps activations, sign-ins and reports in counters and lists for a test to assert on, and
 * answers each callback before the call returns, so no frame has to pass for the answer.
 */
using Whirlblade.Engine.Platform;

namespace Whirlblade.Tests.Scenario;

/// <summary>A game service that records what the game reports and answers sign-in as told.</summary>
internal sealed class RecordingGameService : IGameService
{
    public int Activations { get; private set; }
    public List<string> Unlocks { get; } = [];

    /// <summary>Reports short of an unlock, in order.</summary>
    public List<(string Achievement, double Percent)> Progress { get; } = [];
    public List<(long Score, string Board)> Scores { get; } = [];
    public int SignIns { get; private set; }
    public bool SignInSucceeds { get; set; } = true;

    public void Activate() => Activations++;

    public void Authenticate(Action<bool> done)
    {
        // Counted before the answer, so refused sign-ins count too.
        SignIns++;
        done(SignInSucceeds);
    }

    public void ReportProgress(string achievement, double percent, Action<bool> done)
    {
        // The lower bound is the smallest positive double, so a report of 0 fails the test in the
        // caller. Of the rest, 99.9 goes to Progress and 100 to Unlocks.
        Assert.InRange(percent, double.Epsilon, 100.0);
        if (percent < 100.0) Progress.Add((achievement, percent));
        else Unlocks.Add(achievement);
        done(true);
    }

    public void ReportScore(long score, string leaderboard, Action<bool> done)
    {
        Scores.Add((score, leaderboard));
        done(true);
    }

    public void ShowAchievementsUI() { }

    public void ShowLeaderboardUI() { }
}
