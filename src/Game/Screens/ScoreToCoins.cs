using System.Collections;
using Whirlblade.Engine.Timing;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// The game-over window's count-down: after the interstitial ad is asked for, the run's score drains a point a step
/// and a coin flies from the score to the counter for every <see cref="PointsPerCoin"/> points, and one more at the end.
/// </summary>
internal static class ScoreToCoins
{
    private const int PointsPerCoin = 16;
    private static readonly WaitForSeconds TransferDelay = new(0.4f);
    private static readonly WaitForSeconds TransferStep = new(0.001f);

    public static IEnumerator AskAdThenTransfer(InGameUIScript hud)
    {
        AdEmpty.Instance?.ADShowChaPing();
        yield return TransferDelay;
        hud.StartRoutine(Transfer(hud));
        SoundManager.Instance?.PlaySound(SoundName.CollectCoins);
    }

    /// <summary>Ends the count-down where it is (a continue): what is left of the score stays the run's, to drain at its next end.</summary>
    public static void Stop(InGameUIScript hud)
    {
        hud.StopAllRoutines();
        SoundManager.Instance?.StopSound(SoundName.CollectCoins);
    }

    private static IEnumerator Transfer(InGameUIScript hud)
    {
        var game = GameManager.Instance!;
        var log = hud.Scene.Log;
        var time = hud.Scene.Time;
        // With nothing to drain there is no delay per point to speak of (1.5 / 0 is Infinity).
        if (game.score > 0) log.Debug("Delay:", 1.5f / game.score);
        var start = time.Now;
        log.Debug("Transfer start:", start);
        var spawn = PointsPerCoin;
        while (game.score > 0)
        {
            var remembered = time.Now;
            game.score = Math.Max(0, game.score - 1);
            hud.UpdateScoreTextInGOW();
            if (spawn == PointsPerCoin)
            {
                game.CreateCoins(1, hud.scoreInGOW.Transform.Position);
                spawn = 0;
            }
            spawn++;
            yield return TransferStep;
            log.Debug("Delta t:", remembered - time.Now);
        }
        game.CreateCoins(1, hud.scoreInGOW.Transform.Position);
        log.Debug("Transfer took:", time.Now - start);
        SoundManager.Instance?.StopSound(SoundName.CollectCoins);
    }
}
