/*
 * Sends coins flying in the headless scene and checks that the saved balance grows by the number
 * sent. The tests build a GameHarness first, because SaveScript.Instance and the other static
 * slots then belong to that harness's scene. They read the balance, release coins, step frames and
 * read it again. FlyingCoins catches a coin that was counted but not removed.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Tests.Scenario;

[Collection(SceneCollection.Name)]
public class CoinFlightTests
{
    [Theory]
    [InlineData(-2.5f, -4.5f)]
    [InlineData(2.5f, -4.5f)]
    [InlineData(0f, 0f)]
    public void Every_coin_sent_lands_once_and_is_gone(float x, float y)
    {
        var harness = new GameHarness();
        var coins = SaveScript.Instance!.GetCoinsFromSave();

        harness.Game.CreateCoins(40, new Vector3(x, y, 0f));
        harness.Runner.StepSeconds(1.5f);

        Assert.Equal(coins + 40, SaveScript.Instance.GetCoinsFromSave());
        Assert.Equal(0, FlyingCoins(harness));
    }

    [Fact]
    public void A_coin_that_starts_at_the_icon_counts_on_its_first_frame()
    {
        var harness = new GameHarness();
        var coins = SaveScript.Instance!.GetCoinsFromSave();
        var canvas = harness.Scene.Find(SceneNames.Canvas)!.GetComponent<RectTransform>()!;
        // coinPos is given in canvas coordinates, so the icon's world position is converted first;
        // the coin then has no distance left to cover.
        var icon = MyCalculatingClass.WorldToCanvasPosition(canvas, harness.Scene.MainCamera!, InGameUIScript.Instance!.GetCoinsIcon().Transform.Position);
        var coin = harness.Scene.Instantiate(harness.Game.coin, harness.Scene.Find(SceneNames.Main)!);
        coin.GetComponent<Coin>()!.coinPos = new Vector3(icon, 0f);

        harness.Runner.Step();

        Assert.Equal(coins + 1, SaveScript.Instance.GetCoinsFromSave());
        Assert.False(coin.IsAlive);
    }

    private static int FlyingCoins(GameHarness harness)
    {
        var main = harness.Scene.Find(SceneNames.Main)!.Transform;
        var count = 0;
        // Only direct children of Main are looked at.
        for (var i = 0; i < main.ChildCount; i++)
            if (main.GetChild(i).SceneObject.GetComponent<Coin>() is not null) count++;
        return count;
    }
}
