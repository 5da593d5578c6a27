using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Services;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The desktop's stand-in for the phone's game service: the local player signs in (offline the sign-in fails),
/// achievements and best scores are kept in a file beside the preferences (none when those live in memory), its
/// screens list them with the progress the game told of, and a toast tells of each new unlock. Reports repeat every frame, so a report of
/// what is already known costs a lookup and writes nothing; the file is written only when something new happened.
/// </summary>
public sealed class LocalGameService(LocalGameServiceFile? file, bool offline, TimeProvider clock) : IGameService
{
    private LocalGameRecord _record = new();
    private bool _activated;
    private AchievementsScreen? _achievements;
    private LeaderboardScreen? _leaderboard;
    private AchievementToast? _toast;

    /// <summary>The service for the preferences in use: its file lies beside theirs, or it has none.</summary>
    /// <param name="guard">The preferences' write guard, which guards its file too.</param>
    public static LocalGameService For(Preferences preferences, bool offline, Log log, WriteGuard? guard) =>
        new(preferences.FilePath is { } path ? LocalGameServiceFile.Beside(path, log, guard) : null, offline, TimeProvider.System);

    public LocalGameRecord Record => _record;

    public TimeProvider Clock => clock;

    /// <summary>Builds the screens' objects in the scene (hidden until asked for).</summary>
    public void Attach(Scene scene)
    {
        _achievements = AchievementsScreen.Build(scene, this);
        _leaderboard = LeaderboardScreen.Build(scene, this);
        _toast = AchievementToast.Build(scene);
    }

    /// <summary>Reads the file the first time the game sets the service up.</summary>
    public void Activate()
    {
        if (_activated) return;
        _activated = true;
        if (file is not null) _record = file.Load();
    }

    public void Authenticate(Action<bool> done) => done(!offline);

    public void ReportProgress(string achievement, double percent, Action<bool> done)
    {
        if (!LocalAchievements.IsKnown(achievement))
        {
            done(false);
            return;
        }
        if (percent >= GooglePlayServices.Unlocked)
        {
            if (_record.Unlock(achievement, clock.GetUtcNow()))
            {
                file?.Save(_record);
                _toast?.Announce(LocalAchievements.Of(achievement));
            }
        }
        else _record.Advance(achievement, percent);
        done(true);
    }

    /// <summary>Only the game's one board; a score of nothing is not an entry.</summary>
    public void ReportScore(long score, string leaderboard, Action<bool> done)
    {
        if (leaderboard != GPGSIds.leaderboard_score || score <= 0)
        {
            done(false);
            return;
        }
        if (_record.Post(new LeaderboardEntry(score, clock.GetUtcNow()))) file?.Save(_record);
        done(true);
    }

    /// <summary>Waits a bounded while for the file's writes; true when there were none or they are done.</summary>
    public bool Flush(TimeSpan timeout) => file?.Flush(timeout) ?? true;

    public void ShowAchievementsUI() => _achievements?.Show();

    public void ShowLeaderboardUI() => _leaderboard?.Show();
}
