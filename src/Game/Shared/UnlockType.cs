/*
 * Tags each knife record; one left unset reads as Coins.
 */
namespace Whirlblade.Shared;

public enum UnlockType
{
    Coins = 0,
    Rate = 1,
    Video = 2,
}
