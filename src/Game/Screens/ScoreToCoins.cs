using System.Collections;
using Whirlblade.Engine.Timing;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// The game-over window's count-down: after the interstitial ad is asked for, the run's score drains a point a step
/// and a coin flies from the score to the counter at the first point and every <see cref="PointsPerCoin"/> after, and
/// one more at the end. Cut short, it either leaves the rest of the score in play (a continue) or pays it at once (the
/// run is left), so no point is paid twice or lost.
/// </summary>
internal sealed class ScoreToCoins(InGameUIScript hud)
{
    private const int PointsPerCoin = 16;
    private static readonly WaitForSeconds TransferDelay = new(0.4f);
    private static readonly WaitForSeconds TransferStep = new(0.001f);

    private bool _running;
    private int _sinceCoin;

    private static GameManager Game => GameManager.Instance!;

    public IEnumerator AskAdThenTransfer()
    {
        _running = true;
        _sinceCoin = 0;
        AdEmpty.Instance?.ADShowChaPing();
        yield return TransferDelay;
        hud.StartRoutine(Transfer());
        SoundManager.Instance?.PlaySound(SoundName.CollectCoins);
    }

    /// <summary>Ends the count-down where it is: what is left of the score stays the run's, to drain at its next end.</summary>
    public void Stop()
    {
        if (!_running) return;
        _running = false;
        hud.StopAllRoutines();
        SoundManager.Instance?.StopSound(SoundName.CollectCoins);
    }

    /// <summary>Ends the count-down with what the rest of the score would have paid added at once.</summary>
    public void PayTheRest()
    {
        if (!_running) return;
        var coins = 1;
        while (Game.score > 0)
            if (DrainPoint()) coins++;
        Stop();
        Game.coinsPaid += coins;
        SaveScript.Instance!.AddCoins(coins);
        RecordKeeper.Instance?.CoinsPaid(coins);
        hud.SetCoinText(SaveScript.Instance.GetCoinsFromSave());
    }

    private IEnumerator Transfer()
    {
        var log = hud.Scene.Log;
        var time = hud.Scene.Time;
        // With nothing to drain there is no delay per point to speak of (1.5 / 0 is Infinity).
        if (Game.score > 0) log.Debug("Delay:", 1.5f / Game.score);
        var start = time.Now;
        log.Debug("Transfer start:", start);
        while (Game.score > 0)
        {
            var remembered = time.Now;
            var pays = DrainPoint();
            hud.UpdateScoreTextInGOW();
            if (pays) Game.CreateCoins(1, hud.scoreInGOW.Transform.Position);
            yield return TransferStep;
            log.Debug("Delta t:", remembered - time.Now);
        }
        Game.CreateCoins(1, hud.scoreInGOW.Transform.Position);
        hud.ShowRunScoreInGOW();
        log.Debug("Transfer took:", time.Now - start);
        _running = false;
        SoundManager.Instance?.StopSound(SoundName.CollectCoins);
    }

    /// <summary>One point leaves the score for the run's drained points; true when it pays a coin.</summary>
    private bool DrainPoint()
    {
        Game.score -= 1;
        Game.scoreDrained += 1;
        var pays = _sinceCoin == 0;
        _sinceCoin = (_sinceCoin + 1) % PointsPerCoin;
        return pays;
    }
}
