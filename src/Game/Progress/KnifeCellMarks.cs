using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// The marks on a knife's grid cell, so its frame colour needs no guessing: a locked knife shows a lock and how it
/// unlocks (its price with a coin, a video sign, a star for rating), an owned one a tick, the selected one a tag.
/// </summary>
public sealed class KnifeCellMarks : Behaviour
{
    public SceneObject Locked = null!;
    public SceneObject Owned = null!;
    public SceneObject Equipped = null!;
    public SceneObject CoinsSign = null!;
    public Text Price = null!;
    public SceneObject VideoSign = null!;
    public SceneObject RateSign = null!;

    public void Show(KnifeCharacteristic knife, bool unlocked, bool equipped)
    {
        Locked.SetActive(!unlocked);
        Owned.SetActive(unlocked && !equipped);
        Equipped.SetActive(unlocked && equipped);
        CoinsSign.SetActive(!unlocked && knife.unlockType == UnlockType.Coins);
        VideoSign.SetActive(!unlocked && knife.unlockType == UnlockType.Video);
        RateSign.SetActive(!unlocked && knife.unlockType == UnlockType.Rate);
        if (!unlocked && knife.unlockType == UnlockType.Coins) Price.Value = MyCalculatingClass.FormattingNumValue(knife.Price);
    }
}
