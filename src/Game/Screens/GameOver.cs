using Whirlblade.Engine.Core;
using Whirlblade.Services;

namespace Whirlblade.Screens;

/// <summary>On the game-over window: each time it opens it asks for an interstitial.</summary>
public sealed class GameOver : Behaviour
{
    protected override void OnEnable()
    {
        Scene.Log.Debug("游戏结束");
        AdEmpty.Instance?.ADShowChaPing();
    }
}
