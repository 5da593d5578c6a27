/*
 * Checks that an ad card from the desktop host hides no button or text of the window under it, or
 * is left out of the scene. Both tests build the hosted scene first, ask the host for a card with
 * ADShowChaPing, step the runner and look up HostCards/Card. Where a card is found, Covered walks
 * the scene tree through Collect, which tries a grid from Points against the card's rectangle.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Automation;
using Whirlblade.Desktop.StandIns;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Desktop;

/// <summary>The ad card over each window the game can have open when a card comes: it never hides what the window shows or offers.</summary>
[Collection(SceneCollection.Name)]
public class HostCardPlacementTests
{
    /// <summary>Time for a window's open animation to settle; the card's own time is longer.</summary>
    private const float Settle = 1f;

    /// <summary>
    /// Where shows is false the card object must be absent, although the host still reports the
    /// interstitial as showing.
    /// </summary>
    [Theory]
    [InlineData("start", true)]
    [InlineData("settings", false)]
    [InlineData("knives", false)]
    [InlineData("shop", true)]
    [InlineData("game-over", true)]
    [InlineData("quit", true)]
    [InlineData("pause", true)]
    [InlineData("reward", true)]
    [InlineData("video", true)]
    [InlineData("achievements", false)]
    [InlineData("leaderboard", false)]
    [InlineData("privacy", true)]
    [InlineData("more", true)]
    [InlineData("device", true)]
    [InlineData("run", true)]
    public void A_card_covers_no_button_or_text_of_the_open_window(string window, bool shows)
    {
        var (harness, host, _) = HostedHarness.Build();
        Assert.True(WindowOpener.Open(window));
        host.Call("ADShowChaPing");
        harness.Runner.StepSeconds(Settle);

        var card = harness.Scene.Find("HostCards/Card");
        Assert.Equal(HostCardKind.Interstitial, host.Card!.Showing);
        Assert.Equal(shows, card is not null);
        if (card is not null) Assert.Empty(Covered(harness.Scene, card.GetComponent<RectTransform>()!));
    }

    [Fact]
    public void A_card_stands_aside_while_the_knife_window_is_open_and_comes_back_on_its_own_clock()
    {
        var (harness, host, _) = HostedHarness.Build();
        host.Call("ADShowChaPing");
        WindowOpener.Open("knives");
        harness.Runner.StepSeconds(Settle);
        Assert.Null(harness.Scene.Find("HostCards/Card"));

        Whirlblade.Screens.MenuManager.Instance!.CloseInventory();
        Whirlblade.Screens.MenuManager.Instance.OpenStartWindow();
        harness.Runner.StepSeconds(Settle);
        Assert.NotNull(harness.Scene.Find("HostCards/Card"));
        // The two Settle steps have used 2 seconds, so this one ends 0.1 seconds past CardSeconds.
        // Showing is null by then only if the card's time also ran while it was hidden.
        harness.Runner.StepSeconds(HostCard.CardSeconds - 2 * Settle + 0.1f);
        Assert.Null(host.Card!.Showing);
    }

    /// <summary>The game's buttons and texts (and the host's screens') with a point of their rectangle under the card.</summary>
    private static List<string> Covered(Scene scene, RectTransform card)
    {
        var covered = new List<string>();
        foreach (var root in scene.Roots) Collect(root, card, below: false, covered);
        return covered;
    }

    private static void Collect(SceneObject node, RectTransform card, bool below, List<string> covered)
    {
        // An inactive node ends the walk for its whole subtree, even for children that are active
        // themselves.
        if (!node.ActiveSelf) return;
        // The flag passes down to descendants until a nested canvas sets it anew; nodes under no
        // canvas keep the false given by Covered.
        if (node.GetComponent<Canvas>() is { } canvas) below = canvas.SortOrder < BannerStrip.SortOrder;
        var shown = node.GetComponent<Button>() is not null || node.GetComponent<Whirlblade.Engine.UI.Text>() is { Value.Length: > 0 };
        if (below && shown && node.GetComponent<RectTransform>() is { } rect && Points(rect).Any(card.Contains)) covered.Add(node.Path);
        for (var i = 0; i < node.Transform.ChildCount; i++) Collect(node.Transform.GetChild(i).SceneObject, card, below, covered);
    }

    /// <summary>A grid over the rectangle, its edges included.</summary>
    private static IEnumerable<Vector3> Points(RectTransform rect)
    {
        const int steps = 8;
        // Nine values each way give 81 points: 0 and 8 lie on the edges, 4 in the middle.
        for (var i = 0; i <= steps; i++)
            for (var j = 0; j <= steps; j++)
                yield return rect.Transform.TransformPoint(new Vector3(rect.RectMin + (rect.RectMax - rect.RectMin) * new Vector2(i, j) / steps, 0f));
    }
}
