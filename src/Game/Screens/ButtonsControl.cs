/*
 * Runs a menu button's press from touch to result. Awake hooks CheckTPossibility to the Button;
 * the first press fires the Touch trigger and has MenuManager lock the buttons, and OnButonAnimEnd
 * later runs DoJob, which switches on buttonName. buttonTouchCount ties these steps together: it
 * is nonzero from an accepted press until the job ends or the object is disabled. Both endings
 * clear the count and unlock the buttons, so a new way out of a press must do both as well.
 */
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>A button's job, done at the end of its own press animation while the listed buttons are locked.</summary>
public sealed class ButtonsControl : Behaviour
{
    /// <summary>The continue video's prompt, given to the ad bridge in Chinese like every reward prompt.</summary>
    public static string ContinuePrompt => ChineseTexts.Table[TextKey.RewardContinue];

    public ButtonName buttonName;
    /// <summary>
    /// Zero means idle. Only the step from 0 to 1 starts a press; further presses raise the count
    /// and do nothing else.
    /// </summary>
    public int buttonTouchCount;

    protected override void Awake()
    {
        buttonTouchCount = 0;
        GetComponent<Button>()?.AddListener(CheckTPossibility);
    }

    public void CheckTPossibility()
    {
        // A window on its way out takes no presses: it would be hidden before the press could finish.
        if (MenuManager.IsClosing(SceneObject)) return;
        buttonTouchCount++;
        // A second press during the animation makes the count 2 and stops here, so the trigger and
        // the lock happen once per press.
        if (buttonTouchCount != 1) return;
        GetComponent<Animator>()?.SetTrigger(AnimatorParameters.Touch);
        MenuManager.Instance!.SetButtonsPressable(false);
    }

    /// <summary>Hidden mid-press, the press animation never ends: the press ends here, without its job.</summary>
    protected override void OnDisable()
    {
        // An idle button must leave the lock alone: hiding it could otherwise unlock the buttons
        // while another button's press is still running.
        if (buttonTouchCount == 0) return;
        buttonTouchCount = 0;
        // Unlike the press itself, this tolerates a missing MenuManager, so disabling the object
        // does not throw when there is none.
        MenuManager.Instance?.SetButtonsPressable(true);
    }

    public void OnButtonAnimStart() => SoundManager.Instance?.PlaySound(SoundName.Button);

    public void OnButonAnimEnd()
    {
        // The finally block runs even when the job throws. Without it the count would stay above
        // zero, this button would ignore later presses and the listed buttons would stay locked.
        try
        {
            DoJob();
        }
        finally
        {
            buttonTouchCount = 0;
            MenuManager.Instance!.SetButtonsPressable(true);
        }
    }

    private void DoJob()
    {
        var menu = MenuManager.Instance!;
        // May be null; the ad calls below are then skipped and the rest of the job still runs.
        var ads = AdEmpty.Instance;
        switch (buttonName)
        {
            case ButtonName.Play:
                menu.CloseStartWindow();
                GameManager.Instance!.StartGame();
                ads?.ADShowNative(true);
                break;
            case ButtonName.Daily:
                // The date comes from TryBegin, and a refusal leaves the start window open with no
                // run started.
                if (!DailyChallenge.Instance!.TryBegin(out var date)) break;
                menu.CloseStartWindow();
                GameManager.Instance!.StartDailyGame(date);
                ads?.ADShowNative(true);
                break;
            case ButtonName.Settings:
                menu.CloseStartWindow();
                menu.OpenSettings();
                ads?.ADShowNative(true);
                break;
            case ButtonName.Records:
                menu.CloseStartWindow();
                menu.OpenRecords();
                break;
            case ButtonName.BackToMenuFromRecords:
                menu.CloseRecords();
                menu.OpenStartWindow();
                break;
            case ButtonName.Inventory:
                menu.CloseStartWindow();
                menu.OpenInventory();
                ads?.ADShowNative(true);
                break;
            case ButtonName.Achievement:
                GooglePlayServices.Instance?.ShowAchievements();
                break;
            case ButtonName.BackToMenuFromInv:
                menu.CloseInventory();
                menu.OpenStartWindow();
                break;
            case ButtonName.Purchases:
                // Purchases is entered from the inventory, so its back button reopens the
                // inventory and not the start window.
                menu.CloseInventory();
                menu.OpenPurchases();
                break;
            case ButtonName.Exit:
                BrixPlugins.BrixManager.AppTryExit();
                // Quitting is never one stray press away: the player is asked first.
                menu.QuitPrompt.Show();
                break;
            case ButtonName.Knife:
                // The object's name is the catalogue position. NumberStyles.None accepts digits
                // only, so "3" gives 3 while "-1" and " 3" fail; that is why only the upper bound
                // is checked. The position is then turned into the sword's ID.
                if (int.TryParse(SceneObject.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index)
                    && index < InventoryManager.Instance!.SwordsCount)
                    InventoryManager.Instance.SetSwordByID(InventoryManager.Instance.GetKnifeCharacteristicID(index));
                else
                    Scene.Log.Warn($"{SceneObject.Path}: a knife button needs its catalogue position as its name.");
                break;
            case ButtonName.ExitFromGame:
                PauseMenu.Instance?.Dismiss();
                GameManager.Instance!.AbandonRun();
                menu.OpenStartWindow();
                break;
            case ButtonName.UnlockSword:
                InventoryManager.Instance!.UnlockSword();
                ads?.ADShowNative(false);
                break;
            case ButtonName.Continue:
                Scene.Log.Debug("激励");
                // The run continues only when the ad bridge invokes this callback, not when the
                // press ends. With no bridge, nothing happens.
                ads?.ShowRewardPanel(ContinuePrompt, () => GameManager.Instance!.Continue());
                break;
            case ButtonName.Home:
                GameManager.Instance!.EndGame();
                menu.CloseGameOver();
                menu.OpenStartWindow();
                ads?.ADShowNative(true);
                break;
            case ButtonName.BackToMenuFromSet:
                menu.CloseSettings();
                menu.OpenStartWindow();
                ads?.ADShowNative(true);
                break;
            case ButtonName.BackToMenuFromPur:
                menu.ClosePurchases();
                menu.OpenInventory();
                break;
            case ButtonName.DebugCoins:
                SaveScript.Instance!.AddCoins(100000);
                GameManager.Instance!.UpdateUI();
                break;
            case ButtonName.GooglePlauServicesLogIn:
                GooglePlayServices.Instance?.SignIn();
                break;
            case ButtonName.Leaderboards:
                GooglePlayServices.Instance?.ShowLeaderboards();
                break;
            case ButtonName.BuyGoods:
                break;
            case ButtonName.Sound:
                SoundManager.Instance!.ChangeSoundState();
                break;
            case ButtonName.Resume:
                PauseMenu.Instance?.Resume();
                break;
            case ButtonName.Controls:
                ControlsPage.Instance?.Open();
                break;
            case ButtonName.BackToSettingsFromControls:
                ControlsPage.Instance?.Close();
                break;
            case ButtonName.Watch:
                // Ends the finished run and removes its window before the playback of the last
                // kept run begins.
                GameManager.Instance!.EndGame();
                menu.DismissGameOver();
                Replays.ReplayPlayer.Instance!.WatchKept(Replays.ReplayShelf.LastName);
                break;
            // One branch serves three buttons; passing buttonName on lets KeptRuns tell which run
            // was asked for.
            case ButtonName.WatchBest or ButtonName.WatchLast or ButtonName.WatchDaily:
                Replays.KeptRuns.Watch(buttonName);
                break;
            case ButtonName.ReplayPause:
                Replays.ReplayPlayer.Instance!.TogglePause();
                break;
            case ButtonName.ReplayFaster:
                Replays.ReplayPlayer.Instance!.Faster();
                break;
            case ButtonName.ReplayLeave:
                Replays.ReplayPlayer.Instance!.Leave();
                break;
        }
    }
}
