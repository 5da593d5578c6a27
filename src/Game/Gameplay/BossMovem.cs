using Whirlblade.Engine.Core;

namespace Whirlblade.Gameplay;

/// <summary>Hook of the HUD boss icon's animation: the boss appears where the icon is.</summary>
public sealed class BossMovem : Behaviour
{
    public void Setactive() => GameManager.Instance!.CreateTargetAfterBossFightAnim();
}
