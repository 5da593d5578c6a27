using Whirlblade.Engine.Core;
using Whirlblade.Screens;

namespace Whirlblade.Replays;

/// <summary>
/// The records page's kept runs: the best run, the last run and the best kept daily challenge, each a button shown only
/// while its replay is kept and reads, looked for each time the page opens; their heading shows only over a button.
/// </summary>
public sealed class KeptRuns : Behaviour
{
    public SceneObject heading = null!, best = null!, last = null!, daily = null!;

    protected override void OnEnable()
    {
        best.SetActive(NameOf(Scene, ButtonName.WatchBest) is not null);
        last.SetActive(NameOf(Scene, ButtonName.WatchLast) is not null);
        daily.SetActive(NameOf(Scene, ButtonName.WatchDaily) is not null);
        heading.SetActive(best.ActiveSelf || last.ActiveSelf || daily.ActiveSelf);
    }

    /// <summary>Plays the kept run a records page button names.</summary>
    public static void Watch(ButtonName job)
    {
        if (ReplayPlayer.Instance is { } player && NameOf(player.Scene, job) is { } name) player.WatchKept(name);
    }

    private static string? NameOf(Scene scene, ButtonName job)
    {
        var shelf = new ReplayShelf(scene.Services.Replays, scene.Log);
        return job switch
        {
            ButtonName.WatchBest => shelf.BestByScore().OrderByDescending(kept => kept.Key).Select(kept => kept.Value).FirstOrDefault(),
            ButtonName.WatchLast => shelf.Last is not null ? ReplayShelf.LastName : null,
            _ => shelf.BestDailyName(),
        };
    }
}
