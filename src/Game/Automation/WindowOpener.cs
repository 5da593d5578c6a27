using Whirlblade.Gameplay;
using Whirlblade.Screens;
using Whirlblade.Services;

namespace Whirlblade.Automation;

/// <summary>Opens one window straight away, for screenshots and checks of a window without playing up to it.</summary>
public static class WindowOpener
{
    /// <summary>The score of the run the game-over window closes, so its account has something to count.</summary>
    public const int GameOverScore = 36;

    public static readonly string[] Names =
        ["start", "settings", "controls", "knives", "shop", "records", "game-over", "quit", "reward", "video", "achievements", "leaderboard", "privacy", "more", "device", "run", "pause"];

    /// <summary>Opens the named window over the started scene; false when there is no window of that name.</summary>
    public static bool Open(string name)
    {
        var menu = MenuManager.Instance!;
        switch (name)
        {
            case "start":
                return true;
            case "settings":
                menu.StartWindow.SetActive(false);
                menu.OpenSettings();
                return true;
            case "controls":
                menu.StartWindow.SetActive(false);
                menu.OpenSettings();
                ControlsPage.Instance!.Open();
                return true;
            case "knives":
                menu.StartWindow.SetActive(false);
                menu.OpenInventory();
                return true;
            case "records":
                menu.StartWindow.SetActive(false);
                menu.OpenRecords();
                return true;
            case "shop":
                menu.StartWindow.SetActive(false);
                menu.OpenPurchases();
                return true;
            case "game-over":
                menu.StartWindow.SetActive(false);
                GameManager.Instance!.StartGame();
                GameManager.Instance.Score(GameOverScore);
                GameManager.Instance.lives = 0;
                GameManager.Instance.TryContinue();
                return true;
            case "pause":
                menu.StartWindow.SetActive(false);
                GameManager.Instance!.StartGame();
                PauseMenu.Instance!.Pause();
                return true;
            case "quit":
                menu.QuitPrompt.Show();
                return true;
            case "reward":
                // The prompt as Continue opens it, over the game-over window; answering it does nothing here.
                Open("game-over");
                AdEmpty.Instance?.ShowRewardPanel(ButtonsControl.ContinuePrompt, () => { });
                return true;
            case "video":
                // Yes on the continue prompt: the host's rewarded video plays.
                menu.StartWindow.SetActive(false);
                AdEmpty.Instance?.ShowRewardPanel(ButtonsControl.ContinuePrompt, () => { });
                AdEmpty.Instance?.Btn_Yes();
                return true;
            case "achievements":
                menu.StartWindow.SetActive(false);
                menu.OpenSettings();
                GooglePlayServices.Instance!.ShowAchievements();
                return true;
            case "leaderboard":
                menu.StartWindow.SetActive(false);
                menu.OpenSettings();
                GooglePlayServices.Instance!.ShowLeaderboards();
                return true;
            case "privacy":
                AdEmpty.Instance?.YinSiZhengCe();
                return true;
            case "more":
                AdEmpty.Instance?.ADShowMoreExciting();
                return true;
            case "device":
                AdEmpty.Instance?.ADShowMobileType();
                return true;
            case "run":
                menu.StartWindow.SetActive(false);
                GameManager.Instance!.StartGame();
                return true;
            default:
                return false;
        }
    }
}
