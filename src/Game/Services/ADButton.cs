/*
 * Links a button press to a rewarded video through a preference flag: Awake settles the key, a
 * press hands the ad bridge an action that writes 1 under it, and Update polls that flag.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Services;

/// <summary>A button that unlocks something once after a rewarded video: its key holds 1 from then on and it hides.</summary>
public sealed class ADButton : Behaviour
{
    public static string PromptText => Progress.InventoryManager.UnlockVideoPrompt;

    public string key = "";
    public AdKeyType adKeyType;

    protected override void Awake()
    {
        GetComponent<Button>()?.AddListener(UnlockRewardAD);
        switch (adKeyType)
        {
            case AdKeyType.Guid:
                key = Scene.App.NewGuid().ToString("D");
                break;
            case AdKeyType.ParentName:
                // Buttons whose parents have the same name share one key, so one video unlocks
                // them all.
                if (Transform.Parent is { } parent) key = parent.SceneObject.Name;
                else Scene.Log.Warn($"{SceneObject.Path}: an ad button keyed by its parent's name has no parent; it keeps the key '{key}'.");
                break;
        }
    }

    protected override void Update()
    {
        if (Scene.Preferences.GetInt(key) == 1) SceneObject.SetActive(false);
    }

    /// <summary>
    /// Without a bridge a press does nothing; otherwise the action waits there until the answer is
    /// exactly "Reward".
    /// </summary>
    public void UnlockRewardAD() => AdEmpty.Instance?.ShowRewardPanel(PromptText, () =>
    {
        Scene.Log.Debug("解锁");
        Scene.Preferences.SetInt(key, 1);
    });
}
