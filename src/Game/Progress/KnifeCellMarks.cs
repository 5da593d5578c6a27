using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// The marks on a knife's grid cell, so its frame colour needs no guessing: a locked knife shows a lock and how it
/// unlocks (its price with a coin, a video sign, a star for rating), an owned one a tick. The selected knife's tag is
/// one object that moves to its cell (<see cref="InventoryManager.equippedTag"/>). Plain objects, not behaviours: fifty
/// cells would otherwise cost every frame something.
/// </summary>
public sealed record KnifeCellMarks(SceneObject Locked, SceneObject Owned, SceneObject CoinsSign, Text Price, SceneObject VideoSign, SceneObject RateSign)
{
    public void Show(KnifeCharacteristic knife, bool unlocked, bool equipped)
    {
        Locked.SetActive(!unlocked);
        Owned.SetActive(unlocked && !equipped);
        CoinsSign.SetActive(!unlocked && knife.unlockType == UnlockType.Coins);
        VideoSign.SetActive(!unlocked && knife.unlockType == UnlockType.Video);
        RateSign.SetActive(!unlocked && knife.unlockType == UnlockType.Rate);
        if (!unlocked && knife.unlockType == UnlockType.Coins) Price.Value = MyCalculatingClass.FormattingNumValue(knife.Price);
    }
}
