/*
 * SoundBank indexes its clips by these values, so keep them contiguous from zero.
 */
namespace Whirlblade.Shared;

public enum SoundName
{
    Button, Unlock, HitTarget, Destroy, Drop, Miss, HitArmor, CollectCoins, NextStep,
}
