using Whirlblade.Engine.Core;
using Whirlblade.Screens;

namespace Whirlblade.Services;

/// <summary>The game service: signs the player in on request and opens its achievements and leaderboard screens.</summary>
public sealed class GooglePlayServices : Behaviour
{
    public static GooglePlayServices? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Signs in; without a game service the answer is a plain no.</summary>
    public void SignIn()
    {
        if (Scene.App.GameService is { } service) service.Authenticate(ok => InGameUIScript.Instance?.ChangeSignInStatus(ok));
        else InGameUIScript.Instance?.ChangeSignInStatus(false);
    }

    public void ShowAchievements() => Scene.App.GameService?.ShowAchievementsUI();

    public void ShowLeaderboards() => Scene.App.GameService?.ShowLeaderboardUI();
}
