using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// Opens and closes the five windows, runs the controllers' start-up steps in order when the scene starts, and has
/// the save record written when the application goes to the background or quits.
/// </summary>
public sealed class MenuManager : Behaviour
{
    public static MenuManager? Instance { get; private set; }

    public SceneObject SettingsWindow = null!, StartWindow = null!, InventoryWindow = null!, PurchasesWindow = null!, GameOverWindow = null!;

    /// <summary>The player's records, opened from the start window.</summary>
    public SceneObject RecordsWindow = null!;
    public SceneObject[] ButtonsMas = [];

    /// <summary>Asks before the game quits.</summary>
    public QuitPrompt QuitPrompt = null!;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        SaveScript.Instance!.OnStart();
        SoundManager.Instance!.OnStart();
        InventoryManager.Instance!.OnStart();
        InGameUIScript.Instance!.OnStart();
        InGameUIScript.Instance.SetCoinText(SaveScript.Instance.GetCoinsFromSave());
        InGameUIScript.Instance.UpdateBestScoreInStart();
        DailyChallenge.Instance!.ShowStatus();
        SettingsWindow.SetActive(false);
        InventoryWindow.SetActive(false);
        PurchasesWindow.SetActive(false);
        GameOverWindow.SetActive(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveScript.Instance?.RewriteSave();
    }

    protected override void OnApplicationQuit() => SaveScript.Instance?.RewriteSave();

    /// <summary>Shows the start window, its daily line read again (the date may have turned while it was away).</summary>
    public void OpenStartWindow()
    {
        StartWindow.SetActive(true);
        // Asked for while it is still closing (a window opened over it was left at once): it turns back, not goes.
        if (IsClosing(StartWindow)) Show(StartWindow);
        DailyChallenge.Instance!.ShowStatus();
    }

    public void CloseStartWindow() => Close(StartWindow);

    public void OpenSettings() => Show(SettingsWindow);

    public void CloseSettings() => Close(SettingsWindow);

    public void OpenRecords() => Show(RecordsWindow);

    public void CloseRecords() => Close(RecordsWindow);

    public void OpenPurchases() => Show(PurchasesWindow);

    public void ClosePurchases() => Close(PurchasesWindow);

    public void OpenGameOver() => Show(GameOverWindow);

    public void CloseGameOver() => Close(GameOverWindow);

    /// <summary>
    /// Hides the game-over window at once, for a continue: that comes back from a video that covered the window, and
    /// a close animation would show it again over the run.
    /// </summary>
    public void DismissGameOver() => GameOverWindow.SetActive(false);

    public void OpenInventory()
    {
        Show(InventoryWindow);
        InventoryManager.Instance!.SetSwordByID(SaveScript.Instance!.currentSave.lastActiveSwordID);
    }

    public void CloseInventory()
    {
        Close(InventoryWindow);
        InventoryManager.Instance!.SetSwordByID(SaveScript.Instance!.currentSave.lastActiveSwordID);
    }

    /// <summary>Makes every listed button pressable or not (locked while a press animation runs).</summary>
    public void SetButtonsPressable(bool pressable)
    {
        foreach (var button in ButtonsMas)
            if (button.GetComponent<Button>() is { } control) control.Interactable = pressable;
    }

    /// <summary>True when the object lies in a window whose close animation is pending or running.</summary>
    public static bool IsClosing(SceneObject inside)
    {
        for (var node = inside.Transform; node is not null; node = node.Parent)
            if (node.SceneObject.GetComponent<WindowAnimatorSupScript>() is { IsClosing: true }) return true;
        return false;
    }

    /// <summary>True when the window is shown and not closing.</summary>
    public static bool IsOpen(SceneObject window) => window.ActiveSelf && !IsClosing(window);

    /// <summary>Opens a window with its show animation; one on its way out turns back.</summary>
    public static void Show(SceneObject window)
    {
        window.SetActive(true);
        if (window.GetComponent<Animator>() is not { } animator) return;
        animator.ResetTrigger(AnimatorParameters.Close);
        animator.SetTrigger(AnimatorParameters.Show);
    }

    /// <summary>Closes a window with its close animation, at whose end it is hidden.</summary>
    public static void Close(SceneObject window) => window.GetComponent<Animator>()?.SetTrigger(AnimatorParameters.Close);
}
