using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The desktop's stand-in for the phone's host application. A rewarded video is a placeholder the player can watch
/// to the end or skip; every other ad request is only logged, since a desktop shows no ads.
/// </summary>
public sealed class DesktopHostActivity(Log log) : IHostActivity
{
    private RewardedVideoOverlay? _overlay;

    /// <summary>Builds the placeholder's objects in the scene (hidden until a video is asked for).</summary>
    public void Attach(Scene scene) => _overlay = RewardedVideoOverlay.Build(scene);

    public void Call(string method, params string[] arguments)
    {
        if (method == "ADShowReward" && _overlay is not null)
        {
            _overlay.Show();
            return;
        }
        log.Debug($"host: {method} (no ads on the desktop)");
    }

    public string? GetStaticString(string field) => null;
}
