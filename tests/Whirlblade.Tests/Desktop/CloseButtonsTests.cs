/*
 * Opens the game's windows and the host's pages by short name and measures the close button each
 * one shows. Each row gives the name that WindowOpener takes and the scene paths of the button and
 * of its panel. The harness runs for a second after opening, and then both boxes are read and
 * compared.
 */
using Whirlblade.Tests.Screens;
using Microsoft.Xna.Framework;
using Whirlblade.Automation;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.UI;
using Whirlblade.Scenes;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

/// <summary>Every window and page closes the same way: the game's round × at the foot of its panel, inside it.</summary>
[Collection(SceneCollection.Name)]
public class CloseButtonsTests
{
    [Theory]
    [InlineData("settings", "Canvas/SettingsWindow/Panel/Back", "Canvas/SettingsWindow/Panel")]
    [InlineData("shop", "Canvas/PurchasesWindow/Panel/Back", "Canvas/PurchasesWindow/Panel")]
    [InlineData("knives", "Canvas/InventoryWindow/Panel/Back", "Canvas/InventoryWindow/Panel")]
    [InlineData("achievements", AchievementsScreen.Name + "/Close", AchievementsScreen.Name + "/Panel")]
    [InlineData("leaderboard", LeaderboardScreen.Name + "/Close", LeaderboardScreen.Name + "/Panel")]
    [InlineData("privacy", "HostPages/Page/Close", "HostPages/Page/Panel")]
    [InlineData("more", "HostPages/Page/Close", "HostPages/Page/Panel")]
    [InlineData("device", "HostPages/Page/Close", "HostPages/Page/Panel")]
    public void Each_window_wears_the_one_close_button_at_its_panels_foot(string window, string closePath, string panelPath)
    {
        var (harness, _, _) = HostedHarness.Build(ads: HostAds.Rewards);
        Assert.True(WindowOpener.Open(window));
        harness.Runner.StepSeconds(1f);

        var close = harness.Scene.Find(closePath)!;
        // Same asks for the one shared sprite object, so a copy that merely looks equal would
        // fail.
        Assert.Same(SceneArt.Shared.CloseIcon, close.GetComponent<Image>()!.Sprite);
        Assert.Null(close.GetComponentInChildren<Whirlblade.Engine.UI.Text>());
        var (min, max) = UiBox.Of(close.GetComponent<RectTransform>()!);
        var (panelMin, panelMax) = UiBox.Of(harness.Scene.Find(panelPath)!.GetComponent<RectTransform>()!);
        Assert.Equal(new Vector2(150f, 150f), close.GetComponent<RectTransform>()!.Size);
        // Inside the panel, in its lowest fifth.
        Assert.InRange(min.X, panelMin.X, panelMax.X);
        Assert.InRange(max.X, panelMin.X, panelMax.X);
        Assert.InRange(min.Y, panelMin.Y, panelMax.Y);
        // Y grows upwards, so the foot of the panel is panelMin.Y. For a panel from 0 to 1000 the
        // centre must lie between 0 and 200. As min.Y is at least 0, max.Y can then be 400 at
        // most, so the top edge needs no check of its own.
        Assert.InRange((min.Y + max.Y) / 2f, panelMin.Y, panelMin.Y + (panelMax.Y - panelMin.Y) / 5f);
    }
}
