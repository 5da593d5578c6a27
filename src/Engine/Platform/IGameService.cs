namespace Whirlblade.Engine.Platform;

/// <summary>The platform's game service: sign-in, achievements and a leaderboard, with its own screens.</summary>
public interface IGameService
{
    /// <summary>Sets the client up with its default configuration and makes it the active one; called once by the game.</summary>
    void Activate();

    /// <summary>Signs the local player in; the answer comes later, true when signed in.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Reports an achievement's progress in percent (100 unlocks it).</summary>
    void ReportProgress(string achievement, double percent, Action<bool> done);

    /// <summary>Posts a score to a leaderboard.</summary>
    void ReportScore(long score, string leaderboard, Action<bool> done);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();
}
