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
        var shelf = ShelfOf(Scene);
        best.SetActive(NameOf(shelf, ButtonName.WatchBest) is not null);
        last.SetActive(NameOf(shelf, ButtonName.WatchLast) is not null);
        daily.SetActive(NameOf(shelf, ButtonName.WatchDaily) is not null);
        heading.SetActive(best.ActiveSelf || last.ActiveSelf || daily.ActiveSelf);
    }

    /// <summary>Plays the kept run a records page button names.</summary>
    public static void Watch(ButtonName job)
    {
        if (ReplayPlayer.Instance is { } player && NameOf(ShelfOf(player.Scene), job) is { } name) player.WatchKept(name);
    }

    private static ReplayShelf ShelfOf(Scene scene) => new(scene.Services.Replays, scene.Log);

    private static string? NameOf(ReplayShelf shelf, ButtonName job) => job switch
    {
        ButtonName.WatchBest => shelf.BestByScore().OrderByDescending(kept => kept.Key).Select(kept => kept.Value).FirstOrDefault(),
        ButtonName.WatchLast => shelf.Last is not null ? ReplayShelf.LastName : null,
        _ => shelf.BestDailyName(),
    };
}
