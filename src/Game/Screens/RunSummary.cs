using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// The game-over window's account of the run, beside the count-down that turns its score into coins: the run's score
/// (which stays when the big number has drained to nothing, and counts what it scored before a continue too), the best
/// score, or "新纪录！" with a burst of stars and a sound when the run beat it, and every coin the run paid in, counting
/// up as the flying coins land.
/// </summary>
public sealed class RunSummary : Behaviour
{
    public static readonly Color BestColour = new(200, 210, 255);
    public static readonly Color NewBestColour = new(255, 215, 90);

    public Text scoreLine = null!;
    public Text bestLine = null!;
    public Text coinsLine = null!;
    public StarBurst burst = null!;

    private int _shownCoins = -1;

    /// <summary>True when the run that ended raised the best score it began with.</summary>
    public bool NewBest { get; private set; }

    protected override void OnEnable()
    {
        var game = GameManager.Instance!;
        var best = SaveScript.Instance!.GetBestScore();
        // The best score is raised as targets break, so a run that beat it left it higher than it found it.
        NewBest = best > game.bestScoreAtRunStart;
        LocalisedText.On(scoreLine).Show(TextKey.RunScore, game.RunScore);
        if (NewBest)
        {
            LocalisedText.On(bestLine).Show(TextKey.NewBest);
            bestLine.Color = NewBestColour;
            burst.Play();
            SoundManager.Instance?.PlaySound(SoundName.Unlock);
        }
        else
        {
            LocalisedText.On(bestLine).Show(TextKey.RunBest, best);
            bestLine.Color = BestColour;
        }
        _shownCoins = -1;
        ShowCoins();
    }

    protected override void Update() => ShowCoins();

    /// <summary>What the run has paid in so far: its coins arrive one by one, so the line counts up as they land.</summary>
    private void ShowCoins()
    {
        var earned = Math.Max(0, SaveScript.Instance!.GetCoinsFromSave() - GameManager.Instance!.coinsAtRunStart);
        if (earned == _shownCoins) return;
        _shownCoins = earned;
        LocalisedText.On(coinsLine).Show(TextKey.RunCoins, earned);
    }
}
